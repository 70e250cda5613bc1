namespace WarmPaws.Rules.Treatment;

/// <summary>
/// The base of every examination, treatment and care action on the patient of the selected room. A run starts with
/// <see cref="Init"/>, and ends when the minigame reaches <see cref="MinigamePhase.done"/> or is closed.
/// </summary>
public abstract partial class IMinigame : Component
{
    public const float helpDelay = 3.0f;

    private const float camBackTime = 0.5f;

    private Action? onCamBack;

    public TherapyID therapy { get; init; }

    public MinigameScreenID screenID { get; init; }

    public IMinigameScreen? screen => MinigameUI.GetScreen(screenID);

    public bool startNextTherapy { get; init; } = true;

    public AnimalTargetType animalTarget { get; init; } = AnimalTargetType.std;

    public int animatorMinigameState { get; set; }

    public string locaHint { get; init; } = string.Empty;

    public Node? helpAnchorStart { get; set; }

    public Node? helpAnchorTarget { get; set; }

    public HidableObjectType objectsToHideInRoom { get; init; }

    public HidableObjectType hiddenObjectsType => objectsToHideInRoom;

    public int rewardXP { get; init; }

    public float waitAfterFinish { get; set; }

    public MinigamePhase phase { get; set; } = MinigamePhase.waitForItem;

    public bool dragActive { get; set; }

    public float idleCounter { get; set; }

    public RaycastHit hitInfo { get; protected set; }

    /// <summary>An object made or moved for the run that must go when the next view takes over.</summary>
    public Node? delayedDestructable { get; set; }

    public bool useAlternateHelpObject { get; set; }

    public bool continueAfterMinigame { get; private set; } = true;

    public Room? hiddenObjectsRoom { get; set; }

    protected static AnimalData? patient => Room.selected?.animal;

    public virtual void Init(TherapyID _therapy, bool _teleported)
    {
        MinigameUI.SetHintText(locaHint);
        MinigameUI.SetScreen(screenID);
        MinigameUI.HideHintProgress();
        InitHelp();
        hiddenObjectsRoom = Room.selected;
        hiddenObjectsRoom?.HideObjects(objectsToHideInRoom, true);
        patient?.OnMinigame(therapy, false, false, animatorMinigameState);
        Room.selected?.SetAnimalToTarget(animalTarget);
    }

    public virtual void DeInit(bool _success) => patient?.animalObjects?.EnableAllColliders(false);

    public virtual void Reset()
    {
        delayedDestructable?.Destroy();
        delayedDestructable = null;
    }

    public virtual void OnItemDrag(Item _item, Vector2 _mousePos)
    {
    }

    public virtual void OnItemMove(Item _item, Vector2 _mousePos)
    {
    }

    public virtual void OnItemDrop(Item _item, Vector2 _mousePos, DropTargetType _uiTarget)
    {
    }

    public virtual void OnClose()
    {
        if (phase == MinigamePhase.waitForCamBack)
        {
            StopWaitingForCam();
            MoveCamToRoom(camBackTime);
        }

        Inventory.Cleanup();
        MinigameManager.DelayedDestruction(delayedDestructable);
        var success = phase is MinigamePhase.waitForRemoval or MinigamePhase.done or MinigamePhase.waitForCamBack
            or MinigamePhase.finished;
        phase = MinigamePhase.finished;
        MinigameManager.OnMinigameFinished(therapy, success, true, true);
    }

    public virtual void OnButton(MinigameButtonID _id)
    {
        if (_id == MinigameButtonID.close)
        {
            OnClose();
        }
    }

    public virtual void OnEvent(MinigameAnimatorEventType _event)
    {
    }

    public virtual void OnAnimalEvent(AnimalAnimEventType _event)
    {
    }

    /// <summary>True when the minigame lets another panel take over.</summary>
    public virtual bool OnUIWantsToClose(bool _leaveRoom) => true;

    public virtual void DontContinueAfter() => continueAfterMinigame = false;

    public void StartCamBack()
    {
        if (phase is MinigamePhase.waitForCamBack or MinigamePhase.finished)
        {
            return;
        }

        onCamBack ??= OnCamBack;
        CamControl.onTransitionFinished.Subscribe(this, onCamBack);
        MoveCamToRoom(camBackTime);
        phase = MinigamePhase.waitForCamBack;
    }

    public void OnCamBack()
    {
        StopWaitingForCam();
        phase = MinigamePhase.finished;
        MinigameUI.Hide();
        MinigameManager.DelayedDestruction(delayedDestructable);
        MinigameManager.OnMinigameFinished(therapy, true, false, true);
    }

    /// <summary>
    /// The type of the 3D button under a screen point; with a press, only a button ready to be pressed.
    /// </summary>
    public Button3DType GetButtonUnderFinger(Vector2 _pos, bool _press)
    {
        var node = SceneInput.Raycast(_pos, MinigameManager.layerMask, out var hit);
        hitInfo = hit;
        if (node?.Get<Button3D>() is not { } button)
        {
            return Button3DType.undef;
        }

        if (_press)
        {
            if (button.state != Button3DState.normal)
            {
                return Button3DType.undef;
            }

            button.SetState(Button3DState.pressed);
        }

        return button.type;
    }

    /// <summary>
    /// Where a touch on the scene meets that plane of the minigame's own, in the world; false when it misses the plane
    /// or lands on the interface.
    /// </summary>
    protected bool TouchOnPlane(PointerEvent _pointer, Node? _plane, out Vector3 _point)
    {
        _point = Vector3.Zero;
        if (_plane is null || !IsTouchOnScene(_pointer))
        {
            return false;
        }

        var node = SceneInput.Raycast(_pointer.Position, MinigameManager.layerMask, out var hit);
        hitInfo = hit;
        if (node != _plane)
        {
            return false;
        }

        _point = hit.Point;
        return true;
    }

    /// <summary>A press counts for a minigame only when it landed on the scene, not on a button or a panel.</summary>
    public static bool IsTouchOnScene(PointerEvent _pointer) =>
        _pointer.Hit is not { } hit || hit.Get<SceneInput>() is not null;

    protected static void MoveCamToRoom(float _time)
    {
        if (Room.selected?.GetCamTarget() is { } target)
        {
            CamControl.SetMode(CamMode.fix, target, _time);
        }
    }

    protected override void OnFrame() => StepFrame();

    /// <summary>The base's part of a frame. A minigame that steps on its own runs its own part first.</summary>
    protected void StepFrame()
    {
        if (phase == MinigamePhase.waitForPlayer)
        {
            StepIdleHelp();
        }
        else if (phase == MinigamePhase.done && UIRewards.isEmpty)
        {
            StepDone();
        }
    }

    protected override void OnDestroy() => StopWaitingForCam();

    private void StepIdleHelp()
    {
        if (dragActive || idleCounter > helpDelay)
        {
            return;
        }

        idleCounter += Time.Delta;
        if (idleCounter >= helpDelay)
        {
            ShowHelp(true);
        }
    }

    private void StepDone()
    {
        if (waitAfterFinish > 0)
        {
            waitAfterFinish -= Time.Delta;
            return;
        }

        if (MinigameManager.CheckDirectSwitch(false))
        {
            StartCamBack();
            return;
        }

        phase = MinigamePhase.finished;
        MinigameUI.Hide();
        MinigameManager.DelayedDestruction(delayedDestructable);
        MinigameManager.OnMinigameFinished(therapy, true, false, continueAfterMinigame);
    }

    private void StopWaitingForCam()
    {
        if (onCamBack is not null)
        {
            CamControl.onTransitionFinished.Unsubscribe(onCamBack);
        }
    }
}
