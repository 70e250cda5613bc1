using WarmPaws.Engine;
using static WarmPaws.Content.Hospital.Paints;

namespace WarmPaws.Content.Hospital;

/// <summary>
/// Where each room lies. Three rows of rooms stand round a courtyard, with a wing of boxes on either side. Corridors
/// keep each high back wall out of the view into the room behind it. All floors are at y = 0.
/// <code>
/// run | box | ultrasound  | x-ray     | cardio  | box | run
/// run | box | laboratory  | courtyard | storage | box | run
/// run | box |             |           |         | box | run
/// run | box | examination | reception | nurse   | box | run
///                           porch
/// </code>
/// </summary>
public static class FloorPlan
{
    public const float RunWidth = 3.2f;
    public const float CorridorWidth = 1.6f;

    public static readonly Vector2 RoomSize = new(5.2f, 4.8f);
    public static readonly Vector2 BoxSize = new(4.2f, 4.4f);

    /// <summary>The building without its runs, as x and z. Its front is at z = 0.</summary>
    public static readonly Rect House = Rect.FromSize(-12, 0, 24, 17.6f);

    public static readonly Vector2 Courtyard = Cell(0, 1);

    /// <summary>The middle of the entrance, which stands far enough out to hide nothing of the reception.</summary>
    public static readonly Vector2 Porch = new(0, -3.9f);

    /// <summary>Where the picket fence runs.</summary>
    public static readonly Rect Garden = new(new(-22, Porch.Y), new(22, 24));

    public static IReadOnlyList<RoomPlan> Rooms { get; } =
    [
        new(1, RoomKind.Reception, Cell(0, 0), RoomStyle.Of(Sunflower, FloorPattern.Checks), Emblems.Paw),
        new(2, RoomKind.Examination, Cell(-1, 0), RoomStyle.Of(Mint, FloorPattern.Checks), Emblems.Stethoscope),
        new(3, RoomKind.NurseStation, Cell(1, 0), RoomStyle.Of(Rose, FloorPattern.Checks), Emblems.Cross),
        new(4, RoomKind.Laboratory, Cell(-1, 1), RoomStyle.Of(Lavender, FloorPattern.Dots), Emblems.Flask),
        new(5, RoomKind.Storage, Cell(1, 1), RoomStyle.Of(Apricot, FloorPattern.Planks), Emblems.Parcel),
        new(6, RoomKind.Ultrasound, Cell(-1, 2), RoomStyle.Of(Teal, FloorPattern.Dots), Emblems.Scan),
        new(7, RoomKind.XRay, Cell(0, 2), RoomStyle.Of(Sky, FloorPattern.Checks), Emblems.Bone),
        new(8, RoomKind.Cardio, Cell(1, 2), RoomStyle.Of(Coral, FloorPattern.Dots), Emblems.Heartbeat),
        new(11, RoomKind.Box, Stall(-1, 0), Wooden(Coral), Emblems.Heart),
        new(12, RoomKind.Box, Stall(1, 0), Wooden(Sky), Emblems.Star),
        new(13, RoomKind.Box, Stall(-1, 1), Wooden(Sky), Emblems.Fish),
        new(14, RoomKind.Box, Stall(1, 1), Wooden(Lavender), Emblems.Blossom),
        new(15, RoomKind.Box, Stall(-1, 2), Wooden(Apricot), Emblems.Star),
        new(16, RoomKind.Box, Stall(1, 2), Wooden(Mint), Emblems.Fish),
        new(17, RoomKind.Box, Stall(-1, 3), Wooden(Rose), Emblems.Blossom),
        new(18, RoomKind.Box, Stall(1, 3), Wooden(Teal), Emblems.Heart),
    ];

    private static Vector2 Cell(int column, int row) =>
        new(column * RoomSize.X, (RoomSize.Y / 2) + (row * (RoomSize.Y + CorridorWidth)));

    private static Vector2 Stall(int side, int row) =>
        new(side * (House.Max.X - (BoxSize.X / 2)), (row + 0.5f) * BoxSize.Y);

    private static RoomStyle Wooden(Color color) =>
        new(color, color.Pale(0.55f), Pine.Pale(0.3f), Pine.Pale(0.45f), FloorPattern.Planks);
}
