using WarmPaws.Engine;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Building;

/// <summary>A room without its furnishing: floor, walls and sign, and for a box its flap and run.</summary>
public static class RoomShell
{
    /// <summary>The node of a box's flap. It hangs from its hinge, and swings about its own x.</summary>
    public const string FlapName = "Flap";

    private const float RoomHeight = 1.9f;

    // Boxes stand back to back without a corridor, so the cameras must see over their back walls too.
    private const float BoxHeight = 0.9f;
    private const float DoorwayWidth = 2;
    private const float FlapWidth = 1.7f;
    private const float FlapHeight = 1.9f;

    /// <summary>In the room's own space.</summary>
    public static Template Of(RoomPlan room, RoomStyle style)
    {
        var floor = Floors.Of(room.Size, style).ToMesh("Floor");
        if (room.Kind != RoomKind.Box)
        {
            var walls = RoomWalls(room, style).ToMesh("Walls");
            return new Template("Shell", () => new Node("Shell").Holding(Prop.Ground(floor), Prop.Fixed(walls)));
        }

        var pen = Shape.Group(BoxWalls(room, style), RunFence(room, style)).ToMesh("Walls");
        var flap = Flap(style).ToMesh(FlapName);
        return new Template("Shell", () => new Node("Shell").Holding(
            Prop.Ground(floor),
            Prop.Fixed(pen),
            Prop.Fixed(flap).At(room.Outward * Inner(room).X, FlapHeight, 0).Turned(0, 90, 0)));
    }

    /// <summary>From the room's middle to the middle of its walls.</summary>
    private static Vector2 Inner(RoomPlan room) => (room.Size - new Vector2(Walls.Thickness)) / 2;

    private static Shape RoomWalls(RoomPlan room, RoomStyle style)
    {
        var (x, z) = (Inner(room).X, Inner(room).Y);
        var side = Walls.Under(style, new(-z, Walls.Low), new(-0.2f, Walls.Low), new(1.1f, RoomHeight), new(z, RoomHeight));
        return Shape.Group(
            BackWall(room, RoomHeight, style),
            OnBackWall(room, Walls.Window(0.95f, 0.95f, Milk).At(-1.6f, 0.72f, 0)),
            OnBackWall(room, Walls.Sign(room.Sign, style.Trim).Scaled(0.62f).At(0, 1.72f, 0.22f)),
            AlongZ(side).At(x, 0, 0).BothSides(),
            Walls.WithDoorway(2 * x, DoorwayWidth, style).At(0, 0, -z));
    }

    private static Shape BoxWalls(RoomPlan room, RoomStyle style)
    {
        var (x, z) = (Inner(room).X, Inner(room).Y);
        var inner = Walls.Under(style, new(-z, Walls.Low), new(-0.2f, Walls.Low), new(0.9f, BoxHeight), new(z, BoxHeight));
        var outer = Shape.Group(
            Walls.Level(-z, -FlapWidth / 2, Walls.Low, style),
            Walls.Level(FlapWidth / 2, z, BoxHeight, style),
            ArchFrame(FlapWidth + 0.2f, FlapHeight + 0.1f, 0.17f, style.Trim).Glossy(0.3f));
        return Shape.Group(
            BackWall(room, BoxHeight, style),
            OnBackWall(room, Walls.Sign(room.Sign, style.Trim).Scaled(0.4f).At(0, 0.72f, 0.18f)),
            AlongZ(inner).At(-room.Outward * x, 0, 0),
            AlongZ(outer).At(room.Outward * x, 0, 0),
            Walls.Level(-x, x, Walls.Low, style).At(0, 0, -z));
    }

    private static Shape BackWall(RoomPlan room, float height, RoomStyle style) => Shape.Group(
        Walls.Level(-Inner(room).X, Inner(room).X, height, style).At(0, 0, Inner(room).Y),
        OnBackWall(room, Walls.Paper(2 * Inner(room).X, height, style)));

    private static Shape OnBackWall(RoomPlan room, Shape shape) =>
        shape.ToViewer().At(0, 0, Inner(room).Y - (Walls.Thickness / 2));

    private static Shape AlongZ(Shape wall) => wall.Turned(0, -90, 0);

    private static Shape Flap(RoomStyle style) => Shape.Group(
        Shape.Slab(Archway(FlapWidth - 0.1f, FlapHeight - 0.1f), 0.08f, style.Trim.Pale(0.7f)).At(0, 0.06f, 0),
        Emblems.Paw(style.Trim).Scaled(0.9f).At(0, 0.95f, 0.05f).Around(2)).At(0, -FlapHeight, 0);

    // Neighbours share a fence: each run has its front one, and only the last its back one too.
    private static Shape RunFence(RoomPlan room, RoomStyle style)
    {
        var near = room.Outward * room.Size.X / 2;
        var far = near + (room.Outward * FloorPlan.RunWidth);
        var (front, back) = (room.Run.Min.Y, room.Run.Max.Y);
        var isLast = room.Place.Y + room.Size.Y > FloorPlan.House.Max.Y;
        return Shape.Group(
            Fences.Rails(new(near, front), new(far, front), Pine, style.Trim),
            Fences.Rails(new(far, front), new(far, back), Pine, style.Trim),
            isLast ? Fences.Rails(new(near, back), new(far, back), Pine, style.Trim) : Shape.Nothing);
    }
}
