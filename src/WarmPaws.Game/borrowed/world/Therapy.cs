/*
 * Describes one therapy by id and type, with its button sprites, and matches it to rooms.
 */
namespace WarmPaws.Rules.Patients;

public sealed class Therapy
{
    public TherapyID id { get; init; }

    public TherapyType type { get; init; }

    public Sprite? buttonNormal { get; init; }

    public Sprite? buttonHighlight { get; init; }

    /// <summary>
    /// Accepts null, so callers may pass an animal's currentRoom unchecked.
    /// </summary>
    public bool CheckRoom(Room? _room) => false;

    public RoomType GetRoom(Room? _current) => RoomType.undef;
}
