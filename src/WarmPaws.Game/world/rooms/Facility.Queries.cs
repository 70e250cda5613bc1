/*
 * Answers questions about rooms, patients, therapies and decorations across the whole facility,
 * without changing any of them. Questions that turn on a room's type or on its decorations are
 * mostly passed to each house, while those about patients scan the flat list of rooms and read who
 * is in each. All of them go through the shared instance, which must be set before the first call.
 * The therapy checks build on the room search and on the selected room.
 */
namespace WarmPaws.Rules.World;

// The searches, which walk the houses in order and each house's rooms in scene order. The first match wins.
public sealed partial class Facility
{
    /// <summary>
    /// Null means that no house has a match. The error is logged only on request, so callers for
    /// whom a miss is a normal answer pass false.
    /// </summary>
    public static Room? FindFirstRoomOfType(
        RoomType _type,
        AnimalClass _animalClass,
        RoomSearchParameter _param,
        bool _warningIfNotFound)
    {
        foreach (var house in instance.houses)
        {
            if (house.FindFirstRoomOfType(_type, _animalClass, _param) is { } room)
            {
                return room;
            }
        }

        if (_warningIfNotFound)
        {
            Log.Error($"Facility.FindFirstRoomOfType: {_type} not found for {_animalClass} ({_param})");
        }

        return null;
    }

    public static int CountFreeBoxesForAnimal(AnimalClass _class)
    {
        var count = 0;
        foreach (var house in instance.houses)
        {
            count += house.CountFreeBoxesForAnimal(_class);
        }

        return count;
    }

    public static bool HasAnimalWithoutBox()
    {
        foreach (var house in instance.houses)
        {
            if (house.HasAnimalWithoutBox())
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Compares the box that the patient belongs to, not the room it is in, so a patient is also
    /// found while it is in another room.
    /// </summary>
    public static AnimalData? FindAnimalInBox(AnimalBox _box)
    {
        foreach (var room in instance.roomsAll)
        {
            if (room.animal is { } patient && patient.box == _box)
            {
                return patient;
            }
        }

        return null;
    }

    /// <summary>By container id, which is unique only within a house: the first room wins.</summary>
    public static Room? GetRoom(int _id) => instance.roomsAll.Find(room => room.id == _id);

    public static int CountRooms(RoomType _type, int _minLevel)
    {
        var count = 0;
        foreach (var house in instance.houses)
        {
            count += house.CountRooms(_type, _minLevel);
        }

        return count;
    }

    // A loop rather than a search with a predicate: pages ask for a patient in every frame.
    public static AnimalData? GetAnimal(int _id)
    {
        foreach (var room in instance.roomsAll)
        {
            if (room.animal is { } patient && patient.id == _id)
            {
                return patient;
            }
        }

        return null;
    }

    public static List<AnimalData> GetAllAnimals(bool _onlyBoxed)
    {
        List<AnimalData> animals = [];
        foreach (var room in instance.roomsAll)
        {
            if (IsCounted(room, _onlyBoxed))
            {
                // IsCounted has already made sure that the room has a patient.
                animals.Add(room.animal!);
            }
        }

        return animals;
    }

    /// <summary>As many as <see cref="GetAllAnimals"/> finds, without making a list.</summary>
    public static int CountAnimals(bool _onlyBoxed)
    {
        var count = 0;
        foreach (var room in instance.roomsAll)
        {
            if (IsCounted(room, _onlyBoxed))
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>
    /// The selected room is tried first. Only if the therapy does not accept it is an empty room of
    /// the wanted type searched for, quietly, since finding none is a valid answer.
    /// </summary>
    public static bool IsTherapyPossibile(TherapyID _therapy, AnimalClass _class)
    {
        if (_therapy == TherapyID.undef || GetTherapy(_therapy) is not { } record)
        {
            return false;
        }

        if (record.CheckRoom(Room.selected))
        {
            return true;
        }

        var wanted = record.GetRoom(Room.selected);
        return FindFirstRoomOfType(wanted, _class, RoomSearchParameter.onlyEmpty, false) is not null;
    }

    /// <summary>The catalogue's record of a therapy, or null. The action bar asks in every frame.</summary>
    public static Therapy? GetTherapy(TherapyID _therapy)
    {
        var table = Diseases.therapies;
        var index = (int)_therapy;
        // The enum's value is the index into the catalogue, so the table must keep the enum's
        // order. Values outside it give null instead of throwing.
        return index >= 0 && index < table.Count ? table[index] : null;
    }

    public static bool IsNextTherapyPossibile(AnimalData? _animal) =>
        _animal is not null && IsTherapyPossibile(_animal.nextTherapy, _animal.family);

    public static List<DecoContainer> GetAllDecoContainer()
    {
        List<DecoContainer> all = [];
        foreach (var house in instance.houses)
        {
            all.AddRange(house.GetDecos());
        }

        return all;
    }

    /// <summary>Seconds until the next patient; with no box furnished, none comes.</summary>
    public static float GetNextAnimalTime()
    {
        var occupied = 0;
        var furnished = 0;
        foreach (var room in instance.roomsAll)
        {
            // Patients count in rooms of every type, but only boxes of level 1 or more count as
            // furnished.
            occupied += room.animal is null ? 0 : 1;
            furnished += room.roomType == RoomType.box && room.level >= 1 ? 1 : 0;
        }

        if (furnished == 0)
        {
            return float.PositiveInfinity;
        }

        // The wait grows with the square of the patients and shrinks with the furnished boxes.
        // With 2 boxes, 2 patients add 2 × 2 / 2 = 2 times the factor to the base, and 4 patients
        // add 4 × 4 / 2 = 8 times.
        return Balancing.timespanAnimalSpawnBase + (occupied * occupied * Balancing.animalSpawFactor / furnished);
    }

    /// <summary>
    /// Shared by the list and the count so that both keep to the same rule. True guarantees that
    /// the room's animal is not null.
    /// </summary>
    private static bool IsCounted(Room _room, bool _onlyBoxed) =>
        _room.animal is { } patient && (!_onlyBoxed || patient.box is not null);
}
