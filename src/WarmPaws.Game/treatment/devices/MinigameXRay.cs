namespace WarmPaws.Rules.Treatment;

/// <summary>
/// The x-ray: four buttons steer the room's x-ray head over the patient until its light spot turns green over the
/// symptom; then the scan button lowers the sensor, and the console shows the photo.
/// </summary>
public partial class MinigameXRay : IMinigame
{
    private static readonly Color spotStart = new(1, 0, 0, 1);
    private static readonly Color lampOff = new(0.85f, 0.9f, 1, 1);
    private static readonly Color spotLampDim = new(1, 1, 1, 0.25f);

    // The lens under the head, where there is one, glows in the spot's colour, so that the child sees it from afar.
    private Material? lamp;

    public XRayDataset[] datasets { get; init; } = [];

    public Symptom symptomToHide { get; init; }

    /// <summary>The root of the buttons and the console, which hangs at the room's camera pose.</summary>
    public Node? dockingPoint { get; init; }

    public Color colorRed { get; init; } = new(1, 0.3f, 0.3f, 1);

    public Color colorYellow { get; init; } = new(1, 0.85f, 0.2f, 1);

    public Color colorGreen { get; init; } = new(0.3f, 1, 0.4f, 1);

    /// <summary>The largest distance across the floor at which the spot is yellow.</summary>
    public float distYellowMax { get; init; } = 0.5f;

    /// <summary>The largest distance across the floor that counts as on target.</summary>
    public float distTargetMax { get; init; } = 0.15f;

    /// <summary>How fast the head crosses its width (x) and depth (y) ranges, each 0 to 1, per second.</summary>
    public Vector2 speed { get; init; } = new(0.4f, 0.4f);

    public Image? picture { get; init; }

    public Clip? clip_fade_out_console { get; init; }

    public Clip? clip_show_picture { get; init; }

    /// <summary>The console's clips.</summary>
    public ClipPlayer? animation { get; init; }

    /// <summary>The console as a whole, which lies over the minigame's screen while the run lasts.</summary>
    public Node? console { get; init; }

    public Sound? soundMove { get; init; }

    public Sound? soundDown { get; init; }

    public Sound? soundReady { get; init; }

    public float audioFadeSpeedOut { get; init; } = 0.5f;

    /// <summary>
    /// The console's lamps for red, yellow and green: the one of the spot's colour glows, so that the child sees how
    /// near it is even while the spot lies under the patient and the head is out of the picture.
    /// </summary>
    public Image[] spotLamps { get; init; } = [];

    public Node? helpAnchorDirection { get; set; }

    public Node? helpAnchorReady { get; init; }

    public Button3D[] buttons { get; private set; } = [];

    public Button3D? scanButton { get; private set; }

    public ClipPlayer? aniWidth { get; private set; }

    public ClipPlayer? aniDepth { get; private set; }

    public ClipPlayer? aniHeight { get; private set; }

    public SpotProjector? projector { get; private set; }

    public Vector3 targetPosition { get; private set; }

    /// <summary>The head's place across its width (x) and depth (y) ranges, each 0 to 1.</summary>
    public Vector2 currentPosition { get; private set; }

    public XRayDataset? curDataset { get; private set; }

    public CameraTarget? dockingTarget { get; private set; }

    public bool sensorAtPosition { get; private set; }

    public float maxXRaySensorDown { get; private set; }

    public Button3DType lastButton { get; private set; }

    public AudioSource? audio { get; private set; }

    public Node? target { get; private set; }

    public override void Init(TherapyID _therapy, bool _teleported)
    {
        FindButtons();
        ChooseDataset();
        maxXRaySensorDown = AnimalFactory.GetXRaySensorDown(patient?.type ?? AnimalType.none);
        FetchRoomMachine();
        FindTarget();
        dockingTarget = Room.selected?.GetCamTarget();
        if (dockingTarget is not null && dockingPoint is not null)
        {
            Game.SetAsParentAndReset(dockingPoint, dockingTarget.Node);
        }

        currentPosition = Vector2.Zero;
        aniWidth?.Hold(0);
        aniDepth?.Hold(0);
        ResetHeight();
        idleCounter = helpDelay;
        patient?.animalObjects?.EnableAllColliders(false);
        if (dockingTarget is not null)
        {
            CamControl.SetMode(CamMode.fix, dockingTarget, 0);
        }

        Inventory.Cleanup();
        patient?.SetExtensionActive(symptomToHide, false);
        LayConsoleOverScreen();
        FindDirectionButtons();
        UpdateSensor();
        SetPhase(MinigamePhase.waitForPlayer);
        delayedDestructable = dockingPoint;
        base.Init(_therapy, _teleported);
    }

    public void SetPhase(MinigamePhase _phase)
    {
        phase = _phase;
        switch (_phase)
        {
            case MinigamePhase.waitForPlayer:
                ShowHelp(true);
                break;
            case MinigamePhase.waitForPicture:
                ShowHelp(false);
                break;
            case MinigamePhase.waitForRemoval:
                RaiseSensor();
                PlayConsole(clip_show_picture);
                UIRewards.Add(FlyingObjectType.xp, rewardXP, UIRewards.screenCenter);
                break;
            case MinigamePhase.done:
                patient?.LeaveMinigameState(false);
                Log.Info("Minigame done!");
                break;
        }
    }

    /// <summary>
    /// The spot's distance to the target across the floor decides its colour and whether the scan may start.
    /// </summary>
    public void UpdateSensor()
    {
        var wasOnTarget = sensorAtPosition;
        var distance = FloorDistance();
        sensorAtPosition = distance <= distTargetMax;
        LightSpotLamp(sensorAtPosition ? 2 : distance <= distYellowMax ? 1 : 0);
        if (sensorAtPosition)
        {
            SetSpotColor(colorGreen);
            useAlternateHelpObject = true;
            SetHelpAnchor(helpAnchorReady);
        }
        else
        {
            SetSpotColor(distance <= distYellowMax ? colorYellow : colorRed);
            useAlternateHelpObject = false;
            SetHelpAnchor(helpAnchorDirection);
        }

        scanButton?.SetState(sensorAtPosition ? Button3DState.normal : Button3DState.deactivated);
        if (sensorAtPosition && !wasOnTarget && Options.playSounds && soundReady is not null)
        {
            audio?.PlayOneShot(soundReady);
        }
    }

    /// <summary>The distance between the light spot and the target across the floor, heights left out.</summary>
    public float FloorDistance()
    {
        if (projector is null || target is null)
        {
            return 0;
        }

        var from = projector.Node.Position;
        var to = target.Position;
        return Vector2.Distance(new Vector2(from.X, from.Z), new Vector2(to.X, to.Z));
    }

    protected override void OnCreate()
    {
        audio = Node.Get<AudioSource>();
        SceneInput.onPointerDown.Subscribe(this, OnPointerDown);
        SceneInput.onPointerUp.Subscribe(this, OnPointerUp);
        SceneInput.onDrag.Subscribe(this, OnDrag);
        useAlternateHelpObject = false;
        Log.Info("Start MinigameXRay");
    }

    protected override void OnFrame()
    {
        StepPhase();
        base.OnFrame();
    }

    protected override void OnLateFrame() => MoveHead();

    protected override void OnDestroy()
    {
        console?.Destroy();
        ParkMachine();
        base.OnDestroy();
    }

    private void StepPhase()
    {
        switch (phase)
        {
            case MinigamePhase.waitForPlayer:
                FadeOutMoveSound();
                break;
            case MinigamePhase.waitForPicture:
                WaitForSensorDown();
                break;
            case MinigamePhase.waitForRemoval:
                if (!ConsolePlaying())
                {
                    SetPhase(MinigamePhase.done);
                }

                break;
        }
    }

    private void WaitForSensorDown()
    {
        if (!ConsolePlaying())
        {
            SetPhase(MinigamePhase.waitForRemoval);
            return;
        }

        if (aniHeight is null || aniHeight.Current.NormalizedTime >= maxXRaySensorDown)
        {
            SetPhase(MinigamePhase.waitForRemoval);
        }
    }

    private void FadeOutMoveSound()
    {
        if (lastButton != Button3DType.undef || audio is not { IsPlaying: true })
        {
            return;
        }

        audio.Volume -= audioFadeSpeedOut * Time.Delta;
        if (audio.Volume <= 0)
        {
            audio.Stop();
        }
    }

    private void ChooseDataset()
    {
        curDataset = MinigameDataset.FindOrFirst(datasets, patient, "MinigameXRay: No Dataset found for");
        if (curDataset is null)
        {
            return;
        }

        picture?.Sprite = curDataset.photo;
        animatorMinigameState = curDataset.animatorState;
    }

    private void FetchRoomMachine()
    {
        var room = Room.selected;
        aniWidth = room?.GetSpecialObjectComponent<ClipPlayer>(SpecialObjectType.xRayObjWidth, false);
        aniDepth = room?.GetSpecialObjectComponent<ClipPlayer>(SpecialObjectType.xRayObjDepth, false);
        aniHeight = room?.GetSpecialObjectComponent<ClipPlayer>(SpecialObjectType.xRayObjHeight, false);
        projector = room?.GetSpecialObjectComponent<SpotProjector>(SpecialObjectType.xRayProjector, false);
        lamp = projector?.Node.Get<MeshRenderer>()?.OwnMaterial;
        SetSpotColor(spotStart);
    }

    private void FindTarget()
    {
        var position = curDataset?.targetPosition ?? AnimalObjectPosition.undef;
        var anchors = patient?.animalObjects;
        target = anchors?.GetObjectComponent<AnimalObject>(AnimalObjectType.xRayPosition, position)?.Node;
        if (target is null && patient is { } animal)
        {
            Log.Error($"MinigameXRay: xRayPosition {position} not found for animal{animal.type}");
        }

        // Without its anchor the spot is always on target.
        target ??= projector?.Node;
        targetPosition = target?.Position ?? Vector3.Zero;
    }

    private void ResetHeight()
    {
        if (aniHeight is null)
        {
            return;
        }

        aniHeight.Hold(0);
        aniHeight.Current.Speed = 1;
        aniHeight.Stop();
    }

    private void RaiseSensor()
    {
        if (aniHeight is not null)
        {
            // Still lowering, it turns back where it is; else it starts from the bottom.
            var lowering = aniHeight.IsPlaying;
            aniHeight.Current.Speed = -1;
            if (!lowering)
            {
                aniHeight.Play(aniHeight.Current.Clip);
            }
        }

        PlaySound(soundDown);
    }

    private void SetSpotColor(Color _color)
    {
        projector?.Color = _color;
        lamp?.Color = _color.A > 0 ? _color with { A = 1 } : lampOff;
    }

    private void LightSpotLamp(int _lit)
    {
        for (var i = 0; i < spotLamps.Length; i++)
        {
            spotLamps[i].Color = i == _lit ? Color.White : spotLampDim;
        }
    }

    // After the run, closed or not, the room's machine goes back to its corner and its light goes out.
    private void ParkMachine()
    {
        foreach (var range in (ReadOnlySpan<ClipPlayer?>)[aniWidth, aniDepth, aniHeight])
        {
            range?.Hold(0);
            range?.Stop();
        }

        SetSpotColor(Color.Clear);
    }

    private void PlayConsole(Clip? _clip)
    {
        if (animation is null || _clip is null)
        {
            return;
        }

        animation.Play(_clip);
    }

    private bool ConsolePlaying() => animation is { IsPlaying: true };

    private void PlaySound(Sound? _sound)
    {
        if (Options.playSounds && _sound is not null)
        {
            audio?.PlayOneShot(_sound);
        }
    }

    private void LayConsoleOverScreen()
    {
        if (console is not null && screen is { } shown)
        {
            console.SetParent(shown.Node);
        }
    }
}
