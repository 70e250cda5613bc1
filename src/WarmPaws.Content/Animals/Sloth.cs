using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>A young sloth, propped up on long arms, with hooked claws, a drooping mask and a wide smile.</summary>
public static class Sloth
{
    private static readonly Proportions Body = new()
    {
        Hips = new(0, 0.39f, -0.22f, 0.28f),
        Chest = new(0, 0.66f, 0.04f, 0.26f),
        Neck = new(0, 0.8f, 0.1f, 0.22f),
        Nape = new(0, 0.93f, 0.17f, 0.22f),
        Jaw = new(0, 1, 0.3f),
        Ear = [new(0.25f, 1.42f, 0.16f, 0.04f), new(0.36f, 1.24f, 0.12f, 0.04f)],
        Foreleg = [new(0.23f, 0.73f, 0.07f, 0.125f), new(0.41f, 0.44f, 0.1f, 0.112f), new(0.36f, 0.1f, 0.27f, 0.092f)],
        HindLeg = [new(0.17f, 0.36f, -0.25f, 0.16f), new(0.22f, 0.23f, -0.33f, 0.12f), new(0.22f, 0.1f, -0.3f, 0.09f)],
        Tail =
        [
            new(0, 0.36f, -0.42f, 0.06f), new(0, 0.35f, -0.48f, 0.065f),
            new(0, 0.34f, -0.52f, 0.065f), new(0, 0.33f, -0.55f, 0.055f),
        ],
    };

    private static readonly FaceLayout Face = new()
    {
        Eye = new(0.175f, 1.215f),
        EyeRadius = 0.07f,
        Brow = new(-0.3f, 2),
        Cheek = new(0.9f, -2.5f),
        NoseHeight = 1.14f,
        NoseRadius = 0.068f,
        MouthHeight = 1.05f,
        MouthRadius = 0.125f,
    };

    private static readonly Look Boy = new(Color.Hex(0xB48C66), Color.Hex(0xFFF0D4), Color.Hex(0x6E4832))
    {
        EyeRim = Color.Hex(0xFFF0D4),
    };

    private static readonly Look Girl = new(Color.Hex(0xD2AE8E), Color.Hex(0xFFF7E6), Color.Hex(0x8A5A44))
    {
        EyeRim = Color.Hex(0xFFF7E6),
        Flower = Color.Hex(0xFF7F8E),
        HasLashes = true,
    };

    private static readonly Form Stripe = Form.Limb(new(0.17f, 1.215f, 0.53f), 0.1f, new(0.345f, 1.12f, 0.42f), 0.055f);

    public static Species Species { get; } = new("sloth", Body, Face, Sculpt, [Boy, Girl])
    {
        Trimmings = (look, _) => Feet.Claws(Body, look.Light, foreLength: 1.7f, hindLength: 0.9f),
    };

    private static Sculpt Sculpt(Look look) => new Sculpt()
        .Trunk(Body, look.Coat)
        .Legs(Body, look.Coat)
        .Paws(Body, look.Coat)
        .Chain(Bone.Tail, Body.Tail, look.Coat, 0.03f)
        .Paint(Form.Ellipsoid(new(0, 0.5f, 0.17f), new(0.17f, 0.3f, 0.24f)), look.Light.WithAlpha(0.7f), 0.07f)
        .Paint(Form.Box(Vector3.Zero, new(2, 0.3f, 2), 0), look.Dark.WithAlpha(0.6f), 0.25f)
        .Then(Head(look))
        .Then(Mask(look));

    private static Sculpt Head(Look look) => new Sculpt()
        .Add(Bone.Head, Form.Ellipsoid(new(0, 1.21f, 0.2f), new(0.42f, 0.365f, 0.37f)), look.Coat, 0.05f)
        .Add(Bone.Head, Form.Ellipsoid(new(0, 1.1f, 0.22f), new(0.43f, 0.25f, 0.34f)), look.Coat, 0.04f)
        .Add(Bone.Head, Form.Limb(new(0, 1.53f, 0.24f), 0.065f, new(0.02f, 1.66f, 0.3f), 0.03f), look.Coat, 0.03f)
        .Pair(side => side
            .Add(Bone.Head, Form.Limb(new(0.05f, 1.53f, 0.22f), 0.06f, new(0.13f, 1.62f, 0.24f), 0.03f), look.Coat, 0.02f))
        .Snout(new(0, 1.09f, 0.48f), new(0.19f, 0.12f, 0.125f), look.Coat);

    private static Sculpt Mask(Look look) => new Sculpt()
        .Paint(Form.Ellipsoid(new(0, 1.18f, 0.52f), new(0.385f, 0.265f, 0.32f)), look.Light, 0.025f)
        .Pair(side => side.Paint(Stripe, look.Dark, 0.014f));
}
