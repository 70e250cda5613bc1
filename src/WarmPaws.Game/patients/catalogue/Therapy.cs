namespace WarmPaws.Rules.Patients;

/// <summary>
/// One step of a course: what kind of treatment it is, where it may run and, for a wait, how long it takes.
/// </summary>
public sealed record Therapy
{
    public string editorID { get; init; } = string.Empty;

    public TherapyID id { get; init; }

    public TherapyType type { get; init; }

    public string lexiconID { get; init; } = string.Empty;

    /// <summary>A completed step shows its symbol on the patient's report.</summary>
    public bool isSpecial { get; init; }

    /// <summary>The next step may follow in the same room without leaving the minigame.</summary>
    public bool directSwitchCapable { get; init; } = true;

    /// <summary>Seconds that a wait step keeps the patient in its box.</summary>
    public float duration { get; init; }

    public Sprite? symbol { get; init; }

    public Sprite? buttonNormal { get; init; }

    public Sprite? buttonHighlight { get; init; }

    /// <summary>Where the step may run: undef is any room, none only the overview.</summary>
    public RoomType[] rooms { get; init; } = [];

    /// <summary>Whether the step may run in that room; null is the overview.</summary>
    public bool CheckRoom(Room? _room)
    {
        if (rooms.Length == 0)
        {
            Log.Error("MinigameInfo.CheckCurrentRoom: no rooms defined!");
            return false;
        }

        foreach (var entry in rooms)
        {
            if (Hits(entry, _room))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The type of room to look for when the step has to move.</summary>
    public RoomType GetRoom(Room? _current)
    {
        if (rooms.Length == 0)
        {
            return RoomType.undef;
        }

        if (rooms[0] == RoomType.undef && Room.selected is not null && _current is not null)
        {
            return _current.roomType;
        }

        return rooms[0];
    }

    private static bool Hits(RoomType _entry, Room? _room) => _entry switch
    {
        RoomType.undef => true,
        RoomType.none => _room is null,
        _ => _room is not null && _room.roomType == _entry,
    };
}
