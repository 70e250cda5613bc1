namespace WarmPaws.Rules.Treatment;

/// <summary>
/// The patient blows into the lung tester and its ball rises with every breath; the player slides the marker to the
/// height the ball reaches. A healthy breath always reaches the same height; a sick lung one of several lower ones.
/// </summary>
public class MinigameSpirometry : IMinigame
{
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
        if (!IsTouchOnScene(_pointer) || phase != MinigamePhase.waitForPlayer)
        {
            return;
        }

        var node = SceneInput.Raycast(_pointer.Position, MinigameManager.layerMask, out var hit);
        if (node is null || node != objPlane)
        {
            return;
        }

        hitInfo = hit;
        hitRel = objPlane.ToLocal(hit.Point);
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
        if (phase == MinigamePhase.waitForRemoval && particlesSuccess is not { IsAlive: true })
        {
            SetPhase(MinigamePhase.done);
        }

        StepFrame();
    }

    private void DockTester()
    {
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
