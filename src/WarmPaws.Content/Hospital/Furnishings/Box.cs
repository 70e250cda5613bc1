using WarmPaws.Content.Hospital.Furnishings.Styles;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Furnishings;

/// <summary>
/// A soft bed, a mat, a toy and a plant in the front corner. The bowls are the box's equipment. The way to the flap
/// stays clear.
/// </summary>
internal static class Box
{
    /// <summary>The best level, at which a box is a little palace.</summary>
    public const int Palace = 3;

    // Where the mat or, in the palace, a rug lies.
    private static readonly Vector2 MatPlace = new(0.2f, -0.7f);

    /// <summary>Where the bowls stand, as x and z for a box whose flap is towards +x.</summary>
    public static readonly Vector2 FoodPlace = new(0.65f, 1.55f);

    public static readonly Vector2 WaterPlace = new(1.45f, 1.5f);

    public static readonly Vector2 BedPlace = new(-0.8f, 1.1f);

    internal static readonly Prop FoodBowl = Bowl("Food bowl", Coral);

    internal static readonly Prop WaterBowl = Bowl("Water bowl", Sky);

    /// <summary>What a filled bowl holds, shown only while it is filled.</summary>
    internal static readonly Prop Food = new("Food", 0, 0, Shape.Group(
        Shape.Ellipsoid(new(0.24f, 0.09f, 0.24f), Walnut),
        Shape.Ball(0.06f, Pine).At(0.12f, 0.06f, 0).Around(5).OnlyFrom(MeshDetail.Coarse)).At(0, 0.17f, 0));

    internal static readonly Prop Water =
        new("Water", 0, 0, Shape.Disc(0.27f, Paints.Water).Glowing(0.5f).Lying(0.17f));

    private static readonly Prop Mat = new("Mat", 0, 0, Shape.Group(
        Panel(2.1f, 1.4f, Milk.Pale(0.2f), 0.3f).Lying(2 * Coat),
        Row(4, 0.42f, _ => Shape.Quad(0.14f, 1.4f, Sand.Pale(0.4f))).Lying(3 * Coat)));

    /// <summary>A fresh box is clean; a dirty one has a few tufts and paw prints on its mat.</summary>
    internal static readonly Prop Dirt = new("Dirt", 0, 0, Shape.Group(
        Emblems.Paw(Walnut.Pale(0.35f)).Scaled(0.22f).Lying(4 * Coat).At(0.3f, 0, -0.2f),
        Emblems.Paw(Walnut.Pale(0.35f)).Scaled(0.22f).Lying(4 * Coat).Turned(0, 40, 0).At(-0.35f, 0, 0.25f),
        Shape.Ball(0.07f, Sand.Pale(0.2f)).At(0.1f, 0.03f, 0.35f).Around(3)));

    /// <summary>
    /// Laid out for a box whose flap is towards +x. A better box has a canopy over its bed, a lamp and another toy;
    /// the best one a castle along its back wall.
    /// </summary>
    internal static Template For(FurnitureStyle style, int level)
    {
        var palace = level >= Palace;
        return Furnishing.Of(
            level,
            () =>
            [
                style.Bed.At(BedPlace.X, BedPlace.Y),
                palace ? style.Rug.At(MatPlace.X, MatPlace.Y, scale: 0.75f) : Mat.At(MatPlace.X, MatPlace.Y),
                style.Ball.At(-1.45f, -0.8f, turn: 40, scale: 0.85f),
                style.Plant.At(-1.7f, -1.7f, scale: 0.8f),
            ],
            () =>
            [
                style.Canopy.At(BedPlace.X, palace ? 1.75f : 1.93f, scale: palace ? 0.75f : 1),
                style.Lamp.At(-1.65f, -0.05f, scale: 0.8f),
                style.Toy.At(-1.05f, -1.55f, turn: 25, scale: 0.8f),
                .. palace ? [style.Palace.At(BedPlace.X, 1.95f)] : Array.Empty<Node>(),
            ]);
    }

    private static Prop Bowl(string name, Color color) => new(name, 0.7f, 0.7f, Shape.Group(
        Shape.Lathe([new(0.37f, 0), new(0.31f, 0.23f), new(0.25f, 0.23f), new(0.22f, 0.1f)], color).Glossy(),
        Shape.Disc(0.23f, color.Pale(0.6f)).Lying(0.11f)));
}
