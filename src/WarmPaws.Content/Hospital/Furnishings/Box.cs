using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Furnishings;

/// <summary>A soft bed and a mat. The bowls are the box's equipment. The way to the flap stays clear.</summary>
internal static class Box
{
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

    /// <summary>A fresh box is clean; a dirty one has a few tufts and paw prints on its mat.</summary>
    internal static readonly Prop Dirt = new("Dirt", 0, 0, Shape.Group(
        Emblems.Paw(Walnut.Pale(0.35f)).Scaled(0.22f).Lying(4 * Coat).At(0.3f, 0, -0.2f),
        Emblems.Paw(Walnut.Pale(0.35f)).Scaled(0.22f).Lying(4 * Coat).Turned(0, 40, 0).At(-0.35f, 0, 0.25f),
        Shape.Ball(0.07f, Sand.Pale(0.2f)).At(0.1f, 0.03f, 0.35f).Around(3)));

    public static Template For(RoomPlan room)
    {
        var bed = Bed(room.Style.Trim);
        var mat = Mat(room.Style.Trim);
        var outward = room.Outward;
        return Furnishing.Of(() =>
        [
            bed.At(BedPlace.X * outward, BedPlace.Y),
            mat.At(0.2f * outward, -0.7f),
            Dressing.Ball.At(-1.45f * outward, -0.8f, turn: room.Id * 70, scale: 0.85f),
        ]);
    }

    private static Prop Bed(Color color) => new("Bed", 1.8f, 1.5f, Shape.Group(
        Shape.Torus(0.72f, 0.17f, color).Turned(6, 0, 0).At(0, 0.18f, 0),
        Drum(0.72f, 0.14f, Milk),
        Emblems.Paw(color.Pale(0.45f)).Scaled(0.6f).Lying(0.146f).Turned(0, 180, 0)).Scaled(1.1f, 1, 0.92f));

    private static Prop Mat(Color color) => new("Mat", 0, 0, Shape.Group(
        Panel(2.1f, 1.4f, color.Pale(0.45f), 0.3f).Lying(2 * Coat),
        Row(4, 0.42f, _ => Shape.Quad(0.14f, 1.4f, color.Pale(0.75f))).Lying(3 * Coat)));

    private static Prop Bowl(string name, Color color) => new(name, 0.7f, 0.7f, Shape.Group(
        Shape.Lathe([new(0.37f, 0), new(0.31f, 0.23f), new(0.25f, 0.23f), new(0.22f, 0.1f)], color).Glossy(),
        Shape.Disc(0.23f, color.Pale(0.6f)).Lying(0.11f)));
}
