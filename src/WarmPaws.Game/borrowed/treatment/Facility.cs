/*
 * Finds rooms, moves animals between them and tells whether a therapy is possible.
 */
namespace WarmPaws.Rules.World;

public class Facility : IGlobal
{
    /// <summary>
    /// Can return null, which TeleportTo accepts as its target.
    /// </summary>
    public static Room? FindFirstRoomOfType(
        RoomType _type,
        AnimalClass _animalClass,
        RoomSearchParameter _param,
        bool _warningIfNotFound) => null;

    public static bool TeleportTo(Room? _target, AnimalData? _animal, Action<bool>? _callback) => true;

    public static bool IsTherapyPossibile(TherapyID _therapy, AnimalClass _class) => false;

    public override void Init()
    {
    }
}
