using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>What the cats share: a flat face with slanting eyes, a tiny muzzle, whiskers and a ringed tail.</summary>
internal sealed record Feline
{
    private static readonly FaceLayout Face = new()
    {
        Eye = new(0.205f, 1.055f),
        EyeRadius = 0.113f,
        EyeTallness = 1.08f,
        EyeTilt = 6,
        PupilWidth = 0.84f,
        Brow = new(0.05f, 1.55f),
        Cheek = new(0.95f, -1.2f),
        Nose = NoseKind.Triangle,
        NoseHeight = 0.955f,
        NoseRadius = 0.045f,
        Mouth = MouthKind.Open,
        MouthHeight = 0.892f,
        MouthRadius = 0.088f,
        WhiskerLength = 0.3f,
    };

    public required Proportions Body { get; init; }

    public required int TailRings { get; init; }

    /// <summary>Its ears, and the markings that are draped on it.</summary>
    public required Func<Look, Sculpt, Shape> Trimmings { get; init; }

    /// <summary>What it has on its head besides the bare skull.</summary>
    public Func<Look, Sculpt> HeadFur { get; init; } = _ => new Sculpt();

    public Species ToSpecies(string name, params Look[] looks) =>
        new(name, Body, Face, Sculpt, looks) { Trimmings = Trimmings, Cell = 0.038f };

    private static Sculpt Muzzle(Color color) => new Sculpt()
        .Paint(Form.Ellipsoid(new(0, 0.8f, 0.52f), new(0.33f, 0.145f, 0.28f)), color, 0.04f)
        .Paint(Form.Limb(new(0, 1.07f, 0.61f), 0.015f, new(0, 0.9f, 0.6f), 0.11f), color, 0.025f)
        .Add(Bone.Jaw, Form.Ellipsoid(new(0, 0.84f, 0.535f), new(0.1f, 0.075f, 0.085f)), color, 0.05f)
        .Pair(side => side
            .Add(Bone.Head, Form.Ellipsoid(new(0.055f, 0.912f, 0.58f), new(0.085f, 0.06f, 0.07f)), color, 0.03f));

    private Sculpt Sculpt(Look look) => Hunter.Torso(Body, look.Coat)
        .TailRings(Body, TailRings, 0.3f, look.Dark)
        .Bib(Body, look.Light)
        .Socks(0.16f, look.Light)
        .Then(Hunter.Skull(look.Coat))
        .Then(HeadFur(look))
        .Then(Muzzle(look.Light));
}
