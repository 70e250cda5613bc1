namespace WarmPaws.Rules.Core;

/// <summary>The kinds of loot box. The timed reward box counts as a big box.</summary>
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
