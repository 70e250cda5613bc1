namespace WarmPaws.Rules.Interface;

/// <summary>A sign over a room at the overview, from least to most important.</summary>
public enum IndicatorType
{
    undef,
    none,
    hunger,
    thirst,
    dirty,
    therapy,
    privateHelper,
    COUNT,
}
