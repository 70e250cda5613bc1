namespace WarmPaws.Rules.Treatment;

// The steps that the tool minigames share: dock the tool on the body part, take the drop, bring the camera there,
// place the tool, follow the gesture's progress, and take the tool away.
public partial class MinigameSimpleItemDrop
{
    protected const float toolCamTime = 0.5f;

    private const int percentLabels = 101;

    private static readonly string[] percent = MakePercentLabels();

    private Action? onToolCamArrived;

    /// <summary>The camera pose of the patient's anchor, which is also where the tool docks.</summary>
    protected static CameraTarget? DockingTarget(AnimalObjectType _type, AnimalObjectPosition _position) =>
        patient?.animalObjects?.GetObjectComponent<CameraTarget>(_type, _position);

    /// <summary>"42%" for a progress of 0.415: the label of the progress bar, made once for every value.</summary>
    public static string PercentLabel(float _progress) =>
        percent[Math.Clamp((int)MathF.Ceiling(_progress * 100), 0, percentLabels - 1)];

    /// <summary>The first step of a tool's run, before the base's own start.</summary>
    protected void PrepareTool(Node _dockingPoint, CameraTarget? _dockingTarget)
    {
        if (_dockingTarget is not null)
        {
            Game.SetAsParentAndReset(_dockingPoint, _dockingTarget.Node);
        }

        _dockingPoint.Active = false;
        idleCounter = helpDelay;
        dragActive = false;
        phase = MinigamePhase.waitForItem;
        delayedDestructable = _dockingPoint;
    }

    /// <summary>The item hit the patient: the camera goes to the body part, and the treatment's own reward waits.</summary>
    protected void TakeToolDrop(Item _item, Vector2 _mousePos, CameraTarget? _dockingTarget, string _locaHint2)
    {
        dragActive = false;
        patient?.animalObjects?.EnableAllColliders(false);
        if (_locaHint2.Length > 0)
        {
            MinigameUI.SetHintText(_locaHint2);
        }

        phase = MinigamePhase.waitForCam;
        if (_dockingTarget is not null)
        {
            onToolCamArrived ??= OnToolCamArrived;
            CamControl.onTransitionFinished.Subscribe(this, onToolCamArrived);
            CamControl.SetMode(CamMode.fix, _dockingTarget, toolCamTime);
        }

        Room.selected?.OnItem(_item, new Vector3(_mousePos, 0));
        UIRewards.Add(FlyingObjectType.xp, _item.xpBonus, _mousePos);
        Inventory.Cleanup();
        usedItem = _item.variation;
        startItemSound = true;
        if (_dockingTarget is null)
        {
            OnToolCamArrived();
        }
    }

    /// <summary>The camera stands at the body part. A tool minigame shows its tool and plays its placement here.</summary>
    protected virtual void OnCamAtTarget() => phase = MinigamePhase.waitForPlacement;

    /// <summary>The placement is over: the player's turn, with the hand, the progress at nothing and the clip held.</summary>
    protected void BeginGesture(Animator? _tool, string _progressClip)
    {
        phase = MinigamePhase.waitForPlayer;
        ShowHelp(idleCounter >= helpDelay);
        MinigameUI.ShowHintProgress(0, PercentLabel(0));
        HoldClip(_tool, _progressClip, 0);
    }

    /// <summary>Shows the gesture's progress, scrubs the tool to it, and keeps the hand away while the player acts.</summary>
    protected void ShowToolProgress(float _progress, Animator? _tool, string _progressClip)
    {
        idleCounter = 0;
        ShowHelp(false);
        MinigameUI.ShowHintProgress(_progress, PercentLabel(_progress));
        HoldClip(_tool, _progressClip, _progress);
    }

    /// <summary>Rising tones while the progress climbs; the count runs over the whole run.</summary>
    protected int PlayStepSounds(float _progress, int _lastStep, ToolSteps _steps)
    {
        while (_progress >= _steps.firstStep + (_steps.stepWidth * _lastStep))
        {
            if (_steps.audioStep is { } source && _steps.stepSound is { } sound && Options.playSounds)
            {
                source.Loop = false;
                source.Pitch = 1 + (_steps.pitchPerStep * _lastStep);
                source.PlayOneShot(sound);
            }

            _lastStep++;
        }

        return _lastStep;
    }

    /// <summary>The gesture is complete: the treatment's experience flies from the tool, and the tool goes.</summary>
    protected void CompleteGesture(Vector3 _toolPosition, Animator? _tool, string _removalClip)
    {
        MinigameUI.HideHint();
        MinigameUI.HideHintProgress();
        ShowHelp(false);
        var screenPoint = CamControl.GetCamera().WorldToScreen(_toolPosition).AsVector2();
        UIRewards.Add(FlyingObjectType.xp, rewardXP, screenPoint);
        PlayClip(_tool, _removalClip);
        phase = MinigamePhase.waitForRemoval;
    }

    /// <summary>The tool has gone: the item is spent, and the frame ends the run.</summary>
    protected void EndAfterRemoval()
    {
        phase = MinigamePhase.done;
        OnFinish();
    }

    protected static void PlayClip(Animator? _tool, string _clip)
    {
        if (_tool is null || _clip.Length == 0 || !_tool.HasState(_clip))
        {
            return;
        }

        _tool.Speed = 1;
        _tool.Play(_clip);
    }

    /// <summary>True once a clip that was played has run to its end, or when there is none to wait for.</summary>
    protected static bool ClipOver(Animator? _tool, string _clip)
    {
        if (_tool is null || _clip.Length == 0 || !_tool.HasState(_clip))
        {
            return true;
        }

        var state = _tool.CurrentState();
        return state.Name != _clip || state.NormalizedTime >= 1;
    }

    protected static void HoldClip(Animator? _tool, string _clip, float _normalizedTime)
    {
        if (_tool is null || _clip.Length == 0 || !_tool.HasState(_clip))
        {
            return;
        }

        _tool.Speed = 0;
        _tool.Play(_clip, 0, Math.Clamp(_normalizedTime, 0, 1));
    }

    protected override void OnDestroy()
    {
        if (onToolCamArrived is not null)
        {
            CamControl.onTransitionFinished.Unsubscribe(onToolCamArrived);
        }

        patient?.SetTrigger(MoverTigger.item, false);
        base.OnDestroy();
    }

    private static string[] MakePercentLabels()
    {
        var labels = new string[percentLabels];
        for (var i = 0; i < percentLabels; i++)
        {
            labels[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        }

        return labels;
    }

    private void OnToolCamArrived()
    {
        if (onToolCamArrived is not null)
        {
            CamControl.onTransitionFinished.Unsubscribe(onToolCamArrived);
        }

        if (phase == MinigamePhase.waitForCam)
        {
            OnCamAtTarget();
        }
    }
}
