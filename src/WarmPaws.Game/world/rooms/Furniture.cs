/*
 * Fits a room's furniture to the patient it holds and passes items to its equipment. SetAnimal
 * picks the best matching set, shows only that set's objects and collects the equipment below it
 * into slots; targets, stroking pose and item calls then work on that set and those slots. The set
 * can change with the patient, so the room passes the saved contents in and they are applied to
 * the new slots by type. OnCreate makes a first pass without a patient, which sets up the slots
 * even for an empty room.
 */
namespace WarmPaws.Rules.World;

/// <summary>
/// A room's furniture: for each kind of patient its objects, the points it walks to and a stroking pose, and up to
/// three pieces of equipment (food, water and cleaning), indexed by <see cref="RoomEquipmentType"/>.
/// </summary>
public sealed class Furniture : DecoObject
{
    /// <summary>
    /// Slots are indexed by the number of the equipment type, so each type's value must lie from 0
    /// to 3.
    /// </summary>
    private const int slotCount = 4;
    private const float nearTarget = 0.2f;

    private static readonly RoomEquipmentType[] supplies =
        [RoomEquipmentType.food, RoomEquipmentType.water, RoomEquipmentType.clean];

    private RoomEquipment?[] slots = [];

    public AnimalCompabilitySet[] compabilitySets { get; init; } = [];

    /// <summary>
    /// Index into compabilitySets, or -1 while none matches.
    /// </summary>
    public int currentSet { get; private set; } = -1;

    public IReadOnlyList<RoomEquipment?> equipments => slots;

    public Room? currentRoom { get; private set; }

    public float durationFactorClean { get; init; } = 1;

    public float durationFactorMedication { get; init; } = 1;

    public CameraTarget? camStroke => ActiveSet()?.camStroke;

    public void SetRoom(Room _room) => currentRoom = _room;

    /// <summary>
    /// The set is chosen first, because equipment, targets and pose depend on it. If none matches,
    /// the slots keep what they held, or become four empty ones on the first call.
    /// </summary>
    public void SetAnimal(AnimalType _type, AnimalClass _class, bool _newAnimal, RoomEquipmentSaveData[]? _savedata)
    {
        currentSet = ActivateBest(_type, _class);
        if (ActiveSet() is { } set)
        {
            TakeEquipment(set, _savedata);
        }

        if (slots.Length == 0)
        {
            slots = new RoomEquipment?[slotCount];
            return;
        }

        // Supplies are checked only for a known patient that isn't new; a missing one is logged as
        // an error in a box alone.
        if (_type == AnimalType.undef || _newAnimal)
        {
            return;
        }

        foreach (var supply in supplies)
        {
            if (slots[(int)supply] is { } equipment)
            {
                equipment.CheckState(_useItem: false);
            }
            else if (currentRoom?.roomType == RoomType.box)
            {
                Log.Error($"Furniture.SetAnimal - compability object missing RoomEquipment: {ActiveSet()?.editorID}");
            }
        }
    }

    /// <summary>
    /// An undefined or missing type falls back to the first target, so the array's order matters.
    /// Null comes back only when no set is active or the set has no targets.
    /// </summary>
    public AnimalTarget? GetAnimalTarget(AnimalTargetType _type)
    {
        var set = ActiveSet();
        if (set is null || set.animalTargets.Length == 0)
        {
            Log.Error($"Furniture.GetAnimalTarget - animalTargets empty: {set?.editorID}");
            return null;
        }

        if (_type == AnimalTargetType.undef)
        {
            return set.animalTargets[0];
        }

        foreach (var target in set.animalTargets)
        {
            if (target.type == _type)
            {
                return target;
            }
        }

        Log.Error($"Furniture.GetAnimalTarget - animalTarget not found for type : {_type}");
        return set.animalTargets[0];
    }

    /// <summary>A place to rest, eat, drink or idle away from the position, or one of the extra ones.</summary>
    public AnimalTarget? GetRandomAnimalTarget(Vector3 _position, List<AnimalTarget> _additionalTargets)
    {
        if (ActiveSet() is { } set)
        {
            foreach (var target in set.animalTargets)
            {
                // Targets within 0.2 of the position are left out, so the patient isn't sent to
                // where it stands; the extra ones aren't tested.
                if (IsRestingPlace(target.type) && target.GetDistance(_position) > nearTarget)
                {
                    // The caller's list itself grows, so it should be a fresh one for each call.
                    _additionalTargets.Add(target);
                }
            }
        }

        return _additionalTargets.Count == 0 ? null : _additionalTargets[Chance.Range(0, _additionalTargets.Count)];
    }

    public override RoomEquipmentSaveData[] GetContents()
    {
        List<RoomEquipmentSaveData> contents = [];
        // Empty slots are skipped, since each entry carries its own type and TakeEquipment finds
        // the slot by that.
        foreach (var equipment in slots)
        {
            if (equipment is not null)
            {
                contents.Add(equipment.GetSaveData());
            }
        }

        return [.. contents];
    }

    public bool OnItem(Item _item, AnimalType _type, AnimalClass _class, bool _dropped)
    {
        foreach (var equipment in slots)
        {
            if (equipment is not null && equipment.OnItem(_item, _type, _class, _dropped))
            {
                return true;
            }
        }

        return false;
    }

    public bool SetItem(Item? _item, AnimalType _type, AnimalClass _class, float _charge)
    {
        if (_item is null)
        {
            return false;
        }

        foreach (var equipment in slots)
        {
            if (equipment is not null && equipment.SetItem(_item, _charge, _dropped: false))
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnCreate() => SetAnimal(AnimalType.undef, AnimalClass.none, false, null);

    private static bool IsRestingPlace(AnimalTargetType _type) =>
        _type is AnimalTargetType.sleep or AnimalTargetType.food or AnimalTargetType.drink or AnimalTargetType.idle;

    private AnimalCompabilitySet? ActiveSet() => currentSet < 0 ? null : compabilitySets[currentSet];

    private int ActivateBest(AnimalType _type, AnimalClass _class)
    {
        var best = -1;
        var bestFit = 0;
        for (var index = 0; index < compabilitySets.Length; index++)
        {
            var fit = compabilitySets[index].Fit(_type, _class);
            // Only a fit above 0 counts, and a tie goes to the earlier set: fits of 0, 2 and 2
            // choose index 1.
            if (fit > bestFit)
            {
                best = index;
                bestFit = fit;
            }
        }

        for (var index = 0; index < compabilitySets.Length; index++)
        {
            compabilitySets[index].root.Active = index == best;
        }

        return best;
    }

    private void TakeEquipment(AnimalCompabilitySet _set, RoomEquipmentSaveData[]? _savedata)
    {
        slots = new RoomEquipment?[slotCount];
        foreach (var equipment in _set.root.GetAllBelow<RoomEquipment>(includeInactive: true))
        {
            // The first equipment of a type keeps the slot; another is logged and not bound to
            // this furniture.
            if (slots[(int)equipment.type] is not null)
            {
                Log.Error($"Furniture.InitEquipments - RoomEquipment already set: {equipment.type}");
                continue;
            }

            slots[(int)equipment.type] = equipment;
            equipment.SetFurniture(this);
        }

        // Slots without a saved entry keep what they already hold.
        foreach (var entry in _savedata ?? [])
        {
            if (slots[(int)entry.type] is not { } equipment)
            {
                continue;
            }

            // An entry counts as filled only with a known item and a charge above 0; otherwise the
            // equipment is emptied.
            if (entry.item != ItemVariation.none && entry.charge > 0 && Inventory.GetItem(entry.item) is { } item)
            {
                equipment.SetItem(item, entry.charge, false);
            }
            else
            {
                equipment.Clear(false);
            }
        }
    }
}
