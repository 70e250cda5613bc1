/*
 * Fills the HUD by calling its static systems directly, without playing up to each event. The four
 * steps run in turn on one game, and the event buttons and badges are not cleared between them.
 * ShowRewards lets each batch of flying rewards run out before the next starts, while the item bar
 * and care panel first switch the UI to the state they need.
 */
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.UI;

namespace WarmPaws.Dev.Tours;

/// <summary>Everything that the HUD can show. The tour raises the events itself, as the game's systems would.</summary>
internal static class HudLeg
{
    public static void Walk(Tour tour)
    {
        var game = tour.Boot().ToOverview().QuietStory();
        ShowEvents(tour, game);
        ShowRewards(tour, game);
        ShowItemBar(tour, game);
        ShowCarePanel(tour, game);
    }

    private static void ShowEvents(Tour tour, GameDriver game)
    {
        foreach (var type in Enum.GetValues<EventButtonType>())
        {
            // The type's number is passed along, so each button gets a different second argument.
            IngameUI.ShowEventButton(type, (int)type, _override: true, _soundIfVisible: false);
        }

        IngameUI.instance.notifierStore.SetValue(12);
        IngameUI.instance.notifierQuests.SetValue(1);
        game.Wait(2);
        tour.Stop("events-and-badges");
    }

    private static void ShowRewards(Tour tour, GameDriver game)
    {
        UIRewards.Add(FlyingObjectType.xp, 15);
        UIRewards.Add(FlyingObjectType.coin, 20);
        UIRewards.Add(FlyingObjectType.diamond, 3);
        game.Wait(0.9f);
        tour.Stop("flying-rewards");
        // An empty queue keeps these rewards out of the next stop.
        game.WaitUntil(() => UIRewards.isEmpty);

        // Walks the enum by number with both ends included, so it relies on the status types being
        // declared in one unbroken run.
        for (var type = FlyingObjectType.foodQualityPlus; type <= FlyingObjectType.comfortPlus; type++)
        {
            // Spreads the icons by enum value: a type of value 5 starts at 0.2 of the width, the
            // next at 0.3, all at 0.3 of the height.
            UIRewards.AddStatus(type, Screen.Size * new Vector2(((int)type - 3) / 10f, 0.3f));
        }

        UIRewards.AddItem(ItemVariation.treat_01, 1, UIRewards.screenCenter);
        game.Wait(1.1f);
        tour.Stop("status-and-item");
        game.WaitUntil(() => UIRewards.isEmpty);

        // The amount has to reach the next level, or the level-up stop has nothing to show.
        PlayerData.AddXP(150);
        game.Wait(0.9f);
        tour.Stop("level-up");
        game.Wait(4);
    }

    private static void ShowItemBar(Tour tour, GameDriver game)
    {
        UISystem.SetState(UIStateID.minigame, UIStateStyle.standard);
        Inventory.SetItems([ItemType.water, ItemType.food, ItemType.treat], AnimalType.labrador, AnimalClass.large_dog);
        game.Press("Tray");
        // The drag is a share of the screen, a tenth of its width and three tenths of its height,
        // so it scales with the resolution.
        game.MoveBy(Screen.Size * new Vector2(0.1f, 0.3f));
        tour.Stop("item-bar");
    }

    private static void ShowCarePanel(Tour tour, GameDriver game)
    {
        UISystem.SetState(UIStateID.room, UIStateStyle.standard);
        game.Wait(1);
        // The stroke is started without real arguments and its progress set by hand, which holds
        // the panel at 0.6 for the stop; EndStroke then closes it.
        AnimalAction.StartStroke(null, null);
        AnimalAction.SetProgress(0.6f);
        game.Wait(1);
        tour.Stop("care-panel");
        AnimalAction.EndStroke();
    }
}
