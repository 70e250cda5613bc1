namespace WarmPaws.Rules.World;

// How the player comes into a room and goes out of it, always under the fade.
public partial class Room
{
    public override void OnEnter(bool _instant)
    {
        if (selected is { } previous && previous != this)
        {
            previous.OnLeave();
        }

        selected = this;
        colliderObject?.Active = false;
        indicator?.Clear();

        IngameUI.HideDecoButton(!DecoManager.OptionsAvailable(this));
        animal?.OnPayerPresensChanged(true);
    }

    /// <summary>The player leaves; the first leave of a move between rooms finds it no longer selected.</summary>
    public void OnLeave()
    {
        OpenCurtain(false);
        if (selected == this)
        {
            selected = null;
        }

        colliderObject?.Active = true;
        if (animal is null)
        {
            return;
        }

        animal.OnPayerPresensChanged(false);
        var next = animal.nextTherapy;
        indicator?.SetTherapy(Diseases.GetType(next));
    }

    public override void OnLeave(IClickTarget? _new) => OnLeave();

    public override void OnTeleport(bool _isTarget, bool _done)
    {
        if (_isTarget && !_done)
        {
            ArriveCovered();
        }
        else if (_isTarget && roomType == RoomType.reception)
        {
            IngameUI.HideEventButton(EventButtonType.newAnimal);
        }
        else if (!_isTarget && !_done)
        {
            LeaveCovered();
        }
    }

    /// <summary>Back to the overview, or to the room of the patient whose report was shown last.</summary>
    public void OnBack()
    {
        var reported = Facility.GetAnimal(Treatment.Report.lastSelectedAnimal);
        if (roomType is RoomType.box or RoomType.reception || reported?.currentRoom is not { } room)
        {
            Facility.TeleportTo(null, null, null);
            return;
        }

        Facility.TeleportTo(room, null, OnReportTeleport);
    }

    public void OnReportTeleport(bool _targetReached)
    {
        if (_targetReached)
        {
            return;
        }

        UISystem.SetState(UIStateID.room, UIStateStyle.instant);
        Treatment.Report.lastSelectedAnimal = -1;
    }

    private void ArriveCovered()
    {
        OpenCurtain(true);
        OnEnter(true);
        var minigame = Treatment.MinigameManager.IsMinigameActive(false);
        if (minigame && level > 0)
        {
            return;
        }

        // A room without a patient, or one not yet bought, is one to decorate.
        if (level <= 0 || animal is null)
        {
            DecoMode.Select(this, UIStateStyle.instant);
        }
        else
        {
            UISystem.SetState(UIStateID.room, UIStateStyle.standard);
        }

        if (GetCamTarget() is { } pose)
        {
            CamControl.SetMode(CamMode.fix, pose, 0);
        }
    }

    private void LeaveCovered()
    {
        OnLeave();
        if (Facility.teleportTarget is not null)
        {
            return;
        }

        UISystem.SetState(UIStateID.ingame, UIStateStyle.instant);
        if (camTargetLeave is { } leave)
        {
            CamControl.SetMode(CamMode.free, leave, 0);
        }
    }
}
