using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Building;

/// <summary>The outdoor run of a box, in the box's space. Nothing in it stands in an animal's way.</summary>
internal static class Runs
{
    private static readonly Color Mown = Color.Hex(0xC4EC8C);

    /// <summary>Mown grass with daisies, and a sandy step before the flap.</summary>
    public static Shape Turf(RoomPlan room)
    {
        var daisy = Emblems.Blossom(Milk).Scaled(0.3f);
        var flip = room.Id % 4 < 2 ? 1 : -1;
        return Layers(
            Panel(room.Run.Width - 0.3f, room.Run.Height - 0.45f, Mown, 0.5f),
            Shape.Group(
                Emblems.Oval(0.9f, 0.9f, Sand).At(-1.4f, 0, 0),
                daisy.At(0.85f, 1.25f, 0),
                daisy.At(0.45f, 1.5f, 0),
                daisy.At(0.1f, -1.2f, 0)))
            .Scaled(room.Outward, flip, 1)
            .At(room.Run.Center.AsVector3())
            .Lying(-4 * Coat);
    }

    /// <summary>Neighbours share a fence: each run has its front one, and only the last its back one too.</summary>
    public static Shape Fence(RoomPlan room, RoomStyle style)
    {
        var near = room.Outward * room.Size.X / 2;
        var far = near + (room.Outward * FloorPlan.RunWidth);
        var (front, back) = (room.Run.Min.Y, room.Run.Max.Y);
        var isLast = room.Place.Y + room.Size.Y > FloorPlan.House.Max.Y;
        return Shape.Group(
            Fences.Rails(new(near, front), new(far, front), Milk, style.Trim),
            Fences.Rails(new(far, front), new(far, back), Milk, style.Trim),
            isLast ? Fences.Rails(new(far, back), new(near, back), Milk, style.Trim) : Shape.Nothing);
    }
}
