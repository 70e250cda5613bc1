/*
 * Answers questions about a species from its AnimalTypeInfo, found through GetTypeInfo. The simple
 * lookups return a default for an unknown species instead of failing. Both GetMaterial overloads
 * find a DiseaseMaterial by symptom and pass it to Combine, which adds the textures of the
 * patient's variation.
 */
namespace WarmPaws.Rules.Patients;

/// <summary>What the other systems read from the species.</summary>
public sealed partial class AnimalFactory
{
    private const float missingXRaySensorDown = 0.1f;

    /// <summary>
    /// The range is tested before indexing, so an unknown species or variation counts as not
    /// female.
    /// </summary>
    public static bool IsFemale(AnimalType _type, int _variation) =>
        GetTypeInfo(_type) is { } info && _variation >= 0 && _variation < info.variations.Length
        && info.variations[_variation].female;

    public static bool IsAllowedOutside(AnimalType _type) => GetTypeInfo(_type)?.allowedOutside ?? false;

    public static PulseInfo GetPulseInfo(AnimalType _type) => GetTypeInfo(_type)?.pulse ?? new PulseInfo();

    public static float GetXRaySensorDown(AnimalType _type) =>
        GetTypeInfo(_type)?.maxXRaySensorDown ?? missingXRaySensorDown;

    public static float GetTreatmillSpeed(AnimalType _type) => GetTypeInfo(_type)?.treatmillSpeed ?? 1;

    /// <summary>The skin of the first symptom that has one, else the healthy skin.</summary>
    public static Material? GetMaterial(AnimalType _type, int _variation, IReadOnlyList<Symptom>? _symptoms)
    {
        if (GetTypeInfo(_type) is not { } info)
        {
            return null;
        }

        // A null or empty list, or one whose symptoms have no skin, leads to the entry for
        // Symptom.none. If that is missing too, Combine logs it and returns null.
        var found = FindForSymptoms(info, _symptoms) ?? FindForSymptom(info, Symptom.none);
        return Combine(info, _variation, found);
    }

    /// <summary>The skin of that one symptom, without falling back to the healthy one.</summary>
    public static Material? GetMaterial(AnimalType _type, int _variation, Symptom _symptom)
    {
        if (GetTypeInfo(_type) is not { } info)
        {
            return null;
        }

        return Combine(info, _variation, FindForSymptom(info, _symptom));
    }

    private static DiseaseMaterial? FindForSymptoms(AnimalTypeInfo _info, IReadOnlyList<Symptom>? _symptoms)
    {
        if (_symptoms is null)
        {
            return null;
        }

        // The order of the symptoms decides, not that of the species' materials: if the first has
        // no skin and the second does, the second's is used.
        for (var i = 0; i < _symptoms.Count; i++)
        {
            if (FindForSymptom(_info, _symptoms[i]) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static DiseaseMaterial? FindForSymptom(AnimalTypeInfo _info, Symptom _symptom)
    {
        // The first entry wins if a symptom is listed twice.
        foreach (var material in _info.diseaseMaterials)
        {
            if (material.symptom == _symptom)
            {
                return material;
            }
        }

        return null;
    }

    private static Material? Combine(AnimalTypeInfo _info, int _variation, DiseaseMaterial? _found)
    {
        if (_found is null)
        {
            Log.Error($"AnimalFactory.GetMaterial - not found: {_info.type}{_variation}");
            return null;
        }

        // A variation out of range still gets a material, only with null for both textures.
        var look = _variation >= 0 && _variation < _info.variations.Length ? _info.variations[_variation] : null;
        return DiseaseMaterialManager.GetMaterial(_found, look?.texture, look?.normalMap);
    }
}
