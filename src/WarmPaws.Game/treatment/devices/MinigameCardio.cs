/*
 * Runs the treadmill test from docking the machine to putting the patient back. Init computes the
 * pulse of each level and arms the start button; a touch on a button reaches Press, which starts,
 * speeds up or stops the belt. Start and speed set currentProgress to 0, the climb in Step brings
 * it to 1, and CompleteLevel then arms the next button. Stopping moves the phase to
 * waitForRemoval, from which Step goes on to done. OnDestroy undoes the changes to patient and
 * belt, even when the test was left midway.
 */
namespace WarmPaws.Rules.Treatment;

/// <summary>
/// The patient walks on the treadmill with a heart sensor on its chest. The player starts the belt, makes it faster
/// level by level and stops it; the pulse climbs with each level, the monitor draws the heartbeat and every beat
/// beeps. A healthy heart stays green to the top; a sick one turns yellow and then red.
/// </summary>
public partial class MinigameCardio : IMinigame
{
    /// <summary>
    /// For a sick heart the trace turns yellow at this level and red at the next, where only the
    /// stop is offered.
    /// </summary>
    public const int badLevelYellow = 3;
    public const int badLevelRed = 4;

    // The sick heart's levels climb towards its failing pulse in this many steps.
    private const int badSteps = 5;
    /// <summary>
    /// Pitch added to the machine's sound for each level above the first.
    /// </summary>
    private const float pitchPerLevel = 0.1f;

    public float timeForLevel { get; init; } = 5;

    /// <summary>One lamp a level above the resting pulse.</summary>
    public Node[] levelBars { get; init; } = [];

    /// <summary>The belt starting, running and stopping.</summary>
    public Sound?[] soundsTreadmill { get; init; } = [];

    public Sound? soundPeep { get; init; }

    public AudioSource? audioPeep { get; init; }

    public AudioSource? audioMachine { get; init; }

    public Sound? soundSuccess { get; init; }

    public Node? helpAnchorSpeed { get; init; }

    public Node? helpAnchorStop { get; init; }

    /// <summary>
    /// The hints while the pulse climbs, once the faster button may be pressed, and once the stop may.
    /// </summary>
    public string locaHintRunning { get; init; } = string.Empty;

    public string locaHintSpeed { get; init; } = string.Empty;

    public string locaHintStop { get; init; } = string.Empty;

    public float speedPerLevel { get; init; } = 0.1f;

    public float pulseVariationRange { get; init; } = 0.05f;

    public float monitorRefreshRate { get; init; } = 1;

    public float maxMonitorTiling { get; init; } = 3;

    public Symptom symptomToHide { get; init; } = Symptom.none;

    public Button3D? btnStart { get; init; }

    public Button3D? btnStop { get; init; }

    public Button3D? btnSpeed { get; init; }

    /// <summary>The new sweep of the trace, then the old one.</summary>
    public Renderer?[] imgMonitor { get; init; } = [null, null];

    public SegmentDisplay? txtPulse { get; init; }

    public ParticleSystem? particlesSuccess { get; init; }

    public Node? dockingPoint { get; init; }

    public Color colorGood { get; init; } = Color.Hex(0x7ED957);

    public Color colorWarning { get; init; } = Color.Hex(0xFFD23F);

    public Color colorBad { get; init; } = Color.Hex(0xFF5A5F);

    public CameraTarget? dockingTarget { get; private set; }

    /// <summary>
    /// Indexed by level, with the resting pulse at 0. It has one entry more than there are lamps,
    /// and starting the belt needs at least one lamp, since level 1 is read.
    /// </summary>
    public float[] levelPulse { get; private set; } = [];

    /// <summary>
    /// First level shown in the warning colour; for a healthy heart it equals numLevel, which is
    /// never reached.
    /// </summary>
    public int levelYellow { get; private set; }

    public int levelRed { get; private set; }

    public int numLevel { get; private set; }

    public int currentLevel { get; private set; }

    /// <summary>
    /// Share of the climb to the current level, from 0 to 1; at 1 the pulse rests and waits for a
    /// button.
    /// </summary>
    public float currentProgress { get; private set; }

    public float currentPulse { get; private set; }

    /// <summary>
    /// The button that the finger went down on, or undef when none is held.
    /// </summary>
    public Button3DType lastButton { get; private set; }

    /// <summary>The room's treadmill belt.</summary>
    public ClipPlayer? aniTreadmill { get; private set; }

    /// <summary>
    /// Low end of the patient's pulse after its variation; the density of the trace is measured
    /// from here to pulseMax.
    /// </summary>
    public float pulseMin { get; private set; }

    public float pulseMax { get; private set; }

    /// <summary>
    /// Seconds gathered towards the next beat.
    /// </summary>
    public float peepCounter { get; private set; }

    /// <summary>The colour that the trace and the read-out show now.</summary>
    public Color currentColor { get; private set; }

    // The patient the run began with, whom the end puts back as it was.
    private AnimalData? runPatient;

    public override void Init(TherapyID _therapy, bool _teleported)
    {
        // Taken first, because the levels, the symptoms and the clean-up in OnDestroy work on this
        // patient.
        runPatient = patient;
        numLevel = levelBars.Length + 1;
        currentLevel = 0;
        // A finished climb keeps StepPulse idle until StartBelt sets it to 0.
        currentProgress = 1;
        // Needs numLevel and runPatient from above, and fills the levelPulse that the next line
        // reads.
        SetUpLevels(Chance.Range(0, pulseVariationRange));
        currentPulse = levelPulse[0];
        ShowLamps();
        // Comes before InitMonitor and the camera, as it finds the docking target that the camera
        // is fixed on.
        DockMachine();
        InitMonitor();
        btnStart?.SetState(Button3DState.normal);
        btnStop?.SetState(Button3DState.deactivated);
        btnSpeed?.SetState(Button3DState.deactivated);
        idleCounter = helpDelay;
        runPatient?.animalObjects?.EnableAllColliders(false);
        if (dockingTarget is not null)
        {
            CamControl.SetMode(CamMode.fix, dockingTarget, 0);
        }

        Inventory.Cleanup();
        // The symptom set for hiding goes out of sight and the sensor appears for the test;
        // OnDestroy reverses both.
        ShowSymptom(symptomToHide, false);
        ShowSymptom(Symptom.cardio_sensor, true);
        SetPhase(MinigamePhase.waitForPlayer);
        delayedDestructable = dockingPoint;
        base.Init(_therapy, _teleported);
    }

    /// <summary>
    /// The pulse of each level, for a patient whose own pulse lies that share of the spread above the spread's low end.
    /// </summary>
    public void SetUpLevels(float _variation)
    {
        var info = runPatient is null ? new PulseInfo() : AnimalFactory.GetPulseInfo(runPatient.type);
        // Centres the variation on 1: with the default range of 0.05 the factor runs from 0.975 to
        // 1.025, and it scales low, high and failing pulse alike.
        var factor = 1 - (pulseVariationRange / 2) + _variation;
        pulseMin = factor * info.low;
        pulseMax = factor * info.high;
        levelPulse = new float[numLevel];
        if (DeviceSymptoms.Has(runPatient, Symptom.cardiogram_bad))
        {
            levelYellow = badLevelYellow;
            levelRed = badLevelRed;
            var failing = factor * info.heartFailure;
            for (var i = 0; i < numLevel; i++)
            {
                // With a low end of 100 and a failing pulse of 200 the levels are 100, 120, 140,
                // 160, 180, so red at level 4 comes before the failing pulse itself.
                levelPulse[i] = pulseMin + (i * (failing - pulseMin) / badSteps);
            }

            return;
        }

        // The highest level is numLevel - 1, so a healthy heart never meets either limit and stays
        // green.
        levelYellow = numLevel;
        levelRed = numLevel;
        for (var i = 0; i < numLevel; i++)
        {
            // Divided by numLevel, the top level stays one step below pulseMax: four levels from
            // 100 to 200 give 100, 125, 150, 175.
            levelPulse[i] = pulseMin + (i * (pulseMax - pulseMin) / numLevel);
        }
    }

    public void SetPhase(MinigamePhase _phase)
    {
        phase = _phase;
        switch (_phase)
        {
            case MinigamePhase.waitForPlayer:
                ShowHelp(true);
                break;
            case MinigamePhase.waitForRemoval:
                // The reward is paid on entering this phase, so the phase must be entered once in
                // a run; StopBelt, its only way in here, also deactivates the stop button.
                UIRewards.Add(FlyingObjectType.xp, rewardXP, UIRewards.screenCenter);
                particlesSuccess?.Play();
                if (Options.playSounds && soundSuccess is not null)
                {
                    audioPeep?.PlayOneShot(soundSuccess);
                }

                break;
            case MinigamePhase.done:
                Log.Info("Minigame done!");
                runPatient?.LeaveMinigameState(false);
                break;
        }
    }

    public void OnPointerDown(PointerEvent _pointer, IClickable? _clickable)
    {
        // While a button is held, further touches are ignored, so a second finger cannot replace
        // it.
        if (phase != MinigamePhase.waitForPlayer || lastButton != Button3DType.undef || !IsTouchOnScene(_pointer))
        {
            return;
        }

        lastButton = GetButtonUnderFinger(_pointer.Position, true);
        dragActive = lastButton != Button3DType.undef;
        ShowHelp(false);
    }

    public void OnPointerUp(PointerEvent _pointer, IClickable? _clickable)
    {
        // Acts on release, and only when the finger is still over the button it went down on.
        if (lastButton != Button3DType.undef && GetButtonUnderFinger(_pointer.Position, false) == lastButton)
        {
            Press(lastButton);
        }

        dragActive = false;
        idleCounter = 0;
    }

    /// <summary>A button was pressed and let go: it does its work.</summary>
    public void Press(Button3DType _button)
    {
        switch (_button)
        {
            case Button3DType.cardio_start:
                StartBelt();
                break;
            case Button3DType.cardio_speed:
                SpeedUp();
                break;
            case Button3DType.cardio_stop:
                StopBelt();
                break;
        }

        // The lamps follow currentLevel, which the button's work has just changed.
        ShowLamps();
        lastButton = Button3DType.undef;
    }

    protected override void OnCreate()
    {
        SceneInput.onPointerDown.Subscribe(this, OnPointerDown);
        SceneInput.onPointerUp.Subscribe(this, OnPointerUp);
        Log.Info("Start MinigameCardio");
    }

    protected override void OnFrame()
    {
        Step(Time.Delta);
        StepFrame();
    }

    protected override void OnDestroy()
    {
        // The sensor comes off, and whatever the test hid shows again as the patient's record has it.
        ShowSymptom(Symptom.cardio_sensor, false);
        RestoreSymptom(Symptom.cardio_sensor);
        RestoreSymptom(symptomToHide);
        runPatient?.SetSpeed(1, 1);
        SetBelt(1);
        aniTreadmill?.Stop();
        base.OnDestroy();
    }

    private void StartBelt()
    {
        // The level must be 1 before progress drops to 0, because the climb reads the pulse of the
        // level below.
        currentLevel = 1;
        currentProgress = 0;
        ShowHint(locaHintRunning);
        btnStart?.SetState(Button3DState.deactivated);
        runPatient?.SetSpeed(1, 1);
        if (aniTreadmill is not null)
        {
            aniTreadmill.Play();
            // Level 0 gives the plain belt speed for this kind of animal, to match the patient's
            // pace of 1.
            SetBelt(BeltSpeed(0));
        }

        if (Options.playSounds && audioMachine is not null && soundsTreadmill.Length > 0)
        {
            audioMachine.Pitch = 1;
            // The starting sound plays once; StepBeeps waits for its end before it brings in the
            // running loop.
            audioMachine.Loop = false;
            audioMachine.Sound = soundsTreadmill[0];
            audioMachine.Play();
        }
    }

    private void SpeedUp()
    {
        currentProgress = 0;
        // There is a next level whenever this button is armed, as CompleteLevel arms it only below
        // the top.
        currentLevel++;
        ShowHint(locaHintRunning);
        btnSpeed?.SetState(Button3DState.deactivated);
        // At the default 0.1 a level, level 2 walks at 1.2 and level 3 at 1.3. BeltSpeed uses the
        // same factor, so belt and feet stay in step.
        var pace = 1 + (speedPerLevel * currentLevel);
        runPatient?.SetSpeed(1, pace);
        SetBelt(BeltSpeed(currentLevel));
        if (Options.playSounds && audioMachine is not null)
        {
            // Level 2 sounds at a pitch of 1.1, level 3 at 1.2.
            audioMachine.Pitch = 1 + (pitchPerLevel * (currentLevel - 1));
        }
    }

    private void StopBelt()
    {
        runPatient?.SetSpeed(0, 1);
        SetPhase(MinigamePhase.waitForRemoval);
        btnStop?.SetState(Button3DState.deactivated);
        // The clip's speed goes back to 1 before it stops, so the room's belt does not keep the
        // pace of the test.
        SetBelt(1);
        aniTreadmill?.Stop();
        if (Options.playSounds && audioMachine is not null && soundsTreadmill.Length > 0)
        {
            audioMachine.Pitch = 1;
            audioMachine.Stop();
            // The last sound is the stopping one, played once after the running loop has been cut
            // off.
            audioMachine.PlayOneShot(soundsTreadmill[^1]!);
        }
    }

    private float BeltSpeed(int _level)
    {
        var type = runPatient is null ? 1 : AnimalFactory.GetTreatmillSpeed(runPatient.type);
        // The kind's own speed scales each level: a kind with 2 runs the belt at 2 after the start
        // and at 2.4 on level 2.
        return _level == 0 ? type : (1 + (speedPerLevel * _level)) * type;
    }

    private void SetBelt(float _speed)
    {
        // Without a default clip there is no current one to set the speed on.
        if (aniTreadmill?.DefaultClip is null)
        {
            return;
        }

        aniTreadmill.Current.Speed = _speed;
    }

    private static void ShowHint(string _locaID)
    {
        // An empty id leaves the hint that is showing.
        if (_locaID.Length > 0)
        {
            MinigameUI.SetHintText(_locaID);
        }
    }

    private void ShowLamps()
    {
        for (var i = 0; i < levelBars.Length; i++)
        {
            // Level 2 lights the first two lamps, level 0 none.
            levelBars[i].Active = i < currentLevel;
        }
    }

    private void DockMachine()
    {
        var room = Room.selected;
        dockingTarget = room?.GetCamTarget();
        if (dockingTarget is not null && dockingPoint is not null)
        {
            // Parented to the target and reset, the machine stands exactly at the camera's pose.
            Game.SetAsParentAndReset(dockingPoint, dockingTarget.Node);
        }

        // Without a selected room both target and belt are null, and the test runs without them.
        aniTreadmill = room?.GetSpecialObjectComponent<ClipPlayer>(SpecialObjectType.cardioTreadmill, false);
    }

    private void ShowSymptom(Symptom _symptom, bool _show)
    {
        if (_symptom != Symptom.none)
        {
            runPatient?.SetExtensionActive(_symptom, _show);
        }
    }

    private void RestoreSymptom(Symptom _symptom)
    {
        // Only ever switches on, and only what the patient has, so a sensor shown just for the
        // test stays off. Has is false without a patient, which makes the access below valid.
        if (DeviceSymptoms.Has(runPatient, _symptom))
        {
            runPatient!.SetExtensionActive(_symptom, true);
        }
    }
}
