/*
 * Converts the catalogue from the top down: each shelf becomes a category, each entry on it a
 * quest, and each pay of that entry a reward. It keeps no state and makes new objects at every
 * call, with quests and rewards in catalogue order. A reward has one type, and Reward and TypeOf
 * must agree on which part of a pay decides it.
 */
using WarmPaws.Content.Items;
using WarmPaws.Content.Store;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Quests;
using WarmPaws.Rules.UI;

namespace WarmPaws.Content.Quests;

/// <summary>Turns the quest catalogue into the rules' categories, with a picture for every quest and unlock.</summary>
public static class QuestBook
{
    public static QuestCategory[] Categories(QuestShelves shelves) => [.. shelves.Categories.Select(Category)];

    public static QuestInfo Quest(QuestEntry entry) => new()
    {
        id = entry.Id,
        questState = entry.State,
        icon = Picture(entry.Icon),
        locaID = entry.TextID,
        startMessageLocaID = entry.Start,
        objective = entry.Objective,
        rewards = [.. entry.Rewards.Select(Reward)],
        conditions = entry.Conditions,
        breakOnConditionFail = entry.BreakOnConditionFail,
    };

    /// <summary>An item's or a species' own picture, else the symbol of that name.</summary>
    public static Sprite Picture(string name)
    {
        // An item without a model falls through to the checks below.
        if (Enum.TryParse<ItemVariation>(name, out var variation)
            && ItemModels.All.TryGetValue(variation, out var item))
        {
            return item.Icon;
        }

        // Compares enum positions: values declared with a lower number than labrador count as no
        // species here and go on to the symbols.
        if (Enum.TryParse<AnimalType>(name, out var species) && species >= AnimalType.labrador)
        {
            return StoreStock.AnimalPictures(species).Icon;
        }

        return Icons.Get(name);
    }

    /// <summary>
    /// Unlocks and items take their amount from Count. Otherwise the three currencies are added up,
    /// which picks the one that is set, so a pay should set just one: 50 coins give 50, but 10 xp
    /// with 50 coins would give 60 xp.
    /// </summary>
    public static RewardInfo Reward(QuestPay pay) => new()
    {
        type = TypeOf(pay),
        intValue = pay.Unlock.Length > 0 || pay.Item.Length > 0 ? pay.Count : pay.Xp + pay.Coins + pay.Diamonds,
        stringValue = pay.Unlock.Length > 0 ? pay.Unlock : pay.Item,
        spriteValue = pay.Unlock.Length > 0 ? Icons.Get(pay.Icon) : null,
        repetitionFactor = pay.RepetitionFactor,
        repetitionAddition = pay.RepetitionAddition,
    };

    /// <summary>
    /// The first match wins, so an unlock outranks an item, and an item any currency. A pay with
    /// none of them is undef.
    /// </summary>
    public static RewardType TypeOf(QuestPay pay) => pay switch
    {
        { Unlock.Length: > 0 } => RewardType.unlock,
        { Item.Length: > 0 } => RewardType.storeItem,
        { Xp: > 0 } => RewardType.xp,
        { Coins: > 0 } => RewardType.coins,
        { Diamonds: > 0 } => RewardType.diamonds,
        _ => RewardType.undef,
    };

    private static QuestCategory Category(QuestShelf shelf) => new()
    {
        id = shelf.Id,
        priority = shelf.Priority,
        minQuests = shelf.MinQuests,
        maxQuests = shelf.MaxQuests,
        memberOfMainPool = shelf.MemberOfMainPool,
        countForGlobalMaximum = shelf.CountForGlobalMaximum,
        quests = [.. shelf.Quests.Select(Quest)],
    };
}
