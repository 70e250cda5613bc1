using WarmPaws.Content.Hospital;
using WarmPaws.Engine;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Decorations.Garden;

/// <summary>
/// The garden as a house of its own: its decoration slots on the lawn beside the wings and runs, along the back path,
/// at the gate in the back fence and in the courtyard. The overview looks at it from the front.
/// </summary>
public static class GardenSlots
{
    public const int HouseId = 1;
    public const int FirstId = 200;
    public const int LastId = 299;

    public const string UnlockPond = "unlock_pond";
    public const string UnlockFountain = "unlock_fountain";
    public const string UnlockFlowerGate = "unlock_flowergate";
    public const string UnlockLargeSculpture = "unlock_largesculpture";
    public const string UnlockLargeTree = "unlock_largetree";

    /// <summary>What a full category of the lexicon opens: a trophy slot of its own, which no quest gives.</summary>
    public const string UnlockBookAnimals = "unlock_book_animals";
    public const string UnlockBookDiseases = "unlock_book_diseases";
    public const string UnlockBookTreatments = "unlock_book_treatments";
    public const string UnlockBookDecorations = "unlock_book_decorations";

    /// <summary>Where the gate stands in the back fence, as x and z; the fence leaves it a gap this wide.</summary>
    public static readonly Vector2 Gate = new(0, FloorPlan.Garden.Max.Y);

    public const float GateGap = 2.6f;

    /// <summary>Lawn that no slot may take, as x and z with a radius: it is kept for what turns up there.</summary>
    public static IReadOnlyList<(Vector2 Middle, float Radius)> OpenLawn { get; } =
    [
        (new(-10.5f, -2.9f), 1), (new(10.5f, -2.9f), 1), (new(-18.6f, 1.8f), 1), (new(18.2f, 1.6f), 1),
        (new(-6.4f, 19.2f), 1),
    ];

    // A slot's camera looks at it from the viewer's side; a turned slot has it on that side. Behind the house they
    // look from beyond the back fence, and along the front fence from the lawn beside them.
    private const float Behind = 180;
    private const float FromLeft = 90;
    private const float FromRight = -90;

    private const int Empty = -1;

    // The roof hides the lawn close behind the house from the overview: what is small stands beside the path, out
    // beyond where the roof's shadow of sight ends.
    private const float BucketX = 1.7f;
    private const float BucketZ = 21.9f;

    // What lies flat is seen from higher up, over the fence and the gate that stand before the path.
    private static readonly DecoType[] Flat = [DecoType.path, DecoType.pond];

    private const float FlatPitch = 58;

    // The path is watched from its side, running from the flower arch to the gate, past the bucket beside it.
    private const float PathView = 90;
    private const float PathPitch = 60;
    private const float PathDistance = 6;

    // What stands against the back of the house is watched from aside, so that the blank wall does not fill the
    // picture.
    private const float AsideView = 40;
    private const float AsidePitch = 40;

    // The large tree at the front is watched from the lawn to its left, far enough back to take in its crown.
    private const float TreeView = 30;
    private const float TreeDistance = 9.5f;

    public static IReadOnlyList<SlotPlan> Plans { get; } =
    [
        // Beside the right-hand runs.
        Slot(200, DecoType.bench, 18.6f, 6.4f, 1) with { Turn = 20 },
        Slot(201, DecoType.smallsculpture, 20.2f, 10.2f, 0.7f) with { AllowEmpty = true },
        Slot(202, DecoType.lantern, 16.1f, 5.4f, 0.5f) with { AllowEmpty = true },
        Slot(203, DecoType.hedge, 20.6f, 3.8f, 1.3f) with { Turn = FromLeft },
        Slot(204, DecoType.flowerbed, 17.4f, 14.6f, 1.1f),
        Slot(205, DecoType.smalltree, 16.2f, 9.6f, 0.75f) with { AllowEmpty = true, StartVariation = Empty },
        Slot(206, DecoType.largesculpture, 20.3f, 15.6f, 0.8f),

        // Beside the left-hand runs.
        Slot(210, DecoType.pond, -19, 8, 2.6f),
        Slot(211, DecoType.smallsculpture, -17.2f, 14, 0.7f) with { AllowEmpty = true },
        Slot(212, DecoType.lantern, -16.1f, 5.4f, 0.5f) with { AllowEmpty = true },
        Slot(213, DecoType.hedge, -20.6f, 3.8f, 1.3f) with { Turn = FromRight },
        Slot(214, DecoType.smalltree, -16.2f, 1.6f, 0.75f) with { AllowEmpty = true },
        Slot(215, DecoType.flowerbed, -16.9f, 17.9f, 1.1f) with { AllowEmpty = true, StartVariation = Empty },
        Slot(216, DecoType.largetree, -20, -1.2f, 1.4f) with
        {
            UnlockID = UnlockLargeTree,
            CameraTurn = TreeView,
            CameraDistance = TreeDistance,
        },

        // Before the wings, between the terrace and the fence.
        Slot(220, DecoType.plantsoutdoor, -6.3f, -2.9f, 0.6f) with { AllowEmpty = true, Turn = FromLeft },
        Slot(221, DecoType.plantsoutdoor, 6.3f, -2.9f, 0.6f) with { AllowEmpty = true, Turn = FromRight },
        Slot(222, DecoType.flowerdeco, -14, -2.7f, 0.75f) with { AllowEmpty = true, Turn = FromRight },
        Slot(223, DecoType.flowerdeco, 14, -2.7f, 0.75f)
            with { AllowEmpty = true, StartVariation = Empty, Turn = FromLeft },
        Slot(224, DecoType.flowerbucket, -18, -2.8f, 0.55f) with { AllowEmpty = true, Turn = FromLeft },
        Slot(225, DecoType.flowerbucket, 18, -2.8f, 0.55f) with { AllowEmpty = true, Turn = FromRight },

        // Behind the house, along the path to the gate.
        Slot(230, DecoType.gate, Gate.X, Gate.Y, 1.3f) with { Turn = Behind },
        Slot(231, DecoType.path, 0, 21.4f, 0.9f) with
        {
            AllowEmpty = true,
            Turn = Behind,
            CameraTurn = PathView,
            CameraPitch = PathPitch,
            CameraDistance = PathDistance,
        },
        Slot(232, DecoType.flowergate, 0, 19.6f, 1.2f) with
        {
            UnlockID = UnlockFlowerGate,
            Turn = Behind,
            CameraTurn = AsideView,
            CameraPitch = AsidePitch,
        },
        Slot(233, DecoType.lantern, -1.9f, 23.1f, 0.5f) with { AllowEmpty = true, Turn = Behind },
        Slot(234, DecoType.lantern, 1.9f, 23.1f, 0.5f)
            with { AllowEmpty = true, StartVariation = Empty, Turn = Behind },
        Slot(235, DecoType.flowerbucket, -BucketX, BucketZ, 0.55f) with { AllowEmpty = true, Turn = Behind },
        Slot(236, DecoType.flowerbucket, BucketX, BucketZ, 0.55f)
            with { AllowEmpty = true, StartVariation = Empty, Turn = Behind },
        Slot(237, DecoType.largewall, -7, 22.2f, 1.7f) with { Turn = Behind },
        Slot(238, DecoType.largewall, 7, 22.2f, 1.7f) with { AllowEmpty = true, StartVariation = Empty, Turn = Behind },
        Slot(239, DecoType.hedge, -3.6f, 20.4f, 1.3f) with { AllowEmpty = true, StartVariation = Empty, Turn = Behind },
        Slot(240, DecoType.fountain, 9.8f, 19.6f, 1.2f) with
        {
            UnlockID = UnlockFountain,
            Turn = Behind,
            CameraTurn = -AsideView,
            CameraPitch = AsidePitch,
        },
        Slot(241, DecoType.largesculpture, -9.4f, 19.9f, 0.8f) with { UnlockID = UnlockLargeSculpture, Turn = Behind },
        Slot(242, DecoType.largetree, 13.5f, 21.6f, 1.4f) with { Turn = Behind },
        Slot(243, DecoType.pond, -17.4f, 21.6f, 2.4f) with { UnlockID = UnlockPond, Turn = Behind },
        Slot(244, DecoType.smallsculpture, 3.6f, 21.2f, 0.7f)
            with { AllowEmpty = true, StartVariation = Empty, Turn = Behind },

        // Trophies for a full book, on lawn of their own that the overview shows beside the wings.
        Slot(260, DecoType.largesculpture, -17.6f, -0.6f, 0.8f) with { UnlockID = UnlockBookAnimals },
        Slot(261, DecoType.fountain, 19.6f, 12.4f, 1.2f) with { UnlockID = UnlockBookTreatments },
        Slot(262, DecoType.flowergate, 18.6f, 18.4f, 1.2f) with { UnlockID = UnlockBookDecorations },
        Slot(263, DecoType.largetree, -19.2f, 15.6f, 1.4f) with { UnlockID = UnlockBookDiseases },

        // In the courtyard, low enough to hide nothing of the rooms round it.
        Slot(250, DecoType.fountain, FloorPlan.Courtyard.X, FloorPlan.Courtyard.Y, 1.2f),
    ];

    // About how tall the tallest look of each type stands, in metres. A slot's camera looks at the middle of that
    // height rather than at the ground, so that a tree's crown or a lantern's lamp stays in the picture.
    private static readonly Dictionary<DecoType, float> Heights = new()
    {
        [DecoType.largetree] = 4.3f,
        [DecoType.flowergate] = 2.8f,
        [DecoType.lantern] = 2.5f,
        [DecoType.flowerdeco] = 2.5f,
        [DecoType.smalltree] = 2.4f,
        [DecoType.gate] = 2.2f,
        [DecoType.largesculpture] = 2,
        [DecoType.hedge] = 1.8f,
        [DecoType.plantsoutdoor] = 1.8f,
        [DecoType.fountain] = 1.6f,
        [DecoType.largewall] = 1.6f,
        [DecoType.bench] = 1.5f,
        [DecoType.smallsculpture] = 1.2f,
        [DecoType.flowerbucket] = 1,
        [DecoType.flowerbed] = 0.8f,
    };

    public static Node Build() => new Node("Garden slots")
        .Holding(Plans.Select(BuildSlot))
        .With(new House { id = HouseId, editorID = "garden" });

    private static Node BuildSlot(SlotPlan plan)
    {
        var slot = DecoSlot.Build(plan);
        var container = slot.Require<DecoContainer>();
        var camera = container.decoCamTarget!.Node;
        if (!IsFlat(plan.Type))
        {
            camera.LocalPosition += new Vector3(0, Heights.GetValueOrDefault(plan.Type) / 2, 0);
        }

        // Only decoration mode, which lights the slots, lets them be tapped. Before, a tap on the lawn or through a
        // room to the courtyard would take the camera to a slot, even from within a treatment.
        container.objCollider!.Active = false;
        return slot;
    }

    private static SlotPlan Slot(int id, DecoType type, float x, float z, float size) =>
        new(id, type, new Vector3(x, 0, z), size)
        {
            LocaID = $"Deco.TYPE_{type}",
            CameraPitch = IsFlat(type) ? FlatPitch : DecoSlot.CameraPitch,
        };

    private static bool IsFlat(DecoType type) => Array.IndexOf(Flat, type) >= 0;
}
