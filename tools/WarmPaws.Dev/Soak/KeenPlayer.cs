using Store;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Quests;
using WarmPaws.Rules.World;

namespace WarmPaws.Dev.Soak;

/// <summary>
/// A keen player's turn, by pointer alone: take today's present, go on with a patient who waits, open what lies on
/// the lawn, collect what the quests have earned, follow the story, buy a room that the purse affords, now and then
/// raise a box or buy a look, and otherwise heal the next patient, caring for it in its box.
/// </summary>
internal sealed class KeenPlayer(Dice dice, PatientWatch patients)
{
    private const double UpgradeChance = 0.3;
    private const double LookChance = 0.25;
    private const double LexiconChance = 0.05;
    private const float SpendShare = 0.7f;
    private const int MostTriesOfAQuest = 2;
    private const int MostTriesOfALook = 3;

    /// <summary>Longer than a patient takes to soil a clean box.</summary>
    private const int DirtFrames = 300 * 60;

    private static readonly ActionType[] Cares =
    [
        ActionType.feed, ActionType.water, ActionType.clean, ActionType.treats, ActionType.stroke, ActionType.undef,
    ];

    private static readonly HashSet<ActionType> WaysOfTheirOwn =
    [
        ActionType.hire_helper, ActionType.collect_loot, ActionType.buy_room, ActionType.room_upgrade,
        ActionType.status_full_comfort, ActionType.decorate_room, ActionType.place_decoration,
    ];

    private readonly Dictionary<string, int> questTries = [];

    // A slot that the camera of decoration mode keeps out of sight is left after a few tries.
    private readonly Dictionary<int, int> lookTries = [];

    /// <summary>Makes one move and names it.</summary>
    public string Turn(GameDriver game)
    {
        if (game.CanReach("DailyBonus"))
        {
            game.CollectDailyReward().ClosePage();
            return "took today's present";
        }

        if (patients.Halted() is { } halted)
        {
            game.ContinuePatient(halted, CareWith(game));
            return $"went on with patient {halted.id}";
        }

        if (HasBoxOnTheLawn())
        {
            game.OpenLootBox();
            return "opened a box on the lawn";
        }

        if (BoxTimer.ready && game.CanReach("TimedBox"))
        {
            game.CollectTimedBox();
            return "opened the timed box";
        }

        if (DoneQuest() is { } done)
        {
            game.OpenQuests().CollectQuest(done.id).ClosePage();
            return $"collected {done.id}";
        }

        return Spend(game) ?? FollowStory(game) ?? Heal(game);
    }

    private static bool HasBoxOnTheLawn()
    {
        foreach (var box in LootSpawner.instance.boxes)
        {
            if (box is { opening: false })
            {
                return true;
            }
        }

        return false;
    }

    private static QuestInfo? DoneQuest()
    {
        foreach (var id in QuestSystem.activeQuests)
        {
            if (QuestSystem.GetInfo(id) is { } quest && quest.IsDone())
            {
                return quest;
            }
        }

        return null;
    }

    /// <summary>What the next level of the room costs in coins, if the store sells it for coins now.</summary>
    private static int? NextLevelPrice(Room room)
    {
        var info = DecoManager.GetInfo(room.decoType);
        if (room.locked || info is null || room.level >= info.maxLevel)
        {
            return null;
        }

        var offer = IngameStore.GetItem(DecoManager.GetUpgradeID(room.decoType, room.level), _testSKU: false);
        return offer is { isPurchasableForCoins: true, locked: false } ? offer.priceCoins : null;
    }

    /// <summary>
    /// In the box, what the story asks for now, else a care that a running quest asks for this patient, else a care
    /// that a child likes to give, or none.
    /// </summary>
    private Action<AnimalData> CareWith(GameDriver game)
    {
        var liked = Cares[dice.Range(0, Cares.Length)];
        if (StoryWays.RunningStoryQuest() is { } quest && !WaysOfTheirOwn.Contains(quest.objective.action))
        {
            return CareFor(game, quest.objective.action);
        }

        return patient => CareFor(game, QuestCare(patient) ?? liked)(patient);
    }

    /// <summary>The care of the box that a running quest asks for, when it may be given to this patient.</summary>
    private static ActionType? QuestCare(AnimalData patient)
    {
        foreach (var id in QuestSystem.activeQuests)
        {
            var objective = QuestSystem.GetInfo(id)?.objective;
            var isForAnyone = objective is null || objective.animal < AnimalType.labrador;
            var isCare = objective is not null && objective.action != ActionType.undef
                && Array.IndexOf(Cares, objective.action) >= 0;
            if (isCare && (isForAnyone || objective!.animal == patient.type))
            {
                return objective!.action;
            }
        }

        return null;
    }

    private static Action<AnimalData> CareFor(GameDriver game, ActionType care)
    {
        if (care != ActionType.clean)
        {
            return patient => game.CareFor(care, patient);
        }

        // A box is clean again after each patient, and only a long stay soils it: the keen child who is asked to
        // clean waits with the patient in its box until the cleaning button answers.
        return patient =>
        {
            var frames = 0;
            game.WaitUntil(() => game.CanReach($"{ActionButtonType.clean}") || patient.currentRoom != patient.box
                || ++frames > DirtFrames, DirtFrames * GameDriver.FrameSeconds * 2, "the box needs cleaning");
            game.CareFor(care, patient);
        };
    }

    private string? Spend(GameDriver game)
    {
        // When the story asks for savings, the keen child saves.
        if (StoryWays.RunningStoryQuest() is { objective.action: ActionType.have_coins })
        {
            return null;
        }

        var coins = IngameStore.coins;
        foreach (var room in Facility.rooms)
        {
            if (room.level == 0 && NextLevelPrice(room) is { } price && price <= coins)
            {
                game.BuyRoom(room);
                return $"bought {room.roomName}";
            }
        }

        if (dice.Value() < UpgradeChance && CheapestUpgrade(coins * SpendShare) is { } box)
        {
            game.ChooseToDecorate(box).UpgradeChosen().LeaveDecoMode();
            return $"raised {box.roomName}";
        }

        if (dice.Value() < LookChance && AffordableLook(coins * SpendShare) is { } container)
        {
            lookTries[container.id] = lookTries.GetValueOrDefault(container.id) + 1;
            game.ChooseToDecorate(container).BuyALook().LeaveDecoMode();
            return $"bought a look for {container.id}";
        }

        if (dice.Value() < LexiconChance)
        {
            game.OpenLexicon().ClosePage();
            return "read the lexicon";
        }

        return null;
    }

    private static Room? CheapestUpgrade(float budget)
    {
        Room? cheapest = null;
        var lowest = int.MaxValue;
        foreach (var room in Facility.rooms)
        {
            if (room.level > 0 && NextLevelPrice(room) is { } price && price <= budget && price < lowest)
            {
                cheapest = room;
                lowest = price;
            }
        }

        return cheapest;
    }

    private DecoContainer? AffordableLook(float budget)
    {
        List<DecoContainer> affordable = [];
        foreach (var container in Facility.GetAllDecoContainer())
        {
            var isUsable = !container.locked && lookTries.GetValueOrDefault(container.id) < MostTriesOfALook
                && (container is not Room room || (room.level > 0 && room.decoratable));
            if (isUsable && CheapestNewLook(container) <= budget)
            {
                affordable.Add(container);
            }
        }

        return affordable.Count == 0 ? null : affordable[dice.Range(0, affordable.Count)];
    }

    /// <summary>The fewest coins for a look of the container that the player does not own yet.</summary>
    private static int CheapestNewLook(DecoContainer container)
    {
        var cheapest = int.MaxValue;
        foreach (var variation in DecoManager.GetInfo(container.decoType)?.variations ?? [])
        {
            var id = DecoManager.GetStoreID(container.decoType, variation.variationID);
            if (variation.variationID != 0 && DecoManager.GetStock(container.decoType, variation.variationID) == 0
                && IngameStore.GetItem(id, _testSKU: false) is { isPurchasableForCoins: true, locked: false } offer)
            {
                cheapest = Math.Min(cheapest, offer.priceCoins);
            }
        }

        return cheapest;
    }

    private string? FollowStory(GameDriver game)
    {
        if (StoryWays.RunningStoryQuest() is not { } quest || !WaysOfTheirOwn.Contains(quest.objective.action))
        {
            return null;
        }

        var tries = questTries.GetValueOrDefault(quest.id);
        if (tries >= MostTriesOfAQuest)
        {
            return null;
        }

        questTries[quest.id] = tries + 1;
        game.PlayFor(quest);
        return $"played for {quest.id}";
    }

    private string Heal(GameDriver game)
    {
        var patient = game.HealNextPatient(CareWith(game));
        return $"healed patient {patient.id}";
    }
}
