/*
 * Decides what a patient does next, from its mode, the target it last set out for and
 * actionCounter. SetRoom or OnPayerPresensChanged first puts it in place. After that, each arrival
 * and each animation round that ends while it stands calls ChooseNextAction, which hands over to
 * one handler for the mode. A handler either starts a move through WalkTo or GotoRandom, or stays
 * put through SetState. A way through the flap is therefore walked one leg at a time, with a new
 * choice at each target.
 */
namespace WarmPaws.Rules.Patients;

public sealed partial class AnimalMover
{
    private Room? room => patient?.currentRoom;

    /// <summary>The patient enters a room at a target. One that has just arrived walks in from outside.</summary>
    public void SetRoom(RoomType _room, AnimalTarget _target)
    {
        // The first Init clears lastTarget and looks up the patient that room reads, so it has to
        // run before SetToTarget and WalkTo.
        Init();
        SetToTarget(_target);
        animator?.SetBool(ParamInbox, _room == RoomType.box);
        if (_room == RoomType.reception && _target.type == AnimalTargetType.outside)
        {
            mode = AnimalMode.transition_in;
            // SetToTarget has just made outside the last target, so the walk starts from there.
            // The arrivals then lead on through ChooseComingIn: flap_outside, flap_inside, std.
            WalkTo(AnimalTargetType.flap_outside);
            return;
        }

        mode = AnimalMode.inside;
        SetState(AnimalState.idle);
    }

    /// <summary>When the player comes in, the patient waits at its standard place.</summary>
    public void OnPayerPresensChanged(Room _room, bool _present)
    {
        if (!_present)
        {
            return;
        }

        Init();
        if (_room.GetTarget(AnimalTargetType.std) is { } std)
        {
            SetToTarget(std);
        }

        mode = AnimalMode.inside;
        moveDuration = -1;
        // OnFrame runs a move while this is above zero, and SetToTarget resets only moveDuration.
        // Without this line the dropped walk would still be timed to its end and hold back the
        // choice after each animation round.
        moveDurationSmooth = -1;
        animator?.Reset();
        SetState(AnimalState.idle);
        animator?.SetBool(ParamInbox, _room.roomType == RoomType.box);
    }

    /// <summary>
    /// Arrive passes true, OnAnimationEvent passes false. Without a patient or a room nothing is
    /// chosen and the state stays as it is.
    /// </summary>
    public void ChooseNextAction(bool _arrived)
    {
        if (patient is null || room is not { } current)
        {
            return;
        }

        if (_arrived)
        {
            actionCounter = 0;
        }

        switch (mode)
        {
            case AnimalMode.transition_in:
                ChooseComingIn();
                return;
            case AnimalMode.transition_out:
                ChooseGoingOut();
                return;
            case AnimalMode.outside:
                ChooseOutside(_arrived);
                return;
            default:
                ChooseInside(current);
                return;
        }
    }

    public void GotoRandom()
    {
        if (room is not { } current)
        {
            return;
        }

        if (mode is AnimalMode.transition_out or AnimalMode.outside)
        {
            WanderOutside(current);
            return;
        }

        var target = current.GetRandomTarget(curData.pos) ?? current.GetTarget(AnimalTargetType.std);
        if (target is null)
        {
            // With no target at all the present state is set again, which for a state such as idle
            // counts as one more round.
            SetState(state);
            return;
        }

        if (target.type == AnimalTargetType.flap_inside)
        {
            // Set before the walk, so that the arrival at the flap goes to ChooseGoingOut, which
            // leads on to flap_outside, and not to ChooseInside.
            mode = AnimalMode.transition_out;
        }

        MoveTo(target, false);
    }

    /// <summary>
    /// MoveTo sets lastTarget as a walk starts, so on arrival this is the place just reached. A
    /// patient without a target gives undef, which falls to the default case of the switches here.
    /// </summary>
    private AnimalTargetType lastType => lastTarget?.type ?? AnimalTargetType.undef;

    private void ChooseComingIn()
    {
        switch (lastType)
        {
            case AnimalTargetType.flap_outside:
                WalkTo(AnimalTargetType.flap_inside);
                return;
            case AnimalTargetType.flap_inside:
                // The patient counts as inside for the last leg, so ChooseInside handles that
                // arrival. The std case below is met when WanderOutside sends it from flap_inside
                // to std in transition_in.
                mode = AnimalMode.inside;
                WalkTo(AnimalTargetType.std);
                return;
            case AnimalTargetType.std:
                mode = AnimalMode.inside;
                SetState(AnimalState.idle);
                return;
            default:
                WalkTo(AnimalTargetType.flap_outside);
                return;
        }
    }

    private void ChooseGoingOut()
    {
        switch (lastType)
        {
            case AnimalTargetType.std:
                WalkTo(AnimalTargetType.flap_inside);
                return;
            case AnimalTargetType.flap_inside:
                WalkTo(AnimalTargetType.flap_outside);
                // With this mode the arrival at flap_outside goes to ChooseOutside.
                mode = AnimalMode.outside;
                return;
            default:
                WalkTo(AnimalTargetType.std);
                return;
        }
    }

    private void ChooseOutside(bool _arrived)
    {
        // Each arrival gives at least one idle round. After that a new limit is drawn every time,
        // so leaving grows likelier: with a counter of 2, a draw of 1 or 2 sends the patient on
        // and a 3 keeps it.
        if (!_arrived && actionCounter >= Chance.Range(1, 5))
        {
            GotoRandom();
            return;
        }

        SetState(AnimalState.idle);
    }

    private void ChooseInside(Room _room)
    {
        // While its room is selected the patient idles where it stands, whatever target it is at.
        if (Room.selected == _room)
        {
            SetState(AnimalState.idle);
            return;
        }

        if (_room.roomType == RoomType.reception)
        {
            // Runs again at each choice until the room is selected; in the reception this method
            // starts no walk.
            AnnounceNewAnimal();
            SetState(AnimalState.idle);
            return;
        }

        switch (lastType)
        {
            case AnimalTargetType.std:
                // The counter is 0 on arrival and so below any draw, which gives at least one
                // round of idling. With a counter of 3, a draw of 3 makes the patient go and a 4
                // makes it stay.
                StayOrGo(actionCounter < Chance.Range(1, 5), AnimalState.idle);
                return;
            case AnimalTargetType.sleep:
                ChooseAtBed();
                return;
            case AnimalTargetType.food:
                ChooseAtBowl(_room, RoomEquipmentType.food, AnimalState.eat);
                return;
            case AnimalTargetType.drink:
                ChooseAtBowl(_room, RoomEquipmentType.water, AnimalState.drink);
                return;
            case AnimalTargetType.idle:
                StayOrGo(actionCounter < Chance.Range(1, 10), AnimalState.idle);
                return;
            default:
                GotoRandom();
                return;
        }
    }

    private void ChooseAtBed()
    {
        // Waking up is a round of its own between sleep and the walk, so the patient never sets
        // off straight from sleep here.
        if (state == AnimalState.wakeup)
        {
            GotoRandom();
            return;
        }

        SetState(actionCounter < Chance.Range(1, 10) ? AnimalState.sleep : AnimalState.wakeup);
    }

    private void ChooseAtBowl(Room _room, RoomEquipmentType _supply, AnimalState _action)
    {
        if (actionCounter >= Chance.Range(1, 4))
        {
            GotoRandom();
            return;
        }

        // The bowl is checked anew each round: once it is empty the patient idles beside it, and
        // those rounds still count towards leaving.
        SetState(_room.IsEquipmentFilled(_supply) ? _action : AnimalState.idle);
    }

    private void StayOrGo(bool _stay, AnimalState _staying)
    {
        if (_stay)
        {
            SetState(_staying);
            return;
        }

        GotoRandom();
    }

    private void WanderOutside(Room _room)
    {
        if (Room.selected == _room || Chance.Range(0, 8) == 0)
        {
            // Only the first leg back is chosen here; with transition_in set, ChooseComingIn picks
            // the rest on arrival.
            WalkTo(lastType switch
            {
                AnimalTargetType.flap_outside => AnimalTargetType.flap_inside,
                AnimalTargetType.flap_inside => AnimalTargetType.std,
                _ => AnimalTargetType.flap_outside,
            });
            mode = AnimalMode.transition_in;
            return;
        }

        // A room that is no AnimalBox, or a box that gives no outside target, leaves the patient
        // idling until the next choice.
        if (_room is AnimalBox box && box.GetOutsideTarget(curData.pos) is { } outside)
        {
            MoveTo(outside, false);
            mode = AnimalMode.outside;
            return;
        }

        SetState(AnimalState.idle);
    }

    // A room without the point it asks for sends the patient to its standard place, or lets it stand.
    private void WalkTo(AnimalTargetType _type)
    {
        var target = room?.GetTarget(_type);
        if (target is null && _type != AnimalTargetType.std)
        {
            // The arrival at std then goes on as a plain stay inside, unless the caller sets its
            // own mode after this call, as ChooseGoingOut and WanderOutside do.
            mode = AnimalMode.inside;
            target = room?.GetTarget(AnimalTargetType.std);
        }

        if (target is null)
        {
            SetState(AnimalState.idle);
            return;
        }

        MoveTo(target, false);
    }

    private static void AnnounceNewAnimal()
    {
        // Without a user interface there is no button to show, and the patient's choice goes on
        // regardless.
        if (IngameUI.instance is null)
        {
            return;
        }

        IngameUI.ShowEventButton(EventButtonType.newAnimal, 1, true, false);
    }
}
