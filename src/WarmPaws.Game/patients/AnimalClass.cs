namespace WarmPaws.Rules.Patients;

/// <summary>The body sizes, which decide what rooms and equipment fit a patient.</summary>
public enum AnimalClass
{
    undef,
    none,
    all,
    small_cat,
    large_dog,
    large_bear,
    small_bear,
    small_horse,
    COUNT,
}
