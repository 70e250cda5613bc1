using WarmPaws.Rules.Patients;
using WarmPaws.Rules.UI;

namespace WarmPaws.Driver;

/// <summary>Ways to the helpers, the loot boxes on the lawn and the timed box, all by pointer.</summary>
public static class LootWays
{
    private const float LongestOpening = 5;

    extension(GameDriver game)
    {
        /// <summary>Opens the helpers' page from the overview.</summary>
        public GameDriver OpenHelpers()
        {
            game.Tap("Hud/Helpers");
            game.WaitUntil(() => Helpers.instance.animator!.CurrentState().Name == "visible");
            return game;
        }

        public GameDriver CloseHelpers()
        {
            game.Tap("HelpersScreen/Close");
            game.WaitUntil(() => !Helpers.instance.uiActive);
            return game;
        }

        /// <summary>On the open page: the helper's price, then yes. The nurse needs a patient picked first.</summary>
        public GameDriver HireHelper(HelperType type)
        {
            game.Tap($"HelpersScreen/{type}/Available");
            game.Tap("Popups/Yes");
            game.WaitUntil(() => !UISystem.popup.uiActive);
            return game;
        }

        /// <summary>On the open page: opens the list of patients and picks the one with that id.</summary>
        public GameDriver PickPatientForNurse(int id)
        {
            game.Tap("HelpersScreen/Pick");
            game.Tap($"Patients/{id}");
            return game;
        }

        /// <summary>Waits for a box on the lawn, taps it and waits until it has paid and gone.</summary>
        public LootBoxType OpenLootBox()
        {
            game.WaitUntil(() => FirstBox() is not null, seconds: 200);
            var box = FirstBox()!;
            var type = box.lootBoxType;
            game.BringIntoView(box.Node);
            game.Tap($"{box.Node.Parent!.Name}/{box.Node.Name}");
            game.WaitUntil(() => box.Node.IsDestroyed, seconds: LongestOpening);
            game.WaitUntil(() => UIRewards.isEmpty);
            return type;
        }

        /// <summary>Taps the timed box once it is ready, and waits until its next wait has begun.</summary>
        public GameDriver CollectTimedBox()
        {
            game.WaitUntil(() => BoxTimer.ready);
            game.Tap(TimedBoxName);
            game.WaitUntil(() => BoxTimer.instance.closed, seconds: LongestOpening);
            game.WaitUntil(() => UIRewards.isEmpty);
            return game;
        }
    }

    private const string TimedBoxName = "TimedBox";

    private static LootBox? FirstBox()
    {
        foreach (var box in LootSpawner.instance.boxes)
        {
            if (box is { opening: false })
            {
                return box;
            }
        }

        return null;
    }
}
