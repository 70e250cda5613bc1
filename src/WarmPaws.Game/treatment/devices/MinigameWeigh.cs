namespace WarmPaws.Rules.Treatment;

/// <summary>
/// The patient stands on a balance scale, and the player slides the weight along the beam until it levels out. Where
/// it balances tells whether the patient is too light, too heavy or just right.
/// </summary>
public class MinigameWeigh : IMinigame
{
    private const float level = 0.5f;
    private const float levelBand = 0.01f;
    private const float restingBeam = 0.01f;
    private const float readOutReached = 0.01f;
    private const float dragPause = 1;

    public float underWeightMax { get; init; } = 0.4f;

    public float overweightMin { get; init; } = 0.6f;

    public float targetRange { get; init; } = 0.05f;

    public float rotationSpeedMax { get; init; } = 1;

    public float diffSpeedMax { get; init; } = 0.1f;

    /// <summary>The slider's track, which the finger slides along.</summary>
    public Node? objPlane { get; init; }

    /// <summary>The beam: 0 and 1 are its two tilted ends, 0.5 is level.</summary>
    public ClipPlayer? animationScale { get; init; }

    public Sound? dragSound { get; init; }

    /// <summary>The green lamp's "on" and "off" looks.</summary>
    public Node?[] lightGreen { get; init; } = [null, null];

    /// <summary>The red lamp's "on" and "off" looks.</summary>
    public Node?[] lightRed { get; init; } = [null, null];

    public ClipPlayer? animationSlider { get; init; }

    /// <summary>The read-out's pointer, which shows the weight once the beam is level.</summary>
    public ClipPlayer? animationSlider02 { get; init; }

    public float speedSlider02 { get; init; } = 0.8f;

    public Node? dockingPoint { get; init; }

    /// <summary>The ends of the track, where the help hand starts (the slider's end) and where it points.</summary>
    public Node? helpAnchorLight { get; init; }

    public Node? helpAnchorHeavy { get; init; }

    /// <summary>The scale's platform, which stands under the patient's feet.</summary>
    public Node? objPlatform { get; init; }

    public float targetValue { get; set; }

    public float currentValue { get; private set; }

    public float posSlider02 { get; private set; }

    public Vector3 hitRel { get; private set; }

    public float rotation { get; private set; }

    public int lastDragDirection { get; private set; }

    public float dragIdle { get; private set; }

    public bool greenLit { get; private set; }

    public override void Init(TherapyID _therapy, bool _teleported)
    {
        targetValue = DrawTarget();
        currentValue = targetValue > level ? 0 : 1;
        rotation = currentValue;
        HoldAt(animationSlider, currentValue);
        // The read-out's pointer waits at its zero, and moves to the weight once the beam is level.
        posSlider02 = 0;
        HoldAt(animationSlider02, posSlider02);
        HoldAt(animationScale, 0);
        SetLights(false);
        if (helpAnchorLight is not null && helpAnchorHeavy is not null)
        {
            helpAnchorStart = currentValue == 0 ? helpAnchorLight : helpAnchorHeavy;
            helpAnchorTarget = currentValue == 0 ? helpAnchorHeavy : helpAnchorLight;
        }

        DockScale();
        SetPhase(MinigamePhase.waitForPlayer);
        idleCounter = helpDelay;
        dragActive = false;
        delayedDestructable = dockingPoint;
        base.Init(_therapy, _teleported);
    }

    /// <summary>Where the slider balances: by the patient's weight, somewhere in its band.</summary>
    public float DrawTarget()
    {
        if (DeviceSymptoms.Has(Symptom.overweight))
        {
            return Chance.Range(overweightMin, 1);
        }

        if (DeviceSymptoms.Has(Symptom.underweight))
        {
            return Chance.Range(0, underWeightMax);
        }

        return Chance.Range(underWeightMax, overweightMin);
    }

    /// <summary>True when the slider at that place is close enough to the weight for the beam to level.</summary>
    public bool WouldBalance(float _value) => Math.Abs(_value - targetValue) <= targetRange;

    public void SetLights(bool _green)
    {
        greenLit = _green;
        lightGreen[0]?.Active = _green;
        lightGreen[1]?.Active = !_green;
        lightRed[0]?.Active = !_green;
        lightRed[1]?.Active = _green;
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
                UIRewards.Add(FlyingObjectType.xp, rewardXP, UIRewards.screenCenter);
                break;
            case MinigamePhase.done:
                patient?.LeaveMinigameState(false);
                Log.Info("Minigame done!");
                break;
        }
    }

    public void OnDrag(PointerEvent _pointer, IClickable? _clickable)
    {
        if (phase != MinigamePhase.waitForPlayer || !TouchOnPlane(_pointer, objPlane, out var point))
        {
            return;
        }

        SetDrag(objPlane!.ToLocal(point));
        ShowHelp(false);
    }

    public void OnDragEnd(PointerEvent _pointer, IClickable? _clickable)
    {
        if (phase == MinigamePhase.waitForPlayer)
        {
            dragActive = false;
        }
    }

    /// <summary>The finger is on the track at this point of the track's own space.</summary>
    public void SetDrag(Vector3 _hitRel)
    {
        if (phase != MinigamePhase.waitForPlayer)
        {
            return;
        }

        dragActive = true;
        idleCounter = 0;
        dragIdle = 0;
        hitRel = _hitRel;
        var value = Math.Clamp(_hitRel.X + 0.5f, 0, 1);
        var direction = Math.Sign(value - currentValue);
        if (direction != lastDragDirection)
        {
            MinigameManager.PlaySound(dragSound);
            lastDragDirection = direction;
        }

        currentValue = value;
        HoldAt(animationSlider, value);
    }

    /// <summary>One frame of the scale, before the frame's common part.</summary>
    public void Step(float _seconds)
    {
        if (phase == MinigamePhase.waitForPlayer)
        {
            StepBeam(_seconds);
        }
        else if (phase == MinigamePhase.waitForRemoval)
        {
            StepReadOut(_seconds);
        }

        dragIdle += _seconds;
        if (dragIdle > dragPause)
        {
            lastDragDirection = 0;
        }
    }

    protected override void OnCreate()
    {
        SceneInput.onPointerDown.Subscribe(this, OnDrag);
        SceneInput.onDragBegin.Subscribe(this, OnDrag);
        SceneInput.onDrag.Subscribe(this, OnDrag);
        SceneInput.onPointerUp.Subscribe(this, OnDragEnd);
        Log.Info("Start MinigameWeigh");
    }

    protected override void OnFrame()
    {
        Step(Time.Delta);
        StepFrame();
    }

    private static void HoldAt(ClipPlayer? _player, float _time)
    {
        if (_player?.DefaultClip is null)
        {
            return;
        }

        _player.Hold(_time);
    }

    private float SpeedFor(float _distance) =>
        Math.Min(rotationSpeedMax, Math.Abs(_distance) / diffSpeedMax * rotationSpeedMax);

    private void StepBeam(float _seconds)
    {
        if (currentValue < targetValue - targetRange)
        {
            rotation = Math.Clamp(rotation - (_seconds * SpeedFor(rotation)), 0, 1);
            TiltedBeam(rotation > restingBeam);
        }
        else if (currentValue > targetValue + targetRange)
        {
            rotation = Math.Clamp(rotation + (_seconds * SpeedFor(1 - rotation)), 0, 1);
            TiltedBeam(rotation < 1 - restingBeam);
        }
        else
        {
            LevelBeam(_seconds);
        }

        HoldAt(animationScale, rotation);
    }

    // The beam hangs down on one side. While it still swings there is no help; once it rests at its end, there is.
    private void TiltedBeam(bool _swinging)
    {
        SetLights(false);
        if (_swinging)
        {
            idleCounter = 0;
        }
    }

    private void LevelBeam(float _seconds)
    {
        idleCounter = 0;
        var step = _seconds * SpeedFor(level - rotation);
        if (rotation < level - levelBand)
        {
            rotation = Math.Min(level, rotation + step);
            SetLights(false);
            return;
        }

        if (rotation > level + levelBand)
        {
            rotation = Math.Max(level, rotation - step);
            SetLights(false);
            return;
        }

        SetLights(true);
        if (!dragActive)
        {
            SetPhase(MinigamePhase.waitForRemoval);
        }
    }

    private void StepReadOut(float _seconds)
    {
        var step = _seconds * speedSlider02;
        posSlider02 = posSlider02 < currentValue
            ? Math.Min(currentValue, posSlider02 + step)
            : Math.Max(currentValue, posSlider02 - step);
        HoldAt(animationSlider02, posSlider02);
        if (Math.Abs(posSlider02 - currentValue) < readOutReached)
        {
            SetPhase(MinigamePhase.done);
        }
    }

    private void DockScale()
    {
        // The patient goes to its place now, so that the camera sees it where it will stand.
        Room.selected?.SetAnimalToTarget(animalTarget);
        var target = patient?.animalObjects?.GetObjectComponent<CameraTarget>(
            AnimalObjectType.weighPosition, AnimalObjectPosition.animal);
        if (target is null || dockingPoint is null)
        {
            return;
        }

        DeviceDocking.HangAt(dockingPoint, target);
        // The patient walks to its place in the room, so the platform waits for it there.
        if (objPlatform is not null && Room.selected?.GetTarget(animalTarget) is { } place)
        {
            objPlatform.Position = place.Node.Position;
            objPlatform.Rotation = place.Node.Rotation;
        }

        CamControl.SetMode(CamMode.fix, target, 0);
    }
}
