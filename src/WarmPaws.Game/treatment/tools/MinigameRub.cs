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
        var set = ToolSequence.ActivateBest(compabilityObjects);
        if (set < 0)
        {
            Log.Error($"MinigameRub.Init: no dockingPoint found for {ToolSequence.PatientName()}");
        }
        else
        {
            FindParts(compabilityObjects[set]);
        }

        dockingTarget = ToolSequence.Dock(dockingPoint, dockingPositionType, dockingPosition);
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
        ToolSequence.patient?.animalObjects?.EnableAllColliders(false);
        ShowHint2();
        ToolSequence.CameraTo(this, dockingTarget, OnToolAtPatient);
        phase = MinigamePhase.waitForCam;
        ToolSequence.TakeItem(_item, _mousePos);
        usedItem = _item.variation;
        startItemSound = true;
    }

    public void OnToolAtPatient()
    {
        CamControl.onTransitionFinished.Unsubscribe(OnToolAtPatient);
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

        ToolSequence.SetBool(toolAnimator, "dab", dragActive);
    }

    public void SetPhase(MinigamePhase _phase)
    {
        phase = _phase;
        switch (_phase)
        {
            case MinigamePhase.waitForItem:
                ToolSequence.SetActive(dockingPoint, false);
                break;
            case MinigamePhase.waitForPlacement:
                idleCounter = 0;
                ShowHelp(false);
                ToolSequence.SetActive(dockingPoint, true);
                ToolSequence.Play(curAnimation, clips, 0);
                break;
            case MinigamePhase.waitForPlayer:
                idleCounter = helpDelay;
                ShowHelp(true);
                ToolSequence.SetActive(dockingPoint, true);
                ToolSequence.Pause(curAnimation, clips, 1);
                SetProgress(0);
                break;
            case MinigamePhase.waitForRemoval:
                MinigameUI.HideHint();
                ToolSequence.PayReward(rewardXP, ToolSequence.ScreenPoint(curPlane));
                ToolSequence.Play(curAnimation, clips, 2);
                break;
            case MinigamePhase.done:
                OnFinish();
                break;
        }
    }

    public void SetProgress(float _progress)
    {
        ToolSequence.Scrub(curAnimation, _progress);
        ToolSequence.ShowPercent(_progress);
        chimes.Play(_progress, audioStep, stepSound);
    }

    public void OnPointerDown(PointerEvent _pointer, IClickable? _clickable)
    {
        if (dragActive || !ToolSequence.PressAllowed(_pointer) || phase != MinigamePhase.waitForPlayer)
        {
            return;
        }

        SetDrag(true);
        ShowHelp(false);
        idleCounter = 0;
        SetProgress(0);
        if (toolAnimator is not null && ToolSequence.Under(_pointer.Position, out var hit) == curPlane && curPlane is not null)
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

        if (curPlane is null || ToolSequence.Under(_pointer.Position, out var hit) != curPlane)
        {
            return;
        }

        MoveTool(hit.Point);
        stroke.Add(Time.Delta, moved);
        ToolSequence.Emit(targetParticles, true);
        if (phase != MinigamePhase.waitForPlayer)
        {
            return;
        }

        if (stroke.isComplete)
        {
            ToolSequence.SetBool(toolAnimator, "finish", true);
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

    public override void OnClose()
    {
        CamControl.onTransitionFinished.Unsubscribe(OnToolAtPatient);
        base.OnClose();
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
        SceneInput.onPointerDown.Subscribe(this, OnPointerDown);
        SceneInput.onDragBegin.Subscribe(this, OnDrag);
        SceneInput.onDrag.Subscribe(this, OnDrag);
        SceneInput.onPointerUp.Subscribe(this, OnDragEnd);
    }

    protected override void OnFrame()
    {
        StepAnimation();
        base.OnFrame();
        if (phase == MinigamePhase.waitForPlayer && idleCounter >= paticlesDelay)
        {
            ToolSequence.Emit(targetParticles, false);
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
            Log.Error($"MinigameRub.Init: no plane found for {ToolSequence.PatientName()}");
        }

        if (curAnimation is null)
        {
            Log.Error($"MinigameRub.Init: no animation component found for {ToolSequence.PatientName()}");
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

    private void ShowHint2()
    {
        if (locaHint2.Length == 0)
        {
            return;
        }

        MinigameUI.SetHintText(locaHint2);
    }
}
