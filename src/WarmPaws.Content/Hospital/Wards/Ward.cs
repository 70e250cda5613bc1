using WarmPaws.Content.Decorations;
using WarmPaws.Content.Hospital.Building;
using WarmPaws.Engine;
using WarmPaws.Engine.Collision;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Hospital.Wards;

/// <summary>
/// A room of the <see cref="FloorPlan"/> as the game plays it: its shell, the slot that holds its furniture, the
/// collider that a tap at the overview enters, its indicator and its camera poses. A box also has its flap and run.
/// </summary>
internal static class Ward
{
    // Low, so that a tap enters the room whose floor lies under it and not the room in front, which a tall collider
    // would stand before from the overview.
    private const float TapHeight = 0.3f;
    private const float FlapTapDepth = 0.3f;

    /// <summary>The rooms that a new game has furnished.</summary>
    private static readonly int[] Starters = [1, 2, 3, 11, 12];

    public static Node Build(RoomPlan room)
    {
        var type = DecoTypeOf(room.Kind);
        var anchor = new Node("Furniture").With(new WardSide { Outward = room.Outward });
        var starting = Array.IndexOf(Starters, room.Id) >= 0 ? 1 : 0;
        anchor.Holding(DecoPieces.Named(DecoManager.GetName(type, 0, starting)).Build());
        var tap = new Node("Tap").OnLayer(SceneInput.layerClickable)
            .With(new BoxCollider(room.Size.X, TapHeight, room.Size.Y) { Center = new(0, TapHeight / 2, 0) });
        var whole = WardPoses.Whole(room);
        var leave = WardPoses.Leaving(room);
        var poses = WardPoses.ForEachClass(Vector3.Zero).ToList();
        var node = new Node(room.Name).At(room.Middle).Holding(
            RoomShell.Of(room, room.Style).Build(),
            anchor,
            tap,
            WardSigns.Indicator(room),
            whole,
            leave);
        node.Holding(poses.Select(pose => pose.Pose));
        var cameras = poses.Select(pose => new CompatibleCamTarget(pose.Class, pose.Pose.Require<CameraTarget>()));
        var parts = new RoomParts(type, anchor, whole, leave, tap, [.. cameras]);
        if (room.Kind != RoomKind.Box)
        {
            node.Holding(WardDoor.Build(room));
        }

        Room ward = room.Kind == RoomKind.Box ? Box(node, room, parts) : Plain(room, parts);
        tap.With(new IClickable { target = ward });
        WardSigns.Tappable(node.Find("Indicator")!, ward);
        return node.With(ward);
    }

    private static Room Plain(RoomPlan room, RoomParts parts) => new()
    {
        id = room.Id,
        decoType = parts.Type,
        locaID = DecoCatalogue.TitleOf(parts.Type),
        clickTargetType = ClickTargetType.room,
        decoAnchor = parts.Anchor,
        decoCamTarget = parts.Whole.Require<CameraTarget>(),
        camTargetLeave = parts.Leave.Require<CameraTarget>(),
        colliderObject = parts.Tap,
        camTargets = parts.Cameras,
        animalFamilies = [AnimalClass.all],
    };

    private static AnimalBox Box(Node node, RoomPlan room, RoomParts parts)
    {
        var run = room.Run;
        var area = new Node("Run").At(run.Center.X, 0, run.Center.Y).Scaled(run.Width - 0.8f, run.Height - 0.8f, 1)
            .With(new OutdoorArea());
        node.Holding(area);
        AddFlap(node, room);
        var box = new AnimalBox
        {
            id = room.Id,
            decoType = parts.Type,
            locaID = DecoCatalogue.TitleOf(parts.Type),
            clickTargetType = ClickTargetType.room,
            decoAnchor = parts.Anchor,
            decoCamTarget = parts.Whole.Require<CameraTarget>(),
            camTargetLeave = parts.Leave.Require<CameraTarget>(),
            colliderObject = parts.Tap,
            camTargets = parts.Cameras,
            animalFamilies = [AnimalClass.all],
            outdoorArea = area.Require<OutdoorArea>(),
        };

        // A patient out in the run is tapped there too. Under the room's tap, it is off while the box is entered.
        parts.Tap.Holding(new Node("Run tap").At(run.Center.X, TapHeight / 2, run.Center.Y)
            .OnLayer(SceneInput.layerClickable)
            .With(new BoxCollider(run.Width, TapHeight, run.Height), new IClickable { target = box }));
        return box;
    }

    // The flap's targets lie on the ground on either side of it, and a little way into the run.
    private static void AddFlap(Node node, RoomPlan room)
    {
        if (node.Find(RoomShell.FlapName) is not { } flap)
        {
            return;
        }

        var hinge = flap.LocalPosition;
        var tap = new Node("Flap tap").At(hinge.X, hinge.Y - (RoomShell.FlapHeight / 2), hinge.Z)
            .OnLayer(SceneInput.layerClickable)
            .With(
                new BoxCollider(RoomShell.FlapWidth, RoomShell.FlapHeight, FlapTapDepth),
                new BoxFlap { type = ClickableType.flap, leaf = flap, openAngle = -80 * room.Outward });
        tap.LocalRotation = flap.LocalRotation;
        flap.Parent!.Holding(tap);
        var wall = room.Outward * ((room.Size.X / 2) - 0.1f);
        (AnimalTargetType Type, float X)[] places =
        [
            (AnimalTargetType.flap_inside, wall - (room.Outward * 0.9f)),
            (AnimalTargetType.flap_outside, wall + (room.Outward * 0.9f)),
            (AnimalTargetType.outside, wall + (room.Outward * FloorPlan.RunWidth / 2)),
        ];
        foreach (var (type, x) in places)
        {
            var target = new Node($"Target {type}").With(new AnimalTarget { type = type, editorID = $"{type}" });
            tap.Holding(target);
            target.Position = node.ToWorld(new Vector3(x, 0, 0));
            target.Rotation = Angles.ToRotation(0, room.Outward * 90, 0);
        }
    }

    public static DecoType DecoTypeOf(RoomKind kind) => kind switch
    {
        RoomKind.Reception => DecoType.furnitureEntrance,
        RoomKind.Examination => DecoType.furnitureExaminationroom,
        RoomKind.NurseStation => DecoType.furnitureNursestation,
        RoomKind.Laboratory => DecoType.furnitureLaboratory,
        RoomKind.Storage => DecoType.furnitureStorageroom,
        RoomKind.Ultrasound => DecoType.furnitureUltrasonicroom,
        RoomKind.XRay => DecoType.furnitureXrayroom,
        RoomKind.Cardio => DecoType.furnitureCardioroom,
        _ => DecoType.furnitureBox,
    };

    private sealed record RoomParts(
        DecoType Type,
        Node Anchor,
        Node Whole,
        Node Leave,
        Node Tap,
        CompatibleCamTarget[] Cameras);
}
