/*
 * Describes the raccoon by a plump hunter's body, a face, two looks and a coat painted in layers.
 * Sculpt takes torso, skull, cheeks and muzzle from Hunter and adds the markings between them. The
 * ears are not sculpted but come as trimmings, placed by the knots of Body alone, which is why
 * that lambda ignores the sculpt.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>A plump raccoon with a bandit's mask, dark gloves and a fat, ringed tail.</summary>
public static class Raccoon
{
    private static readonly Proportions Body = Hunter.Body(
        plumpness: 1.25f,
        earRoot: new(0.25f, 1.26f, 0.25f, 0.1f),
        earEnd: new(0.41f, 1.54f, 0.25f),
        tail:
        [
            new(0, 0.5f, -0.45f, 0.09f), new(-0.07f, 0.5f, -0.7f, 0.14f), new(-0.3f, 0.58f, -0.82f, 0.2f),
            new(-0.54f, 0.8f, -0.8f, 0.2f), new(-0.58f, 1.02f, -0.72f, 0.11f),
        ]);

    private static readonly FaceLayout Face = new()
    {
        Eye = new(0.2f, 1.07f),
        EyeRadius = 0.092f,
        Brow = new(-0.1f, 1.95f),
        Cheek = new(0.75f, -2.15f),
        NoseHeight = 0.94f,
        NoseRadius = 0.052f,
        Mouth = MouthKind.Open,
        MouthHeight = 0.868f,
        MouthRadius = 0.084f,
    };

    private static readonly Form Mask =
        Form.Ellipsoid(new(0.235f, 1.055f, 0.5f), new(0.27f, 0.14f, 0.24f)).Turned(0, 28, -16);

    /// <summary>
    /// The taper narrows the tip to 1 - 0.36 = 0.64 of the dish's width and widens the foot to
    /// 1.36.
    /// </summary>
    private static readonly PrickedEars Ears = new(0.16f, 0.36f);

    private static readonly Look Boy = new(Color.Hex(0xB3AFB8), Color.Hex(0xFFFAF2), Color.Hex(0x4B4354))
    {
        EyeRim = Color.Hex(0xFFFAF2),
    };

    /// <summary>
    /// The brows are repeated because a copy keeps Boy's, even when Dark changes.
    /// </summary>
    private static readonly Look Girl = Boy with
    {
        Coat = Color.Hex(0xC7AE98),
        Dark = Color.Hex(0x614640),
        Brows = Color.Hex(0x614640),
        HasLashes = true,
    };

    public static Species Species { get; } = new("raccoon", Body, Face, Sculpt, [Boy, Girl])
    {
        Trimmings = (look, _) => Ears.On(Body, look.Coat, Color.Lerp(look.Dark, look.Coat, 0.3f), look.Light),
        Cell = 0.039f,
    };

    /// <summary>
    /// The mask is painted twice, and the pale one has to come first. It is stretched 1.62 times in
    /// height but only 1.05 in width, so after the dark one covers its middle, a pale rim shows
    /// mainly above and below.
    /// </summary>
    private static Sculpt Sculpt(Look look) => Hunter.Torso(Body, look.Coat)
        .TailRings(Body, 4, 0.3f, look.Dark)
        .Bib(Body, look.Light)
        .Socks(0.21f, look.Dark)
        .Then(Hunter.Skull(look.Coat))
        .Then(Hunter.CheekTufts(0.57f, look.Light))
        .Paint(Form.Ellipsoid(new(0, 0.85f, 0.5f), new(0.55f, 0.17f, 0.32f)), look.Light, 0.04f)
        .Pair(side => side.Paint(Mask.Scaled(1.05f, 1.62f, 1.2f), look.Light, 0.035f))
        .Pair(side => side.Paint(Mask, look.Dark, 0.012f))
        .Then(Hunter.PointedMuzzle(new(0, 0.92f, 0.68f, 0.06f), look.Light));
}
