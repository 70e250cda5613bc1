namespace WarmPaws.Rules.Patients;

/// <summary>A place on the body.</summary>
public enum AnimalObjectPosition
{
    undef,
    back,
    ear,
    chest,
    stomach,
    mouth,
    nose,
    leg_fore,
    leg_hind,
    stroke,
    animal,
    head,
    COUNT,
}
