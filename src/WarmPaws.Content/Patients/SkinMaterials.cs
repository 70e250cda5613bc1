using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Content.Patients;

/// <summary>
/// The skins a species wears for its symptoms. The coat's colours live in the vertices; a skin only warms them a
/// little where the whole body feels sore, while the marks themselves are the symptom parts on the body.
/// </summary>
public static class SkinMaterials
{
    // A faint rosy glow, seen on white fur and lost on none.
    private static readonly Color Sore = new(1f, 0.95f, 0.94f);

    /// <summary>
    /// The listed skins, each with its two materials made: one record for each symptom of the species.
    /// </summary>
    public static DiseaseMaterial[] Of(IReadOnlyList<DiseaseMaterial> listed)
    {
        var made = new DiseaseMaterial[listed.Count];
        for (var i = 0; i < listed.Count; i++)
        {
            made[i] = listed[i] with { matLQ = Skin(listed[i].symptom), matHQ = Skin(listed[i].symptom) };
        }

        return made;
    }

    private static Material Skin(Symptom symptom) => new() { Color = IsSore(symptom) ? Sore : Color.White };

    private static bool IsSore(Symptom symptom) => symptom is Symptom.texture_erythema or Symptom.texture_rash
        or Symptom.texture_burn or Symptom.texture_pimple;
}
