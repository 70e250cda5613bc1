namespace WarmPaws.Rules.Treatment;

/// <summary>The steps that every tool minigame shares: docking the tool, the camera's trip, the drop, the display.</summary>
public static class ToolSequence
{
    /// <summary>The physics layers of the patient's body colliders, which take a dropped item.</summary>
    public const int bodyLayerMask = 512;

    private const float cameraSeconds = 0.5f;

    public static AnimalData? patient => Room.selected?.animal;

    /// <summary>"cat small_cat": names the patient in a log line.</summary>
    public static string PatientName()
    {
        if (patient is not { } animal)
        {
            return "none none";
        }

        return $"{animal.type} {animal.family}";
    }

    /// <summary>The best tool set for the patient, or -1.</summary>
    public static int ActivateBest(CompabilityObjects[] _sets)
    {
        var animal = patient;
        return CompabilityObjects.ActivateBest(animal?.type ?? AnimalType.none, animal?.family ?? AnimalClass.none, _sets);
    }

    /// <summary>Hangs the tool on the anchor's camera target, and answers that target.</summary>
    public static CameraTarget? Dock(Node? _dockingPoint, AnimalObjectType _type, AnimalObjectPosition _position)
    {
        var target = patient?.animalObjects?.GetObjectComponent<CameraTarget>(_type, _position);
        if (target is not null && _dockingPoint is not null)
        {
            Game.SetAsParentAndReset(_dockingPoint, target.Node);
        }

        return target;
    }

    /// <summary>Moves the camera to the pose and calls back once, on its arrival.</summary>
    public static void CameraTo(Component _owner, CameraTarget? _target, Action _onArrived)
    {
        CamControl.onTransitionFinished.Unsubscribe(_onArrived);
        CamControl.onTransitionFinished.Subscribe(_owner, _onArrived);
        if (_target is null)
        {
            return;
        }

        CamControl.SetMode(CamMode.fix, _target, cameraSeconds);
    }

    public static void CameraToRoom()
    {
        if (Room.selected?.GetCamTarget() is not { } target)
        {
            return;
        }

        CamControl.SetMode(CamMode.fix, target, cameraSeconds);
    }

    /// <summary>A press counts only on the scene itself, never on a button or a panel.</summary>
    public static bool PressAllowed(PointerEvent _pointer) =>
        _pointer.PressHit is null || _pointer.PressHit.Get<SceneInput>() is not null;

    /// <summary>The item reached the patient: it reacts, the item's own bonus flies, and the bar goes away.</summary>
    public static void TakeItem(Item _item, Vector2 _dropPoint, bool _payBonus = true)
    {
        Room.selected?.OnItem(_item, new Vector3(_dropPoint, 0));
        if (_payBonus && _item.xpBonus > 0)
        {
            UIRewards.Add(FlyingObjectType.xp, _item.xpBonus, _dropPoint);
        }

        Inventory.Cleanup();
    }

    public static void PayReward(int _xp, Vector2 _from)
    {
        if (_xp <= 0)
        {
            return;
        }

        UIRewards.Add(FlyingObjectType.xp, _xp, _from);
    }

    public static Vector2 ScreenPoint(Node? _node)
    {
        if (_node is null)
        {
            return UIRewards.screenCenter;
        }

        var point = CamControl.GetCamera().WorldToScreen(_node.Position);
        return new Vector2(point.X, point.Y);
    }

    /// <summary>The node of the minigame collider under the point, with its hit.</summary>
    public static Node? Under(Vector2 _screenPoint, out RaycastHit _hit) =>
        SceneInput.Raycast(_screenPoint, MinigameManager.layerMask, out _hit);

    public static void ShowPercent(float _progress) =>
        MinigameUI.ShowHintProgress(_progress, ProgressLabels.Percent(_progress));

    public static void Emit(ParticleSystem? _particles, bool _emit)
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

    public static void SetActive(Node? _node, bool _active) => _node?.Active = _active;

    public static void SetBool(Animator? _animator, string _name, bool _value) => _animator?.SetBool(_name, _value);

    /// <summary>Holds the clip at a part of its length, so that the finger scrubs it.</summary>
    public static void Scrub(ClipPlayer? _player, float _progress) => _player?.Hold(Math.Clamp(_progress, 0, 1));

    public static void Play(ClipPlayer? _player, string[] _clips, int _index)
    {
        if (_player is null || _index >= _clips.Length || !_player.Has(_clips[_index]))
        {
            return;
        }

        _player.Node.Active = true;
        _player.Play(_clips[_index]);
    }

    /// <summary>Plays the progress clip paused at its start.</summary>
    public static void Pause(ClipPlayer? _player, string[] _clips, int _index)
    {
        Play(_player, _clips, _index);
        _player?.Hold(0);
    }
}
