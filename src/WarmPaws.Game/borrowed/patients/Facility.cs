/*
 * Answers questions about rooms, animals and therapies with fixed values: no room, no animals, no
 * possible therapy and a waiting time of 0.
 */
namespace WarmPaws.Rules.World;

/// <summary>
/// IGlobal is a class despite its name, since Init overrides a member of it.
/// </summary>
public class Facility : IGlobal
{
    public override void Init()
    {
    }

    public static Room? FindFirstRoomOfType(
        RoomType _type,
        AnimalClass _animalClass,
        RoomSearchParameter _param,
        bool _warningIfNotFound) => null;

    public static bool HasAnimalWithoutBox() => false;

    public static Room? GetRoom(int _id) => null;

    public static int CountRooms(RoomType _type, int _minLevel) => 0;

    /// <summary>
    /// A new empty list at each call, so callers can loop over it without a null check.
    /// </summary>
    public static List<AnimalData> GetAllAnimals(bool _onlyBoxed) => [];

    public static bool IsTherapyPossibile(TherapyID _therapy, AnimalClass _family) => false;

    public static bool IsNextTherapyPossibile(AnimalData? _animal) => false;

    public static float GetNextAnimalTime() => 0;

    public static bool TeleportTo(DecoContainer? _target, AnimalData? _animal, Action<bool>? _callback) => true;
}
