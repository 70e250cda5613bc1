/*
 * Tests the disease catalogue against the therapy catalogue and the text table, and returns what
 * does not hold as Problem records. Run loads the three sources once and joins three queries: real
 * ids without exactly one entry, entries under an id that is not real, and the faults that
 * FaultsOf yields for each entry. IsReal alone decides which ids count, for Real as well as for
 * the second query.
 */
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using TextTable = DovranticTools.LocaManager;

namespace WarmPaws.Content.Checks;

/// <summary>
/// Every real disease exists once, with a course of known steps that ends with the report, symptoms within its phases,
/// an examination with an instrument, and a name.
/// </summary>
internal static class DiseaseCheck
{
    private static readonly ItemType[] Instruments =
        [ItemType.stethoscope, ItemType.magnifier, ItemType.tonguedepressor, ItemType.thermometer];

    private static string File => Catalogues.Diseases.File;

    /// <summary>The keys that mean a disease: the markers, the dummies and the unused ones are left out.</summary>
    public static IEnumerable<DiseaseID> Real => Coverage.Members<DiseaseID>().Where(IsReal);

    public static IEnumerable<Problem> Run(CheckedContent content)
    {
        var diseases = content.Load(Catalogues.Diseases);
        // The therapy ids must be unique, since ToDictionary throws on a second one.
        var therapies = content.Load(Catalogues.Therapies).ToDictionary(therapy => therapy.id);
        var texts = TextCheck.Parse(content.Read(TextCheck.File));
        return
        [
            .. Real.Where(id => diseases.Count(disease => disease.id == id) != 1)
                .Select(id => new Problem(File, $"{id}", "must have exactly one entry")),
            .. diseases.Where(disease => !IsReal(disease.id))
                .Select(disease => new Problem(File, $"{disease.id}", "is no real disease")),
            .. diseases.SelectMany(disease => FaultsOf(disease, therapies, texts)
                .Select(fault => new Problem(File, $"{disease.id}", fault))),
        ];
    }

    private static bool IsReal(DiseaseID id) =>
        !$"{id}".StartsWith("dummy_", StringComparison.Ordinal)
        && !$"{id}".StartsWith("UNUSED_", StringComparison.Ordinal);

    private static IEnumerable<string> FaultsOf(
        DiseaseInfo disease, Dictionary<TherapyID, Therapy> therapies, TextTable texts)
    {
        var course = disease.therapies;
        // The pattern needs two steps at least, so an empty course and one that holds only the
        // report fail too.
        if (course is not [TherapyID.examination, .., TherapyID.report])
        {
            yield return "must begin with the examination and end with the report";
        }

        foreach (var step in course.Where(step => !therapies.ContainsKey(step)))
        {
            yield return $"uses {step}, which therapies.yaml lacks";
        }

        // A step that the catalogue lacks gives null here and matches neither type, so only the
        // loop above reports it. The report is exempt because a course has to end with it.
        foreach (var step in course.Where(step => step != TherapyID.report
            && therapies.GetValueOrDefault(step)?.type is TherapyType.care or TherapyType.discharge))
        {
            yield return $"lists {step}, which only the action bar or the end may start";
        }

        foreach (var symptom in disease.symptoms.Where(symptom => !FitsCourse(symptom, course.Length)))
        {
            yield return $"shows {symptom.symptom} outside its {course.Length} phases";
        }

        // The length needs its own test because Any is false on an empty array, which would let a
        // disease without positions pass.
        if (disease.positions.Length == 0 || disease.positions.Any(place => !Instruments.Contains(place.item)))
        {
            yield return "needs an examination position for each finding, found with an instrument";
        }

        if (texts[LocaManager.FullID(disease.locaID)] is null)
        {
            yield return $"has no text {disease.locaID}";
        }
    }

    /// <summary>
    /// Phases count from 0, so a course of 4 steps has the phases 0 to 3: first 1 with last 3 fits,
    /// but last 4 does not, nor does first 3 with last 2. A negative phaseLast sets no end, so the
    /// two are not compared then.
    /// </summary>
    private static bool FitsCourse(SymptomInfo symptom, int phases) =>
        symptom.phaseFirst < phases && symptom.phaseLast < phases
        && (symptom.phaseLast < 0 || symptom.phaseFirst <= symptom.phaseLast);
}
