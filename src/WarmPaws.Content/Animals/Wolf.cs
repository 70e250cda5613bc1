/*
 * Describes the wolf as a WildDog with its own body, muzzle, ruff and markings, which ToSpecies
 * turns into a species with two looks. WildDog calls Ruff when it fits the trimmings, and
 * CapAndSaddle while it sculpts, after the coat and before the pale cheeks.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>A wolf cub: a shaggy ruff, a long blunt muzzle, a dark saddle and a tail that it carries low.</summary>
public static class Wolf
{
    private static readonly Look Boy = new(Color.Hex(0xA3ACC0), Color.Hex(0xFAF7F2), Color.Hex(0x6B748F))
    {
        Iris = Color.Hex(0xF7BC34),
        Brows = Color.Hex(0xFAF7F2),
    };

    private static readonly Look Girl = new(Color.Hex(0xBDB2B0), Color.Hex(0xFFF9F0), Color.Hex(0x85777C))
    {
        Iris = Color.Hex(0x5CBDF0),
        Brows = Color.Hex(0xFFF9F0),
        HasLashes = true,
    };

    /// <summary>
    /// Boy and Girl must be initialised above this. The face follows from Muzzle: the nose gets
    /// height 0.935 + 0.3 * 0.082 = 0.96 and radius 0.85 * 0.082 = 0.07, so moving the muzzle moves
    /// the nose too.
    /// </summary>
    public static Species Species { get; } = new WildDog
    {
        Body = Hunter.Body(
            plumpness: 1.15f,
            earRoot: new(0.22f, 1.27f, 0.22f, 0.1f),
            earEnd: new(0.33f, 1.65f, 0.22f),
            tail:
            [
                new(0, 0.55f, -0.43f, 0.08f), new(-0.04f, 0.57f, -0.62f, 0.12f), new(-0.2f, 0.42f, -0.76f, 0.19f),
                new(-0.42f, 0.38f, -0.86f, 0.13f), new(-0.62f, 0.52f, -0.92f, 0.025f),
            ]),
        Ears = new(0.165f, 0.58f),
        Muzzle = new(0, 0.935f, 0.745f, 0.082f),
        CheekReach = 0.57f,
        Mouth = MouthKind.Panting,
        Socks = look => (look.Light, 0.2f),
        Mane = Ruff,
        Marks = CapAndSaddle,
    }.ToSpecies("wolf", Boy, Girl);

    private static Shape Ruff(Look look, Proportions body) => Shape.Group(
        new Locks(0.105f, 0.19f, 0.68f).Ruff(body, 52, look.Light, 0, 34, 68, 102),
        new Locks(0.105f, 0.19f, 0.68f).Ruff(body, 52, look.Dark, 140, 180),
        new Locks(0.085f, 0.15f, 0.68f).Ruff(body, 74, look.Light, 14));

    /// <summary>
    /// The limb tapers from the crown to a point between the eyes. The last ellipsoid spans heights
    /// 0.65 to 1.55, and so joins the saddle to the cap.
    /// </summary>
    private static Sculpt CapAndSaddle(Look look) => new Sculpt()
        .Paint(Form.Ellipsoid(new(0, 0.72f, -0.2f), new(0.32f, 0.2f, 0.3f)), look.Dark, 0.06f)
        .Paint(Form.Limb(new(0, 1.4f, 0.22f), 0.32f, new(0, 1.06f, 0.64f), 0.02f), look.Dark, 0.025f)
        .Paint(Form.Ellipsoid(new(0, 1.1f, -0.05f), new(0.27f, 0.45f, 0.3f)), look.Dark, 0.08f);
}
