/*
 * Makes two fox species from one WildDog description. Red uses Fox as it is, while Black uses a
 * copy that differs only in its Marks, so a change to the body, ears, muzzle or mane in Fox
 * reaches both. Each species has a boy's look and a girl's look derived from it.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Animals;

/// <summary>The red fox and the black: big ears, dark stockings and a white-tipped brush as big as the body.</summary>
public static class Foxes
{
    /// <summary>
    /// With a plumpness of 1, Hunter.Body leaves its trunk and leg measures unscaled. The tail
    /// swings out to negative x, and its thickest knot, at 0.26, exceeds the chest's 0.23.
    /// </summary>
    private static readonly WildDog Fox = new()
    {
        Body = Hunter.Body(
            plumpness: 1,
            earRoot: new(0.235f, 1.26f, 0.25f, 0.1f),
            earEnd: new(0.43f, 1.7f, 0.25f),
            tail:
            [
                new(0, 0.52f, -0.4f, 0.08f), new(-0.08f, 0.52f, -0.62f, 0.15f), new(-0.36f, 0.64f, -0.76f, 0.26f),
                new(-0.52f, 0.94f, -0.7f, 0.16f), new(-0.62f, 1.2f, -0.76f, 0.025f),
            ]),
        Ears = new(0.2f, 0.62f),
        Muzzle = new(0, 0.925f, 0.73f, 0.06f),
        Mane = (look, body) => new Locks(0.085f, 0.15f, 0.6f).Ruff(body, 58, look.Light, 0, 25),
    };

    private static readonly Look RedBoy = new(Color.Hex(0xFA8434), Color.Hex(0xFFF8EC), Color.Hex(0x633A32))
    {
        Iris = Color.Hex(0xE89A28),
        Brows = Color.Hex(0xFFF0D8),
    };

    /// <summary>
    /// Light and Brows are not set here, so they follow RedBoy, which must be initialized first.
    /// </summary>
    private static readonly Look RedGirl = RedBoy with
    {
        Coat = Color.Hex(0xFFA158),
        Dark = Color.Hex(0x96523C),
        Iris = Color.Hex(0x8CCB52),
        HasLashes = true,
    };

    private static readonly Look BlackBoy = new(Color.Hex(0x56526B), Color.Hex(0xE9EAF7), Color.Hex(0x353146))
    {
        Iris = Color.Hex(0xFFB52E),
        Brows = Color.Hex(0xD5D6EA),
        EyeRim = Color.Hex(0xD5D6EA),
    };

    /// <summary>
    /// Brows and EyeRim come from BlackBoy.
    /// </summary>
    private static readonly Look BlackGirl = BlackBoy with
    {
        Coat = Color.Hex(0x66546B),
        Light = Color.Hex(0xF8ECF2),
        Dark = Color.Hex(0x403245),
        Iris = Color.Hex(0x62CDEB),
        HasLashes = true,
    };

    public static Species Red { get; } = Fox.ToSpecies("redfox", RedBoy, RedGirl);

    public static Species Black { get; } =
        (Fox with { Marks = SilverMuzzle }).ToSpecies("blackfox", BlackBoy, BlackGirl);

    // Without it the dark nose would be lost in the dark fur.
    private static Sculpt SilverMuzzle(Look look) =>
        new Sculpt().Paint(Form.Ball(new(0, 0.94f, 0.76f), 0.19f), look.Light, 0.07f);
}
