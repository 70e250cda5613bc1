/*
 * Models the examination room's own pieces once, as static props, and lays them out together with
 * pieces of the chosen style. The layout goes to the shared furnishing helper as two functions:
 * the first list is always placed, the second only from the better level on.
 */
using WarmPaws.Content.Hospital.Furnishings.Styles;
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Furnishings;

/// <summary>A padded table under a big lamp, and a pair of scales.</summary>
internal static class Examination
{
    /// <summary>
    /// Parts are stacked by height: the pad's top is at 0.62 + 0.2 = 0.82, the paw lies just above
    /// it at 0.83, and the pillow starts at 0.8 to sink in a little.
    /// </summary>
    private static readonly Prop Table = new("Table", 2.2f, 1.2f, Shape.Group(
        Block(1.5f, 0.14f, 0.85f, Steel),
        Drum(0.26f, 0.55f, Milk).At(0.4f, 0, 0).BothSides(),
        Block(2.3f, 0.14f, 1.2f, Milk, 0.07f).At(0, 0.52f, 0),
        Block(2.16f, 0.2f, 1.08f, Sky, 0.1f).Glossy(0.3f).At(0, 0.62f, 0),
        Emblems.Paw(Milk).Scaled(0.6f).Lying(0.83f).Turned(0, 180, 0),
        Block(0.42f, 0.16f, 0.74f, Milk, 0.08f).At(0.78f, 0.8f, 0),
        Lamp().At(1.2f, 0, -0.4f)));

    /// <summary>
    /// The bottles' height must equal the cupboard's, 0.7, which is where its worktop ends.
    /// </summary>
    private static readonly Prop Cupboard = new("Cupboard", 1.3f, 0.8f, Shape.Group(
        Dressing.Cupboard(2, 0.7f, Mint),
        Dressing.Bottles(2).At(-0.3f, 0.7f, 0.1f)));

    /// <summary>
    /// The needle is moved up before it is turned, so it swings about the dial's centre and not its
    /// own middle.
    /// </summary>
    private static readonly Prop Scales = new("Scales", 0.9f, 0.9f, Shape.Group(
        Block(0.9f, 0.14f, 0.9f, Sunflower),
        Panel(0.7f, 0.6f, Milk).Lying(0.145f).At(0, 0, 0.06f),
        Rod(0.05f, 0.8f, Steel).At(0, 0, -0.38f),
        Shape.Group(
            Plaque(0.28f, 0.12f, Sunflower),
            Layers(Shape.Disc(0.21f, Milk), Panel(0.04f, 0.2f, Coral).At(0, 0.07f, 0).Turned(0, 0, 30)))
            .Turned(-20, 0, 0).At(0, 0.95f, -0.3f)));


    public static Template For(FurnitureStyle style, int level) => Furnishing.Of(
        level,
        () =>
        [
            Table.At(-0.95f, 1.55f), Cupboard.At(1.65f, 1.8f), Scales.At(1.9f, -0.2f, turn: 20),
            style.Stool.At(-1.95f, -0.1f), style.Rug.At(0, -0.4f), style.Plant.At(-2.05f, -1.6f),
            style.Bin.At(2.05f, -1.7f),
        ],
        () => [style.Lamp.At(-2.15f, 0.85f), style.Toy.At(2.15f, 0.75f, turn: -30)]);

    /// <summary>
    /// The head hangs at the tube's far end, so both must move together.
    /// </summary>
    private static Shape Lamp() => Shape.Group(
        Shape.Tube([new(0, 0.05f, 0), new(0, 2.1f, 0), new(-0.6f, 2.1f, 0.3f)], 0.05f, Steel, bend: 0.5f),
        Shape.Group(
            Shape.Cone(0.38f, 0.14f, 0.3f, Sunflower, 0.08f).Glossy(),
            Shape.Ball(0.17f, Milk).Glowing().At(0, -0.13f, 0)).Turned(-25, 0, -20).At(-0.62f, 1.95f, 0.32f));
}
