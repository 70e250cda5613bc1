/*
 * Carries the phases, input and sound of a stroking minigame, while subclasses supply the visuals
 * through the Show methods and move phase on from waitForCam when the camera arrives. OnDrag adds
 * time and distance to stroke while the finger is over curPlane, and SetProgress passes the result
 * to the subclass, the hint and the chimes. A finished stroke leads to waitForRemoval, and OnFrame
 * goes on to done once placementStopped is true. The stroke has to be finished in one go, because
 * each change of dragActive resets it.
 */
namespace WarmPaws.Rules.Treatment;

/// <summary>
/// What rubbing and washing share: the finger strokes over a plane on the body part, the tool follows it, and the run
/// is complete once the stroke has lasted long enough and gone far enough. Each kind shows its progress its own way.
/// </summary>
public abstract class MinigameRubbing : MinigameSimpleItemDrop
{
    private const string planeName = "plane";

    public float minRelDistanceToComplete { get; init; } = 2;

    public float minSecondsToComplete { get; init; } = 2;

    public Vector2 dragFactor { get; init; } = Vector2.One;

    public AnimalObjectType dockingPositionType { get; init; } = AnimalObjectType.rubPosition;

    public AnimalObjectPosition dockingPosition { get; init; } = AnimalObjectPosition.back;

    public float paticlesDelay { get; init; } = 1.5f;

    public string locaHint2 { get; init; } = string.Empty;

    public CompabilityObjects[] compabilityObjects { get; init; } = [];

    public Node? dockingPoint { get; init; }

    public Animator? toolAnimator { get; init; }

    public ParticleSystem? targetParticles { get; init; }

    public float firstStep { get; init; } = 0.1f;

    public float stepWidth { get; init; } = 0.15f;

    public float pitchPerStep { get; init; } = 0.2f;

    public AudioSource? audioStep { get; init; }

    public Sound? stepSound { get; init; }

    public float audioFadeSpeedIn { get; init; } = 2;

    public float audioFadeSpeedOut { get; init; } = 0.5f;

    public Node? curPlane { get; private set; }

    public AudioSource? audioLoop { get; set; }

    public StrokeMeter stroke { get; private set; } = new();

    public StepChimes chimes { get; private set; } = new();

    public int lastStep => chimes.lastStep;

    private CameraTarget? dockingTarget;

    /// <summary>Whether the clip that places or removes the tool has come to its end.</summary>
    protected abstract bool placementStopped { get; }

    public override void Init(TherapyID _therapy, bool _teleported)
    {
        // Comes before the help anchor is set, since FindParts supplies curPlane. The set is
        // looked up under the name of the concrete class, so each subclass asks for its own.
        if (BestToolSet(compabilityObjects, GetType().Name) is { } set)
        {
            FindParts(set);
        }

        dockingTarget = DockTool(dockingPoint, dockingPositionType, dockingPosition);
        helpAnchorStart = curPlane;
        idleCounter = helpDelay;
        SetDrag(false);
        SetPhase(MinigamePhase.waitForItem);
        delayedDestructable = dockingPoint;
        base.Init(_therapy, _teleported);
    }

    public override void OnItem(Item _item, Vector2 _mousePos)
    {
        SetDrag(false);
        // Written directly, as SetPhase has nothing to do for waitForCam; the subclasses'
        // OnCamAtTarget waits for this value.
        phase = MinigamePhase.waitForCam;
        TakeToolDrop(_item, _mousePos, dockingTarget, locaHint2);
    }

    public void SetDrag(bool _drag)
    {
        if (_drag)
        {
            idleCounter = 0;
        }

        // Acts on a change alone, so a repeated SetDrag(false) does not reset anything twice.
        if (_drag != dragActive)
        {
            dragActive = _drag;
            stroke.Reset();
            audioStep?.Pitch = 1;
            OnNewStroke();
            // Lifting the finger during play drops the shown progress to 0. Once the run is
            // complete phase has moved on, so letting go leaves the finished look alone.
            if (phase == MinigamePhase.waitForPlayer)
            {
                SetProgress(0);
            }
        }

        toolAnimator?.SetBool("dab", dragActive);
    }

    public void SetPhase(MinigamePhase _phase)
    {
        phase = _phase;
        switch (_phase)
        {
            case MinigamePhase.waitForItem:
                dockingPoint?.Active = false;
                break;
            case MinigamePhase.waitForPlacement:
                idleCounter = 0;
                ShowHelp(false);
                dockingPoint?.Active = true;
                ShowPlacement();
                break;
            case MinigamePhase.waitForPlayer:
                idleCounter = helpDelay;
                ShowHelp(true);
                // The tool has to be ready before the first progress is shown: rubbing, for one,
                // holds here the clip that ShowProgress then scrubs.
                ShowReady();
                SetProgress(0);
                break;
            case MinigamePhase.waitForRemoval:
                MinigameUI.HideHint();
                // Paid as the removal starts, not when it ends; OnFinish follows in the done
                // phase.
                PayReward(rewardXP, ScreenPoint(curPlane));
                ShowRemoval();
                break;
            case MinigamePhase.done:
                OnFinish();
                break;
        }
    }

    public void SetProgress(float _progress)
    {
        ShowProgress(_progress);
        ShowPercent(_progress);
        chimes.Play(_progress, audioStep, stepSound);
    }

    public void OnPointerDown(PointerEvent _pointer, IClickable? _clickable)
    {
        if (dragActive || !PressAllowed(_pointer) || phase != MinigamePhase.waitForPlayer)
        {
            return;
        }

        SetDrag(true);
        ShowHelp(false);
        idleCounter = 0;
        SetProgress(0);
        // A press beside the plane still begins a drag; the tool is moved once the finger is over
        // the plane.
        if (curPlane is not null && ToolColliderAt(_pointer.Position, out var hit) == curPlane)
        {
            MoveTool(hit.Point);
        }
    }

    public void OnDrag(PointerEvent _pointer, IClickable? _clickable)
    {
        if (!dragActive)
        {
            return;
        }

        var moved = stroke.Relative(_pointer.Delta, Screen.Size);
        if (phase == MinigamePhase.waitForPlayer)
        {
            ShowHelp(false);
            idleCounter = 0;
        }

        // Off the plane neither time nor distance is added, but what was gathered stays, so the
        // finger may stray and come back without lifting.
        if (curPlane is null || ToolColliderAt(_pointer.Position, out var hit) != curPlane)
        {
            return;
        }

        MoveTool(hit.Point);
        stroke.Add(Time.Delta, moved);
        Emit(targetParticles, true);
        // The tool goes on following the finger after completion, but this return keeps the steps
        // below from running a second time.
        if (phase != MinigamePhase.waitForPlayer)
        {
            return;
        }

        if (!stroke.isComplete)
        {
            SetProgress(stroke.progress);
            return;
        }

        toolAnimator?.SetBool("finish", true);
        // Shown before the phase changes, because waitForRemoval hides the hint that this call
        // still updates.
        SetProgress(1);
        SetPhase(MinigamePhase.waitForRemoval);
        // Comes last, so subclasses make their final changes with the removal already under way.
        OnStrokeComplete();
    }

    public void OnDragEnd(PointerEvent _pointer, IClickable? _clickable) => SetDrag(false);

    public override void OnFinish()
    {
        base.OnFinish();
        Log.Info("Minigame done!");
    }

    /// <summary>The tool and the visible parts of this kind are looked up in the chosen set.</summary>
    protected virtual void FindTool(CompabilityObjects _set)
    {
    }

    protected virtual void OnNewStroke()
    {
    }

    protected virtual void OnStrokeComplete()
    {
    }

    protected abstract void ShowPlacement();

    protected virtual void ShowReady()
    {
    }

    protected abstract void ShowRemoval();

    protected abstract void ShowProgress(float _progress);

    protected override void OnCreate()
    {
        // The meter and chimes made by the property initialisers hold default settings, since init
        // values are assigned after those run. They are replaced here with ones that carry this
        // object's settings.
        stroke = new StrokeMeter
        {
            minSecondsToComplete = minSecondsToComplete,
            minRelDistanceToComplete = minRelDistanceToComplete,
            dragFactor = dragFactor,
        };
        chimes = new StepChimes { firstStep = firstStep, stepWidth = stepWidth, pitchPerStep = pitchPerStep };
        audioLoop ??= Node.Get<AudioSource>();
        // The loop starts silent; RubbingLoop.Step is given its fade speeds in OnFrame.
        audioLoop?.Volume = 0;
        audioStep?.Pitch = 1;
        FollowGestures(OnPointerDown, OnDrag, OnDragEnd);
    }

    protected override void OnFrame()
    {
        // One phase change per frame at most: the else keeps a placement that has just ended from
        // being taken for a removal.
        if (phase == MinigamePhase.waitForRemoval && placementStopped)
        {
            SetPhase(MinigamePhase.done);
        }
        else if (phase == MinigamePhase.waitForPlacement && placementStopped)
        {
            SetPhase(MinigamePhase.waitForPlayer);
        }

        base.OnFrame();
        // OnDrag sets idleCounter back to 0, so the particles last through short pauses and stop
        // once it reaches paticlesDelay, 1.5 by default.
        if (phase == MinigamePhase.waitForPlayer && idleCounter >= paticlesDelay)
        {
            Emit(targetParticles, false);
        }

        RubbingLoop.Step(audioLoop, dragActive, audioFadeSpeedIn, audioFadeSpeedOut);
    }

    private void FindParts(CompabilityObjects _set)
    {
        curPlane = _set.FindObject(planeName);
        // A missing plane is logged and the tool is still looked up; the pointer handlers test
        // curPlane for null.
        if (curPlane is null)
        {
            Log.Error($"{GetType().Name}.Init: no plane found for {PatientName()}");
        }

        FindTool(_set);
    }

    private void MoveTool(Vector3 _point) => toolAnimator?.Node.Position = _point;
}
