using WarmPaws.Content.Animals;
using WarmPaws.Content.Patients;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Content.Arrivals;

/// <summary>The species of animals.yaml, and the first patients of a new game.</summary>
public sealed record AnimalCatalogue
{
    public AnimalSpawnSet[] openingPatients { get; init; } = [];

    public AnimalTypeInfo[] types { get; init; } = [];

    /// <summary>Gives every look its animal, and every skin its materials.</summary>
    public static AnimalCatalogue WithTemplates(AnimalCatalogue catalogue) =>
        catalogue with { types = [.. catalogue.types.Select(WithTemplates)] };

    private static AnimalTypeInfo WithTemplates(AnimalTypeInfo info) => info with
    {
        variations = [.. info.variations.Select((look, index) => look with
        {
            prefab = AnimalTemplates.For(info.type, index),
        })],
        diseaseMaterials = SkinMaterials.Of(info.diseaseMaterials),
    };
}
