/*
 * Builds a cat species with two looks from fixed measurements. Cat hands Body, Face and the looks
 * to Species together with Plain, which turns a look into the modelled body and calls Head for all
 * above the neck. The pricked ears are not in that sculpt: Trimmings makes them from the same
 * Body. Fur, tail rings and ears thus share the knots in Body, and moving a knot moves what is
 * built on it.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>The cats: a wide, flat face with a tiny muzzle and whiskers, dainty paws and a long, curling tail.</summary>
public static class Felines
{
    /// <summary>
    /// A knot is x, y, z and a radius, with the ground at y = 0. Legs and ears are given for the
    /// right side, where x is positive. FlowingTail turns the six tail knots into a curve of 18,
    /// which passes near the inner ones but not through them.
    /// </summary>
    private static readonly Proportions Body = new()
    {
        Hips = new(0, 0.46f, -0.24f, 0.22f),
        Chest = new(0, 0.48f, 0.1f, 0.225f),
        Neck = new(0, 0.62f, 0.16f, 0.16f),
        Nape = new(0, 0.78f, 0.21f, 0.15f),
        Jaw = new(0, 0.86f, 0.4f),
        Ear = [new(0.25f, 1.26f, 0.27f, 0.1f), new(0.3f, 1.37f, 0.27f, 0.1f), new(0.41f, 1.6f, 0.27f, 0.03f)],
        Foreleg =
            [new(0.125f, 0.46f, 0.15f, 0.11f), new(0.135f, 0.27f, 0.18f, 0.09f), new(0.135f, 0.1f, 0.17f, 0.082f)],
        HindLeg =
            [new(0.13f, 0.42f, -0.25f, 0.16f), new(0.16f, 0.24f, -0.32f, 0.1f), new(0.165f, 0.1f, -0.3f, 0.082f)],
        Tail =
        [
            new(0, 0.54f, -0.4f, 0.07f), new(0.03f, 0.58f, -0.68f, 0.066f), new(0.14f, 0.86f, -0.72f, 0.07f),
            new(0.22f, 1.14f, -0.6f, 0.074f), new(0.4f, 1.3f, -0.74f, 0.076f), new(0.52f, 1.13f, -0.88f, 0.072f),
        ],
    };

    /// <summary>
    /// The heights must fit the muzzle that Head models: its pads span y 0.852 to 0.972, so the
    /// nose at 0.955 and the mouth at 0.892 both lie on them.
    /// </summary>
    private static readonly FaceLayout Face = new()
    {
        Eye = new(0.205f, 1.05f),
        EyeRadius = 0.116f,
        EyeTallness = 1.04f,
        EyeTilt = 10,
        PupilWidth = 0.74f,
        Nose = NoseKind.Triangle,
        NoseHeight = 0.955f,
        NoseRadius = 0.043f,
        Mouth = MouthKind.Open,
        MouthHeight = 0.892f,
        MouthRadius = 0.085f,
        WhiskerLength = 0.32f,
    };

    private static readonly Color Pink = Color.Hex(0xFFB3B8);

    private static readonly Look Tom = new(Color.Hex(0xA9B4CC), Color.Hex(0xFFFAF2), Color.Hex(0x6F7A99))
    {
        Iris = Color.Hex(0x8FD94A),
        Nose = Color.Hex(0xF7798F),
        Collar = Color.Hex(0xF2594B),
    };

    private static readonly Look Tabby = new(Color.Hex(0xFFB870), Color.Hex(0xFFFAF0), Color.Hex(0xEB843A))
    {
        Iris = Color.Hex(0x4CCFC0),
        Nose = Color.Hex(0xF7798F),
        Collar = Color.Hex(0xB08CEB),
        HasLashes = true,
    };

    /// <summary>
    /// Static initializers run from top to bottom, and this one reads Body, Face, Tom and Tabby, so
    /// those must stay above it.
    /// </summary>
    public static Species Cat { get; } = new("cat", Body, Face, Plain, [Tom, Tabby])
    {
        Trimmings = (look, _) => new PrickedEars(0.175f, 0.62f).On(Body, look.Coat, Pink, look.Coat),
    };

    /// <summary>
    /// The four rings split the last 65% of the tail into seven equal stretches of about 0.093, so
    /// they start at 0.35, 0.54, 0.72 and 0.91 of its length.
    /// </summary>
    private static Sculpt Plain(Look look) => new Sculpt()
        .Trunk(Body, look.Coat)
        .Legs(Body, look.Coat)
        .Paws(Body, look.Coat)
        .FlowingTail(Body, look.Coat)
        .TailRings(Body, 4, 0.35f, look.Dark)
        .Bib(Body, look.Light)
        .Socks(0.16f, look.Light)
        .Then(Head(look));

    /// <summary>
    /// The chin is on Bone.Jaw, apart from the rest, so that it can move by itself. The paired pads
    /// sit 0.055 off the middle with a radius of 0.085, so they overlap there and leave a cleft
    /// between them.
    /// </summary>
    private static Sculpt Head(Look look) => new Sculpt()
        .Add(Bone.Head, Form.Ellipsoid(new(0, 1.06f, 0.25f), new(0.44f, 0.35f, 0.35f)), look.Coat, 0.03f)
        .Add(Bone.Head, Form.Ellipsoid(new(0, 0.94f, 0.29f), new(0.46f, 0.21f, 0.3f)), look.Coat, 0.05f)
        .Pair(side => side
            .Tuft(Bone.Head, new(0.38f, 0.98f, 0.27f, 0.1f), new(0.54f, 0.97f, 0.25f), look.Coat)
            .Tuft(Bone.Head, new(0.36f, 0.9f, 0.28f, 0.09f), new(0.5f, 0.85f, 0.26f), look.Coat))
        .Paint(Form.Ellipsoid(new(0, 0.8f, 0.52f), new(0.33f, 0.145f, 0.28f)), look.Light, 0.04f)
        .Paint(Form.Limb(new(0, 1.09f, 0.61f), 0.015f, new(0, 0.9f, 0.6f), 0.11f), look.Light, 0.025f)
        .Add(Bone.Jaw, Form.Ellipsoid(new(0, 0.84f, 0.54f), new(0.09f, 0.07f, 0.085f)), look.Light, 0.05f)
        .Pair(side => side
            .Add(Bone.Head, Form.Ellipsoid(new(0.055f, 0.912f, 0.58f), new(0.085f, 0.06f, 0.07f)), look.Light, 0.03f));
}
