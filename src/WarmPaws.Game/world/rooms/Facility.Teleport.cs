/*
 * Moves the player, and a patient if one is given, from one place to another in two steps.
 * TeleportTo stores start, target, patient and callback in static fields and starts the overlay
 * switch with OnTeleport as its callback. On false, ChangePlace swaps the places and calls the
 * stored callback with false; on true, FinishTeleport ends the move, calls it with true and
 * empties the fields. The fields hold a single move, so a second TeleportTo before the end
 * replaces the first one's values.
 */
namespace WarmPaws.Rules.World;

// Every change of place happens while the fade covers the screen. A target of null is the overview.
public sealed partial class Facility
{
    private static Action<bool>? teleportCallback;

    public static DecoContainer? teleportStart { get; private set; }

    public static DecoContainer? teleportTarget { get; private set; }

    /// <summary>The patient carried into the target, placed there while the screen is covered.</summary>
    public static AnimalData? teleportAnimal { get; private set; }

    public static bool TeleportTo(
        DecoContainer? _start,
        DecoContainer? _target,
        AnimalData? _animal,
        Action<bool>? _callback)
    {
        teleportStart = _start;
        teleportTarget = _target;
        teleportAnimal = _animal;
        teleportCallback = _callback;
        OverlaySwitcher.Switch(OverlayType.standard, OnTeleport);
        return true;
    }

    public static bool TeleportTo(DecoContainer? _target, AnimalData? _animal, Action<bool>? _callback) =>
        TeleportTo(Room.selected, _target, _animal, _callback);

    public static bool TeleportTo(Room? _room, AnimalData? _animal) => TeleportTo(Room.selected, _room, _animal, null);

    /// <summary>From the HUD: the patient in the selected room goes back to a box first.</summary>
    public static bool TeleportTo(RoomType _type)
    {
        if (Room.selected?.animal is { } patient)
        {
            ReturnToBox(patient);
        }

        // When the search finds no room, the null target leads to the overview.
        var target = FindFirstRoomOfType(_type, AnimalClass.all, RoomSearchParameter.undef, true);
        return TeleportTo(Room.selected, target, null, null);
    }

    private static void ReturnToBox(AnimalData _patient)
    {
        if (_patient.box is { } own)
        {
            own.SetAnimal(_patient, false);
            return;
        }

        // A patient without a box takes the first free one that admits its class; if none is free,
        // it stays where it is.
        var free = FindFirstRoomOfType(RoomType.box, _patient.family, RoomSearchParameter.onlyEmpty, true);
        free?.SetAnimal(_patient, true);
    }

    private static void OnTeleport(bool _done)
    {
        if (_done)
        {
            FinishTeleport();
        }
        else
        {
            ChangePlace();
        }
    }

    private static void ChangePlace()
    {
        Treatment.MinigameManager.OnTeleportFromMinigame();
        if (teleportTarget is { } target)
        {
            // Without a carried patient, the one already in the target is placed again, which fits
            // a room's furniture to it anew.
            var patient = teleportAnimal ?? target.animal;
            if (patient is not null)
            {
                target.SetAnimal(patient, false);
            }

            target.OnTeleport(true, false);
        }
        else
        {
            IngameUI.HideDecoButton(false);
        }

        // The target comes first: a different room is then already selected, so the start's
        // OnLeave leaves the selection alone.
        teleportStart?.OnTeleport(false, false);
        teleportCallback?.Invoke(false);
    }

    private static void FinishTeleport()
    {
        teleportTarget?.OnTeleport(true, true);
        teleportTarget = null;
        teleportStart?.OnTeleport(false, true);
        var callback = teleportCallback;
        teleportCallback = null;
        callback?.Invoke(true);
        teleportStart = null;
        teleportAnimal = null;
        teleportTarget = null;
    }
}
