namespace WarmPaws.Rules.Patients;

/// <summary>The helpers one can hire. The private helper looks after one patient in its box.</summary>
public enum HelperType
{
    undef,
    food,
    water,
    clean,
    box,
    COUNT,
}
