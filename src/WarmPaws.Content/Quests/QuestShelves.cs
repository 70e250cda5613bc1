using WarmPaws.Rules.Core;
using WarmPaws.Rules.Quests;

namespace WarmPaws.Content.Quests;

/// <summary>The quest catalogue as quests.yaml writes it. <see cref="QuestBook"/> makes the rules' own.</summary>
public sealed record QuestShelves
{
    public int MaxQuests { get; init; } = 3;

    public required QuestShelf[] Categories { get; init; }

    public required QuestEntry DailyVideo { get; init; }
}

public sealed record QuestShelf
{
    public required string Id { get; init; }

    public int Priority { get; init; }

    public int MinQuests { get; init; }

    public int MaxQuests { get; init; } = 3;

    public bool MemberOfMainPool { get; init; }

    public bool CountForGlobalMaximum { get; init; }

    public required QuestEntry[] Quests { get; init; }
}

public sealed record QuestEntry
{
    public required string Id { get; init; }

    /// <summary>The step of the story; left out for a quest that comes again.</summary>
    public int State { get; init; } = QuestInfo.repeatable;

    /// <summary>An item variation, a species, or the name of a symbol.</summary>
    public required string Icon { get; init; }

    /// <summary>The text id of its description; "Quests." and the id unless given.</summary>
    public string Text { get; init; } = string.Empty;

    /// <summary>The text id of the popup that shows when it starts; none unless given.</summary>
    public string Start { get; init; } = string.Empty;

    public required QuestObjective Objective { get; init; }

    public required QuestPay[] Rewards { get; init; }

    public Condition[] Conditions { get; init; } = [];

    public bool BreakOnConditionFail { get; init; }

    public string TextID => Text.Length > 0 ? Text : $"Quests.{Id}";
}

/// <summary>One reward. Exactly one of the amounts, the unlock and the item is given.</summary>
public sealed record QuestPay
{
    public int Xp { get; init; }

    public int Coins { get; init; }

    public int Diamonds { get; init; }

    /// <summary>The unlock id of a locked slot.</summary>
    public string Unlock { get; init; } = string.Empty;

    /// <summary>The store id of an item.</summary>
    public string Item { get; init; } = string.Empty;

    /// <summary>How many of the item, or how many icons of the unlock.</summary>
    public int Count { get; init; } = 1;

    /// <summary>The symbol of an unlock.</summary>
    public string Icon { get; init; } = "gift";

    public int RepetitionFactor { get; init; } = 1;

    public int RepetitionAddition { get; init; }
}
