namespace WarmPaws.Rules.Treatment;

// The steps that the tool minigames share: dock the tool on the body part, take the drop, bring the camera there,
// show the gesture's progress on the tool, and pay for the treatment at the end.
public partial class MinigameSimpleItemDrop
{
    protected const float toolCamTime = 0.5f;

    private Action? onToolCamArrived;

    /// <summary>"42%" for a progress of 0.415: the label of the progress bar.</summary>
    public static string PercentLabel(float _progress) => ProgressLabels.Percent(_progress);

    /// <summary>
    /// The camera stands at the body part. Each tool minigame goes on here, and ignores an arrival that comes when it
    /// no longer waits for one.
    /// </summary>
    public virtual void OnCamAtTarget()
    {
    }

    public override void OnClose()
    {
        StopWaitingForToolCam();
        base.OnClose();
    }

    /// <summary>"cat small_cat": names the patient in a log line.</summary>
    protected static string PatientName()
    {
        if (patient is not { } animal)
        {
            return "none none";
        }

        return $"{animal.type} {animal.family}";
    }

    /// <summary>
    /// Switches on the tool set that fits the patient best. Without one the minigame names what it lacks.
    /// </summary>
    protected static CompabilityObjects? BestToolSet(CompabilityObjects[] _sets, string _minigame)
    {
        var animal = patient;
        var best = CompabilityObjects.ActivateBest(
            animal?.type ?? AnimalType.none,
            animal?.family ?? AnimalClass.none,
            _sets);
        if (best < 0)
        {
            // Without a patient there is nothing to treat, and nothing is missing.
            if (animal is not null)
            {
                Log.Error($"{_minigame}.Init: no dockingPoint found for {PatientName()}");
            }

            return null;
        }

        return _sets[best];
    }

    /// <summary>Hangs the tool on the camera pose of the patient's anchor, and answers that pose.</summary>
    protected static CameraTarget? DockTool(Node? _dockingPoint, AnimalObjectType _type, AnimalObjectPosition _position)
    {
        var target = patient?.animalObjects?.GetObjectComponent<CameraTarget>(_type, _position);
        if (target is not null && _dockingPoint is not null)
        {
            Game.SetAsParentAndReset(_dockingPoint, target.Node);
        }

        return target;
    }

    /// <summary>
    /// The item hit the patient: the body's colliders go off, the camera goes to the tool, the patient reacts, the
    /// item's own bonus flies (the treatment's reward waits for the end), and the item bar goes away.
    /// </summary>
    protected void TakeToolDrop(Item _item, Vector2 _mousePos, CameraTarget? _dockingTarget, string _locaHint2)
    {
        patient?.animalObjects?.EnableAllColliders(false);
        if (_locaHint2.Length > 0)
        {
            MinigameUI.SetHintText(_locaHint2);
        }

        Room.selected?.OnItem(_item, new Vector3(_mousePos, 0));
        PayReward(_item.xpBonus, _mousePos);
        Inventory.Cleanup();
        usedItem = _item.variation;
        startItemSound = true;
        SendCamToTool(_dockingTarget);
    }

    /// <summary>
    /// Moves the camera to the tool's pose; <see cref="OnCamAtTarget"/> follows once, on its arrival.
    /// </summary>
    protected void SendCamToTool(CameraTarget? _dockingTarget)
    {
        onToolCamArrived ??= ToolCamArrived;
        CamControl.onTransitionFinished.Unsubscribe(onToolCamArrived);
        if (_dockingTarget is null)
        {
            OnCamAtTarget();
            return;
        }

        CamControl.onTransitionFinished.Subscribe(this, onToolCamArrived);
        CamControl.SetMode(CamMode.fix, _dockingTarget, toolCamTime);
    }

    /// <summary>The tool follows the finger: press, drag (from its beginning on) and lift.</summary>
    protected void FollowGestures(
        Action<PointerEvent, IClickable?> _press,
        Action<PointerEvent, IClickable?> _drag,
        Action<PointerEvent, IClickable?> _lift)
    {
        SceneInput.onPointerDown.Subscribe(this, _press);
        SceneInput.onDragBegin.Subscribe(this, _drag);
        SceneInput.onDrag.Subscribe(this, _drag);
        SceneInput.onPointerUp.Subscribe(this, _lift);
    }

    /// <summary>A press counts only on the scene itself, never on a button or a panel.</summary>
    protected static bool PressAllowed(PointerEvent _pointer) =>
        _pointer.PressHit is null || _pointer.PressHit.Get<SceneInput>() is not null;

    /// <summary>The node of the minigame collider under the point, with its hit.</summary>
    protected static Node? ToolColliderAt(Vector2 _screenPoint, out RaycastHit _hit) =>
        SceneInput.Raycast(_screenPoint, MinigameManager.layerMask, out _hit);

    protected static Vector2 ScreenPoint(Node? _node)
    {
        if (_node is null)
        {
            return UIRewards.screenCenter;
        }

        var point = CamControl.GetCamera().WorldToScreen(_node.Position);
        return new Vector2(point.X, point.Y);
    }

    protected static void PayReward(int _xp, Vector2 _from)
    {
        if (_xp <= 0)
        {
            return;
        }

        UIRewards.Add(FlyingObjectType.xp, _xp, _from);
    }

    protected static void ShowPercent(float _progress) =>
        MinigameUI.ShowHintProgress(_progress, ProgressLabels.Percent(_progress));

    protected static void ShowCount(int _done, int _whole)
    {
        var value = _whole > 0 ? (float)_done / _whole : 0;
        MinigameUI.ShowHintProgress(value, ProgressLabels.Count(_done, _whole));
    }

    protected static void Emit(ParticleSystem? _particles, bool _emit)
    {
        if (_particles is null || _particles.IsPlaying == _emit)
        {
            return;
        }

        if (_emit)
        {
            _particles.Play();
            return;
        }

        _particles.Stop();
    }

    protected static void ShowSymptom(Symptom _symptom, bool _show)
    {
        if (_symptom == Symptom.none)
        {
            return;
        }

        patient?.SetExtensionActive(_symptom, _show);
    }

    /// <summary>
    /// Holds the progress clip at a part of its length, so that the finger scrubs it. Only during the player's turn: a
    /// last scrub after the removal has begun would hold the removal still.
    /// </summary>
    protected void ScrubTool(ClipPlayer? _player, float _progress)
    {
        if (phase != MinigamePhase.waitForPlayer)
        {
            return;
        }

        _player?.Hold(Math.Clamp(_progress, 0, 1));
    }

    protected static void PlayToolClip(ClipPlayer? _player, string[] _clips, int _index)
    {
        if (_player is null || _index >= _clips.Length || !_player.Has(_clips[_index]))
        {
            return;
        }

        _player.Node.Active = true;
        _player.Play(_clips[_index]);
    }

    /// <summary>Plays the progress clip paused at its start.</summary>
    protected static void HoldToolClip(ClipPlayer? _player, string[] _clips, int _index)
    {
        PlayToolClip(_player, _clips, _index);
        _player?.Hold(0);
    }

    protected static bool ToolClipOver(ClipPlayer? _player) => _player is null || !_player.IsPlaying;

    protected override void OnDestroy()
    {
        StopWaitingForToolCam();
        patient?.SetTrigger(MoverTigger.item, false);
        base.OnDestroy();
    }

    private void StopWaitingForToolCam()
    {
        if (onToolCamArrived is not null)
        {
            CamControl.onTransitionFinished.Unsubscribe(onToolCamArrived);
        }
    }

    private void ToolCamArrived()
    {
        StopWaitingForToolCam();
        OnCamAtTarget();
    }
}
