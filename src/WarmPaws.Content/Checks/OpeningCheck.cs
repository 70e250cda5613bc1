using WarmPaws.Rules.Patients;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Checks;

/// <summary>
/// The first patients of a new game can be healed in the rooms it starts with, and each brings at most one kind of
/// treatment that the child has not done before. The very first is the puppy that comes for its vaccination.
/// </summary>
internal static class OpeningCheck
{
    private static readonly RoomType[] StartingRooms =
        [RoomType.undef, RoomType.reception, RoomType.examination, RoomType.nursestation, RoomType.box];

    // Every patient has these, so they are nothing new.
    private static readonly TherapyType[] Routine = [TherapyType.examination, TherapyType.discharge];

    private static string File => Catalogues.Animals.File;

    public static IEnumerable<Problem> Run(CheckedContent content)
    {
        var animals = content.Load(Catalogues.Animals);
        var diseases = content.Load(Catalogues.Diseases).ToDictionary(disease => disease.id);
        var therapies = content.Load(Catalogues.Therapies).ToDictionary(therapy => therapy.id);
        var problems = new List<Problem>();
        if (animals.openingPatients is not [{ type: AnimalType.labrador, disease: DiseaseID.P_vaccination }, ..])
        {
            problems.Add(new Problem(File, "openingPatients", "must begin with the labrador's vaccination"));
        }

        var known = new HashSet<TherapyType>(Routine);
        foreach (var (set, index) in animals.openingPatients.Select((set, index) => (set, index)))
        {
            var entry = $"openingPatients[{index}]";
            var faults = FaultsOf(set, animals, diseases, therapies, known);
            problems.AddRange(faults.Select(fault => new Problem(File, entry, fault)));
        }

        return problems;
    }

    private static IEnumerable<string> FaultsOf(
        AnimalSpawnSet set,
        Arrivals.AnimalCatalogue animals,
        Dictionary<DiseaseID, DiseaseInfo> diseases,
        Dictionary<TherapyID, Therapy> therapies,
        HashSet<TherapyType> known)
    {
        var info = animals.types.FirstOrDefault(each => each.type == set.type);
        if (info is null || set.variation < 0 || set.variation >= info.variations.Length)
        {
            yield return $"names a {set.type} look that does not exist";
            yield break;
        }

        if (!info.diseases.Contains(set.disease) || !diseases.TryGetValue(set.disease, out var disease))
        {
            yield return $"gives {set.type} {set.disease}, which it can't have";
            yield break;
        }

        var steps = disease.therapies.Select(step => therapies.GetValueOrDefault(step)).OfType<Therapy>().ToList();
        foreach (var step in steps.Where(step => !step.rooms.Any(StartingRooms.Contains)))
        {
            yield return $"needs {step.id}, for which a new game has no room";
        }

        var fresh = steps.Select(step => GestureOf(step.type)).Where(type => !known.Contains(type)).Distinct().ToList();
        if (fresh.Count > 1)
        {
            yield return $"brings {string.Join(" and ", fresh)} at once";
        }

        known.UnionWith(fresh);
    }

    // A pill is given as the syringe is: the item is dropped on the patient.
    private static TherapyType GestureOf(TherapyType type) =>
        type == TherapyType.medication ? TherapyType.injection : type;
}
