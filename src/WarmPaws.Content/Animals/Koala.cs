/*
 * Describes the koala as a single species with a boy's and a girl's look. Sculpt models the body,
 * head and stub of a tail from a look, while Ears models the ears as a sculpt of their own, which
 * Species receives through Loose. Both place the head's parts by fixed coordinates rather than
 * from Body, so a change to the neck or ear knots must be matched there by hand.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>A koala joey: a wide, flat face with a big nose, between two great fluffy ears.</summary>
public static class Koala
{
    /// <summary>
    /// The tail is a stub: the hips end near z = -0.51, and the last tail knot, at -0.52 with a
    /// radius of 0.07, just peeps out behind them. The two ear knots lie at the ear's inner edge,
    /// not along its fluff.
    /// </summary>
    private static readonly Proportions Body = new()
    {
        Hips = new(0, 0.43f, -0.19f, 0.32f),
        Chest = new(0, 0.47f, 0.08f, 0.29f),
        Neck = new(0, 0.62f, 0.15f, 0.21f),
        Nape = new(0, 0.76f, 0.21f, 0.2f),
        Jaw = new(0, 0.82f, 0.36f),
        Ear = [new(0.29f, 1.25f, 0.22f, 0.1f), new(0.36f, 1.24f, 0.22f, 0.1f)],
        Foreleg = [new(0.17f, 0.45f, 0.14f, 0.13f), new(0.2f, 0.27f, 0.18f, 0.11f), new(0.2f, 0.1f, 0.17f, 0.095f)],
        HindLeg = [new(0.18f, 0.37f, -0.23f, 0.18f), new(0.22f, 0.23f, -0.29f, 0.13f), new(0.23f, 0.1f, -0.27f, 0.1f)],
        Tail =
        [
            new(0, 0.44f, -0.42f, 0.05f), new(0, 0.45f, -0.47f, 0.06f),
            new(0, 0.46f, -0.5f, 0.07f), new(0, 0.46f, -0.52f, 0.07f),
        ],
    };

    private static readonly FaceLayout Face = new()
    {
        Eye = new(0.225f, 1.045f),
        EyeRadius = 0.085f,
        Nose = NoseKind.Oval,
        NoseHeight = 0.99f,
        NoseRadius = 0.094f,
        Mouth = MouthKind.Open,
        MouthHeight = 0.835f,
        MouthRadius = 0.085f,
    };

    private static readonly Look Boy = new(Color.Hex(0xB0B7C8), Color.Hex(0xFFFAF4), Color.Hex(0x747C94))
    {
        Nose = Color.Hex(0x453B4C),
    };

    private static readonly Look Girl = new(Color.Hex(0xC4BAC6), Color.Hex(0xFFFAF4), Color.Hex(0x93849A))
    {
        Nose = Color.Hex(0x56404C),
        Flower = Color.Hex(0xFF8FB0),
        HasLashes = true,
    };

    private static readonly Color InnerEar = Color.Hex(0xFFC4C8);

    /// <summary>
    /// Body, Face, Boy and Girl are read while this is initialized, so they must stay above it.
    /// </summary>
    public static Species Species { get; } = new("koala", Body, Face, Sculpt, [Boy, Girl])
    {
        Loose = Ears,
        Cell = 0.033f,
    };

    /// <summary>
    /// The dark socks get a wide edge of 0.1 in place of the default, so they fade into the coat.
    /// The chin is on Bone.Jaw, apart from the skull.
    /// </summary>
    private static Sculpt Sculpt(Look look) => new Sculpt()
        .Trunk(Body, look.Coat)
        .Legs(Body, look.Coat)
        .Paws(Body, look.Coat)
        .Chain(Bone.Tail, Body.Tail, look.Light, 0.03f)
        .Paint(Form.Ellipsoid(new(0, 0.46f, 0.3f), new(0.17f, 0.27f, 0.22f)), look.Light, 0.06f)
        .Socks(0.13f, look.Dark, edge: 0.1f)
        .Add(Bone.Head, Form.Ellipsoid(new(0, 1.06f, 0.25f), new(0.43f, 0.36f, 0.36f)), look.Coat, 0.03f)
        .Add(Bone.Head, Form.Ellipsoid(new(0, 0.92f, 0.28f), new(0.47f, 0.24f, 0.33f)), look.Coat, 0.05f)
        .Add(Bone.Head, Form.Ellipsoid(new(0, 0.94f, 0.52f), new(0.15f, 0.16f, 0.13f)), look.Coat, 0.06f)
        .Add(Bone.Jaw, Form.Ellipsoid(new(0, 0.8f, 0.5f), new(0.14f, 0.09f, 0.12f)), look.Coat, 0.05f)
        .Paint(Form.Ellipsoid(new(0, 0.75f, 0.52f), new(0.26f, 0.14f, 0.25f)), look.Light, 0.06f);

    /// <summary>
    /// Written for the right ear; Pair adds the left. The ear's inner edge, at x = 0.5 - 0.235 =
    /// 0.265, lies inside the skull, which is about 0.33 wide at that height, so no gap opens
    /// between them. The puffs along the outer rim hang on the tip's bone and can move apart from
    /// the root. The hollow reaches back to z = 0.25 from a front at 0.3, so it is about 0.05 deep.
    /// </summary>
    private static Sculpt Ears(Look look) => new Sculpt().Pair(side => side
        .Add(Bone.RightEar, Form.Ellipsoid(new(0.5f, 1.29f, 0.2f), new(0.235f, 0.23f, 0.1f)), look.Coat)
        .Puff(Bone.RightEarTip, new(0.66f, 1.39f, 0.2f), 0.08f, look.Coat)
        .Puff(Bone.RightEarTip, new(0.71f, 1.28f, 0.2f), 0.075f, look.Coat)
        .Puff(Bone.RightEarTip, new(0.675f, 1.16f, 0.2f), 0.075f, look.Coat)
        .Puff(Bone.RightEarTip, new(0.57f, 1.085f, 0.2f), 0.07f, look.Coat)
        .Carve(Form.Ellipsoid(new(0.5f, 1.27f, 0.32f), new(0.14f, 0.15f, 0.07f)), 0.03f)
        .Paint(Form.Ellipsoid(new(0.59f, 1.22f, 0.3f), new(0.24f, 0.22f, 0.13f)), look.Light, 0.04f)
        .Paint(Form.Ellipsoid(new(0.48f, 1.26f, 0.29f), new(0.125f, 0.13f, 0.1f)), InnerEar, 0.06f));
}
