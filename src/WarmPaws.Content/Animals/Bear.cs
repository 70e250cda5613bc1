using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>What all bear cubs share: a barrel on stout legs, a wide head, round ears and a stub of a tail.</summary>
internal sealed record Bear
{
    private static readonly Color Nails = Color.Hex(0xF3DDC0);

    public static FaceLayout UsualFace { get; } = new()
    {
        Eye = new(0.215f, 1.12f),
        EyeRadius = 0.092f,
        NoseHeight = 0.99f,
        Mouth = MouthKind.Open,
        NoseRadius = 0.072f,
        MouthHeight = 0.9f,
        MouthRadius = 0.1f,
    };

    /// <summary>The middle of the right ear, and its size.</summary>
    public required Knot Ear { get; init; }

    /// <summary>How far forward the middle of the snout lies.</summary>
    public required float Snout { get; init; }

    /// <summary>The ears' own colour, and that of their hollows.</summary>
    public required Func<Look, (Color Rim, Color Hollow)> EarColors { get; init; }

    /// <summary>Paint that leaves the snout alone.</summary>
    public required Func<Look, Sculpt> BodyMarks { get; init; }

    /// <summary>Paint that goes on last.</summary>
    public Func<Look, Sculpt> FaceMarks { get; init; } = _ => new Sculpt();

    public FaceLayout Face { get; init; } = UsualFace;

    private Proportions Body => new()
    {
        Hips = new(0, 0.49f, -0.25f, 0.36f),
        Chest = new(0, 0.5f, 0.08f, 0.34f),
        Neck = new(0, 0.72f, 0.18f, 0.27f),
        Nape = new(0, 0.82f, 0.22f, 0.23f),
        Jaw = new(0, 0.9f, 0.4f),
        Ear = [AlongEar(-0.44f), AlongEar(0.2f), AlongEar(1)],
        Foreleg = [new(0.2f, 0.47f, 0.15f, 0.16f), new(0.235f, 0.29f, 0.19f, 0.14f), new(0.23f, 0.12f, 0.18f, 0.12f)],
        HindLeg = [new(0.2f, 0.44f, -0.3f, 0.2f), new(0.24f, 0.27f, -0.35f, 0.16f), new(0.25f, 0.12f, -0.33f, 0.12f)],
        Tail =
        [
            new(0, 0.56f, -0.52f, 0.06f), new(0, 0.58f, -0.58f, 0.07f),
            new(0, 0.6f, -0.62f, 0.085f), new(0, 0.61f, -0.64f, 0.085f),
        ],
    };

    public Species ToSpecies(string name, params Look[] looks) => new(name, Body, Face, Sculpt, looks)
    {
        Trimmings = (look, _) => Shape.Group(Ears(look), Feet.Toenails(Body, Nails)),
        Cell = 0.036f,
    };

    private Knot AlongEar(float radii) =>
        Ear with { X = Ear.X + (0.66f * radii * Ear.Radius), Y = Ear.Y + (0.75f * radii * Ear.Radius) };

    private Shape Ears(Look look)
    {
        var (rim, hollow) = EarColors(look);
        return new PrickedEars(Ear.Radius, Taper: 0).On(Body, rim, hollow, rim);
    }

    private Sculpt Sculpt(Look look) => new Sculpt()
        .Trunk(Body, look.Coat)
        .Legs(Body, look.Coat)
        .Paws(Body, look.Coat)
        .Chain(Bone.Tail, Body.Tail, look.Coat, 0.03f)
        .Add(Bone.Head, Form.Ellipsoid(new(0, 1.11f, 0.27f), new(0.45f, 0.38f, 0.37f)), look.Coat, 0.03f)
        .Add(Bone.Head, Form.Ellipsoid(new(0, 0.98f, 0.3f), new(0.485f, 0.255f, 0.33f)), look.Coat, 0.05f)
        .Then(BodyMarks(look))
        .Snout(new(0, 0.94f, Snout), new(0.17f, 0.12f, 0.16f), look.Light)
        .Then(FaceMarks(look));
}
