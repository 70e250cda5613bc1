namespace WarmPaws.Rules.Core;

/// <summary>The helpers that can be hired; the box helper looks after one patient of the player's choice.</summary>
public enum HelperType
{
    undef,
    food,
    water,
    clean,
    box,
    COUNT,
}
