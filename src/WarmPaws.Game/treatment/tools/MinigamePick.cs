/*
 * Runs the tweezers minigame, in which a pull along a line scrubs the tool's clip. The phases go
 * from waitForItem through waitForCam, waitForPlacement and waitForPlayer to waitForRemoval and
 * done; the camera's arrival starts the placement, and OnFrame moves on whenever the placing or
 * removing clip has stopped. During play Begin records where the pull starts, Move turns each
 * finger position into progress, and Complete ends it. SetDrag keeps dragActive and the three
 * colliders in step, so the start can be hit before a pull and the line and goal during one.
 */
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
        dockingTarget = DockTool(dockingPoint, dockingPositionType, dockingPosition);
        idleCounter = helpDelay;
        SetDrag(false);
        // SetDrag(false) above has just switched the start collider on, so the three are switched
        // off after it. OnItem calls SetDrag(false) again, which brings the start back.
        colStart?.Node.Active = false;
        colLine?.Node.Active = false;
        colTarget?.Node.Active = false;
        // A reward position assigned beforehand is kept; otherwise the goal's node serves.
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
        colStart?.Node.Active = !_drag;
        colLine?.Node.Active = _drag;
        colTarget?.Node.Active = _drag;
    }

    public override void OnItem(Item _item, Vector2 _mousePos)
    {
        SetDrag(false);
        phase = MinigamePhase.waitForCam;
        TakeToolDrop(_item, _mousePos, dockingTarget, locaHint2);
    }

    public override void OnCamAtTarget()
    {
        if (phase != MinigamePhase.waitForCam)
        {
            return;
        }

        // A screen point depends on the camera, so it is taken on arrival and not in Init. Begin
        // and Move measure the pull against it, and the reward is paid there.
        posTarget = ScreenPoint(transReward);
        SetPhase(MinigamePhase.waitForPlacement);
    }

    public void SetPhase(MinigamePhase _phase)
    {
        phase = _phase;
        switch (_phase)
        {
            case MinigamePhase.waitForItem:
                animation?.Stop();
                animation?.Node.Active = false;
                break;
            case MinigamePhase.waitForPlacement:
                ShowSymptom(symptomToHide, false);
                PlayToolClip(animation, clips, 0);
                break;
            case MinigamePhase.waitForPlayer:
                ShowHelp(true);
                // The held clip is the one SetProgress scrubs, so it is put in place before
                // progress is set to 0.
                HoldToolClip(animation, clips, 1);
                SetProgress(0);
                break;
            case MinigamePhase.waitForRemoval:
                MinigameUI.HideHint();
                PlayToolClip(animation, clips, 2);
                ShowSymptom(targetSymptom, true);
                break;
        }
    }

    /// <summary>
    /// Changes what is shown and leaves the progress property alone; Begin and Move write that
    /// themselves.
    /// </summary>
    public void SetProgress(float _progress)
    {
        ScrubTool(animation, _progress);
        ShowPercent(_progress);
    }

    public void OnPointerDown(PointerEvent _pointer, IClickable? _clickable)
    {
        if (dragActive || !PressAllowed(_pointer) || phase != MinigamePhase.waitForPlayer)
        {
            return;
        }

        // A pull has to begin on the start collider; a press elsewhere, even on the body part, is
        // ignored.
        if (colStart is null || ToolColliderAt(_pointer.Position, out var hit) is null || hit.Collider != colStart)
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
        // The full length of this pull in screen units, from the press to the goal. Move hands it
        // to Pull.Advance, so it has to be set before the first move. A distance of 0 is logged
        // and the pull still begins.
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

        var hit = ToolColliderAt(_pointer.Position, out var record) is null ? null : record.Collider;
        Move(_pointer.Position, hit);
    }

    /// <summary>The finger moved to this screen point, over this collider or none.</summary>
    public void Move(Vector2 _pointer, Collider? _hit)
    {
        // Reaching the goal completes the pull whatever progress was measured so far.
        if (_hit is not null && _hit == colTarget)
        {
            Complete();
            return;
        }

        // Leaving the line cancels the pull. SetDrag(false) switches the start collider back on,
        // and the child has to press there again.
        if (_hit is null || _hit != colLine)
        {
            SetProgress(0);
            SetDrag(false);
            return;
        }

        var reached = Pull.Advance(progress, posTarget, _pointer, dragDistance);
        // Progress does not run backwards: if 0.5 was reached and the finger now gives 0.4, the
        // tool stays at 0.5.
        if (reached <= progress)
        {
            return;
        }

        // Compares the old value with the new one, so it has to run before progress is
        // overwritten.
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
        // After Complete dragActive is already false, so lifting the finger then does not set the
        // finished pull back to 0.
        if (dragActive)
        {
            SetProgress(0);
        }

        SetDrag(false);
    }

    protected override void OnCreate()
    {
        FollowGestures(OnPointerDown, OnDrag, OnDragEnd);
    }

    protected override void OnFrame()
    {
        // A missing animation counts as stopped, so the phases still move on without one.
        var stopped = animation is null || !animation.IsPlaying;
        if (phase == MinigamePhase.waitForRemoval && stopped)
        {
            // Set before finishing and paying, so that the next frame does not do either again.
            phase = MinigamePhase.done;
            OnFinish();
            PayReward(rewardXP, posTarget);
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
}
