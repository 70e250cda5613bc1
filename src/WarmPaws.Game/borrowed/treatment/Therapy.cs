/*
 * Describes one therapy and the rooms for it.
 */
namespace WarmPaws.Rules.Patients;

public class Therapy
{
    public TherapyType type { get; init; }

    /// <summary>
    /// True by default, so a therapy without this ability must say so.
    /// </summary>
    public bool directSwitchCapable { get; init; } = true;

    public Sprite? symbol { get; init; }

    public bool CheckRoom(Room? _room) => false;

    public RoomType GetRoom(Room? _current) => RoomType.undef;
}
