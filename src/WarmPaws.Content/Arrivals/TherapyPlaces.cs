using WarmPaws.Content.Patients;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Content.Arrivals;

/// <summary>Where on the body each step is done, and the place of a species that each body position names.</summary>
public static class TherapyPlaces
{
    /// <summary>None for a step that touches no particular place, such as a wait or the report.</summary>
    public static AnimalObjectPosition Of(TherapyID id)
    {
        var name = id.ToString();
        return id switch
        {
            TherapyID.vaccination or TherapyID.lab_skinSample => AnimalObjectPosition.back,
            TherapyID.lab_bloodSample or TherapyID.patch_bloodsample => AnimalObjectPosition.leg_fore,
            TherapyID.takeTemperature => AnimalObjectPosition.ear,
            TherapyID.xray or TherapyID.cardiogram => AnimalObjectPosition.chest,
            TherapyID.ultrasonic => AnimalObjectPosition.stomach,
            TherapyID.spirometry => AnimalObjectPosition.mouth,
            TherapyID.wash or TherapyID.weigh => AnimalObjectPosition.animal,
            TherapyID.stroke => AnimalObjectPosition.stroke,
            _ when name.StartsWith("medication_", StringComparison.Ordinal) => AnimalObjectPosition.mouth,
            _ when name.EndsWith("_fore", StringComparison.Ordinal) => AnimalObjectPosition.leg_fore,
            _ when name.EndsWith("_hind", StringComparison.Ordinal) => AnimalObjectPosition.leg_hind,
            _ when name.EndsWith("_back", StringComparison.Ordinal) => AnimalObjectPosition.back,
            _ => AnimalObjectPosition.undef,
        };
    }

    /// <summary>The place on that species, or null where it has none. The whole animal is always there.</summary>
    public static BodySite? SiteOf(BodySites sites, AnimalObjectPosition position) => position switch
    {
        AnimalObjectPosition.back or AnimalObjectPosition.stroke => sites.Back,
        AnimalObjectPosition.ear => sites.Ear,
        AnimalObjectPosition.chest => sites.Chest,
        AnimalObjectPosition.stomach => sites.Stomach,
        AnimalObjectPosition.mouth => sites.Mouth,
        AnimalObjectPosition.nose => sites.Nose,
        AnimalObjectPosition.leg_fore => sites.Foreleg,
        AnimalObjectPosition.leg_hind => sites.HindLeg,
        AnimalObjectPosition.head => sites.Head,
        _ => null,
    };
}
