/*
 * Tests the quest catalogue against the texts, the items, the locked slots and the lexicon's
 * grants. Run builds the sets of what is locked and what is granted, compares them in both
 * directions, and sends each quest through FaultsOf, which hands its rewards to the overload for
 * QuestPay. StoryFaults looks at a whole shelf instead, because a gap only shows among the states
 * of all its quests. LexiconCheck reads LockedSlots too, so a change there affects both checks.
 */
using WarmPaws.Content.Items;
using WarmPaws.Content.Lexicon;
using WarmPaws.Content.Quests;
using WarmPaws.Content.Widgets;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Quests;
using WarmPaws.Rules.World;
using TextTable = DovranticTools.LocaManager;

namespace WarmPaws.Content.Checks;

/// <summary>
/// Every report of the game is the goal of some quest, every reward can be paid, every text exists, every locked slot
/// can be earned, by a quest or by a full category of the lexicon but never by both, and each category's story runs
/// 0, 1, 2 ... without a gap.
/// </summary>
internal static class QuestCheck
{
    /// <summary>The locked slots of the house and the garden, also those whose slots are built elsewhere.</summary>
    public static readonly string[] LockedSlots =
    [
        "unlock_pond", "unlock_fountain", "unlock_flowergate", "unlock_largesculpture", "unlock_largetree",
        "unlock_waterdispenser", "unlock_waitingarea", "unlock_painting",
    ];

    /// <summary>
    /// The unlock ids that full lexicon categories give. Run counts them as granted, while FaultsOf
    /// refuses them as quest rewards, which keeps each slot to one way of earning it.
    /// </summary>
    private static readonly HashSet<string> BookGrants = [.. LexiconBook.Grants.Values];

    /// <summary>
    /// These actions are exempt from the rule that some quest must count each action.
    /// </summary>
    private static readonly ActionType[] Unreported =
        [ActionType.desprecated_1, ActionType.desprecated_2, ActionType.desprecated_3, ActionType.daily_video_quest];

    private static string File => Catalogues.Quests.File;

    public static IEnumerable<Problem> Run(CheckedContent content)
    {
        var shelves = content.Load(Catalogues.Quests);
        // The daily video quest stands outside the shelves, so it is appended here to get the same
        // tests of id, goal, text and reward as the others. StoryFaults doesn't see it, hence the
        // test of its state at the end of the list.
        var quests = shelves.Categories.SelectMany(shelf => shelf.Quests).Append(shelves.DailyVideo).ToList();
        var texts = TextCheck.Parse(content.Read(TextCheck.File));
        // Rewards name an item by its store id, not by its variation, so an item without a store
        // id can't be paid out.
        var items = content.Load(Catalogues.Items).Select(item => item.storeID).Where(id => id.Length > 0).ToHashSet();
        var locked = content.All<DecoContainer>().Select(slot => slot.Component.unlockID).Where(id => id.Length > 0)
            .Concat(LockedSlots).ToHashSet();
        // Rewards without an unlock add an empty string to this set. It matches nothing, since the
        // locked ids are never empty.
        var granted = quests.SelectMany(quest => quest.Rewards).Select(pay => pay.Unlock).Concat(BookGrants)
            .ToHashSet();
        return
        [
            .. Coverage.NoneTwice(File, quests.Select(quest => quest.Id)),
            .. Coverage.Members<ActionType>().Except(Unreported)
                .Where(action => !quests.Any(quest => quest.Objective.action == action))
                .Select(action => new Problem(File, $"{action}", "is reported, but no quest counts it")),
            .. quests.SelectMany(quest => FaultsOf(quest, texts, items, locked)
                .Select(fault => new Problem(File, quest.Id, fault))),
            .. locked.Where(id => !granted.Contains(id))
                .Select(id => new Problem(File, id, "locks a slot, but no quest or full lexicon category unlocks it")),
            .. shelves.Categories.SelectMany(StoryFaults),
            .. shelves.DailyVideo.State == QuestInfo.repeatable
                ? []
                : new[] { new Problem(File, shelves.DailyVideo.Id, "is the daily quest, but has a story state") },
        ];
    }

    private static IEnumerable<string> FaultsOf(
        QuestEntry quest, TextTable texts, HashSet<string> items, HashSet<string> locked)
    {
        // An empty id means that the quest has no such text, so it is skipped and not reported.
        foreach (var id in new[] { quest.TextID, quest.Start }.Where(id => id.Length > 0))
        {
            if (texts[LocaManager.FullID(id)] is null)
            {
                yield return $"names {id}, which is missing in {TextCheck.File}";
            }
        }

        if (!HasPicture(quest.Icon))
        {
            yield return $"has the icon {quest.Icon}, which is no item, species or symbol";
        }

        if (quest.Rewards.Length == 0)
        {
            yield return "pays nothing";
        }

        foreach (var fault in quest.Rewards.SelectMany(pay => FaultsOf(pay, items, locked)))
        {
            yield return fault;
        }
    }

    private static IEnumerable<string> FaultsOf(QuestPay pay, HashSet<string> items, HashSet<string> locked)
    {
        // Exactly one kind must be given: 10 xp alone passes, 10 xp with 5 coins counts two and
        // fails, and a reward with nothing set counts none and fails as well.
        var kinds = new[] { pay.Xp > 0, pay.Coins > 0, pay.Diamonds > 0, pay.Unlock.Length > 0, pay.Item.Length > 0 };
        if (kinds.Count(given => given) != 1)
        {
            yield return "has a reward that isn't exactly one of xp, coins, diamonds, unlock or item";
        }

        if (pay.Item.Length > 0 && !items.Contains(pay.Item))
        {
            yield return $"pays {pay.Item}, which no item is sold as";
        }

        if (pay.Unlock.Length > 0 && !locked.Contains(pay.Unlock))
        {
            yield return $"unlocks {pay.Unlock}, which locks no slot";
        }

        // A full category of the lexicon must give what no quest has given already.
        if (BookGrants.Contains(pay.Unlock))
        {
            yield return $"unlocks {pay.Unlock}, which a full category of the lexicon gives";
        }

        // An unlock's picture must be a symbol; unlike a quest's icon, it can't be the name of an
        // item or species.
        if (pay.Unlock.Length > 0 && !Icons.Exists(pay.Icon))
        {
            yield return $"shows its unlock as {pay.Icon}, which is no symbol";
        }
    }

    // The quests of a category's story are offered in the order of their states, which must run without a gap.
    private static IEnumerable<Problem> StoryFaults(QuestShelf shelf)
    {
        // Repeatable quests have no place in the story, so they are left out before the states are
        // sorted. The order of the quests in the file therefore doesn't matter.
        var states = shelf.Quests.Where(quest => quest.State != QuestInfo.repeatable).Select(quest => quest.State)
            .Order().ToList();
        // A shelf in the main pool may hold repeatable quests only, because a random draw would
        // ignore the order of the steps.
        if (shelf.MemberOfMainPool && states.Count > 0)
        {
            yield return new Problem(File, shelf.Id, "is drawn from at random, but has story quests");
        }

        for (var i = 0; i < states.Count; i++)
        {
            // In sorted order each state must equal its index. With 0, 1, 3 the index 2 meets a 3,
            // so step 2 is reported; a doubled step as in 0, 1, 1 fails at the same place. The
            // search stops there, since one gap shifts all later states and would be reported
            // again for each.
            if (states[i] != i)
            {
                yield return new Problem(File, shelf.Id, $"has no story step {i}; its steps must run 0, 1, 2 ...");
                yield break;
            }
        }
    }

    /// <summary>
    /// The name is tried as a symbol, then as an item, then as a species. An item's name counts
    /// only if the item has a model, and enum members below labrador are not accepted as species.
    /// TryParse heeds case here, so the spelling must match the member's exactly.
    /// </summary>
    private static bool HasPicture(string name) =>
        Icons.Exists(name)
        || (Enum.TryParse<ItemVariation>(name, out var item) && ItemModels.All.ContainsKey(item))
        || (Enum.TryParse<AnimalType>(name, out var species) && species >= AnimalType.labrador);
}
