/*
 * Keys the panel sets of UIStateData; COUNT stays last, equalling the number of members above.
 */
namespace WarmPaws.Rules.UI;

/// <summary>The screens.</summary>
public enum UIStateID
{
    undef,
    empty,
    start,
    ingame,
    unused1,
    store,
    quests,
    lexicon,
    room,
    minigame,
    clipboard,
    dailyReward,
    postcards,
    lootBox,
    helper,
    decoMode,
    COUNT,
}
