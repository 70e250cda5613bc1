/*
 * Models side tables and floor lamps from simple shapes, each built up from the floor around a
 * vertical axis. Reading the list builds every model and pairs it with its type, variation and
 * floor space. Heights are written out as numbers, so raising a table top means raising what
 * stands on it as well. The lamps share one pale colour for the parts that glow.
 */
using WarmPaws.Content.Hospital;
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Decorations.Indoor;

/// <summary>Small tables, and the lamps that stand on the floor beside them.</summary>
internal static class Tables
{
    public static IEnumerable<DecoPiece> All =>
    [
        Mounts.Standing(DecoType.sidetable, 0, 0.62f, 0.62f, RoundTable()),
        Mounts.Standing(DecoType.sidetable, 1, 0.6f, 0.5f, DrawerTable()),
        Mounts.Standing(DecoType.sidetable, 2, 0.66f, 0.66f, Toadstool()),
        Mounts.Standing(DecoType.lamp, 0, 0.5f, 0.5f, ShadeLamp()),
        Mounts.Standing(DecoType.lamp, 1, 0.55f, 0.55f, GlobeLamp()),
        Mounts.Standing(DecoType.lamp, 2, 0.5f, 0.5f, MoonLamp()),
    ];

    /// <summary>
    /// Shared by the bulb, the globe and the moon, so a change here recolours all three lamps.
    /// </summary>
    private static readonly Color Light = Sunflower.Pale(0.55f);

    /// <summary>
    /// The top ends at 0.56, where the lower book and the mug stand; the upper book starts at 0.61,
    /// on the 0.05 thick one beneath. The mug's handle is a whole ring stood upright, with its
    /// inner half sunk in the mug.
    /// </summary>
    private static Shape RoundTable() => Shape.Group(
        Drum(0.17f, 0.04f, Walnut, 0.02f),
        Rod(0.04f, 0.5f, Walnut),
        Drum(0.3f, 0.06f, Pine, 0.03f).At(0, 0.5f, 0),
        Block(0.22f, 0.05f, 0.16f, Sky, 0.015f).Turned(0, 20, 0).At(-0.06f, 0.56f, 0),
        Block(0.2f, 0.04f, 0.14f, Coral, 0.015f).Turned(0, -10, 0).At(-0.05f, 0.61f, 0),
        Shape.Lathe([new(0, 0), new(0.05f, 0), new(0.055f, 0.09f), new(0, 0.09f)], Milk, 0.01f).At(0.14f, 0.56f, 0.05f),
        Shape.Torus(0.025f, 0.01f, Milk).Turned(90, 0, 0).At(0.2f, 0.61f, 0.05f)).Finer(1.2f);

    /// <summary>
    /// The vase stands on the top at 0.56 and ends at 0.78. The flower's stem starts at 0.74,
    /// inside the vase, so it seems to grow out of it.
    /// </summary>
    private static Shape DrawerTable() => Shape.Group(
        Shape.Group(Rod(0.03f, 0.42f, Milk)).AtCorners(0.44f, 0.34f),
        Block(0.54f, 0.16f, 0.44f, Mint, 0.05f).At(0, 0.4f, 0),
        Panel(0.4f, 0.09f, Mint.Pale(0.4f), 0.03f).At(0, 0.48f, 0.222f),
        Shape.Ball(0.025f, Sunflower).At(0, 0.48f, 0.235f),
        Shape.Lathe([new(0, 0), new(0.06f, 0), new(0.08f, 0.08f), new(0.03f, 0.18f), new(0.035f, 0.22f),
            new(0, 0.22f)], Sky.Pale(0.3f), 0.02f).Glossy(0.6f).At(0.1f, 0.56f, 0),
        Shape.Capsule(new(0.1f, 0.74f, 0), new(0.12f, 0.86f, 0.02f), 0.01f, Leaf),
        Emblems.Blossom(Rose).Scaled(0.14f).At(0.12f, 0.9f, 0.03f)).Finer(1.2f);

    /// <summary>
    /// Each dot is tilted and moved 0.22 out before it is turned to its heading, which keeps the
    /// dots at one distance from the axis. The cap starts 0.02 below the stem's end to close the
    /// joint.
    /// </summary>
    private static Shape Toadstool() => Shape.Group(
        Shape.Cone(0.14f, 0.1f, 0.46f, Milk).At(0, 0.23f, 0),
        Shape.Lathe([new(0, 0.44f), new(0.33f, 0.44f), new(0.32f, 0.52f), new(0.2f, 0.62f), new(0, 0.65f)], Coral,
            0.05f),
        Shape.Group(new (float Heading, float Rise)[] { (0, 0.52f), (90, 0.56f), (200, 0.53f), (290, 0.57f) }
            .Select(dot => Shape.Ellipsoid(new(0.05f, 0.015f, 0.05f), Milk).Turned(-30, 0, 0)
                .At(0, dot.Rise, 0.22f).Turned(0, dot.Heading, 0))),
        Shape.Ellipsoid(new(0.06f, 0.015f, 0.06f), Milk).At(0, 0.65f, 0)).Finer(1.2f);

    /// <summary>
    /// The shade's profile never touches the axis, so it makes an open ring with a wall 0.02 thick.
    /// That leaves the bulb visible from below and above.
    /// </summary>
    private static Shape ShadeLamp() => Shape.Group(
        Drum(0.18f, 0.05f, Mint, 0.025f),
        Rod(0.025f, 1.3f, Milk),
        Shape.Ball(0.09f, Light).Glowing().At(0, 1.3f, 0),
        Shape.Lathe([new(0.26f, 1.22f), new(0.15f, 1.5f), new(0.13f, 1.5f), new(0.24f, 1.22f)], Mint.Pale(0.3f),
            0.02f),
        Shape.Torus(0.26f, 0.018f, Sunflower).At(0, 1.22f, 0)).Finer(1.2f);

    /// <summary>
    /// One slanted leg is repeated at thirds of a turn, its feet 0.2 out and its tops nearly
    /// meeting. The collar at 0.9 hides the place where they run into the globe, whose underside is
    /// at 0.88.
    /// </summary>
    private static Shape GlobeLamp() => Shape.Group(
        Shape.Capsule(new(0.2f, 0.01f, 0), new(0.03f, 0.9f, 0), 0.025f, Walnut).Around(3),
        Shape.Ball(0.2f, Light).Glowing().At(0, 1.08f, 0),
        Shape.Torus(0.2f, 0.015f, Apricot).At(0, 1.08f, 0),
        Shape.Cylinder(0.07f, 0.05f, Apricot, 0.02f).At(0, 0.9f, 0)).Finer(1.2f);

    private static Shape MoonLamp()
    {
        // Thirteen points make twelve steps, from 0.1 to 0.9 of a turn with both ends included.
        // The gap left around turn 0 is the moon's opening.
        var outer = Enumerable.Range(0, 13).Select(i => Mounts.OnCircle(0.1f + (0.8f * i / 12)) * 0.26f);
        // The inner edge runs backwards, from 0.85 to 0.15, on a smaller circle moved 0.1 towards
        // the opening. That makes the moon 0.26 - 0.2 + 0.1 = 0.16 thick in the middle and thin at
        // its tips.
        var inner = Enumerable.Range(0, 11)
            .Select(i => (Mounts.OnCircle(0.85f - (0.7f * i / 10)) * 0.2f) + new Vector2(0.1f, 0));
        // The order matters: the outer edge leads to one tip and the inner edge returns from it.
        // Run in the same direction, the two would give an outline that crosses itself.
        var moon = new Outline([.. outer, .. inner], 0.02f);
        return Shape.Group(
            Drum(0.18f, 0.05f, Lavender, 0.025f),
            Rod(0.025f, 0.9f, Milk),
            Shape.Slab(moon, 0.1f, Light, 0.04f).Glowing().Turned(0, 0, -90).At(0, 1.17f, 0),
            Emblems.Star(Sunflower).Scaled(0.14f).Glowing(0.6f).At(0.07f, 1.2f, 0.06f)).Finer(1.2f);
    }
}
