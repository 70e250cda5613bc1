namespace WarmPaws.Rules.Treatment;

/// <summary>Rubbing an ointment in: the finger strokes over the body part, and the tool's clip follows the progress.</summary>
public class MinigameRub : MinigameSimpleItemDrop
{
    private const string planeName = "plane";
    private const int clipCount = 3;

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

    public string[] clips { get; init; } = [];

    public Node? curPlane { get; private set; }

    public ClipPlayer? curAnimation { get; private set; }

    public AudioSource? audioLoop { get; set; }

    public StrokeMeter stroke { get; private set; } = new();

    public StepChimes chimes { get; private set; } = new();

    public int lastStep => chimes.lastStep;

    private CameraTarget? dockingTarget;

    public override void Init(TherapyID _therapy, bool _teleported)
    {
        if (BestToolSet(compabilityObjects, nameof(MinigameRub)) is { } set)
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
        phase = MinigamePhase.waitForCam;
        TakeToolDrop(_item, _mousePos, dockingTarget, locaHint2);
    }

    public override void OnCamAtTarget()
    {
        if (phase != MinigamePhase.waitForCam)
        {
            return;
        }

        SetPhase(clips.Length < clipCount ? MinigamePhase.waitForPlayer : MinigamePhase.waitForPlacement);
    }

    public void SetDrag(bool _drag)
    {
        if (_drag)
        {
            idleCounter = 0;
        }

        if (_drag != dragActive)
        {
            dragActive = _drag;
            stroke.Reset();
            audioStep?.Pitch = 1;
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
                PlayToolClip(curAnimation, clips, 0);
                break;
            case MinigamePhase.waitForPlayer:
                idleCounter = helpDelay;
                ShowHelp(true);
                dockingPoint?.Active = true;
                HoldToolClip(curAnimation, clips, 1);
                SetProgress(0);
                break;
            case MinigamePhase.waitForRemoval:
                MinigameUI.HideHint();
                PayReward(rewardXP, ScreenPoint(curPlane));
                PlayToolClip(curAnimation, clips, 2);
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
        if (dragActive || !PressAllowed(_pointer) || phase != MinigamePhase.waitForPlayer)
        {
            return;
        }

        SetDrag(true);
        ShowHelp(false);
        idleCounter = 0;
        SetProgress(0);
        if (toolAnimator is not null && ToolColliderAt(_pointer.Position, out var hit) == curPlane && curPlane is not null)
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

        if (curPlane is null || ToolColliderAt(_pointer.Position, out var hit) != curPlane)
        {
            return;
        }

        MoveTool(hit.Point);
        stroke.Add(Time.Delta, moved);
        Emit(targetParticles, true);
        if (phase != MinigamePhase.waitForPlayer)
        {
            return;
        }

        if (stroke.isComplete)
        {
            toolAnimator?.SetBool("finish", true);
            SetProgress(1);
            SetPhase(MinigamePhase.waitForRemoval);
            return;
        }

        SetProgress(stroke.progress);
    }

    public void OnDragEnd(PointerEvent _pointer, IClickable? _clickable) => SetDrag(false);

    public override void OnFinish()
    {
        base.OnFinish();
        Log.Info("Minigame done!");
    }

    protected override void OnCreate()
    {
        stroke = new StrokeMeter
        {
            minSecondsToComplete = minSecondsToComplete,
            minRelDistanceToComplete = minRelDistanceToComplete,
            dragFactor = dragFactor,
        };
        chimes = new StepChimes { firstStep = firstStep, stepWidth = stepWidth, pitchPerStep = pitchPerStep };
        audioLoop ??= Node.Get<AudioSource>();
        audioLoop?.Volume = 0;
        audioStep?.Pitch = 1;
        FollowGestures(OnPointerDown, OnDrag, OnDragEnd);
    }

    protected override void OnFrame()
    {
        StepAnimation();
        base.OnFrame();
        if (phase == MinigamePhase.waitForPlayer && idleCounter >= paticlesDelay)
        {
            Emit(targetParticles, false);
        }

        RubbingLoop.Step(audioLoop, dragActive, audioFadeSpeedIn, audioFadeSpeedOut);
    }

    private void StepAnimation()
    {
        var stopped = curAnimation is null || !curAnimation.IsPlaying;
        if (phase == MinigamePhase.waitForRemoval && stopped)
        {
            SetPhase(MinigamePhase.done);
        }
        else if (phase == MinigamePhase.waitForPlacement && stopped)
        {
            SetPhase(MinigamePhase.waitForPlayer);
        }
    }

    private void FindParts(CompabilityObjects _set)
    {
        curPlane = _set.FindObject(planeName);
        curAnimation = _set.FindComponentInObjects<ClipPlayer>();
        if (curPlane is null)
        {
            Log.Error($"MinigameRub.Init: no plane found for {PatientName()}");
        }

        if (curAnimation is null)
        {
            Log.Error($"MinigameRub.Init: no animation component found for {PatientName()}");
        }
    }

    private void MoveTool(Vector3 _point)
    {
        if (toolAnimator is null)
        {
            return;
        }

        toolAnimator.Node.Position = _point;
    }
}
