namespace WarmPaws.Rules.Treatment;

/// <summary>Pulling something out: the finger draws the tweezers from the start along a line to the goal.</summary>
public class MinigamePick : MinigameSimpleItemDrop
{
    public AnimalObjectType dockingPositionType { get; init; } = AnimalObjectType.tickPosition;

    public AnimalObjectPosition dockingPosition { get; init; } = AnimalObjectPosition.back;

    public Symptom symptomToHide { get; init; } = Symptom.none;

    public Symptom targetSymptom { get; init; } = Symptom.none;

    public Sound? sound { get; init; }

    public float soundStartProgress { get; init; } = 0.2f;

    public string locaHint2 { get; init; } = string.Empty;

    public ClipPlayer? animation { get; init; }

    public Node? dockingPoint { get; init; }

    public Collider? colStart { get; init; }

    public Collider? colLine { get; init; }

    public Collider? colTarget { get; init; }

    public Node? transReward { get; set; }

    public string[] clips { get; init; } = [];

    public Vector2 posDragStart { get; private set; }

    public Vector2 posTarget { get; set; }

    public float dragDistance { get; private set; }

    public float progress { get; private set; }

    public CameraTarget? dockingTarget { get; private set; }

    public override void Init(TherapyID _therapy, bool _teleported)
    {
        dockingTarget = ToolSequence.Dock(dockingPoint, dockingPositionType, dockingPosition);
        idleCounter = helpDelay;
        SetDrag(false);
        ToolSequence.SetActive(colStart?.Node, false);
        ToolSequence.SetActive(colLine?.Node, false);
        ToolSequence.SetActive(colTarget?.Node, false);
        transReward ??= colTarget?.Node;
        SetPhase(MinigamePhase.waitForItem);
        delayedDestructable = dockingPoint;
        base.Init(_therapy, _teleported);
    }

    public void SetDrag(bool _drag)
    {
        if (_drag)
        {
            idleCounter = 0;
        }

        dragActive = _drag;
        ToolSequence.SetActive(colStart?.Node, !_drag);
        ToolSequence.SetActive(colLine?.Node, _drag);
        ToolSequence.SetActive(colTarget?.Node, _drag);
    }

    public override void OnItem(Item _item, Vector2 _mousePos)
    {
        SetDrag(false);
        ToolSequence.patient?.animalObjects?.EnableAllColliders(false);
        if (locaHint2.Length > 0)
        {
            MinigameUI.SetHintText(locaHint2);
        }

        ToolSequence.CameraTo(this, dockingTarget, OnToolAtPatient);
        phase = MinigamePhase.waitForCam;
        ToolSequence.TakeItem(_item, _mousePos);
        startItemSound = true;
        usedItem = _item.variation;
    }

    public void OnToolAtPatient()
    {
        CamControl.onTransitionFinished.Unsubscribe(OnToolAtPatient);
        if (phase != MinigamePhase.waitForCam)
        {
            return;
        }

        posTarget = ToolSequence.ScreenPoint(transReward);
        SetPhase(MinigamePhase.waitForPlacement);
    }

    public void SetPhase(MinigamePhase _phase)
    {
        phase = _phase;
        switch (_phase)
        {
            case MinigamePhase.waitForItem:
                animation?.Stop();
                ToolSequence.SetActive(animation?.Node, false);
                break;
            case MinigamePhase.waitForPlacement:
                ShowSymptom(symptomToHide, false);
                ToolSequence.Play(animation, clips, 0);
                break;
            case MinigamePhase.waitForPlayer:
                ShowHelp(true);
                ToolSequence.Pause(animation, clips, 1);
                SetProgress(0);
                break;
            case MinigamePhase.waitForRemoval:
                MinigameUI.HideHint();
                ToolSequence.Play(animation, clips, 2);
                ShowSymptom(targetSymptom, true);
                break;
        }
    }

    public void SetProgress(float _progress)
    {
        ToolSequence.Scrub(animation, _progress);
        ToolSequence.ShowPercent(_progress);
    }

    public void OnPointerDown(PointerEvent _pointer, IClickable? _clickable)
    {
        if (dragActive || !ToolSequence.PressAllowed(_pointer) || phase != MinigamePhase.waitForPlayer)
        {
            return;
        }

        if (colStart is null || ToolSequence.Under(_pointer.Position, out var hit) is null || hit.Collider != colStart)
        {
            return;
        }

        Begin(_pointer.Position);
    }

    /// <summary>The pull begins at this screen point, on the start.</summary>
    public void Begin(Vector2 _press)
    {
        SetDrag(true);
        ShowHelp(false);
        posDragStart = _press;
        dragDistance = Vector2.Distance(posTarget, _press);
        progress = 0;
        if (dragDistance <= 0)
        {
            Log.Info("Injection.OnDragBegin: dragDistance <= 0.0");
        }
    }

    public void OnDrag(PointerEvent _pointer, IClickable? _clickable)
    {
        if (!dragActive)
        {
            return;
        }

        var hit = ToolSequence.Under(_pointer.Position, out var record) is null ? null : record.Collider;
        Move(_pointer.Position, hit);
    }

    /// <summary>The finger moved to this screen point, over this collider or none.</summary>
    public void Move(Vector2 _pointer, Collider? _hit)
    {
        if (_hit is not null && _hit == colTarget)
        {
            Complete();
            return;
        }

        if (_hit is null || _hit != colLine)
        {
            SetProgress(0);
            SetDrag(false);
            return;
        }

        var reached = Pull.Advance(progress, posTarget, _pointer, dragDistance);
        if (reached <= progress)
        {
            return;
        }

        if (Pull.PassesSoundMark(progress, reached, soundStartProgress))
        {
            MinigameManager.PlaySound(sound);
        }

        progress = reached;
        if (progress >= Pull.completeAt)
        {
            Complete();
            return;
        }

        SetProgress(progress);
    }

    public void OnDragEnd(PointerEvent _pointer, IClickable? _clickable)
    {
        if (dragActive)
        {
            SetProgress(0);
        }

        SetDrag(false);
    }

    public override void OnClose()
    {
        CamControl.onTransitionFinished.Unsubscribe(OnToolAtPatient);
        base.OnClose();
    }

    protected override void OnCreate()
    {
        SceneInput.onPointerDown.Subscribe(this, OnPointerDown);
        SceneInput.onDragBegin.Subscribe(this, OnDrag);
        SceneInput.onDrag.Subscribe(this, OnDrag);
        SceneInput.onPointerUp.Subscribe(this, OnDragEnd);
    }

    protected override void OnFrame()
    {
        var stopped = animation is null || !animation.IsPlaying;
        if (phase == MinigamePhase.waitForRemoval && stopped)
        {
            phase = MinigamePhase.done;
            OnFinish();
            ToolSequence.PayReward(rewardXP, posTarget);
        }
        else if (phase == MinigamePhase.waitForPlacement && stopped)
        {
            SetPhase(MinigamePhase.waitForPlayer);
        }

        base.OnFrame();
    }

    private void Complete()
    {
        dragActive = false;
        SetPhase(MinigamePhase.waitForRemoval);
        SetProgress(1);
    }

    private static void ShowSymptom(Symptom _symptom, bool _show)
    {
        if (_symptom == Symptom.none)
        {
            return;
        }

        ToolSequence.patient?.SetExtensionActive(_symptom, _show);
    }
}
