/*
 * Describes the puppy by its joints, its face, two looks and the methods that sculpt it. Sculpt
 * builds trunk, legs and tail, paints the pale fur, then joins on Head and Muzzle, while Ears
 * makes a separate sculpt that is passed as Loose. Body supplies the knots for trunk, limbs, tail
 * and ear roots, but many other shapes use fixed points, so moving a joint can mean moving them as
 * well.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>The first patient: a puppy with floppy ears, a blaze and white socks.</summary>
public static class Puppy
{
    private static readonly Proportions Body = new()
    {
        Hips = new(0, 0.49f, -0.25f, 0.24f),
        Chest = new(0, 0.53f, 0.12f, 0.265f),
        Neck = new(0, 0.69f, 0.18f, 0.19f),
        Nape = new(0, 0.85f, 0.23f, 0.18f),
        Jaw = new(0, 0.92f, 0.4f),
        Ear = [new(0.26f, 1.385f, 0.26f, 0.085f), new(0.43f, 1.345f, 0.26f, 0.088f)],
        Foreleg = [new(0.15f, 0.5f, 0.17f, 0.13f), new(0.175f, 0.29f, 0.2f, 0.11f), new(0.185f, 0.11f, 0.19f, 0.1f)],
        HindLeg = [new(0.15f, 0.45f, -0.27f, 0.16f), new(0.18f, 0.27f, -0.33f, 0.12f), new(0.19f, 0.11f, -0.32f, 0.1f)],
        Tail =
        [
            new(0, 0.6f, -0.42f, 0.075f), new(0, 0.68f, -0.56f, 0.082f),
            new(0, 0.8f, -0.65f, 0.078f), new(0, 0.95f, -0.67f, 0.045f),
        ],
    };

    /// <summary>
    /// These heights have to agree with Muzzle. Its upper ellipsoid reaches down to 0.99 - 0.09 =
    /// 0.90 and the jaw's reaches up to 0.875 + 0.095 = 0.97, so the mouth at 0.93 lies where the
    /// two overlap.
    /// </summary>
    private static readonly FaceLayout Face = new()
    {
        Eye = new(0.2f, 1.15f),
        EyeRadius = 0.103f,
        NoseHeight = 1.02f,
        NoseRadius = 0.074f,
        MouthHeight = 0.93f,
        MouthRadius = 0.11f,
    };

    private static readonly Look Boy = new(Color.Hex(0xF7AE5C), Color.Hex(0xFFF4DE), Color.Hex(0xB96C35))
    {
        Collar = Color.Hex(0x25AFC4),
    };

    private static readonly Look Girl = new(Color.Hex(0xF6D49A), Color.Hex(0xFFFAEE), Color.Hex(0xD9964E))
    {
        Collar = Color.Hex(0xF7698A),
        HasLashes = true,
    };

    /// <summary>
    /// A factor for the ear's dark fur, not a colour of its own. Green and blue drop more than red,
    /// so the inside turns darker and warmer in either look.
    /// </summary>
    private static readonly Color InnerEar = new(0.8f, 0.62f, 0.6f);

    /// <summary>
    /// Stays below Body, Face and the looks: static initialisers run in written order, and any of
    /// these placed further down would still be unset here.
    /// </summary>
    public static Species Species { get; } = new("labrador", Body, Face, Sculpt, [Boy, Girl])
    {
        Loose = Ears,
        Cell = 0.0365f,
    };

    /// <summary>
    /// The box around the origin is far wider than the body, so it whitens whatever is near the
    /// ground, which gives all four socks at once. The ball does the same for the tail's tip and
    /// follows its last knot.
    /// </summary>
    private static Sculpt Sculpt(Look look) => new Sculpt()
        .Trunk(Body, look.Coat)
        .Legs(Body, look.Coat)
        .Paws(Body, look.Coat)
        .Chain(Bone.Tail, Body.Tail, look.Coat, 0.06f)
        .Paint(Form.Ellipsoid(new(0, 0.62f, 0.38f), new(0.19f, 0.29f, 0.2f)), look.Light, 0.075f)
        .Paint(Form.Ellipsoid(new(0, 0.24f, -0.05f), new(0.1f, 0.1f, 0.25f)), look.Light, 0.08f)
        .Paint(Form.Box(Vector3.Zero, new(2, 0.35f, 2), 0), look.Light, 0.025f)
        .Paint(Form.Ball(Body.Tail[^1].At, 0.17f), look.Light, 0.025f)
        .Then(Head(look))
        .Then(Muzzle(look.Light));

    private static Sculpt Head(Look look) => new Sculpt()
        .Add(Bone.Head, Form.Ellipsoid(new(0, 1.14f, 0.27f), new(0.43f, 0.37f, 0.37f)), look.Coat, 0.03f)
        .Add(Bone.Head, Form.Ellipsoid(new(0, 1, 0.32f), new(0.445f, 0.23f, 0.31f)), look.Coat, 0.05f)
        .Paint(Form.Ellipsoid(new(0, 0.87f, 0.55f), new(0.38f, 0.135f, 0.29f)), look.Light, 0.05f)
        .Paint(Form.Ellipsoid(new(0, 1.43f, 0.5f), new(0.076f, 0.38f, 0.33f)), look.Light, 0.02f)
        .Paint(Form.Limb(new(0, 1.24f, 0.63f), 0.04f, new(0, 0.98f, 0.64f), 0.105f), look.Light, 0.025f);

    /// <summary>
    /// The chin hangs on the jaw's bone and the rest on the head's, so the mouth can open without
    /// moving the upper muzzle.
    /// </summary>
    private static Sculpt Muzzle(Color color) => new Sculpt()
        .Add(Bone.Jaw, Form.Ellipsoid(new(0, 0.875f, 0.6f), new(0.13f, 0.095f, 0.13f)), color, 0.05f)
        .Add(Bone.Head, Form.Ellipsoid(new(0, 0.99f, 0.64f), new(0.11f, 0.09f, 0.125f)), color, 0.04f)
        .Pair(side => side
            .Add(Bone.Head, Form.Ellipsoid(new(0.08f, 0.96f, 0.635f), new(0.115f, 0.085f, 0.11f)), color, 0.032f));

    /// <summary>
    /// Written for the right ear, with Pair adding the left. The first piece spans the root and the
    /// fold, and the flap hangs from there on the tip's bone.
    /// </summary>
    private static Sculpt Ears(Look look) => new Sculpt().Pair(side => side
        .Add(Bone.RightEar, Anatomy.Between(Body.Ear[0], Body.Ear[1]).Scaled(1, 0.9f, 1.35f), look.Dark)
        .Add(
            Bone.RightEarTip,
            Form.Ellipsoid(new(0.555f, 1.15f, 0.26f), new(0.08f, 0.29f, 0.175f)).Turned(0, -30, 24),
            look.Dark,
            0.06f)
        .Paint(Form.Ellipsoid(new(0.43f, 1.14f, 0.24f), new(0.09f, 0.17f, 0.16f)), look.Dark * InnerEar, 0.1f));
}
