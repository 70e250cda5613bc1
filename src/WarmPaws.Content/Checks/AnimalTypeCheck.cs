/*
 * Checks the table of species against the diseases, the texts and the sizes of the models. Run
 * loads these tables and joins three groups of problems: species missing or listed twice, the
 * faults that FaultsOf finds in each entry, and lists of names that are too short. The result is a
 * finished list, so a table that can't be read throws from Run itself.
 */
using WarmPaws.Content.Patients;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using TextTable = DovranticTools.LocaManager;

namespace WarmPaws.Content.Checks;

/// <summary>
/// Every species exists once, with the size of its model, a male and a female look, diseases and a name.
/// </summary>
internal static class AnimalTypeCheck
{
    // Enough that a child seldom meets the same name twice in a morning.
    private const int FewestNames = 40;

    private static string File => Catalogues.Animals.File;

    public static IEnumerable<Problem> Run(CheckedContent content)
    {
        var animals = content.Load(Catalogues.Animals);
        // Only the existence of an id matters here, so a disease listed twice counts once.
        var diseases = content.Load(Catalogues.Diseases).Select(disease => disease.id).ToHashSet();
        var texts = TextCheck.Parse(content.Read(TextCheck.File));
        return
        [
            .. Coverage.EachOnce(File, animals.types.Select(info => info.type), "entry"),
            .. animals.types.SelectMany(info =>
                FaultsOf(info, diseases, texts).Select(fault => new Problem(File, $"{info.type}", fault))),
            .. new[] { "NAME_FEMALE_", "NAME_MALE_" }
                .Where(prefix => NamesIn(texts, prefix) < FewestNames)
                .Select(prefix => new Problem(TextCheck.File, $"{prefix}1", $"and on must hold {FewestNames} names")),
        ];
    }

    // Counted as the arrivals count them: from 1 up to the first gap.
    private static int NamesIn(TextTable texts, string prefix)
    {
        var count = 0;
        // Since count starts at 0, the first text asked for is number 1. With names 1 to 39 and 41
        // to 60 the loop stops at 40 and gives 39, one too few for Run, although 59 names exist.
        while (texts[LocaManager.FullID($"{prefix}{count + 1}")] is not null)
        {
            count++;
        }

        return count;
    }

    /// <summary>
    /// The tests don't exclude each other, so one species can yield several faults in one run.
    /// </summary>
    private static IEnumerable<string> FaultsOf(AnimalTypeInfo info, HashSet<DiseaseID> known, TextTable texts)
    {
        if (info.family != PatientSizes.ClassOf(info.type))
        {
            yield return $"is {info.family}, but its model is {PatientSizes.ClassOf(info.type)}";
        }

        // The pattern fixes both number and order: exactly two looks, first female false, then
        // true. The same two swapped, or a third look, are a fault.
        if (info.variations.Select(look => look.female).ToArray() is not [false, true])
        {
            yield return "needs two looks, the male's first";
        }

        if (info.diseases.Length == 0)
        {
            yield return "can have no disease, so it never comes";
        }

        foreach (var disease in info.diseases.Where(disease => !known.Contains(disease)))
        {
            yield return $"can have {disease}, which diseases.yaml lacks";
        }

        // Ages from 1 to 2 pass; 3 to 3 fails, and so does 0 to 5.
        if (info.ageMin < 1 || info.ageMax <= info.ageMin)
        {
            yield return "needs an age range of at least one month";
        }

        if (!info.diseaseMaterials.Any(material => material.symptom == Symptom.none))
        {
            yield return "has no healthy skin";
        }

        if (texts[LocaManager.FullID(info.locaID)] is null)
        {
            yield return $"has no text {info.locaID}";
        }
    }
}
