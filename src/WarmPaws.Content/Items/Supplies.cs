/*
 * Builds the models of the everyday supplies, some of them from parts repeated in rings or rows.
 * Each property builds a new model when read. The drops, sparkles and stamp print are hints that
 * appear in the icon alone, and those on a leaning icon are turned back by its lean of 35.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Items.Paints;
using static WarmPaws.Engine.Modelling.Shape;

namespace WarmPaws.Content.Items;

/// <summary>What every box and every report needs.</summary>
internal static class Supplies
{
    public static ItemModel Water => new(
        "water",
        Group(
            Vessels.Bowl(Blue),
            Cylinder(0.38f, 0.1f, Sky).Glossy().Glowing(0.3f).At(0, 0.25f, 0),
            Torus(0.2f, 0.016f, Ice).At(0, 0.3f, 0)),
        ItemModel.BowlView,
        hint: Group(
            Emblems.Drop(Sky).Scaled(0.58f).At(0, 0.7f, 0),
            Emblems.Drop(Sky).Scaled(0.2f).Turned(0, 0, -30).At(0.35f, 0.62f, 0).BothSides()));

    /// <summary>
    /// Rings of 10, 7 and 4 nuggets and a last one on top narrow as they rise, from radius 0.3 to
    /// 0. The brown ellipsoid beneath fills the heap, so no gaps show between them.
    /// </summary>
    public static ItemModel Kibble => new(
        "kibble",
        Group(
            Vessels.Bowl(Red),
            Ellipsoid(new(0.34f, 0.24f, 0.34f), Brown).At(0, 0.3f, 0),
            Nugget(Caramel).At(0.3f, 0.38f, 0).Around(10),
            Nugget(Brown).At(0.21f, 0.49f, 0.05f).Around(7),
            Nugget(Caramel).At(0.1f, 0.58f, 0.04f).Around(4),
            Nugget(Brown).At(0, 0.67f, 0)),
        ItemModel.BowlView);

    /// <summary>
    /// The range starts at -3 and has 7 values, so the bristles run from -3 to 3, evenly about the
    /// handle. The coral block is what hides their upper ends.
    /// </summary>
    public static ItemModel Broom => new(
        "broom",
        Group(
            Capsule(new(0, 0.4f, 0), new(0, 1.05f, 0), 0.05f, Mint).Glossy(),
            Ball(0.075f, Coral).Glossy().At(0, 1.06f, 0),
            Group(Enumerable.Range(-3, 7).Select(Bristles)),
            Box(new(0.34f, 0.16f, 0.2f), Coral, 0.07f).Glossy().At(0, 0.45f, 0)),
        ItemModel.LabelView,
        lean: 35,
        hint: Group(
            Emblems.Sparkle(Sky).Scaled(0.28f).Turned(0, 0, -35).At(0.34f, 0.62f, 0),
            Emblems.Sparkle(Sky).Scaled(0.2f).Turned(0, 0, -35).At(-0.34f, 0.55f, 0)));

    public static ItemModel Stamp => new(
        "stamp",
        Group(
            Cylinder(0.33f, 0.1f, Red).At(0, 0.05f, 0),
            Cylinder(0.38f, 0.18f, Wood, 0.06f).At(0, 0.17f, 0),
            Cone(0.16f, 0.07f, 0.34f, Red).Glossy().At(0, 0.41f, 0),
            Torus(0.15f, 0.035f, Yellow).Glossy().At(0, 0.27f, 0),
            Ellipsoid(new(0.22f, 0.19f, 0.22f), Red).Glossy().At(0, 0.68f, 0)),
        ItemModel.LabelView,
        lean: 35,
        hint: Group(Torus(0.62f, 0.06f, Red).Turned(90, 0, 0), Emblems.Paw(Red).Scaled(0.85f))
            .Scaled(0.46f, 0.46f, 0.2f)
            .Turned(0, 0, -35)
            .At(0.1f, -0.33f, 0));

    private static Shape Nugget(Color color) => Box(new(0.17f, 0.12f, 0.17f), color, 0.055f).Turned(20, 30, -25);

    /// <summary>
    /// The offset grows with the place and towards the floor: place 3 goes from 0.105 through 0.225
    /// to 0.255, while place 0 stays straight. The end radius of 0.058 at height 0.06 brings the
    /// tips almost to the ground.
    /// </summary>
    private static Shape Bristles(int place) => Tube(
        [new(place * 0.035f, 0.42f, 0), new(place * 0.075f, 0.28f, 0), new(place * 0.085f, 0.06f, 0)],
        0.05f,
        Yellow,
        endRadius: 0.058f).Scaled(1, 1, 1.6f);
}
