using System.Collections.Concurrent;
using WarmPaws.Content.Hospital;
using WarmPaws.Content.Hospital.Wards;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Collision;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Decorations;

/// <summary>Where a decoration slot stands, and what it starts with.</summary>
/// <param name="Id">Unique within its house.</param>
/// <param name="Size">The radius of its footprint: it sizes the ring, the tap and how far the camera stands.</param>
public sealed record SlotPlan(int Id, DecoType Type, Vector3 Position, float Size)
{
    /// <summary>Degrees about the vertical, from facing the viewer at the overview.</summary>
    public float Turn { get; init; }

    /// <summary>
    /// Degrees that the camera walks round the slot beyond its turn, to look past what stands before it.
    /// </summary>
    public float CameraTurn { get; init; }

    /// <summary>How far the camera stands, in metres; left out, the slot's size decides.</summary>
    public float CameraDistance { get; init; }

    /// <summary>Degrees that the camera looks down at the slot.</summary>
    public float CameraPitch { get; init; } = DecoSlot.CameraPitch;

    /// <summary>
    /// Hangs on the inner face of a back wall, which lies on its +z side: its tap reaches only into the room, so that
    /// it cannot take the taps meant for a slot on the other side of the wall.
    /// </summary>
    public bool OnWall { get; init; }

    public bool AllowEmpty { get; init; }

    /// <summary>When set, the slot stays hidden until a reward names this id.</summary>
    public string UnlockID { get; init; } = string.Empty;

    /// <summary>-1 for a slot that starts empty.</summary>
    public int StartVariation { get; init; }

    public int StartLevel { get; init; } = 1;

    /// <summary>The text id of the slot's name in decoration mode; the name of its type when left out.</summary>
    public string LocaID { get; init; } = string.Empty;
}

/// <summary>
/// A decoration slot in the scene: the anchor that holds its piece, the rings that decoration mode lights, the tap
/// that selects it there, the pose from which the camera watches it open, and the one it goes back to the overview by.
/// </summary>
public static class DecoSlot
{
    private const string AnchorName = "Deco";
    private const float RingTube = 0.06f;
    private const float RingLift = 0.04f;
    private const float TapHeight = 0.6f;
    public const float CameraPitch = 32;
    private const float CameraFieldOfView = 40;
    private const float CameraDistancePerSize = 5.5f;
    private const float MinCameraDistance = 5;

    private const float OpeningSeconds = 1.2f;

    // A slot that opens grows out of the ground, overshoots a little and settles.
    private static readonly Clip Opening = Clip.Once("opening", OpeningSeconds)
        .ScaleTo(AnchorName, Keys.From(0.01f).To(1.2f, at: 0.55f).To(0.92f, at: 0.8f).To(1));

    private static readonly Color RingColor = Color.Hex(0xFFE9A0);
    private static readonly Color SelectedRingColor = Color.Hex(0x7CF0C4);

    /// <summary>Slots of one size share their rings, and so does the hospital when it is built again.</summary>
    private static readonly ConcurrentDictionary<(string Name, float Radius), Mesh> Rings = [];

    public static Node Build(SlotPlan plan)
    {
        var anchor = new Node(AnchorName);
        if (plan.StartVariation >= 0)
        {
            var name = DecoManager.GetName(plan.Type, plan.StartVariation, plan.StartLevel);
            anchor.Holding(DecoPieces.Named(name).Build());
        }
        else
        {
            anchor.Holding(DecoPlaceholders.ForLevel(plan.StartLevel).Build());
        }

        // The rings and the tap belong to decoration mode, which switches them on; elsewhere a tap on a slot would
        // take the tap from a patient in front of it.
        var ring = Ring("Highlight", plan.Size, RingColor).Inactive();
        var selected = Ring("Highlight selected", plan.Size * 1.08f, SelectedRingColor).Inactive();
        var tap = new Node("Tap").OnLayer(SceneInput.layerClickable).With(TapArea(plan)).Inactive();
        var camera = Camera(plan);
        var opening = new ClipPlayer(Opening);
        var leave = WardPoses.Leaving(plan.Position);
        var node = new Node($"Slot {plan.Type} {plan.Id}").At(plan.Position).Turned(0, plan.Turn, 0)
            .Holding(anchor, ring, selected, tap, camera, new Node("Unturned").Turned(0, -plan.Turn, 0).Holding(leave))
            .With(opening);
        var container = new DecoContainer
        {
            id = plan.Id,
            decoType = plan.Type,
            locaID = plan.LocaID.Length > 0 ? plan.LocaID : DecoCatalogue.TitleOf(plan.Type),
            unlockID = plan.UnlockID,
            unlockAnimation = opening,
            allowEmpty = plan.AllowEmpty,
            clickTargetType = ClickTargetType.deco,
            decoAnchor = anchor,
            decoCamTarget = camera.Require<CameraTarget>(),
            camTargetLeave = leave.Require<CameraTarget>(),
            highlightObject = ring,
            highlightSelectedObject = selected,
            objCollider = tap,
        };
        tap.With(new IClickable { target = container });
        return node.With(container);
    }

    private static BoxCollider TapArea(SlotPlan plan)
    {
        if (!plan.OnWall)
        {
            return new BoxCollider(plan.Size * 2, TapHeight, plan.Size * 2) { Center = new(0, TapHeight / 2, 0) };
        }

        return new BoxCollider(plan.Size * 2, TapHeight, plan.Size) { Center = new(0, TapHeight / 2, -plan.Size / 2) };
    }

    private static Node Ring(string name, float radius, Color color) =>
        new Node(name).Holding(Prop.Ground(Rings.GetOrAdd((name, radius), RingMesh, color)));

    private static Mesh RingMesh((string Name, float Radius) ring, Color color) =>
        Shape.Torus(ring.Radius, RingTube, color).Glowing(1).At(0, RingLift, 0).ToScenery(ring.Name);

    // In front of the slot, looking down at it: the viewer of the overview stands at -z, unless the camera walks round.
    private static Node Camera(SlotPlan plan)
    {
        var turn = plan.CameraTurn;
        var distance = plan.CameraDistance > 0
            ? plan.CameraDistance
            : MathF.Max(MinCameraDistance, plan.Size * CameraDistancePerSize);
        var pitch = float.DegreesToRadians(plan.CameraPitch);
        var heading = float.DegreesToRadians(turn);
        var level = MathF.Cos(pitch);
        var back = new Vector3(-MathF.Sin(heading) * level, MathF.Sin(pitch), -MathF.Cos(heading) * level);
        return new Node("Camera deco").At(back * distance).Turned(plan.CameraPitch, turn, 0)
            .With(new CameraTarget { fov = CameraFieldOfView });
    }
}
