/*
 * Runs the bandage through its phases: the item is dropped, the camera arrives, a placement clip
 * plays, the player winds, and a removal clip plays before the finish. OnItem, OnCamAtTarget and
 * Turn move it on at events, while OnFrame moves it on when a clip has stopped. Winding counts
 * within a single stroke: Begin sets the centre and clears the progress, Turn adds to it, and
 * leaving the sphere or lifting the finger early shows 0 again.
 */
namespace WarmPaws.Rules.Treatment;

/// <summary>Winding a bandage: the finger circles around the body part, and the bandage winds with it.</summary>
public class MinigameBandage : MinigameSimpleItemDrop
{
    /// <summary>At this much the bandage is as good as wound.</summary>
    public const float completeAt = 0.99f;

    private const string sphereName = "sphere";

    public AnimalObjectType dockingPositionType { get; init; } = AnimalObjectType.bandagePosition;

    public AnimalObjectPosition dockingPosition { get; init; } = AnimalObjectPosition.leg_fore;

    public Symptom targetSymptom { get; init; } = Symptom.none;

    public Symptom symptomToHide { get; init; } = Symptom.none;

    public float targetRotation { get; init; } = 1080;

    public string locaHint2 { get; init; } = string.Empty;

    /// <summary>
    /// By index: 0 plays at placement, 1 is scrubbed by the winding, 2 plays at removal.
    /// </summary>
    public string[] clips { get; init; } = [];

    public CompabilityObjects[] compabilityObjects { get; init; } = [];

    public float firstStep { get; init; } = 0.1f;

    public float stepWidth { get; init; } = 0.15f;

    public float pitchPerStep { get; init; } = 0.2f;

    public AudioSource? audioStep { get; init; }

    public Sound? stepSound { get; init; }

    public ClipPlayer? curAnimation { get; private set; }

    public Node? dockingPoint { get; private set; }

    public Node? curSphere { get; private set; }

    /// <summary>
    /// An offset from posCenter, not a screen point; Turn measures its angle from here.
    /// </summary>
    public Vector2 posDragStart { get; private set; }

    public Vector2 posCenter { get; private set; }

    public float lastAngle { get; private set; }

    /// <summary>
    /// The stroke's own count. SetProgress only displays a value and leaves this alone; Begin
    /// clears it.
    /// </summary>
    public float progress { get; private set; }

    public StepChimes chimes { get; private set; } = new();

    public int lastStep => chimes.lastStep;

    private CameraTarget? dockingTarget;

    public override void Init(TherapyID _therapy, bool _teleported)
    {
        // Without a fitting set the docking point, animation and sphere stay null, which the later
        // steps allow for.
        if (BestToolSet(compabilityObjects, nameof(MinigameBandage)) is { } set)
        {
            dockingPoint = set.GetObject(0);
            curAnimation = dockingPoint?.GetBelow<ClipPlayer>(includeInactive: true);
            curSphere = set.FindObject(sphereName);
        }

        dockingTarget = DockTool(dockingPoint, dockingPositionType, dockingPosition);
        idleCounter = helpDelay;
        // A negative target rotation selects the other help object.
        useAlternateHelpObject = targetRotation < 0;
        dragActive = false;
        FindSphere();
        SetPhase(MinigamePhase.waitForItem);
        delayedDestructable = dockingPoint;
        base.Init(_therapy, _teleported);
    }

    public override void OnItem(Item _item, Vector2 _mousePos)
    {
        dragActive = false;
        // Set directly, as SetPhase has no step for this phase, and before TakeToolDrop, so that
        // an arrival reported during that call would be accepted.
        phase = MinigamePhase.waitForCam;
        curSphere?.Active = true;
        TakeToolDrop(_item, _mousePos, dockingTarget, locaHint2);
    }

    public override void OnCamAtTarget()
    {
        // Arrivals in other phases are ignored, so the placement clip can't start again in the
        // middle of the winding.
        if (phase != MinigamePhase.waitForCam)
        {
            return;
        }

        SetPhase(MinigamePhase.waitForPlacement);
    }

    public void SetDrag(bool _drag) => dragActive = _drag;

    public void SetPhase(MinigamePhase _phase)
    {
        phase = _phase;
        switch (_phase)
        {
            case MinigamePhase.waitForItem:
                curAnimation?.Stop();
                curAnimation?.Node.Active = false;
                break;
            case MinigamePhase.waitForPlacement:
                ShowSymptom(symptomToHide, false);
                dockingPoint?.Active = true;
                PlayToolClip(curAnimation, clips, 0);
                break;
            case MinigamePhase.waitForPlayer:
                dockingPoint?.Active = true;
                // The winding clip is held first, so that SetProgress scrubs that one and not the
                // placement clip.
                HoldToolClip(curAnimation, clips, 1);
                SetProgress(0);
                break;
            case MinigamePhase.waitForRemoval:
                // posCenter comes from the last Begin, so the reward appears where the bandage was
                // wound.
                PayReward(rewardXP, posCenter);
                MinigameUI.HideHint();
                PlayToolClip(curAnimation, clips, 2);
                ShowSymptom(targetSymptom, true);
                break;
            case MinigamePhase.done:
                OnFinish();
                break;
        }
    }

    public void SetProgress(float _progress)
    {
        ScrubTool(curAnimation, _progress);
        ShowPercent(_progress);
        chimes.Play(_progress, audioStep, stepSound);
    }

    public void OnPointerDown(PointerEvent _pointer, IClickable? _clickable)
    {
        // A press during a running stroke is refused, since Begin would throw away its progress.
        if (dragActive || !PressAllowed(_pointer) || phase != MinigamePhase.waitForPlayer)
        {
            return;
        }

        if (curSphere is null || ToolColliderAt(_pointer.Position, out _) != curSphere)
        {
            return;
        }

        Begin(_pointer.Position, ScreenPoint(curSphere));
    }

    /// <summary>A stroke begins at this screen point, around the sphere's centre on the screen.</summary>
    public void Begin(Vector2 _press, Vector2 _center)
    {
        idleCounter = 0;
        dragActive = true;
        ShowHelp(false);
        posCenter = _center;
        posDragStart = _press - posCenter;
        progress = 0;
    }

    public void OnDrag(PointerEvent _pointer, IClickable? _clickable)
    {
        if (!dragActive)
        {
            return;
        }

        // Off the sphere the stroke is lost, and coming back isn't enough: it takes a new press.
        if (curSphere is null || ToolColliderAt(_pointer.Position, out _) != curSphere)
        {
            SetProgress(0);
            dragActive = false;
            return;
        }

        Turn(_pointer.Position);
    }

    /// <summary>The finger moved to this screen point, still on the sphere.</summary>
    public void Turn(Vector2 _pointer)
    {
        var angle = Winding.ClockwiseAngle(posDragStart, _pointer - posCenter);
        // Advance gets the previous angle as well as the new one, so lastAngle is updated only
        // afterwards.
        progress = Winding.Advance(progress, lastAngle, angle, targetRotation);
        lastAngle = angle;
        // At 0.98 the clip is scrubbed and the stroke goes on; at 0.992 it is shown as a full 1
        // and the removal begins.
        if (progress < completeAt)
        {
            SetProgress(progress);
            return;
        }

        // Cleared here so that lifting the finger afterwards doesn't make OnDragEnd rewind the
        // finished bandage.
        dragActive = false;
        SetProgress(1);
        SetPhase(MinigamePhase.waitForRemoval);
        Log.Info("Minigame done!");
    }

    public void OnDragEnd(PointerEvent _pointer, IClickable? _clickable)
    {
        if (dragActive)
        {
            SetProgress(0);
        }

        dragActive = false;
    }

    protected override void OnCreate()
    {
        // The property's own initialiser runs before the init values are set, so the chimes are
        // built here with the configured steps.
        chimes = new StepChimes { firstStep = firstStep, stepWidth = stepWidth, pitchPerStep = pitchPerStep };
        FollowGestures(OnPointerDown, OnDrag, OnDragEnd);
    }

    protected override void OnFrame()
    {
        // A missing animation counts as stopped, so placement and removal then pass without
        // waiting.
        var stopped = curAnimation is null || !curAnimation.IsPlaying;
        if (phase == MinigamePhase.waitForRemoval && stopped)
        {
            // Leaving the removal phase first keeps the next frame from finishing a second time.
            phase = MinigamePhase.done;
            OnFinish();
        }
        else if (phase == MinigamePhase.waitForPlacement && stopped)
        {
            SetPhase(MinigamePhase.waitForPlayer);
        }

        base.OnFrame();
    }

    private void FindSphere()
    {
        if (curSphere is null)
        {
            Log.Error($"MinigameBandage.Init: no sphere found for {PatientName()}");
            return;
        }

        // Both help anchors are the sphere, as the gesture circles in one place. It stays hidden
        // until OnItem shows it.
        helpAnchorStart = curSphere;
        helpAnchorTarget = curSphere;
        curSphere.Active = false;
    }
}
