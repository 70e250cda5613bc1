using WarmPaws.Content.Hospital;
using WarmPaws.Engine;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Decorations.Indoor;

/// <summary>
/// The decoration slots in and at the hospital's house: at the entrance, on the terrace before the front rooms, in the
/// courtyard, and on the walls. Floor slots keep out of the rooms and off the terrace before their doors, where the
/// patients walk, and wall slots hang above where a tap enters a room. The corridors get none: the high back walls
/// hide them from every camera.
/// </summary>
public static class IndoorSlots
{
    public const string UnlockWaterDispenser = "unlock_waterdispenser";
    public const string UnlockWaitingArea = "unlock_waitingarea";
    public const string UnlockPainting = "unlock_painting";

    private const float Entrance = -4.85f;
    private const float Terrace = -0.85f;
    private const float CourtyardFront = 6.95f;
    private const float CourtyardBack = 10.65f;
    private const float CourtyardCorner = 2.05f;

    // The waiting area is watched from the side of the front rooms, past the potted plant that stands before it.
    private const float WaitingAreaView = -30;

    // The courtyard's back corners are watched from near its middle, closer than their size would stand, so that the
    // rooms on either side stay at the picture's edge.
    private const float CourtyardView = 15;
    private const float CourtyardPitch = 48;
    private const float CourtyardDistance = 3.4f;

    // On a room's back wall: pictures opposite the window, and lamps beyond it.
    private const float PictureX = -1.55f;

    /// <summary>Where a desk or a cabinet stands before the wall, a small frame still shows beside the sign.</summary>
    private const float BesideSignX = -0.95f;
    private const float PictureHeight = 1.25f;
    private const float LampX = 2.25f;
    private const float LampHeight = 1.5f;
    private const float WallSize = 0.4f;

    /// <summary>The inner face of a room's back wall, from the room's middle.</summary>
    private const float BackWall = 2.218f;

    /// <summary>The face of the back of the house, over the last boxes, between their windows.</summary>
    private static readonly Vector3 OuterLamp = new(9.9f, 1.6f, 17.615f);

    public static IReadOnlyList<SlotPlan> Plans { get; } =
    [
        Floor(100, DecoType.doormat, 0, Entrance, 0.6f),
        Floor(103, DecoType.rugentrance, 0, -6.65f, 1.15f),
        Floor(110, DecoType.nameplate, -1.75f, Entrance, 0.35f),
        Floor(112, DecoType.postbox, 1.75f, Entrance, 0.35f),
        Floor(190, DecoType.walltexture, WallSkins.Place.X, WallSkins.Place.Y, 1.2f),
        Floor(102, DecoType.carpet, -7.65f, -1, 0.8f) with { AllowEmpty = true },
        Floor(117, DecoType.plantsindoor, -6.5f, Terrace, 0.3f),
        Floor(140, DecoType.waitingarea, 7.6f, Terrace, 0.8f) with
        {
            UnlockID = UnlockWaitingArea,
            CameraTurn = WaitingAreaView,
        },
        Floor(115, DecoType.plantsindoor, 6.45f, Terrace, 0.3f),
        Floor(116, DecoType.plantsindoor, -CourtyardCorner, CourtyardFront, 0.35f),
        Floor(150, DecoType.waterdispenser, CourtyardCorner, CourtyardFront, 0.4f) with
        {
            UnlockID = UnlockWaterDispenser,
        },
        Floor(120, DecoType.sidetable, -CourtyardCorner, CourtyardBack, 0.4f) with
        {
            CameraTurn = -CourtyardView,
            CameraPitch = CourtyardPitch,
            CameraDistance = CourtyardDistance,
        },
        Floor(125, DecoType.lamp, CourtyardCorner, CourtyardBack, 0.35f) with
        {
            CameraTurn = CourtyardView,
            CameraPitch = CourtyardPitch,
            CameraDistance = CourtyardDistance,
        },
        InRoom(160, DecoType.certificate, BesideSignX, PictureHeight, RoomKind.Reception),
        Lamp(130, RoomKind.Reception),
        Picture(170, DecoType.painting, RoomKind.Examination),
        InRoom(161, DecoType.certificate, BesideSignX, PictureHeight, RoomKind.NurseStation),
        Lamp(131, RoomKind.NurseStation),
        Picture(162, DecoType.certificate, RoomKind.Laboratory),
        Picture(171, DecoType.painting, RoomKind.Storage) with { UnlockID = UnlockPainting },
        Picture(172, DecoType.painting, RoomKind.Ultrasound) with { AllowEmpty = true, StartVariation = -1 },
        Picture(173, DecoType.painting, RoomKind.XRay),
        Lamp(132, RoomKind.XRay),
        Picture(163, DecoType.certificate, RoomKind.Cardio),
        Wall(133, DecoType.walllamp, OuterLamp with { X = -OuterLamp.X }),
        Wall(134, DecoType.walllamp, OuterLamp) with { AllowEmpty = true, StartVariation = -1 },
    ];

    public static IEnumerable<Node> Build() => Plans.Select(DecoSlot.Build);

    private static SlotPlan Floor(int id, DecoType type, float x, float z, float size) =>
        new(id, type, new(x, 0, z), size) { LocaID = TitleOf(type) };

    private static SlotPlan Wall(int id, DecoType type, Vector3 place) =>
        new(id, type, place, WallSize) { LocaID = TitleOf(type) };

    private static SlotPlan Picture(int id, DecoType type, RoomKind kind) =>
        InRoom(id, type, PictureX, PictureHeight, kind);

    private static SlotPlan Lamp(int id, RoomKind kind) =>
        InRoom(id, DecoType.walllamp, LampX, LampHeight, kind);

    private static SlotPlan InRoom(int id, DecoType type, float x, float height, RoomKind kind) =>
        Wall(id, type, OnBackWall(kind, x, height)) with { OnWall = true };

    private static Vector3 OnBackWall(RoomKind kind, float x, float height)
    {
        var room = FloorPlan.Rooms.First(plan => plan.Kind == kind);
        return room.Middle + new Vector3(x, height, BackWall);
    }

    private static string TitleOf(DecoType type) => $"Deco.TYPE_{type}";
}
