namespace WarmPaws.Rules.Patients;

/// <summary>How a helper's entry on the page looks.</summary>
public enum HelperState
{
    undef,
    active,
    available,
    lowMoney,
    disabled,
}
