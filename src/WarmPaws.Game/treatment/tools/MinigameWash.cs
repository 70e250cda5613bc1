namespace WarmPaws.Rules.Treatment;

/// <summary>Washing: the finger scrubs over the body part, and foam bubbles grow with the progress.</summary>
public class MinigameWash : MinigameSimpleItemDrop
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

    public Sound? stepSound { get; init; }

    public float audioFadeSpeedIn { get; init; } = 2;

    public float audioFadeSpeedOut { get; init; } = 0.5f;

    public AudioSource? audioStep { get; init; }

    public ClipPlayer? fxAnimation { get; init; }

    public Clip? clipPlacement { get; init; }

    public Clip? clipFinish { get; init; }

    public Symptom[] hideSymptomsOnFinish { get; init; } = [];

    public Node? curPlane { get; private set; }

    public AudioSource? audioLoop { get; set; }

    public List<BubblePosition> curBubbles { get; private set; } = [];

    public int activeBubbles { get; private set; }

    public StrokeMeter stroke { get; private set; } = new();

    public StepChimes chimes { get; private set; } = new();

    public int lastStep => chimes.lastStep;

    private CameraTarget? dockingTarget;

    /// <summary>How many of so many bubbles this progress shows: all of them only when the wash is done.</summary>
    public static int BubblesAt(float _progress, int _count) =>
        _progress >= 1 ? _count : Math.Clamp((int)MathF.Floor(_count * _progress), 0, _count);

    public override void Init(TherapyID _therapy, bool _teleported)
    {
        if (BestToolSet(compabilityObjects, nameof(MinigameWash)) is { } set)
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

        ResetBubbles();
        SetPhase(MinigamePhase.waitForPlacement);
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
            activeBubbles = 0;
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
                PlayFoam(clipPlacement);
                break;
            case MinigamePhase.waitForPlayer:
                idleCounter = helpDelay;
                ShowHelp(true);
                SetProgress(0);
                break;
            case MinigamePhase.waitForRemoval:
                MinigameUI.HideHint();
                PayReward(rewardXP, ScreenPoint(curPlane));
                RemoveBubbles();
                PlayFoam(clipFinish);
                break;
            case MinigamePhase.done:
                OnFinish();
                break;
        }
    }

    /// <summary>Shows the bubbles up to the progress's share, in their order; they go only at the end.</summary>
    public void SetProgress(float _progress)
    {
        var target = BubblesAt(_progress, curBubbles.Count);
        for (var i = activeBubbles; i < target; i++)
        {
            curBubbles[i].Show();
        }

        activeBubbles = target;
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
        if (toolAnimator is not null && curPlane is not null && ToolColliderAt(_pointer.Position, out var hit) == curPlane)
        {
            toolAnimator.Node.Position = hit.Point;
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

        toolAnimator?.Node.Position = hit.Point;
        stroke.Add(Time.Delta, moved);
        Emit(targetParticles, true);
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
        SetProgress(1);
        SetPhase(MinigamePhase.waitForRemoval);
        for (var i = 0; i < hideSymptomsOnFinish.Length; i++)
        {
            patient?.SetExtensionActive(hideSymptomsOnFinish[i], false);
        }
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
        var stopped = fxAnimation is null || !fxAnimation.IsPlaying;
        if (phase == MinigamePhase.waitForRemoval && stopped)
        {
            SetPhase(MinigamePhase.done);
        }
        else if (phase == MinigamePhase.waitForPlacement && stopped)
        {
            SetPhase(MinigamePhase.waitForPlayer);
        }

        base.OnFrame();
        if (phase == MinigamePhase.waitForPlayer && idleCounter >= paticlesDelay)
        {
            Emit(targetParticles, false);
        }

        RubbingLoop.Step(audioLoop, dragActive, audioFadeSpeedIn, audioFadeSpeedOut);
    }

    private void FindParts(CompabilityObjects _set)
    {
        curPlane = _set.FindObject(planeName);
        if (curPlane is null)
        {
            Log.Error($"MinigameWash.Init: no plane found for {PatientName()}");
        }

        curBubbles = _set.FindComponentsInObjects<BubblePosition>();
        if (curBubbles.Count == 0)
        {
            Log.Error($"MinigameWash.Init: no bubble components found for {PatientName()}");
            return;
        }

        curBubbles.Sort(static (a, b) => string.CompareOrdinal(a.Node.Name, b.Node.Name));
        ResetBubbles();
    }

    private void ResetBubbles()
    {
        for (var i = 0; i < curBubbles.Count; i++)
        {
            curBubbles[i].Init();
        }

        activeBubbles = 0;
    }

    private void RemoveBubbles()
    {
        for (var i = 0; i < curBubbles.Count; i++)
        {
            curBubbles[i].Remove();
        }
    }

    private void PlayFoam(Clip? _clip)
    {
        if (fxAnimation is null || _clip is null)
        {
            return;
        }

        fxAnimation.Node.Active = true;
        fxAnimation.Play(_clip);
    }
}
