/*
 * Shares copied skin materials between patients through a static list, keyed by disease material,
 * texture and normal map. GetMaterial returns the listed copy or makes and lists a new one, while
 * Release only lowers its count. An entry at count zero stays listed and is handed out again on
 * the next match.
 */
namespace WarmPaws.Rules.Patients;

/// <summary>Hands out the symptom skins, one copy for each combination of symptom and look.</summary>
public sealed class DiseaseMaterialManager : Component
{
    public static DiseaseMaterialManager? instance { get; private set; }

    /// <summary>Grows for as long as the game runs: a skin given back stays for the next patient.</summary>
    public static List<DiseaseMaterialInstance> materialInstances { get; private set; } = [];

    public static Material? GetMaterial(DiseaseMaterial _material, Texture? _texture, Texture? _normalMap)
    {
        foreach (var entry in materialInstances)
        {
            // DiseaseMaterial is a record, so this compares its property values; two separate but
            // equal records share one copy.
            if (entry.diseaseMaterial == _material && entry.texMain == _texture && entry.bumpMain == _normalMap)
            {
                entry.count++;
                return entry.material;
            }
        }

        // Quality matters only when a copy is made; an existing entry keeps its material after the
        // setting changes. If the preferred variant is missing, the other one serves.
        var source = Game.quality == QualityLevel.high ? _material.matHQ : _material.matLQ;
        if ((source ?? _material.matHQ ?? _material.matLQ) is not { } template)
        {
            return null;
        }

        // The texture goes onto a copy because the template belongs to the catalogue record and
        // serves other looks too.
        var copy = template.Copy();
        copy.Texture = _texture ?? copy.Texture;
        materialInstances.Add(new DiseaseMaterialInstance
        {
            count = 1,
            material = copy,
            diseaseMaterial = _material,
            texMain = _texture,
            bumpMain = _normalMap,
        });
        return copy;
    }

    public static void Release(Material _material)
    {
        foreach (var entry in materialInstances)
        {
            // Only the instance that GetMaterial returned matches; any other material is ignored.
            if (entry.material == _material)
            {
                entry.count--;
                return;
            }
        }
    }

    protected override void OnCreate()
    {
        // A later component must not replace the list, or Release would no longer find the skins
        // already handed out.
        if (instance is not null)
        {
            return;
        }

        instance = this;
        materialInstances = [];
    }
}
