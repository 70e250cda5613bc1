/*
 * Ends the active minigame and sends the patient on. OnMinigameFinished reports the result,
 * destroys the game and then picks one way: the next therapy at once in this room, the discharge,
 * RouteTo, or LeaveWithoutRouting. Moves behind a fade or to another room finish later in the
 * OnTeleport callbacks, which do their work when called with false. nextTherapy carries the
 * pending therapy across that gap, so it must be set before the switch begins.
 */
namespace WarmPaws.Rules.Treatment;

// Where the patient goes when a run ends: on in this room, behind a fade, to another room, to its box, or home.
public sealed partial class MinigameManager
{
    /// <summary>
    /// Tells whether the next therapy can start here without a fade. It needs the active game, so
    /// ask before DestroyActiveGame. With diseasePhase 2, true looks at phase 2 and false at phase
    /// 3; a phase without a therapy is no obstacle.
    /// </summary>
    public static bool CheckDirectSwitch(bool _checkCurrentPhase)
    {
        if (activeGame is null)
        {
            Log.Error("MinigameManager.CheckDirectSwitch: no active minigame!");
            return false;
        }

        if (Room.selected?.animal is not { } animal || !activeGameDirectSwitchCapable)
        {
            return false;
        }

        // An undefined next therapy, or one without a record, does not block the switch; only a
        // record that rules it out does.
        if (animal.nextTherapy != TherapyID.undef && RecordOf(animal.nextTherapy) is { directSwitchCapable: false })
        {
            return false;
        }

        var phase = animal.diseasePhase + (_checkCurrentPhase ? 0 : 1);
        return Diseases.GetTherapy(animal.disease, phase) is not { } next || next.CheckRoom(Room.selected);
    }

    /// <summary>
    /// Each path returns false, so the result says nothing about which way was taken.
    /// </summary>
    public static bool OnMinigameFinished(TherapyID _therapy, bool _success, bool _interrupted, bool _continue)
    {
        if (activeGame is not { } game)
        {
            Log.Error("MinigameManager.OnMinigameFinished: no active minigame!");
            return false;
        }

        if (_success)
        {
            Lexicon.UnlockID(Diseases.GetType(_therapy).ToString(), false);
        }

        // Read now, because the game is gone by the time the route is chosen.
        var startNext = game.startNextTherapy;
        var animal = Room.selected?.animal;
        // The patient hears the result first; its nextTherapy is read only after this call.
        animal?.OnMinigame(_therapy, true, _success, -1);
        if (_interrupted)
        {
            game.Reset();
        }

        if (!_continue)
        {
            instance.DestroyActiveGame(_success);
            return false;
        }

        // Only an uninterrupted success with a patient may lead on to a next therapy, which is why
        // animal is not null wherever this is true.
        var mayRoute = startNext && !_interrupted && _success && animal is not null;
        // A report skips the room check and goes straight on to the patient's next therapy.
        if (mayRoute && (_therapy == TherapyID.report || CheckDirectSwitch(true)))
        {
            instance.DestroyActiveGame(_success);
            instance.DestroyPendingObject();
            if (!instance.InstantiateMinigame(animal!.nextTherapy, false))
            {
                ShowRoomView();
            }

            return false;
        }

        var ownTherapy = game.therapy;
        instance.DestroyActiveGame(_success);
        if (ownTherapy == TherapyID.discharge)
        {
            Facility.TeleportTo(null, null, instance.onDischargeTeleport);
            return false;
        }

        if (mayRoute && animal!.nextTherapy != TherapyID.undef)
        {
            RouteTo(animal, animal.nextTherapy);
            return false;
        }

        LeaveWithoutRouting(animal);
        return false;
    }

    public static void OnTeleportFromMinigame()
    {
        if (activeGame is not null)
        {
            Room.selected?.animal?.OnMinigame(TherapyID.undef, true, false, -1);
            instance.DestroyActiveGame(false);
        }

        // Runs without an active game too, as an earlier DestroyActiveGame may have left a room
        // noted here. Clearing it keeps the objects from being shown a second time.
        if (instance.hiddenObjectsRoom is { } room)
        {
            room.HideObjects(instance.hiddenObjectsType, false);
            instance.hiddenObjectsRoom = null;
        }
    }

    private static void RouteTo(AnimalData _animal, TherapyID _next)
    {
        if (Diseases.GetType(_next) == TherapyType.wait)
        {
            // A wait is spent in the box, and a patient already there stays.
            if (Room.selected?.roomType == RoomType.box)
            {
                ShowRoomView();
            }
            else
            {
                _animal.TeleportToBox(instance.onTeleportToBox, true);
            }

            return;
        }

        if (!Diseases.Exists(_next) || RecordOf(_next) is not { } record)
        {
            return;
        }

        if (record.CheckRoom(Room.selected))
        {
            // OnTeleport starts whatever stands here, so it is set before the switch.
            instance.nextTherapy = _next;
            OverlaySwitcher.Switch(OverlayType.standard, instance.onTeleport);
            return;
        }

        var type = record.GetRoom(Room.selected);
        var room = Facility.FindFirstRoomOfType(type, _animal.family, RoomSearchParameter.onlyEmpty, false);
        // With no empty room of the needed type for this family, the report starts in place of the
        // therapy.
        StartMinigame(room is null ? TherapyID.report : _next);
    }

    private static void LeaveWithoutRouting(AnimalData? _animal)
    {
        if (_animal is null)
        {
            Room.selected?.OnBack();
            return;
        }

        // Patients in the box or at reception stay where they are; from elsewhere they go to the
        // box.
        if (Room.selected?.roomType is RoomType.box or RoomType.reception)
        {
            ShowRoomView();
            return;
        }

        _animal.TeleportToBox(instance.onTeleportToBox, false);
    }

    /// <summary>
    /// Expects nextTherapy to be set already, since OnTeleport reads it on arrival. True means only
    /// that the move was requested, not that the minigame has started.
    /// </summary>
    private bool TeleportForTherapy(Therapy _record)
    {
        var animal = Room.selected?.animal;
        var family = animal?.family ?? AnimalClass.undef;
        var type = _record.GetRoom(Room.selected);
        if (Facility.FindFirstRoomOfType(type, family, RoomSearchParameter.onlyEmpty, true) is not { } room)
        {
            // Nowhere to go: nothing stays pending, and the room stays as it is.
            nextTherapy = TherapyID.undef;
            return false;
        }

        Facility.TeleportTo(room, animal, onTeleport);
        return true;
    }

    private void DestroyActiveGame(bool _success)
    {
        if (activeGame is not { } game)
        {
            return;
        }

        // Noted before the game goes, so that OnTeleportFromMinigame can show the hidden objects
        // again.
        hiddenObjectsType = game.hiddenObjectsType;
        hiddenObjectsRoom = game.hiddenObjectsRoom;
        // DeInit comes before the node is destroyed, so the game lets go of the patient before
        // another one is created.
        game.DeInit(_success);
        game.Node.Destroy();
        activeGame = null;
    }

    private void OnTeleport(bool _complete)
    {
        if (_complete)
        {
            return;
        }

        DestroyPendingObject();
        var started = InstantiateMinigame(nextTherapy, true);
        // If the minigame could not be created, the player gets the room's view instead of an
        // empty minigame panel.
        UISystem.SetState(started ? UIStateID.minigame : UIStateID.room, UIStateStyle.instant);
    }

    private void OnTeleportToBox(bool _complete)
    {
        // The call with false clears up and sets the camera in the box; the later one with true
        // brings up the room's panel.
        if (_complete)
        {
            UISystem.SetState(UIStateID.room, UIStateStyle.standard);
            return;
        }

        if (Room.selected is not { } box)
        {
            Log.Error("MinigameManager.OnTeleportToBox: no room selected!");
            return;
        }

        DestroyPendingObject();
        UISystem.SetState(UIStateID.ingame, UIStateStyle.instant);
        if (box.GetCamTarget() is { } target)
        {
            CamControl.SetMode(CamMode.fix, target, 0);
        }
    }

    private void OnDischargeTeleport(bool _complete)
    {
        if (_complete)
        {
            return;
        }

        // Uses lastAnimal because the discharge teleport was given neither a room nor a patient.
        lastAnimal?.OnDischarge();
        DestroyPendingObject();
        UISystem.SetState(UIStateID.ingame, UIStateStyle.instant);
        CamControl.SetFreeMode();
    }
}
