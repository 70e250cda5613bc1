namespace WarmPaws.Rules.Treatment;

/// <summary>
/// The patient blows into the lung tester and its ball rises with every breath; the player slides the marker to the
/// height the ball reaches. A healthy breath always reaches the same height; a sick lung one of several lower ones.
/// </summary>
public class MinigameSpirometry : IMinigame
{
    // The mouthpiece stands this share of the way from the mouth towards the camera, in front of the lips.
    private const float mouthpieceShare = 0.08f;

    /// <summary>The weak breaths of a patient with pneumonia.</summary>
    public SpirometryDataset[] datasets { get; init; } = [];

    public float targetRange { get; init; } = 0.05f;

    public Clip? clipGood { get; init; }

    public float targetValueGood { get; init; } = 0.85f;

    /// <summary>The marker's track, which the finger slides along.</summary>
    public Node? objPlane { get; init; }

    public ClipPlayer? animationBall { get; init; }

    public ClipPlayer? animationSlider { get; init; }

    public Node? dockingPoint { get; init; }

    public ParticleSystem? particlesSuccess { get; init; }

    /// <summary>The mouthpiece, which stays at the patient's mouth.</summary>
    public Node? objMouthpiece { get; init; }

    /// <summary>A hose one unit long along +y, stretched from <see cref="objHoseFoot"/> to the mouthpiece.</summary>
    public Node? objHose { get; init; }

    public Node? objHoseFoot { get; init; }

    public float targetValue { get; private set; }

    public float currentValue { get; private set; }

    public Vector3 hitRel { get; private set; }

    public bool hasPneumonia { get; private set; }

    public string ballAniName { get; private set; } = string.Empty;

    /// <summary>How many breaths the ball has shown in this run.</summary>
    public int breaths { get; private set; }

    public override void Init(TherapyID _therapy, bool _teleported)
    {
        hasPneumonia = DeviceSymptoms.Has(Symptom.spirometry_pneumonia);
        var clip = clipGood;
        targetValue = targetValueGood;
        if (hasPneumonia && datasets.Length > 0)
        {
            var breath = datasets[Chance.Range(0, datasets.Length)];
            targetValue = breath.value;
            clip = breath.clip;
        }

        ballAniName = clip?.Name ?? string.Empty;
        if (clip is not null)
        {
            _ = animationBall?[clip];
        }

        currentValue = 0;
        if (animationSlider?.DefaultClip is not null)
        {
            animationSlider.Hold(0);
        }

        DockTester();
        SetPhase(MinigamePhase.waitForPlayer);
        idleCounter = helpDelay;
        SetDrag(false);
        delayedDestructable = dockingPoint;
        base.Init(_therapy, _teleported);
    }

    /// <summary>A breath: the ball rises as far as this breath goes.</summary>
    public override void OnAnimalEvent(AnimalAnimEventType _event)
    {
        if (animationBall is null || !animationBall.Has(ballAniName))
        {
            return;
        }

        breaths++;
        animationBall.Play(ballAniName);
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
                particlesSuccess?.Play();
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

        hitRel = objPlane!.ToLocal(point);
        SetDrag(true);
        ShowHelp(false);
    }

    public void OnDragEnd(PointerEvent _pointer, IClickable? _clickable) => SetDrag(false);

    /// <summary>The finger holds the marker, at the last touch on the track, or lets it go.</summary>
    public void SetDrag(bool _drag)
    {
        if (phase != MinigamePhase.waitForPlayer)
        {
            return;
        }

        dragActive = _drag;
        if (_drag)
        {
            idleCounter = 0;
            currentValue = Math.Clamp(hitRel.Y + 0.5f, 0, 1);
            if (animationSlider?.DefaultClip is not null)
            {
                animationSlider.Hold(currentValue);
            }

            return;
        }

        if (Math.Abs(currentValue - targetValue) < targetRange)
        {
            SetPhase(MinigamePhase.waitForRemoval);
        }
    }

    /// <summary>The finger is on the track at this point of the track's own space.</summary>
    public void DragTo(Vector3 _hitRel)
    {
        hitRel = _hitRel;
        SetDrag(true);
    }

    protected override void OnCreate()
    {
        SceneInput.onPointerDown.Subscribe(this, OnDrag);
        SceneInput.onDragBegin.Subscribe(this, OnDrag);
        SceneInput.onDrag.Subscribe(this, OnDrag);
        SceneInput.onPointerUp.Subscribe(this, OnDragEnd);
    }

    protected override void OnFrame()
    {
        FollowMouth();
        if (phase == MinigamePhase.waitForRemoval && particlesSuccess is not { IsAlive: true })
        {
            SetPhase(MinigamePhase.done);
        }

        StepFrame();
    }

    // The mouthpiece sits just in front of the mouth, wherever the breathing head has moved it.
    private void FollowMouth()
    {
        if (dockingPoint is null || objMouthpiece is null || patient?.animalObjects is not { } objects)
        {
            return;
        }

        var mouth = objects.GetObjectComponent<AnimalObject>(AnimalObjectType.collider, AnimalObjectPosition.mouth);
        if (mouth is null)
        {
            return;
        }

        objMouthpiece.Position = Vector3.Lerp(mouth.Node.Position, dockingPoint.Position, mouthpieceShare);
        if (objHose is null || objHoseFoot is null)
        {
            return;
        }

        var foot = dockingPoint.ToLocal(objHoseFoot.Position);
        var end = dockingPoint.ToLocal(objMouthpiece.Position);
        var along = end - foot;
        var length = along.Length();
        if (length <= 0)
        {
            return;
        }

        objHose.LocalPosition = foot;
        objHose.LocalRotation = Turning(Vector3.UnitY, along / length);
        objHose.LocalScale = new Vector3(1, length, 1);
    }

    private static Quaternion Turning(Vector3 _from, Vector3 _to)
    {
        var cross = Vector3.Cross(_from, _to);
        return Quaternion.Normalize(new Quaternion(cross, 1 + Vector3.Dot(_from, _to)));
    }

    private void DockTester()
    {
        // The patient goes to its place now, so that the camera sees it where it will stand.
        Room.selected?.SetAnimalToTarget(animalTarget);
        var target = patient?.animalObjects?.GetObjectComponent<CameraTarget>(
            AnimalObjectType.spirometryPosition, AnimalObjectPosition.mouth);
        if (target is null || dockingPoint is null)
        {
            return;
        }

        DeviceDocking.HangAt(dockingPoint, target);
        CamControl.SetMode(CamMode.fix, target, 0);
    }
}
