using WarmPaws.Content.Arrivals;
using WarmPaws.Content.Patients;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Content.Checks;

/// <summary>
/// Every species has each place of the body that the examinations and the steps of its diseases work on: a disease
/// that it can have never asks for a place that it lacks.
/// </summary>
internal static class BodyPlaceCheck
{
    private static string File => Catalogues.Animals.File;

    public static IEnumerable<Problem> Run(CheckedContent content)
    {
        var diseases = content.Load(Catalogues.Diseases).ToDictionary(disease => disease.id);
        var animals = content.Load(Catalogues.Animals);
        return
            from info in animals.types
            let sites = BodySites.Of(PatientSizes.SpeciesOf(info.type))
            from id in info.diseases
            where diseases.ContainsKey(id)
            from place in PlacesOf(diseases[id]).Distinct()
            where !Exists(sites, place)
            select new Problem(File, $"{info.type}", $"has no {place}, which {id} needs");
    }

    public static IEnumerable<AnimalObjectPosition> PlacesOf(DiseaseInfo disease) =>
        disease.positions.Select(place => place.position)
            .Concat(disease.therapies.Select(TherapyPlaces.Of))
            .Where(place => place is not (AnimalObjectPosition.undef or AnimalObjectPosition.animal));

    private static bool Exists(BodySites sites, AnimalObjectPosition place) =>
        TherapyPlaces.SiteOf(sites, place) is { Radius: > 0 } site
        && float.IsFinite(site.Position.X) && float.IsFinite(site.Position.Y) && float.IsFinite(site.Position.Z);
}
