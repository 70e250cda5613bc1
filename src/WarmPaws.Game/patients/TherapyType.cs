namespace WarmPaws.Rules.Patients;

/// <summary>
/// The kind of a therapy. Kinds from medication on count as treatments; the name is also the lexicon id
/// that a won minigame unlocks.
/// </summary>
public enum TherapyType
{
    undef,
    none,
    care,
    examination,
    wait,
    discharge,
    medication,
    ointment,
    weigh,
    wash,
    sample,
    patch,
    bandage,
    microscope,
    takeTemperature,
    injection,
    disinfection,
    pick,
    xray,
    suturation,
    spirometry,
    ultrasonic,
    cardiogram,
    COUNT,
}
