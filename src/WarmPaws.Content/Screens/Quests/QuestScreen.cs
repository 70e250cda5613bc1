/*
 * Builds the quest page from the shelves: a scrolling column, a hint for when it is empty, and the
 * QuestSystem that gets the column as slotParent and the QuestSlots templates as its prefabs.
 * RingPages puts the list and the hint in its window and wires the close button and arrows to the
 * system, which also goes out to the caller.
 */
using WarmPaws.Content.Quests;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Quests;
using WarmPaws.Rules.UI;

namespace WarmPaws.Content.Screens.Quests;

/// <summary>The quest page: a column of quest cards, and a friendly word when there is none.</summary>
public static class QuestScreen
{
    public static UiNode Build(QuestShelves shelves, out QuestSystem quests)
    {
        var column = Ui.Column("Slots", 14).Docked(Anchor.Top, 0, -8);
        var list = Ui.ScrollList("List", QuestSlots.Width + 30, RingPages.WindowHeight - 120, Axis.Vertical, column)
            .Pinned(Anchor.Center, 0, -4);
        var empty = Ui.Layer("Empty").Holding(
            Ui.Icon(Icons.Quests, 160).Pinned(Anchor.Center, 0, 50),
            Ui.Heading().Saying("Quests.EMPTY").Sized(700, 60).Pinned(Anchor.Center, 0, -80));
        quests = new QuestSystem
        {
            id = GlobalID.quests,
            uiState = UIStateID.quests,
            maxQuests = shelves.MaxQuests,
            questCategories = QuestBook.Categories(shelves),
            dailyVideoQuest = QuestBook.Quest(shelves.DailyVideo),
            slotPrefab = QuestSlots.Quest,
            videoSlotPrefab = QuestSlots.Video,
            slotParent = column,
        };
        // The hint counts the children of the column itself, so anything added there that is no
        // quest would keep the hint hidden.
        return RingPages.Build("QuestPage", "Quests.TITLE", Theme.Sky, quests, empty, list)
            .With(new EmptyHint { hint = empty, slots = column });
    }
}
