namespace WarmPaws.Rules.Patients;

/// <summary>The kinds of box that turn up in the grounds.</summary>
public enum LootBoxType
{
    undef,
    coin,
    bag,
    bigBox,
    easterEgg,
    xmasPresent,
    COUNT,
}
