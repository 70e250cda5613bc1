/*
 * Shows the helpers' page, the loot boxes and the timed box in a game whose clock stands at
 * Easter, then boots a second game in Advent for the presents. The steps of the first game share
 * its state: ShowPage ends back at the overview, where ShowLoot and ShowTimedBox tap their boxes.
 * ShowTimedBox comes last and moves the clock forward, so the earlier steps run before that jump.
 */
using Store;
using WarmPaws.Driver;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Dev.Tours;

/// <summary>The helpers' page empty and with helpers hired, every loot box closed and opening, the timed box waiting
/// and ripe.</summary>
internal static class HelpersLeg
{
    private const int Diamonds = 40;

    private static readonly DateTimeOffset Easter = new(2026, 4, 1, 10, 0, 0, TimeSpan.Zero);
    private static readonly DateTimeOffset Advent = new(2026, 12, 20, 10, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The position is the spot index, so bigBox goes to spots 0 and 4. A spot that already holds
    /// loot keeps it and its entry is passed over.
    /// </summary>
    private static readonly LootBoxType[] Kinds =
    [
        LootBoxType.bigBox, LootBoxType.coin, LootBoxType.easterEgg, LootBoxType.bag, LootBoxType.bigBox,
        LootBoxType.coin, LootBoxType.easterEgg,
    ];

    public static void Walk(Tour tour)
    {
        var game = tour.Boot(tour.Options with { Clock = new(Easter) }).ToOverview().QuietStory();
        ShowPage(tour, game);
        ShowLoot(tour, game, "loot", Kinds);
        ShowTimedBox(tour, game);

        game = tour.Boot(tour.Options with { Clock = new(Advent) }).ToOverview().QuietStory();
        ShowLoot(tour, game, "gift", LootBoxType.xmasPresent, LootBoxType.xmasPresent);
    }

    private static void ShowPage(Tour tour, GameDriver game)
    {
        game.OpenHelpers();
        tour.Stop("page-empty");
        game.CloseHelpers();

        var patient = AnimalFactory.GenerateAnimal(AnimalType.labrador, 0, null)!;
        // The patient must have been given a room before it is moved into box 11, or that
        // assignment could still follow the move.
        game.WaitUntil(() => patient.currentRoom is not null);
        ((AnimalBox)Facility.GetRoom(11)!).SetAnimal(patient, false);
        IngameStore.SetDiamonds(Diamonds, _save: true);
        game.OpenHelpers();
        game.HireHelper(HelperType.food).HireHelper(HelperType.water);
        game.Tap("HelpersScreen/Pick");
        game.Wait(0.5f);
        tour.Stop("patient-list");
        // The row is addressed by the patient's own id, so the tap picks the one generated above.
        game.Tap($"Patients/{patient.id}");
        game.Wait(0.5f);
        tour.Stop("page-nurse-picked");
        game.HireHelper(HelperType.box);
        game.Wait(0.3f);
        tour.Stop("page-full");
        game.CloseHelpers();

        // In the nurse's box the action bar wears the helpers' faces, and the card says that she looks after it.
        Facility.TeleportTo(Facility.GetRoom(11), patient);
        game.WaitUntil(() => Room.selected is not null && UISystem.currentState == UIStateID.room
            && !UISystem.IsTransitionActive());
        game.Wait(1.5f);
        tour.Stop("room-helpers");
        game.Tap("clipboard");
        game.Wait(1);
        tour.Stop("clipboard-nurse");
        game.Tap("Clipboard/Close");
        game.Wait(1);
        game.Tap("Hud/Home");
        // Waits for the room to be left and the transition to end, since the next steps tap things
        // in the overview.
        game.WaitUntil(() => Room.selected is null && UISystem.currentState == UIStateID.ingame
            && !UISystem.IsTransitionActive());
    }

    // Every kind that the season allows, one at each spot, in the order of the spots.
    private static void ShowLoot(Tour tour, GameDriver game, string stop, params LootBoxType[] kinds)
    {
        var spawner = LootSpawner.instance;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (!spawner.IsLootAt(i))
            {
                // Place takes the index of the entry, not the entry itself. The kind must be
                // listed in lootBoxInfos: FindIndex gives -1 otherwise and the next line throws.
                var info = Array.FindIndex(spawner.lootBoxInfos, each => each.type == kinds[i]);
                spawner.Place(i, info, spawner.lootBoxInfos[info].numMin);
            }
        }

        game.Wait(1);
        tour.Stop($"{stop}-closed");
        // This is the last entry of boxes, and it must hold a box. Its path is built from the
        // parent's and its own node name, which tells it apart from boxes at other spots.
        var first = spawner.boxes[^1]!;
        game.Tap($"{first.Node.Parent!.Name}/{first.Node.Name}");
        game.Wait(0.45f);
        tour.Stop($"{stop}-opening");
        game.WaitUntil(() => first.Node.IsDestroyed);
    }

    private static void ShowTimedBox(Tour tour, GameDriver game)
    {
        tour.Stop("timed-waiting");
        // Moves the game's clock instead of waiting, one second past the limit: a box needing 3600
        // seconds gets 3601.
        game.Options.Clock.Advance(TimeSpan.FromSeconds(BoxTimer.instance.secondsToOpen + 1));
        game.Wait(1.5f);
        tour.Stop("timed-ripe");
        game.Tap("TimedBox");
        game.Wait(0.5f);
        tour.Stop("timed-opening");
        // Once the box is closed again the reloaded stop can follow; the wait is given 5 seconds.
        game.WaitUntil(() => BoxTimer.instance.closed, seconds: 5);
        game.Wait(1);
        tour.Stop("timed-reloaded");
    }
}
