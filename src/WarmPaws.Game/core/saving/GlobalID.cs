namespace WarmPaws.Rules.Core;

/// <summary>The slots of the save game, in their stored order.</summary>
public enum GlobalID
{
    undef,
    playerData,
    animalFactory,
    diseases,
    inventory,
    quests,
    loot,
    dailyReward,
    rewards,
    helper,
    minigames,
    facility,
    postcards,
    decoSystem,
    timerBox,
    lexicon,
    COUNT,
}
