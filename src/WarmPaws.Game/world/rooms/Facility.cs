namespace WarmPaws.Rules.World;

/// <summary>
/// The hospital building as one saveable system: its houses and every room in them. It answers the room searches,
/// saves every slot with its equipment and the patients that stand in rooms, and moves the player between places.
/// </summary>
public sealed partial class Facility : IGlobal
{
    private readonly List<Room> roomsAll = [];
    private FacilitySaveData saveData = new();
    private Room? lastSelectedRoom;
    private int counterIndicator;

    public static Facility instance { get; private set; } = null!;

    /// <summary>In this order every search walks them.</summary>
    public House[] houses { get; init; } = [];

    /// <summary>Shown only at the overview.</summary>
    public Node[] objectsToHide { get; init; } = [];

    public static IReadOnlyList<Room> rooms => instance.roomsAll;

    public override void Init()
    {
        teleportStart = null;
        teleportTarget = null;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        List<int> houseIDs = [];
        foreach (var house in houses)
        {
            if (houseIDs.Contains(house.id))
            {
                Log.Error($"Facility.Start(): house id {house.id} already assigned!");
            }

            houseIDs.Add(house.id);
            CheckSaveIDs(house);
            roomsAll.AddRange(house.GetRooms());
        }
    }

    protected override void OnFrame()
    {
        if (Room.selected != lastSelectedRoom)
        {
            foreach (var hidden in objectsToHide)
            {
                hidden.Active = Room.selected is null;
            }

            lastSelectedRoom = Room.selected;
        }

        if (Room.selected is not null || roomsAll.Count == 0)
        {
            return;
        }

        counterIndicator %= roomsAll.Count;
        roomsAll[counterIndicator].UpdateIndicators();
        counterIndicator = (counterIndicator + 1) % roomsAll.Count;
    }

    private static void CheckSaveIDs(House _house)
    {
        List<int> saveIDs = [];
        foreach (var deco in _house.GetDecos())
        {
            var saveID = deco.SaveId(_house.id);
            if (saveIDs.Contains(saveID))
            {
                Log.Error($"Facility.Start(): deco id {saveID} in house {_house.id} already assigned!");
            }

            saveIDs.Add(saveID);
        }
    }
}
