using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>What foxes and wolves share: pricked ears, pale tufted cheeks, a pointed muzzle and a brush.</summary>
internal sealed record WildDog
{
    private static readonly Form Cheek =
        Form.Ellipsoid(new(0.36f, 0.87f, 0.46f), new(0.42f, 0.165f, 0.33f)).Turned(0, 25, 8);

    public required Proportions Body { get; init; }

    public required PrickedEars Ears { get; init; }

    /// <summary>The end of the muzzle, and how blunt it is.</summary>
    public required Knot Muzzle { get; init; }

    /// <summary>How far the cheek tufts reach from the middle.</summary>
    public float CheekReach { get; init; } = 0.59f;

    /// <summary>The colour of the paws, and how high it comes up the legs.</summary>
    public Func<Look, (Color Color, float Height)> Socks { get; init; } = look => (look.Dark, 0.25f);

    public Func<Look, Color> EarLining { get; init; } = look => Color.Lerp(look.Light, look.Blush.WithAlpha(1), 0.25f);

    public Func<Look, Color> TailTip { get; init; } = look => look.Light;

    /// <summary>Its long fur, in <see cref="Locks"/>.</summary>
    public required Func<Look, Proportions, Shape> Mane { get; init; }

    /// <summary>Paint that lies beneath the pale cheeks.</summary>
    public Func<Look, Sculpt> Marks { get; init; } = _ => new Sculpt();

    public MouthKind Mouth { get; init; } = MouthKind.Open;

    public float Cell { get; init; } = 0.039f;

    private FaceLayout Face => new()
    {
        Eye = new(0.205f, 1.09f),
        EyeRadius = 0.106f,
        EyeTilt = 4,
        Cheek = new(0.95f, -1.5f),
        NoseHeight = Muzzle.Y + (0.3f * Muzzle.Radius),
        NoseRadius = 0.85f * Muzzle.Radius,
        Mouth = Mouth,
        MouthHeight = 0.868f,
        MouthRadius = 0.084f,
    };

    public Species ToSpecies(string name, params Look[] looks) => new(name, Body, Face, Sculpt, looks)
    {
        Trimmings = (look, _) => Shape.Group(Ears.On(Body, look.Coat, EarLining(look), look.Dark), Mane(look, Body)),
        Cell = Cell,
    };

    private Sculpt Sculpt(Look look) => Hunter.Torso(Body, look.Coat)
        .Bib(Body, look.Light)
        .Socks(Socks(look).Height, Socks(look).Color)
        .TailTip(Body, TailTip(look))
        .Then(Hunter.Skull(look.Coat))
        .Then(Hunter.CheekTufts(CheekReach, look.Coat))
        .Then(Hunter.PointedMuzzle(Muzzle, look.Coat))
        .Then(Marks(look))
        .Then(PaleCheeks(look.Light));

    // The two sides meet below the nose, and leave the coat's colour running down its bridge.
    private static Sculpt PaleCheeks(Color color) => new Sculpt()
        .Paint(Form.Ellipsoid(new(0, 0.8f, 0.72f), new(0.3f, 0.135f, 0.5f)), color, 0.025f)
        .Pair(side => side.Paint(Cheek, color, 0.025f));
}
