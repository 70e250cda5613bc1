namespace WarmPaws.Rules.Patients;

/// <summary>The kind of a point that patients walk to.</summary>
public enum AnimalTargetType
{
    undef,
    std,
    outside,
    sleep,
    food,
    drink,
    idle,
    flap_inside,
    flap_outside,
    ultrasonic,
    cardiogram,
    weigh,
    spirometry,
}
