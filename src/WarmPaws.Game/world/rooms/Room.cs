/*
 * Holds one patient at a time and ties it to the furniture in this slot. SetAnimal checks an
 * arriving patient, empties its former room and lets PlaceInFurniture fit the furniture and choose
 * where the patient stands. Contents of the equipment travel through savedata.items: StoreContents
 * puts them there before the furniture or its set changes, and Furniture.SetAnimal applies them
 * afterwards. BindFurniture has to follow a change of the decoration, so that the furniture knows
 * its room. Taps lead to Facility.TeleportTo, and UpdateIndicators shows what the patient lacks.
 */
namespace WarmPaws.Rules.World;

/// <summary>
/// A slot whose furniture makes it a room of some kind. It admits patients of its listed classes, holds at most one,
/// and carries camera poses for each class. <see cref="selected"/> is the room the player is in; null is the overview.
/// </summary>
public partial class Room : DecoContainer
{
    private const string curtainOpenParameter = "open";

    public AnimalClass[] animalFamilies { get; init; } = [AnimalClass.all];

    public CompatibleCamTarget[] camTargets { get; init; } = [];

    /// <summary>Tapped at the overview, and off while the room is selected.</summary>
    public Node? colliderObject { get; init; }

    public bool decoratable { get; init; } = true;

    public Indicator? indicator { get; private set; }

    public RoomType roomType { get; private set; }

    /// <summary>
    /// Shared by all rooms, so at most one is selected. OnEnter sets it, and OnLeave clears it only
    /// if it still names the room being left.
    /// </summary>
    public static Room? selected { get; private set; }

    public Furniture? currentFurniture => currentDecoObject as Furniture;

    public string roomName => $"{roomType}({id})";

    public static RoomType RoomTypeOf(DecoType _type) => _type switch
    {
        DecoType.furnitureBox => RoomType.box,
        DecoType.furnitureEntrance => RoomType.reception,
        DecoType.furnitureLaboratory => RoomType.laboratory,
        DecoType.furnitureNursestation => RoomType.nursestation,
        DecoType.furnitureStorageroom => RoomType.storage,
        DecoType.furnitureUltrasonicroom => RoomType.ultrasonic,
        DecoType.furnitureXrayroom => RoomType.xray,
        DecoType.furnitureExaminationroom => RoomType.examination,
        DecoType.furnitureCardioroom => RoomType.cardio,
        _ => RoomType.undef,
    };

    /// <summary>
    /// A list with AnimalClass.all admits each class. Asking with AnimalClass.all itself succeeds
    /// only if the list contains it.
    /// </summary>
    public bool IsAllowed(AnimalClass _family) =>
        Array.IndexOf(animalFamilies, AnimalClass.all) >= 0 || Array.IndexOf(animalFamilies, _family) >= 0;

    public override bool OnClick(IClickable _clickable)
    {
        if (!Game.IsClickTargetAllowed(clickTargetType))
        {
            return false;
        }

        Game.PlaySound(SoundType.button);
        return Facility.TeleportTo(this, null);
    }

    /// <summary>
    /// An empty room uses the decorating pose. With a patient the first fitting pose wins, so one
    /// for a certain class must stand before one for all. On a null result the arriving player's
    /// camera isn't moved.
    /// </summary>
    public override CameraTarget? GetCamTarget()
    {
        if (animal is null)
        {
            if (decoCamTarget is null)
            {
                Log.Error($"Room.GetCamTarget(): (animal == null) and no decoCamTarget{Node.Name}");
            }

            return decoCamTarget;
        }

        foreach (var pose in camTargets)
        {
            if (pose.family == AnimalClass.all || pose.family == animal.family)
            {
                return pose.target;
            }
        }

        Log.Error($"Room.GetCamTarget() - no compatible cam target found for room {Node.Name}");
        return null;
    }

    public CameraTarget? GetStrokeCamTarget()
    {
        if (currentFurniture is { camStroke: { } stroke })
        {
            return stroke;
        }

        if (currentFurniture is null)
        {
            Log.Error($"Room.GetStrokeCamTarget(): no furniture set {Node.Name}");
        }

        return GetCamTarget();
    }

    /// <summary>
    /// Returns false when the patient is refused, and the room then keeps its occupant, if any.
    /// Null empties the room. Passing the present occupant again skips the checks and places it
    /// anew, as the teleport does when it carries no patient.
    /// </summary>
    public override bool SetAnimal(AnimalData? _animal, bool _newAnimal)
    {
        base.SetAnimal(_animal, _newAnimal);
        if (_animal != animal)
        {
            if (animal is not null && _animal is not null)
            {
                Log.Warning($"Room.SetAnimal: room not empty {roomType}");
                return false;
            }

            // A room that has not been bought takes no patient.
            if (_animal is not null && level <= 0)
            {
                Log.Warning($"Room.SetAnimal: room not furnished {roomName}");
                return false;
            }

            if (_animal is not null && !IsAllowed(_animal.family))
            {
                Log.Warning($"Room.SetAnimal: animal family not allowed {_animal.family}");
                return false;
            }

            // Done after the checks, so a refused patient stays in its old room. The call passes
            // null, so it can't go further than that one room.
            if (_animal?.currentRoom is { } previous && previous != this)
            {
                previous.SetAnimal(null, _newAnimal);
            }
        }

        animal = _animal;
        if (_animal is null)
        {
            indicator?.Clear();
            return true;
        }

        return PlaceInFurniture(_animal, _newAnimal);
    }

    /// <summary>
    /// Filled means an item and a charge above 0: an item with charge 0 counts as empty. Rooms
    /// other than boxes, and those without furniture, give false without an error.
    /// </summary>
    public bool IsEquipmentFilled(RoomEquipmentType _type)
    {
        if (roomType != RoomType.box || currentFurniture is not { } furniture)
        {
            return false;
        }

        // The list is empty until the furniture has had its first SetAnimal, hence the length test
        // before the index.
        if (furniture.equipments.Count <= (int)_type || furniture.equipments[(int)_type] is not { } equipment)
        {
            Log.Error($"AnimalBox.IsEquipmentFilled: furniture {decoType} in room {id} could't find {_type}");
            return false;
        }

        return equipment.contentItem != ItemVariation.none && equipment.charge > 0;
    }

    /// <summary>Only while the room holds a patient. The patient may take it, or else the equipment.</summary>
    public virtual bool OnItem(Item _item, Vector3 _position)
    {
        if (animal is null)
        {
            return false;
        }

        if (animal.OnItem(_item, _position, false))
        {
            return true;
        }

        return currentFurniture?.OnItem(_item, animal.type, animal.family, _dropped: true) ?? false;
    }

    public void SetAnimalToTarget(AnimalTargetType _type) => animal?.SetToTarget(GetTarget(_type));

    public virtual AnimalTarget? GetTarget(AnimalTargetType _type) => currentFurniture?.GetAnimalTarget(_type);

    /// <summary>
    /// The list is new for each call because the furniture adds its own targets to it.
    /// </summary>
    public virtual AnimalTarget? GetRandomTarget(Vector3 _position) =>
        currentFurniture?.GetRandomAnimalTarget(_position, []);

    public override void SetDecoVariation(int _var, int _level, bool _fromSavegame, bool _purchased)
    {
        // The contents are stored before the decoration changes. During loading this is skipped,
        // so that the scene's contents don't replace the saved ones.
        if (!_fromSavegame)
        {
            StoreContents();
        }

        base.SetDecoVariation(_var, _level, _fromSavegame, _purchased);
        BindFurniture();
    }

    /// <summary>
    /// The base call comes first, because SetAnimal refuses a patient while the level is 0 or less.
    /// Without a record no patient is restored.
    /// </summary>
    public override void SetSavedata(int _houseID, DecoContainerSavedata? _data)
    {
        base.SetSavedata(_houseID, _data);
        BindFurniture();
        if (_data is null)
        {
            return;
        }

        // Placing the patient stores what the bowls of the fresh scene hold, so the saved contents are taken first.
        var items = _data.items;
        // If no patient can be made from the record, the room stays empty, but its equipment is
        // still filled.
        if (_data.animal is { } record
            && AnimalFactory.GenerateAnimal(record.type, record.variationID, record) is { } patient)
        {
            SetAnimal(patient, false);
        }

        if (currentFurniture is not { } furniture)
        {
            return;
        }

        var (type, family) = (animal?.type ?? AnimalType.undef, animal?.family ?? AnimalClass.undef);
        foreach (var entry in items)
        {
            // An equipment that was saved empty is emptied, whatever the scene left in it.
            if (Inventory.GetItem(entry.item) is not { } item || entry.charge <= 0)
            {
                furniture.equipments.ElementAtOrDefault((int)entry.type)?.Clear(false);
                continue;
            }

            furniture.SetItem(item, type, family, entry.charge);
        }
    }

    /// <summary>
    /// Called for one room per frame, in turn, while the overview is shown, so with 20 rooms each
    /// is refreshed on every 20th frame.
    /// </summary>
    public void UpdateIndicators()
    {
        if (currentFurniture is null || indicator is null)
        {
            return;
        }

        var present = animal is not null;
        indicator.SetValue(IndicatorType.hunger, present && !IsEquipmentFilled(RoomEquipmentType.food), false);
        indicator.SetValue(IndicatorType.thirst, present && !IsEquipmentFilled(RoomEquipmentType.water), false);
        indicator.SetValue(IndicatorType.dirty, present && !IsEquipmentFilled(RoomEquipmentType.clean), false);
        // Therapy is only cleared here; OnLeave sets it from the patient's next therapy.
        if (!present)
        {
            indicator.SetValue(IndicatorType.therapy, false, false);
        }

        // The test for presence comes first, so the id is read only when there is a patient.
        var helped = present && animal!.id == Helpers.helperAnimalID;
        indicator.SetValue(IndicatorType.privateHelper, helped, true);
    }

    public void HideObjects(HidableObjectType _type, bool _hide)
    {
        // Inactive objects are included, so that ones already switched off can be reached too.
        foreach (var hidable in Node.GetAllBelow<HidableObject>(includeInactive: true))
        {
            if (hidable.type == _type)
            {
                hidable.Hide(_hide);
            }
        }
    }

    /// <summary>
    /// The first object of the type decides: if it lacks the component, the search ends with null
    /// and an error, even when optional. The flag only silences the warning for a missing object.
    /// </summary>
    public T? GetSpecialObjectComponent<T>(SpecialObjectType _type, bool _optional)
        where T : Component
    {
        foreach (var special in Node.GetAllBelow<SpecialObject>(includeInactive: true))
        {
            if (special.type != _type)
            {
                continue;
            }

            if (special.Node.Get<T>() is { } part)
            {
                return part;
            }

            var name = typeof(T).Name;
            Log.Error($"Room.GetSpecialObject: object of type {_type}in {roomName} has no component of type {name}");
            return null;
        }

        if (!_optional)
        {
            Log.Warning($"Room.GetSpecialObject: object of type {_type}not found in {roomName}");
        }

        return null;
    }

    public void OpenCurtain(bool _open) =>
        GetSpecialObjectComponent<Animator>(SpecialObjectType.curtain, _optional: true)
            ?.SetBool(curtainOpenParameter, _open);

    /// <summary>Keeps the selected room shown when the others are hidden.</summary>
    public void Activate(bool _active) => Node.Active = _active || selected == this;

    protected override void OnCreate()
    {
        indicator = Node.GetBelow<Indicator>(includeInactive: true);
        // Set before BindFurniture, since Furniture.SetAnimal reads the type through its room.
        roomType = RoomTypeOf(decoType);
        if (roomType == RoomType.undef)
        {
            Log.Error($"Room: no room type found for DecoType {decoType}");
        }

        base.OnCreate();
        BindFurniture();
    }

    private bool PlaceInFurniture(AnimalData _animal, bool _newAnimal)
    {
        if (currentFurniture is not { } furniture)
        {
            // Without furniture there is nowhere to stand, so the room keeps the patient but sends it nowhere.
            Log.Warning($"Room.SetAnimal() - room of type {roomType} has no funiture!");
            _animal.SetRoom(this, null);
            return true;
        }

        // What the bowls hold now is what the patient finds, even if they were filled while the room was empty.
        StoreContents();
        // A matching set replaces the slots, so the contents just stored are handed on to the
        // newly collected equipment.
        furniture.SetAnimal(_animal.type, _animal.family, _newAnimal, savedata.items);
        // A fresh patient starts at the outside target, others at std; if the set lacks it,
        // GetAnimalTarget gives the first target.
        var start = _animal.fresh ? AnimalTargetType.outside : AnimalTargetType.std;
        _animal.SetRoom(this, furniture.GetAnimalTarget(start));
        return true;
    }

    private void BindFurniture()
    {
        if (currentFurniture is { } furniture)
        {
            furniture.SetRoom(this);
            // Furniture that has just been put in isn't fitted to the present patient yet, so that
            // happens here with the stored contents.
            if (animal is not null)
            {
                furniture.SetAnimal(animal.type, animal.family, false, savedata.items);
            }
        }
        else if (currentDecoObject is { } other)
        {
            Log.Error($"Room: decoration {other.Node.Name} in {Node.Name} is no furniture");
        }
    }
}
