/*
 * Turns the shared bear into a panda by giving it dark ears, an adjusted face and two sets of
 * paint. Vest colours the body and Patches the eyes, both from the look they are given, so one set
 * of shapes serves Boy and Girl.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>A panda cub: dark ears, legs and shoulders, and a drooping patch around each eye.</summary>
public static class Panda
{
    private static readonly Form Patch =
        Form.Ellipsoid(new(0.236f, 1.102f, 0.58f), new(0.126f, 0.168f, 0.24f)).Turned(0, 20, 35);

    private static readonly Look Boy = new(Color.Hex(0xFFFAF0), Color.Hex(0xFFFFFA), Color.Hex(0x4A4250))
    {
        EyeRim = Color.Hex(0xFFFAF0),
        Iris = Color.Hex(0x96582A),
    };

    /// <summary>
    /// Brows start out as Dark only when a look is constructed. A copy made by with keeps Boy's
    /// brows, so a new Dark needs the brows set again.
    /// </summary>
    private static readonly Look Girl = Boy with
    {
        Coat = Color.Hex(0xFFF5EA),
        Dark = Color.Hex(0x574048),
        Brows = Color.Hex(0x574048),
        Flower = Color.Hex(0xFF8FB0),
        HasLashes = true,
    };

    public static Species Species { get; } = new Bear
    {
        Ear = new(0.335f, 1.43f, 0.22f, 0.15f),
        Snout = 0.56f,
        EarColors = look => (look.Dark, Color.Lerp(look.Dark, look.Blush.WithAlpha(1), 0.2f)),
        Face = Bear.UsualFace with { EyeRadius = 0.083f, Brow = new(-0.3f, 2.15f), Cheek = new(1.7f, -2.4f) },
        BodyMarks = Vest,
        FaceMarks = Patches,
    }.ToSpecies("panda", Boy, Girl) with
    { Cell = 0.038f };

    /// <summary>
    /// The order matters: the dark box covers head and belly too, and the two coat-coloured
    /// ellipsoids then win those back.
    /// </summary>
    private static Sculpt Vest(Look look) => new Sculpt()
        .Paint(Form.Box(new(0, 0.35f, 0.34f), new(2, 1.1f, 0.72f), 0).Turned(-8, 0, 0), look.Dark, 0.02f)
        .Paint(Form.Ellipsoid(new(0, 1.045f, 0.29f), new(0.57f, 0.327f, 0.45f)), look.Coat, 0.02f)
        .Paint(Form.Ellipsoid(new(0, 0.39f, 0.32f), new(0.135f, 0.23f, 0.26f)), look.Coat, 0.02f)
        .Pair(side => side
            .Paint(Form.Limb(new(0.3f, 0.33f, -0.33f), 0.21f, new(0.24f, 0, -0.3f), 0.24f), look.Dark, 0.025f));

    private static Sculpt Patches(Look look) => new Sculpt().Pair(side => side
        .Paint(Patch, look.Dark, 0.012f));
}
