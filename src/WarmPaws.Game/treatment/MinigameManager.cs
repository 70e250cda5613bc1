/*
 * Runs one therapy minigame at a time. StartMinigame notes the therapy in nextTherapy, then either
 * sends the view to a fitting room or builds the minigame at once; InstantiateMinigame turns that
 * pending therapy into activeGame. While a game runs, the static handlers pass it item drags,
 * drops, animator events and the step back, and with none running they do nothing. Static members
 * reach the manager's state through instance, so OnCreate has to run before they are used. An
 * object left over from a run waits in objToDestroy until another replaces it or
 * DestroyPendingObject clears it.
 */
namespace WarmPaws.Rules.Treatment;

/// <summary>
/// Starts the minigame of a therapy, holds the one that runs, hands it the player's input, and moves the patient on
/// along its road when the run ends.
/// </summary>
public sealed partial class MinigameManager : IGlobal
{
    /// <summary>
    /// Bit 10 alone, which is 1024: a mask for raycasts such as ToolColliderAt, not a layer index.
    /// </summary>
    public const int layerMask = 1 << 10;

    private const float camTime = 0.5f;

    private MinigameSaveData savedata = new();

    private Action<bool>? onTeleport;
    private Action<bool>? onTeleportToBox;
    private Action<bool>? onDischargeTeleport;

    public static MinigameManager instance { get; private set; } = null!;

    public static IMinigame? activeGame { get; private set; }

    public static bool activeGameDirectSwitchCapable { get; private set; }

    public static bool showExaminationPoints
    {
        get => instance.savedata.showExaminationPoints;
        set => instance.savedata.showExaminationPoints = value;
    }

    public TherapyID nextTherapy { get; private set; }

    public Node? objToDestroy { get; private set; }

    public AnimalData? lastAnimal { get; private set; }

    public HidableObjectType hiddenObjectsType { get; private set; }

    public Room? hiddenObjectsRoom { get; private set; }

    /// <summary>Where a template of a therapy is found, by the therapy's name.</summary>
    public Func<string, Template?> templates { get; init; } = Resources.Load<Template>;

    /// <summary>
    /// Also true while a therapy is only pending in nextTherapy, as during the move to its room, so
    /// the gap between start and instantiation counts as busy. The argument has no effect on the
    /// answer.
    /// </summary>
    public static bool IsMinigameActive(bool _unused) =>
        activeGame is not null || instance.nextTherapy != TherapyID.undef;

    public static bool StartMinigame(TherapyID _therapy)
    {
        if (activeGame is not null)
        {
            Log.Error("MinigameManager.StartMinigame: minigame still active!");
            return false;
        }

        // Pending from here on. InstantiateMinigame clears it again, on success and on both of its
        // failures.
        instance.nextTherapy = _therapy;

        // Without a template the view stays as it is, rather than moving to a room or showing an empty minigame.
        if (instance.templates(_therapy.ToString()) is null)
        {
            // Runs into the same missing template, so the log line, the reset of nextTherapy and
            // the false answer come from one place.
            return instance.InstantiateMinigame(_therapy, false);
        }

        // Only a therapy with a record can ask for another room; one without a record starts where
        // the view is.
        if (_therapy != TherapyID.undef && RecordOf(_therapy) is { } record && !record.CheckRoom(Room.selected))
        {
            return instance.TeleportForTherapy(record);
        }

        UISystem.SetState(UIStateID.minigame, UIStateStyle.standard);
        return instance.InstantiateMinigame(instance.nextTherapy, false);
    }

    public bool InstantiateMinigame(TherapyID _therapy, bool _teleported)
    {
        var name = _therapy.ToString();
        if (templates(name) is not { } template)
        {
            Log.Error($"MinigameManager.InstantiateMinigame: error loading minigame resource {name}");
            nextTherapy = TherapyID.undef;
            return false;
        }

        var copy = template.Instantiate(Node, active: true);
        // The copy already hangs under this node, so one without an IMinigame has to be destroyed
        // here or it would stay in the scene.
        if (copy.Get<IMinigame>() is not { } minigame)
        {
            Log.Error($"MinigameManager.InstantiateMinigame: error instantiating minigame {name}");
            copy.Destroy();
            nextTherapy = TherapyID.undef;
            return false;
        }

        // Set before Init, so that code called from there already finds this run in activeGame.
        // Because nextTherapy is cleared only afterwards, IsMinigameActive does not drop to false
        // between the two.
        activeGame = minigame;
        minigame.Init(_therapy, _teleported);
        nextTherapy = TherapyID.undef;
        lastAnimal = Room.selected?.animal;
        // A therapy without a record counts as able to switch directly.
        activeGameDirectSwitchCapable = RecordOf(_therapy)?.directSwitchCapable ?? true;
        return true;
    }

    /// <summary>
    /// True means that a running minigame took the step back, not that it ended: the report, for
    /// one, may only close its screen. False leaves the step to the caller.
    /// </summary>
    public static bool OnBack()
    {
        if (activeGame is null)
        {
            return false;
        }

        activeGame.OnClose();
        return true;
    }

    /// <summary>
    /// Holds one object for destruction when the next view takes over; an object it replaces goes now.
    /// </summary>
    public static void DelayedDestruction(Node? _obj)
    {
        var held = instance.objToDestroy;
        // With A held, passing A again keeps it, passing B destroys A and holds B, and passing
        // null destroys A and empties the slot.
        if (held is not null && held != _obj && !held.IsDestroyed)
        {
            held.Destroy();
        }

        instance.objToDestroy = _obj;
    }

    public static void PlaySound(Sound? _clip)
    {
        if (Options.playSounds && _clip is not null)
        {
            instance.Node.Get<AudioSource>()?.PlayOneShot(_clip);
        }
    }

    public static void OnMinigameEvent(MinigameAnimatorEventType _event) => activeGame?.OnEvent(_event);

    public static void OnAnimalEvent(AnimalAnimEventType _event) => activeGame?.OnAnimalEvent(_event);

    public override void Init()
    {
        Inventory.onDrag.Subscribe(this, OnItemDrag);
        Inventory.onMove.Subscribe(this, OnItemMove);
        Inventory.onDrop.Subscribe(this, OnItemDrop);
    }

    public override void InitSaveGame()
    {
        savedata = new MinigameSaveData();
        base.InitSaveGame();
    }

    /// <summary>
    /// The record is replaced as a whole, so read it through savedata each time; a reference kept
    /// from before a load would point to the old one.
    /// </summary>
    public override void SetSaveData(string _data, int _version) =>
        ReadRecord<MinigameSaveData>(_data, record => savedata = record);

    public override string GetSaveData() => WriteRecord(() => savedata);

    /// <summary>
    /// Uses the therapy's number as the index. A negative number or one past the end gives null
    /// instead of an exception, as does an empty entry: in a table of 5, numbers 0 to 4 are read
    /// and 5 gives null.
    /// </summary>
    internal static Therapy? RecordOf(TherapyID _therapy)
    {
        IReadOnlyList<Therapy?> table = Diseases.therapies;
        var index = (int)_therapy;
        return index >= 0 && index < table.Count ? table[index] : null;
    }

    /// <summary>
    /// Follows the same rule as RecordOf, with the animal's disease as the index.
    /// </summary>
    internal static DiseaseInfo? DiseaseOf(AnimalData _animal)
    {
        IReadOnlyList<DiseaseInfo?> table = Diseases.diseases;
        var index = (int)_animal.disease;
        return index >= 0 && index < table.Count ? table[index] : null;
    }

    protected override void OnCreate()
    {
        instance = this;
        // The field is static and outlives a manager, so a new one must drop the game its
        // predecessor held.
        activeGame = null;
        onTeleport = OnTeleport;
        onTeleportToBox = OnTeleportToBox;
        onDischargeTeleport = OnDischargeTeleport;
    }

    private static void OnItemDrag(Item _item, Vector2 _position) => activeGame?.OnItemDrag(_item, _position);

    private static void OnItemMove(Item _item, Vector2 _position) => activeGame?.OnItemMove(_item, _position);

    private static void OnItemDrop(Item _item, Vector2 _position, DropTargetType _target) =>
        activeGame?.OnItemDrop(_item, _position, _target);

    /// <summary>
    /// Empties the slot in either case, and skips the destruction when the object has already gone
    /// by another way.
    /// </summary>
    private void DestroyPendingObject()
    {
        if (objToDestroy is { IsDestroyed: false } held)
        {
            held.Destroy();
        }

        objToDestroy = null;
    }

    // The room view takes over too, so what the run left on the patient goes now.
    private static void ShowRoomView()
    {
        instance.DestroyPendingObject();
        UISystem.SetState(Room.selected is null ? UIStateID.ingame : UIStateID.room, UIStateStyle.standard);
        // Without a selected room, or with one that offers no camera target, the camera stays
        // where it is.
        if (Room.selected?.GetCamTarget() is { } target)
        {
            CamControl.SetMode(CamMode.fix, target, camTime);
        }
    }
}
