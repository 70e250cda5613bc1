using WarmPaws.Content.Patients;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;

namespace WarmPaws.Content.Checks;

/// <summary>
/// A patient who comes to the ultrasound or the x-ray finds there a picture of its own finding: for every disease with
/// such a step and every species that can catch it, the device has a dataset for a symptom that shows at that step,
/// and the patient has the anchor where the device works.
/// </summary>
internal static class DeviceDatasetCheck
{
    private static string File => Catalogues.Diseases.File;

    public static IEnumerable<Problem> Run(CheckedContent content)
    {
        var diseases = content.Load(Catalogues.Diseases);
        var animals = content.Load(Catalogues.Animals).types;
        var scans = content.All<MinigameUltrasonic>().SelectMany(found => found.Component.datasets).ToArray();
        var photos = content.All<MinigameXRay>().SelectMany(found => found.Component.datasets).ToArray();
        return
        [
            .. from disease in diseases
               from info in animals.Where(info => info.diseases.Contains(disease.id))
               from fault in FaultsOf(disease, info.family, scans, photos)
               select new Problem(File, $"{disease.id}", $"{fault} for {info.type} ({info.family})"),
        ];
    }

    private static IEnumerable<string> FaultsOf(
        DiseaseInfo disease, AnimalClass family, UltrasonicDataset[] scans, XRayDataset[] photos)
    {
        for (var phase = 0; phase < disease.therapies.Length; phase++)
        {
            var fault = disease.therapies[phase] switch
            {
                TherapyID.ultrasonic => FaultOf(
                    Match(disease, phase, family, scans),
                    AnimalObjectType.ultrasonicPosition,
                    found => found.dockingPosition),
                TherapyID.xray => FaultOf(
                    Match(disease, phase, family, photos),
                    AnimalObjectType.xRayPosition,
                    found => found.targetPosition),
                _ => null,
            };
            if (fault is not null)
            {
                yield return $"step {phase}: {fault}";
            }
        }
    }

    // The dataset that the device picks for a patient at that step: its symptoms in the catalogue's order.
    private static T? Match<T>(DiseaseInfo disease, int phase, AnimalClass family, T[] datasets)
        where T : MinigameDataset
    {
        foreach (var shown in disease.symptoms.Where(info => info.IsActive(phase)))
        {
            if (MinigameDataset.Find(datasets, shown.symptom, family) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static string? FaultOf<T>(T? found, AnimalObjectType anchor, Func<T, AnimalObjectPosition> where)
        where T : MinigameDataset
    {
        if (found is null)
        {
            return "the device has no dataset for any symptom it shows";
        }

        var position = where(found);
        return BodyAnchors.Kinds().Contains((anchor, position)) ? null : $"no {anchor} at {position}";
    }
}
