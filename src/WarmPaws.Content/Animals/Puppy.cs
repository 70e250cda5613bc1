using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>The first patient: a puppy with floppy ears, a blaze and white socks.</summary>
public static class Puppy
{
    private static readonly Proportions Body = new()
    {
        Hips = new(0, 0.47f, -0.27f, 0.245f),
        Chest = new(0, 0.5f, 0.1f, 0.27f),
        Neck = new(0, 0.66f, 0.16f, 0.19f),
        Nape = new(0, 0.84f, 0.22f, 0.18f),
        Jaw = new(0, 0.92f, 0.4f),
        Ear = [new(0.32f, 1.39f, 0.24f, 0.07f), new(0.52f, 1.33f, 0.25f, 0.075f), new(0.64f, 0.95f, 0.28f, 0.08f)],
        Foreleg = [new(0.16f, 0.47f, 0.16f, 0.125f), new(0.175f, 0.28f, 0.19f, 0.105f), new(0.18f, 0.11f, 0.18f, 0.095f)],
        HindLeg = [new(0.15f, 0.45f, -0.3f, 0.155f), new(0.18f, 0.27f, -0.35f, 0.11f), new(0.185f, 0.11f, -0.34f, 0.092f)],
        Tail =
        [
            new(0, 0.58f, -0.45f, 0.07f), new(0, 0.67f, -0.6f, 0.072f),
            new(0, 0.8f, -0.68f, 0.066f), new(0, 0.95f, -0.68f, 0.04f),
        ],
    };

    private static readonly FaceLayout Face = new()
    {
        Eye = new(0.205f, 1.15f),
        EyeRadius = 0.108f,
        NoseHeight = 1.03f,
        NoseRadius = 0.074f,
        MouthHeight = 0.925f,
        MouthRadius = 0.115f,
    };

    private static readonly Look Boy = new(Color.Hex(0xF7AE5C), Color.Hex(0xFFF4DE), Color.Hex(0xB26733))
    {
        Collar = Color.Hex(0x25AFC4),
    };

    private static readonly Look Girl = new(Color.Hex(0xF6D49A), Color.Hex(0xFFFAEE), Color.Hex(0xD9964E))
    {
        Collar = Color.Hex(0xF7698A),
        HasLashes = true,
    };

    public static Species Species { get; } = new("labrador", Body, Face, Sculpt, [Boy, Girl]);

    private static Sculpt Sculpt(Look look) => new Sculpt()
        .Trunk(Body, look.Coat)
        .Paint(Form.Ellipsoid(new(0, 0.55f, 0.35f), new(0.18f, 0.25f, 0.2f)), look.Light, 0.05f)
        .Paint(Form.Ellipsoid(new(0, 0.22f, -0.05f), new(0.14f, 0.11f, 0.32f)), look.Light, 0.08f)
        .Legs(Body, look.Coat)
        .Paws(Body, look.Coat)
        .Paint(Form.Box(Vector3.Zero, new(2, 0.36f, 2), 0), look.Light, 0.025f)
        .Chain(Bone.Tail, Body.Tail, look.Coat, 0.06f)
        .Paint(Form.Ball(Body.Tail[^1].At, 0.17f), look.Light, 0.025f)
        .Then(Head(look))
        .Pair(side => side
            .Add(Bone.RightEar, Anatomy.Between(Body.Ear[0], Body.Ear[1]).Scaled(1, 0.8f, 1.4f), look.Dark, 0.03f)
            .Add(
                Bone.RightEarTip,
                Form.Ellipsoid(new(0.6f, 1.13f, 0.26f), new(0.07f, 0.28f, 0.165f)).Turned(0, -32, 20),
                look.Dark,
                0.05f));

    private static Sculpt Head(Look look) => new Sculpt()
        .Add(Bone.Head, Form.Ellipsoid(new(0, 1.14f, 0.27f), new(0.43f, 0.37f, 0.37f)), look.Coat, 0.03f)
        .Add(Bone.Head, Form.Ellipsoid(new(0, 0.98f, 0.31f), new(0.44f, 0.215f, 0.31f)), look.Coat, 0.07f)
        .Paint(Form.Ellipsoid(new(0, 0.86f, 0.56f), new(0.37f, 0.13f, 0.27f)), look.Light, 0.04f)
        .Paint(Form.Ellipsoid(new(0, 1.4f, 0.5f), new(0.07f, 0.36f, 0.3f)), look.Light, 0.02f)
        .Paint(Form.Limb(new(0, 1.16f, 0.64f), 0.035f, new(0, 1, 0.64f), 0.14f), look.Light, 0.025f)
        .Add(Bone.Jaw, Form.Ellipsoid(new(0, 0.865f, 0.58f), new(0.135f, 0.095f, 0.135f)), look.Light, 0.05f)
        .Add(Bone.Head, Form.Ellipsoid(new(0, 1, 0.63f), new(0.1f, 0.08f, 0.12f)), look.Light, 0.05f)
        .Pair(side => side
            .Add(Bone.Head, Form.Ellipsoid(new(0.08f, 0.955f, 0.635f), new(0.115f, 0.085f, 0.115f)), look.Light, 0.025f));
}
