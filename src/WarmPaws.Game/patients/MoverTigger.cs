namespace WarmPaws.Rules.Patients;

/// <summary>A patient's animation trigger.</summary>
public enum MoverTigger
{
    undef,
    tap,
    item,
    healed,
    referred,
}
