namespace WarmPaws.Rules.Patients;

/// <summary>The species. The save game stores these names.</summary>
public enum AnimalType
{
    undef,
    none,
    all,
    labrador,
    polar_bear,
    panda,
    raccoon,
    redfox,
    wolf,
    cat,
    ocelot,
    sloth,
    koala,
    blackbear,
    arcticfox,
    blackfox,
    alpaca,
    llama,
    rendeer,
    antelope,
    COUNT,
}
