using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Building;

/// <summary>A room without its furnishing: floor, walls and sign, and for a box its flap and run.</summary>
public static class RoomShell
{
    /// <summary>The node of a box's flap. It hangs from its hinge, and swings about its own x.</summary>
    public const string FlapName = "Flap";

    private const string Name = "Shell";
    private const float RoomHeight = 1.9f;

    // Boxes stand back to back without a corridor, so the cameras must see over their back walls too.
    private const float BoxHeight = 0.9f;
    private const float DoorwayWidth = 2;

    // In front of the paper that the furniture brings.
    private const float OverPaper = 0.012f;

    // The middle of the back wall stays free for a picture.
    private const float BuntingInside = 0.95f;
    /// <summary>Wide and tall enough for a llama or a reindeer.</summary>
    public const float FlapWidth = 1.7f;

    public const float FlapHeight = 2.5f;

    /// <summary>In the room's own space.</summary>
    public static Template Of(RoomPlan room, RoomStyle style)
    {
        if (room.Kind == RoomKind.Box)
        {
            return OfBox(room, style);
        }

        var floor = Floors.Of(room.Size, style).ToScenery("Floor");
        var walls = RoomWalls(room, style).ToScenery("Walls");
        return new Template(Name, () => Shell(room, floor, walls));
    }

    private static Template OfBox(RoomPlan room, RoomStyle style)
    {
        var floor = Shape.Group(Floors.Of(room.Size, style), Runs.Turf(room)).ToScenery("Floor");
        var walls = Shape.Group(BoxWalls(room, style), Runs.Fence(room, style)).ToScenery("Walls");
        var flap = Flap(style).ToScenery(FlapName);
        return new Template(Name, () => Shell(room, floor, walls).Holding(
            Prop.Fixed(flap).At(room.Outward * Inner(room).X, FlapHeight, 0).Turned(0, 90, 0)));
    }

    /// <summary>
    /// The paint inside a room, which its furniture brings: a patterned floor over the shell's own, and paper with a
    /// row of little pictures on the back wall. With flags, a string of them hangs on either side of the wall's middle.
    /// </summary>
    public static Shape Lining(RoomPlan room, RoomStyle paint, Func<Color, Shape> motif, Color[]? flags)
    {
        var height = room.Kind == RoomKind.Box ? BoxHeight : RoomHeight;
        var inner = Inner(room);
        var paper = OnBackWall(room, Walls.Paper(2 * inner.X, height, paint, motif));
        if (flags is null)
        {
            return Shape.Group(Floors.Of(room.Size, paint), paper);
        }

        var bunting = Walls.Bunting(inner.X - 0.05f, BuntingInside, height - 0.12f, flags).At(0, 0, 0.05f).BothSides();
        return Shape.Group(Floors.Of(room.Size, paint), paper, OnBackWall(room, bunting));
    }

    // Below the lining's floor, which covers it.
    private static Node Shell(RoomPlan room, Mesh floor, Mesh walls) => new Node(Name).Holding(
        Prop.Ground(floor).At(0, -2 * Coat, 0),
        Prop.Fixed(walls),
        WallShadow(room.Size.X).At(0, 0, Inner(room).Y),
        WallShadow(room.Size.Y).At(-Inner(room).X, 0, 0.3f).Turned(0, 90, 0),
        WallShadow(room.Size.Y).At(Inner(room).X, 0, 0.3f).Turned(0, 90, 0));

    private static Node WallShadow(float length) =>
        new Node("Shadow").With(new ContactShadow(1.15f * length, 1.1f) { Strength = 0.45f });

    /// <summary>From the room's middle to the middle of its walls.</summary>
    private static Vector2 Inner(RoomPlan room) => (room.Size - new Vector2(Walls.Thickness)) / 2;

    private static Shape RoomWalls(RoomPlan room, RoomStyle style)
    {
        var (x, z) = (Inner(room).X, Inner(room).Y);
        return Shape.Group(
            BackWall(room, RoomHeight, style),
            OnBackWall(room, Walls.Window(0.95f, 0.95f, Milk).At(-1.6f, 0.72f, OverPaper)),
            OnBackWall(room, Walls.Sign(room.Sign, style.Trim).Scaled(0.62f).At(0, 1.72f, 0.22f)),
            AlongZ(Walls.Rising(2 * z, RoomHeight, style)).At(x, 0, 0).BothSides(),
            Walls.WithDoorway(2 * x, DoorwayWidth, style).At(0, 0, -z));
    }

    private static Shape BoxWalls(RoomPlan room, RoomStyle style)
    {
        var (x, z) = (Inner(room).X, Inner(room).Y);
        var outer = Shape.Group(
            Walls.Level(-z, -FlapWidth / 2, Walls.Low, style),
            Walls.Level(FlapWidth / 2, z, BoxHeight, style),
            ArchFrame(FlapWidth + 0.2f, FlapHeight + 0.1f, 0.17f, style.Trim).Glossy(0.3f));
        return Shape.Group(
            BackWall(room, BoxHeight, style),
            OnBackWall(room, Walls.Sign(room.Sign, style.Trim).Scaled(0.4f).At(0, 0.72f, 0.18f)),
            AlongZ(Walls.Rising(2 * z, BoxHeight, style)).At(-room.Outward * x, 0, 0),
            AlongZ(outer).At(room.Outward * x, 0, 0),
            Walls.Level(-x, x, Walls.Low, style).At(0, 0, -z));
    }

    private static Shape BackWall(RoomPlan room, float height, RoomStyle style) =>
        Walls.Level(-Inner(room).X, Inner(room).X, height, style).At(0, 0, Inner(room).Y);

    private static Shape OnBackWall(RoomPlan room, Shape shape) =>
        shape.ToViewer().At(0, 0, Inner(room).Y - (Walls.Thickness / 2));

    private static Shape AlongZ(Shape wall) => wall.Turned(0, -90, 0);

    private static Shape Flap(RoomStyle style) => Shape.Group(
        Shape.Slab(Archway(FlapWidth - 0.1f, FlapHeight - 0.1f, steps: 6), 0.08f, style.Trim.Pale(0.7f))
            .At(0, 0.1f, 0),
        Emblems.Paw(style.Trim).Scaled(0.9f).At(0, 0.95f, 0.05f).Around(2)).At(0, -FlapHeight, 0);
}
