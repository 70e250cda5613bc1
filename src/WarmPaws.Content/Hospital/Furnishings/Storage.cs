/*
 * Models shelves, crates and a sack, and lays them out with the style's pieces. One carton shape
 * fills the shelves and, enlarged, makes the crates; crates and sack are each placed twice, the
 * second time smaller.
 */
using WarmPaws.Content.Hospital.Furnishings.Styles;
using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Furnishings;

/// <summary>Tall shelves of supplies, with crates and sacks of food.</summary>
internal static class Storage
{
    /// <summary>
    /// Boards and goods both follow this step, but the side and back boards have fixed heights. The
    /// scaled bottles need about 0.37 plus a 0.08 board, so a step below 0.45 would not hold them.
    /// </summary>
    private const float ShelfStep = 0.55f;

    /// <summary>
    /// A board's top is at 0.06 + 0.08 = 0.14 plus its number times the step: 0.14, 0.69, 1.24 and
    /// 1.79.
    /// </summary>
    private static readonly Prop Shelves = new("Shelves", 1.8f, 0.7f, Shape.Group(
        Block(1.7f, 1.75f, 0.06f, Walnut).At(0, 0, -0.28f),
        Block(0.1f, 1.8f, 0.62f, Pine, 0.04f).At(0.85f, 0, 0).BothSides(),
        Block(1.7f, 0.08f, 0.6f, Pine, 0.03f).At(0, 0.06f, 0).Repeated(4, new(0, ShelfStep, 0)),
        Row(3, 0.52f, i => Carton(Sweets[2 + i])).At(0, 0.14f, 0.08f),
        Dressing.Bottles(5).Scaled(1.15f).At(0, 0.14f + ShelfStep, 0.16f),
        Row(2, 0.7f, _ => Dressing.Towels(3)).At(0, 0.14f + (2 * ShelfStep), 0.1f),
        Row(2, 0.6f, i => Carton(Sweets[i])).At(0.15f, 0.14f + (3 * ShelfStep), 0)));

    /// <summary>
    /// An enlarged lid is 0.46 * 1.7 = 0.78 wide, the same as the step, so the lower two touch.
    /// </summary>
    private static readonly Prop Crates = new("Crates", 1.5f, 0.8f, Shape.Group(
        Row(2, 0.78f, i => Carton(Sweets[3 - i]).Scaled(1.7f)),
        Carton(Coral).Scaled(1.5f).Turned(0, 12, 0).At(0.1f, 0.6f, 0)));

    private static readonly Prop Sack = new("Sack", 0.7f, 0.6f, Shape.Group(
        Block(0.66f, 0.8f, 0.5f, Sunflower, 0.2f),
        Block(0.62f, 0.16f, 0.12f, Apricot).At(0, 0.76f, 0),
        Emblems.Bone(Milk).Scaled(0.36f).At(0, 0.42f, 0.256f)));


    public static Template For(FurnitureStyle style, int level) => Furnishing.Of(
        level,
        () =>
        [
            Shelves.At(-1.5f, 1.85f), Crates.At(1.5f, 1.7f), Sack.At(1.95f, 0.4f, turn: 25), style.Rug.At(0, -0.4f),
            Sack.At(2, -0.45f, turn: 40, scale: 0.8f), Crates.At(-1.95f, -0.7f, turn: -70, scale: 0.65f),
            style.Bin.At(-2.1f, 0.55f),
        ],
        () => [style.Lamp.At(-2.15f, -0.05f), style.Toy.At(1.1f, -1.85f, turn: -20)]);

    /// <summary>
    /// The cross is at 0.195, just before the body's front at 0.19.
    /// </summary>
    private static Shape Carton(Color color) => Shape.Group(
        Block(0.42f, 0.32f, 0.38f, color.Pale(0.25f), 0.03f),
        Block(0.46f, 0.08f, 0.42f, color, 0.03f).At(0, 0.28f, 0),
        Emblems.Cross(Milk).Scaled(0.2f).At(0, 0.14f, 0.195f));
}
