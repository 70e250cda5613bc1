namespace WarmPaws.Rules.Patients;

/// <summary>Which kind of round an animation event closes.</summary>
public enum AnimalSpecialAnimationType
{
    undef,
    idle,
    sleep,
    busy,
}
