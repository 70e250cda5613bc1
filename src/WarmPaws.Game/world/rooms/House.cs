/*
 * Collects the slots and rooms below its node once, and answers saving, loading and room questions
 * from those two lists. The facility calls GetSavedata and SetSavedata, which pass the work to
 * each slot together with the house id. The searches and counts walk the rooms in scene order;
 * Matches and IsFree decide whether a room fits a search and whether it can take a patient. A
 * patient may stand away from its box, so the free test for a box looks through the whole house.
 */
namespace WarmPaws.Rules.World;

/// <summary>One building of the hospital: the slots and rooms below it, in scene order.</summary>
public sealed class House : Component
{
    private readonly List<DecoContainer> decos = [];
    private readonly List<Room> roomList = [];
    /// <summary>
    /// Guards against a second pass, which would add each slot and room twice.
    /// </summary>
    private bool initialized;

    public string editorID { get; init; } = string.Empty;

    /// <summary>Keys the house's record and forms the save ids of its slots.</summary>
    public int id { get; init; }

    /// <summary>Rooms are slots too, so they also stand among the slots.</summary>
    public IReadOnlyList<Room> rooms => roomList;

    public int numDecos => decos.Count;

    /// <summary>
    /// Called by OnCreate and by the methods that need the lists, so they work whichever comes
    /// first.
    /// </summary>
    public void Init()
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        decos.AddRange(Node.GetAllBelow<DecoContainer>(includeInactive: true));
        roomList.AddRange(Node.GetAllBelow<Room>(includeInactive: true));
    }

    /// <summary>
    /// Reads the list without Init, as numDecos does, so the house must be initialized and the
    /// index within range.
    /// </summary>
    public DecoContainer GetDeco(int _index) => decos[_index];

    public IReadOnlyList<DecoContainer> GetDecos()
    {
        Init();
        return decos;
    }

    public IReadOnlyList<Room> GetRooms()
    {
        Init();
        return roomList;
    }

    public HouseSavedata GetSavedata()
    {
        Init();
        var records = new DecoContainerSavedata[decos.Count];
        for (var index = 0; index < decos.Count; index++)
        {
            records[index] = decos[index].GetSavedata(id);
        }

        return new HouseSavedata { houseID = id, decos = records };
    }

    /// <summary>Without a record every slot starts afresh; a slot that the record lacks does too.</summary>
    public void SetSavedata(HouseSavedata? _data)
    {
        Init();
        foreach (var deco in decos)
        {
            // Records are found by save id, not by position, so their order doesn't matter; with
            // duplicates the first counts.
            deco.SetSavedata(id, _data?.decos is { } records ? FindRecord(records, deco.SaveId(id)) : null);
        }
    }

    public Room? FindFirstRoomOfType(RoomType _type, AnimalClass _animalClass, RoomSearchParameter _param)
    {
        foreach (var room in GetRooms())
        {
            if (Matches(room, _type, _animalClass, _param))
            {
                return room;
            }
        }

        return null;
    }

    public int CountFreeBoxesForAnimal(AnimalClass _class)
    {
        var count = 0;
        foreach (var room in GetRooms())
        {
            if (room.roomType == RoomType.box && room.IsAllowed(_class) && IsFree(room))
            {
                count++;
            }
        }

        return count;
    }

    public int CountRooms(RoomType _type, int _minLevel)
    {
        var count = 0;
        foreach (var room in GetRooms())
        {
            if (room.roomType == _type && room.level >= _minLevel)
            {
                count++;
            }
        }

        return count;
    }

    public bool HasAnimalWithoutBox()
    {
        foreach (var room in GetRooms())
        {
            if (room.animal is { box: null })
            {
                return true;
            }
        }

        return false;
    }

    public AnimalData? FindAnimalInBox(AnimalBox _box)
    {
        // Each room is searched, not just the box, because a patient keeps its box while it stands
        // elsewhere.
        foreach (var room in GetRooms())
        {
            if (room.animal is { } patient && patient.box == _box)
            {
                return patient;
            }
        }

        return null;
    }

    /// <summary>Shows every room, or only the selected one.</summary>
    public void ActivateRooms(bool _active)
    {
        foreach (var room in GetRooms())
        {
            room.Activate(_active);
        }
    }

    public void Hide(bool _hide)
    {
    }

    protected override void OnCreate() => Init();

    // A record that the save game lacks is treated as a new game for that slot.
    private static DecoContainerSavedata? FindRecord(DecoContainerSavedata[] _records, int _saveID) =>
        Array.Find(_records, record => record?.id == _saveID);

    private bool Matches(Room _room, RoomType _type, AnimalClass _class, RoomSearchParameter _param)
    {
        // The class undef switches the class test off, while all passes only rooms that list all
        // themselves.
        if (_room.roomType != _type || (_class != AnimalClass.undef && !_room.IsAllowed(_class)))
        {
            return false;
        }

        return _param switch
        {
            RoomSearchParameter.onlyEmpty => IsFree(_room),
            RoomSearchParameter.onlyFull => _room.animal is not null,
            RoomSearchParameter.unfurnished => _room.level <= 0,
            _ => true,
        };
    }

    /// <summary>
    /// Free means empty, of level 1 or more and, for a box, not assigned to a patient elsewhere in
    /// the house. If a patient stands in the examination room and its box is empty, FindAnimalInBox
    /// finds that patient and the box counts as taken.
    /// </summary>
    private bool IsFree(Room _room) =>
        _room.animal is null && _room.level >= 1 && (_room is not AnimalBox box || FindAnimalInBox(box) is null);
}
