/*
 * Models wall lamps as a back plate with an arm and a glowing part in front of it, where positive
 * z points away from the wall. Reading the list builds each lamp at its real size, and one shared
 * step then enlarges it and makes it a flat-mounted piece. Sizes inside the lamp methods are
 * therefore those before enlarging. The festive variation reuses the globe lamp, so editing the
 * globe changes two looks.
 */
using WarmPaws.Content.Hospital;
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Decorations.Indoor;

/// <summary>Lamps on a wall. Each hangs by its back plate, whose middle is the origin.</summary>
internal static class WallLamps
{
    public static IEnumerable<DecoPiece> All =>
    [
        Lamp(0, Globe()),
        Lamp(1, Tulip()),
        Lamp(2, Lantern()),
        Lamp(3, Shape.Group(Globe(), Stocking().At(0, -0.3f, 0.12f))),
        Lamp(4, EasterEgg()),
    ];

    /// <summary>Drawn at the size of a real lamp, they are too small beside the toy-like furniture.</summary>
    private const float Scale = 1.4f;

    private static readonly Color Light = Sunflower.Pale(0.55f);

    /// <summary>
    /// Scaling works from the origin, so the plate's middle stays on the mounting point while the
    /// rest grows away from it. The globe's radius of 0.15, for example, ends up as 0.21.
    /// </summary>
    private static DecoPiece Lamp(int variation, Shape shape) =>
        Mounts.Flat(DecoType.walllamp, variation, shape.Scaled(Scale));

    /// <summary>
    /// The arms start at z 0.02 or 0.03, behind where the plate is placed, so their ends don't
    /// show.
    /// </summary>
    private static Shape BackPlate(Color color) => Plaque(0.11f, 0.05f, color).Glossy(0.4f).At(0, 0, 0.05f);

    /// <summary>
    /// Globe, cap and knob overlap in turn: the globe ends at 0.25, the cap spans 0.235 to 0.285
    /// and the knob starts at 0.27.
    /// </summary>
    private static Shape Globe() => Shape.Group(
        BackPlate(Mint),
        Shape.Capsule(new(0, 0, 0.03f), new(0, 0.04f, 0.2f), 0.025f, Mint),
        Shape.Ball(0.15f, Light).Glowing().At(0, 0.1f, 0.25f),
        Shape.Cylinder(0.07f, 0.05f, Mint, 0.02f).At(0, 0.26f, 0.25f),
        Shape.Ball(0.03f, Sunflower).Glossy().At(0, 0.3f, 0.25f)).Finer(1.5f);

    private static Shape Tulip()
    {
        // Drawn upright at the origin so that the copies can be turned around the flower's own
        // axis.
        var petal = Shape.Ellipsoid(new(0.05f, 0.085f, 0.03f), Rose.Pale(0.35f)).Glowing(0.6f);
        // The petal is tilted and moved out, copied four times around the axis, and only then
        // carried to the arm's end. Moving it there before copying would spread the petals round
        // the back plate's axis.
        return Shape.Group(
            BackPlate(Leaf),
            Shape.Tube([new(0, 0, 0.02f), new(0, -0.02f, 0.16f), new(0, 0.08f, 0.22f)], 0.022f, Leaf),
            Shape.Patch(Outline.Leaf(0.18f), Leaf).Turned(0, 0, -50).At(0.08f, -0.06f, 0.08f),
            petal.Turned(0, 0, -14).At(0.035f, 0, 0.02f).Around(4).At(0, 0.2f, 0.23f),
            Shape.Ball(0.06f, Light).Glowing().At(0, 0.17f, 0.23f)).Finer(1.5f);
    }

    /// <summary>
    /// The lantern is drawn from its own base and hung as one group. Its roof ends at 0.34, which
    /// after the drop of 0.14 is 0.2, the height of the arm's tip. Changing the roof, the drop or
    /// the arm means matching the others.
    /// </summary>
    private static Shape Lantern() => Shape.Group(
        BackPlate(Walnut),
        Shape.Tube([new(0, 0.02f, 0.02f), new(0, 0.2f, 0.06f), new(0, 0.2f, 0.26f)], 0.02f, Ink, bend: 0.05f),
        Shape.Group(
            Block(0.18f, 0.22f, 0.18f, Light, 0.04f).Glowing(),
            Shape.Box(new(0.22f, 0.04f, 0.22f), Ink, 0.015f).At(0, 0.24f, 0),
            Shape.Cone(0.14f, 0.02f, 0.08f, Ink, 0.02f).At(0, 0.3f, 0),
            Shape.Box(new(0.2f, 0.03f, 0.2f), Ink, 0.012f),
            Emblems.Star(Sunflower).Scaled(0.1f).Glowing(0.6f).At(0, 0.11f, 0.095f)).At(0, -0.14f, 0.26f))
        .Finer(1.5f);

    private static Shape Stocking()
    {
        // Listed in order round the edge from the top left, with the toe pointing to positive x.
        Vector2[] sock = [new(-0.06f, 0.14f), new(0.06f, 0.14f), new(0.06f, -0.05f), new(0.13f, -0.11f),
            new(0.1f, -0.16f), new(-0.04f, -0.12f), new(-0.06f, -0.04f)];
        // The string runs up and back to y 0.3 and z -0.1. With the offset given where the
        // stocking is hung, 0.3 down and 0.12 forward, it ends at the middle of the globe lamp's
        // back plate.
        return Shape.Group(
            Shape.Slab(new Outline(sock, 0.035f), 0.04f, Coral, 0.015f),
            Shape.Box(new(0.16f, 0.06f, 0.05f), Milk, 0.025f).At(0, 0.15f, 0),
            Emblems.Star(Sunflower).Scaled(0.07f).At(0.01f, 0.02f, 0.022f),
            Shape.Capsule(new(0, 0.18f, 0), new(0, 0.3f, -0.1f), 0.008f, Milk));
    }

    /// <summary>
    /// The lower hoop is wider because it lies nearer the egg's middle at 0.08. The bow is one
    /// tilted loop mirrored in x, resting just above the egg's top at 0.24.
    /// </summary>
    private static Shape EasterEgg() => Shape.Group(
        BackPlate(Lavender),
        Shape.Capsule(new(0, 0, 0.03f), new(0, 0.02f, 0.16f), 0.02f, Lavender),
        Shape.Ellipsoid(new(0.12f, 0.16f, 0.12f), Mint.Pale(0.6f)).Glowing(0.8f).At(0, 0.08f, 0.24f),
        Shape.Torus(0.12f, 0.014f, Rose).At(0, 0.05f, 0.24f),
        Shape.Torus(0.1f, 0.014f, Sunflower).At(0, 0.15f, 0.24f),
        Shape.Ellipsoid(new(0.05f, 0.03f, 0.03f), Rose).Turned(0, 0, 30).At(0.04f, 0.26f, 0.24f).BothSides())
        .Finer(1.5f);
}
