namespace WarmPaws.Rules.Treatment;

/// <summary>
/// The ultrasound: the probe docks on the body, the finger slides it over a plane, and the monitor shows the
/// symptom's picture, turned by how far the probe is from the right spot. Lifting the finger close enough to that spot
/// finds it.
/// </summary>
public partial class MinigameUltrasonic : IMinigame
{
    private const string triggerStart = "start";
    private const string boolDown = "down";
    private const string boolFinished = "finished";
    private const float tiltMiddle = 0.5f;
    private const float soundFadePerSecond = 2;

    public float rotationFactor { get; init; } = 150;

    public float targetDirectionRange { get; init; } = 0.5f;

    public AnimalObjectType dockingPositionType { get; init; } = AnimalObjectType.ultrasonicPosition;

    public UltrasonicDataset[] datasets { get; init; } = [];

    public Symptom symptomToHide { get; init; }

    /// <summary>The plane under the probe, which the finger's ray hits on the minigame layer.</summary>
    public Node? objPlane { get; init; }

    /// <summary>The monitor's snow, shown while the probe is on the skin.</summary>
    public Node? noise { get; init; }

    public Node? monitorImage { get; init; }

    /// <summary>The monitor as a whole, which lies over the minigame's screen while the run lasts.</summary>
    public Node? monitor { get; init; }

    /// <summary>
    /// The probe: trigger "start" brings it onto the body, "down" lowers it, "finished" takes it away.
    /// </summary>
    public Animator? animator { get; init; }

    public ClipPlayer? animationProbeRotation { get; init; }

    public Node? dockingPoint { get; init; }

    public float targetDirection { get; private set; }

    public float currentDirection { get; private set; }

    public CameraTarget? dockingTarget { get; private set; }

    public UltrasonicDataset? curDataset { get; private set; }

    public MinigameUltrasonicTarget? curTarget { get; private set; }

    public bool probeDown { get; private set; }

    public AudioSource? audio { get; private set; }

    /// <summary>The spot that the help hand shows: where the probe finds the picture.</summary>
    public Node? helpSpot { get; init; }

    /// <summary>
    /// Whether a probe lifted there finds the picture: its error is at most the range, edge included.
    /// </summary>
    public static bool Finds(float _target, float _current, float _range) => MathF.Abs(_target + _current) <= _range;

    public override void Init(TherapyID _therapy, bool _teleported)
    {
        HideAllPictures();
        ChooseDataset();
        targetDirection = curDataset?.direction ?? 0;
        currentDirection = 0;
        PlaceHelpSpot();
        DockProbe();
        monitorImage?.Active = false;
        SetProbeDown(false);
        animationProbeRotation?.Hold(tiltMiddle);
        idleCounter = helpDelay;
        dragActive = false;
        patient?.animalObjects?.EnableAllColliders(false);
        if (dockingTarget is not null)
        {
            CamControl.SetMode(CamMode.fix, dockingTarget, 0);
        }

        Inventory.Cleanup();
        LayMonitorOverScreen();
        SetPhase(MinigamePhase.waitForPlacement);
        delayedDestructable = dockingPoint;
        base.Init(_therapy, _teleported);
    }

    public void SetPhase(MinigamePhase _phase)
    {
        phase = _phase;
        switch (_phase)
        {
            case MinigamePhase.waitForPlacement:
                patient?.SetExtensionActive(symptomToHide, false);
                animator?.SetTrigger(triggerStart);
                break;
            case MinigamePhase.waitForPlayer:
                ShowHelp(true);
                break;
            case MinigamePhase.waitForRemoval:
                SetProbeDown(false);
                UIRewards.Add(FlyingObjectType.xp, rewardXP, UIRewards.screenCenter);
                animator?.SetBool(boolFinished, true);
                break;
            case MinigamePhase.done:
                patient?.LeaveMinigameState(false);
                Log.Info("Minigame done!");
                break;
        }
    }

    public override void OnEvent(MinigameAnimatorEventType _event)
    {
        if (dragActive)
        {
            monitorImage?.Active = true;
        }

        switch (_event, phase)
        {
            case (MinigameAnimatorEventType.down, MinigamePhase.waitForPlayer):
                // A tap that is over before the probe has landed leaves the monitor dark.
                if (dragActive)
                {
                    SetProbeDown(true);
                }

                break;
            case (MinigameAnimatorEventType.up, MinigamePhase.waitForPlayer):
                if (Finds(targetDirection, currentDirection, targetDirectionRange))
                {
                    SetPhase(MinigamePhase.waitForRemoval);
                }

                break;
            case (MinigameAnimatorEventType.done, MinigamePhase.waitForRemoval):
                SetPhase(MinigamePhase.done);
                break;
            case (MinigameAnimatorEventType.done, MinigamePhase.waitForPlacement):
                SetPhase(MinigamePhase.waitForPlayer);
                break;
            default:
                Log.Error($"MinigameUltrasonic: OnEvent {_event} in phase {phase}");
                break;
        }
    }

    public void SetProbeDown(bool _down)
    {
        probeDown = _down;
        noise?.Active = _down;
        curTarget?.play = _down;
        if (!_down)
        {
            return;
        }

        if (Options.playSounds && audio is not null)
        {
            audio.Volume = 1;
            audio.Play();
        }

        monitorImage?.Active = true;
        TurnMonitor();
    }

    protected override void OnCreate()
    {
        audio = Node.Get<AudioSource>();
        SceneInput.onPointerDown.Subscribe(this, OnDrag);
        SceneInput.onDragBegin.Subscribe(this, OnDrag);
        SceneInput.onDrag.Subscribe(this, OnDrag);
        SceneInput.onPointerUp.Subscribe(this, OnDragEnd);
        Log.Info("Start MinigameUltrasonic");
    }

    protected override void OnFrame()
    {
        FadeOutSound();
        base.OnFrame();
    }

    protected override void OnDestroy()
    {
        monitor?.Destroy();
        base.OnDestroy();
    }

    private void ChooseDataset()
    {
        curDataset = MinigameDataset.FindOrFirst(datasets, patient, "MinigameUltrasonic: No Sprite found for");
        if (curDataset is null)
        {
            return;
        }

        animatorMinigameState = curDataset.animatorState;
        curDataset.targetObject?.Active = true;
        curTarget = curDataset.targetObject?.Get<MinigameUltrasonicTarget>();
        if (curTarget is null)
        {
            Log.Error($"MinigameUltrasonic: no animated target found for symptom {curDataset.symptom}");
            return;
        }

        curTarget.play = false;
    }

    private void HideAllPictures()
    {
        foreach (var dataset in datasets)
        {
            dataset.targetObject?.Active = false;
        }
    }

    private void DockProbe()
    {
        var position = curDataset?.dockingPosition ?? AnimalObjectPosition.undef;
        dockingTarget = patient?.animalObjects?.GetObjectComponent<CameraTarget>(dockingPositionType, position);
        if (dockingTarget is not null && dockingPoint is not null)
        {
            Game.SetAsParentAndReset(dockingPoint, dockingTarget.Node);
        }
    }

    // The hand shows where the probe finds the picture.
    private void PlaceHelpSpot()
    {
        if (helpSpot is null)
        {
            return;
        }

        var spot = helpSpot.LocalPosition;
        helpSpot.LocalPosition = spot with { Y = -targetDirection / 2 };
    }

    private void LayMonitorOverScreen()
    {
        if (monitor is not null && screen is { } shown)
        {
            monitor.SetParent(shown.Node);
        }
    }

    private void TurnMonitor()
    {
        if (monitorImage is null)
        {
            return;
        }

        var degrees = -rotationFactor * (currentDirection + targetDirection);
        monitorImage.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));
    }

    private void FadeOutSound()
    {
        if (probeDown || audio is not { IsPlaying: true })
        {
            return;
        }

        audio.Volume -= soundFadePerSecond * Time.Delta;
        if (audio.Volume <= 0)
        {
            audio.Stop();
        }
    }
}
