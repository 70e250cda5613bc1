using Store;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Quests;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Driver;

/// <summary>
/// The story played as a child plays it: each quest's deed done by pointer, the quest collected on its page, and on to
/// the next. What a patient's stay can bring is done with the next patients; the rest in the store, on the lawn and on
/// the pages.
/// </summary>
public static class StoryWays
{
    private const float ArrivalSeconds = 300;
    private const float StepSeconds = 60;
    private const float SettleSeconds = 1;
    private const float FollowSeconds = 0.05f;
    private const int MostPatientsForAQuest = 25;
    private const int TreatsForFullCare = 5;
    private const float DailyCheckSeconds = 20;
    private const string DailyButton = "DailyBonus";

    private const int LaboratoryID = 4;
    private const int FirstBoxID = 11;
    private const int FirstGardenSlotID = 200;

    private static Room Reception => Facility.GetRoom(1)!;

    private static DecoContainer GardenPiece()
    {
        foreach (var container in Facility.GetAllDecoContainer())
        {
            if (container.id == FirstGardenSlotID)
            {
                return container;
            }
        }

        throw new DriverException($"The garden has no slot {FirstGardenSlotID}.");
    }

    extension(GameDriver game)
    {
        /// <summary>Plays the story quest that runs now until it is done, collects it, and answers it.</summary>
        public QuestInfo PlayStoryQuest()
        {
            var quest = RunningStoryQuest() ?? throw new DriverException("No story quest runs.");
            game.PlayFor(quest);
            game.OpenQuests().CollectQuest(quest.id).ClosePage();
            return quest;
        }

        /// <summary>Does what the quest asks, by pointer, until it is done.</summary>
        public GameDriver PlayFor(QuestInfo quest)
        {
            switch (quest.objective.action)
            {
                case ActionType.collect_daily_bonus:
                    game.ComeBackTomorrow().CollectDailyReward().ClosePage();
                    break;
                case ActionType.hire_helper:
                    game.HireWaterHelper();
                    break;
                case ActionType.collect_loot:
                    game.OpenLootBox();
                    break;
                case ActionType.buy_room:
                    game.BuyRoom(Facility.GetRoom(LaboratoryID)!);
                    break;
                case ActionType.room_upgrade:
                    game.UpgradeFirstBox();
                    break;
                case ActionType.status_full_comfort:
                    game.UpgradeFirstBoxToTopComfort().HealUntilDone(quest);
                    break;
                case ActionType.decorate_room:
                    game.Decorate(Reception);
                    break;
                case ActionType.place_decoration:
                    game.Decorate(GardenPiece());
                    break;
                default:
                    game.HealUntilDone(quest);
                    break;
            }

            game.WaitUntil(quest.IsDone, what: $"{quest.id} is done");
            return game;
        }

        /// <summary>Earns with patients what the cheapest look costs, and buys it for the room or the piece.</summary>
        public GameDriver Decorate(DecoContainer container)
        {
            game.EarnCoins(DecoWays.CheapestLook(container));
            return game.ChooseToDecorate(container).BuyALook().LeaveDecoMode();
        }

        /// <summary>
        /// Hires the water helper, the cheapest, on the helpers' page, and closes the page unless the hire has closed
        /// it.
        /// </summary>
        public GameDriver HireWaterHelper()
        {
            game.OpenHelpers().HireHelper(HelperType.water);
            game.Wait(SettleSeconds);
            return Helpers.instance.uiActive ? game.CloseHelpers() : game.ClosePopups();
        }

        /// <summary>
        /// Raises the first box by a level in decoration mode, after earning with patients what the upgrade costs.
        /// </summary>
        public GameDriver UpgradeFirstBox()
        {
            var box = Facility.GetRoom(FirstBoxID)!;
            var upgrade = DecoManager.GetUpgradeID(box.decoType, box.level);
            game.EarnCoins(IngameStore.GetItem(upgrade, _testSKU: false)?.priceCoins ?? 0);
            return game.ChooseToDecorate(box).UpgradeChosen().LeaveDecoMode();
        }

        /// <summary>
        /// Upgrades the first box until a patient there has the best comfort. One that lands in another box has not,
        /// and the next patients are healed until one stays in this one.
        /// </summary>
        public GameDriver UpgradeFirstBoxToTopComfort()
        {
            var box = Facility.GetRoom(FirstBoxID)!;
            while (Balancing.GetComfortStatusLevelByFurnitureLevel(box.level) < Balancing.topComfortLevel)
            {
                game.UpgradeFirstBox();
            }

            return game;
        }

        /// <summary>Heals patients until the purse holds that many coins.</summary>
        public GameDriver EarnCoins(int coins)
        {
            for (var patients = 0; IngameStore.coins < coins; patients++)
            {
                if (patients == MostPatientsForAQuest)
                {
                    throw new DriverException($"{coins} coins are not earned after {patients} patients.");
                }

                game.HealNextPatient();
            }

            return game;
        }

        /// <summary>
        /// The first present of a new game waits for the next calendar day: the game is left open overnight, and the
        /// HUD's check finds the new day.
        /// </summary>
        public GameDriver ComeBackTomorrow()
        {
            var overnight = TimeSpan.FromDays(1);
            game.Options.Clock.Advance(overnight);
            game.WaitUntil(() => Target.IsActive(DailyButton), DailyCheckSeconds, "the new day's present is offered");
            return game;
        }

        /// <summary>Heals one patient after another, caring for each as the quest asks, until it is done.</summary>
        public GameDriver HealUntilDone(QuestInfo quest)
        {
            for (var patients = 0; !quest.IsDone(); patients++)
            {
                if (patients == MostPatientsForAQuest)
                {
                    throw new DriverException($"{quest.id} is not done after {patients} patients.");
                }

                game.HealNextPatient(patient => game.CareFor(quest.objective.action, patient));
            }

            return game;
        }

        /// <summary>
        /// Heals the patient who waits in the reception, from the examination to the report, and while it waits in its
        /// box does what the care asks there.
        /// </summary>
        public AnimalData HealNextPatient(Action<AnimalData>? inBox = null)
        {
            game.WaitUntil(() => Reception.animal is { icon: not null } waiting && waiting.IsReady(), ArrivalSeconds,
                "a patient waits in the reception");
            var patient = Reception.animal!;
            game.ClosePopups();
            game.WaitUntilSettled();

            // The scene takes no tap while the camera still glides back to the overview.
            game.WaitUntil(CamControl.IsAtTarget);
            game.BringIntoView(Reception.Node);
            game.Tap("Reception 1/Tap");
            game.WaitUntil(() => Room.selected == Reception && !UISystem.IsTransitionActive());
            game.WaitUntil(() => patient.IsReady(), StepSeconds);
            game.Tap("RoomActions/therapy");
            game.WaitUntil(() => MinigameManager.activeGame is MinigameExamination exam && !exam.IsDestroyed);
            game.Complete(TherapyID.examination);
            game.WaitUntil(() => patient.nextTherapy != TherapyID.examination, StepSeconds, "the patient was examined");
            return game.FinishCourse(patient, inBox);
        }

        /// <summary>
        /// Takes up a patient whose course has begun, where it stands in its box: looks at it there and goes on from
        /// the step it has come to, to the report.
        /// </summary>
        public AnimalData ContinuePatient(AnimalData patient, Action<AnimalData>? inBox = null)
        {
            var room = patient.currentRoom ?? throw new DriverException($"{patient.Node} stands in no room.");
            game.ClosePopups();
            game.WaitUntil(CamControl.IsAtTarget);
            game.BringIntoView(room.Node);
            game.Tap($"{room.Node.Name}/Tap");
            game.WaitUntil(
                () => Room.selected == room && !UISystem.IsTransitionActive(), what: $"{room.Node} is entered");
            game.WaitUntil(() => patient.IsReady(), StepSeconds, "the patient is ready");
            if (Diseases.GetType(patient.nextTherapy) != TherapyType.wait)
            {
                game.Tap("RoomActions/therapy");
            }

            return game.FinishCourse(patient, inBox);
        }

        /// <summary>From the step after the examination to the stamped report and the patient's way home.</summary>
        public AnimalData FinishCourse(AnimalData patient, Action<AnimalData>? inBox)
        {
            var cared = false;
            while (patient.nextTherapy != TherapyID.report && MinigameManager.activeGame is not MinigameReport)
            {
                // The care may outlast the wait; the step is then taken up where the wait left it.
                var next = patient.nextTherapy;
                if (Diseases.GetType(next) == TherapyType.wait && !cared)
                {
                    game.WaitInBox(patient);
                    inBox?.Invoke(patient);
                    cared = true;
                }

                game.Treat(patient, next);
            }

            game.WaitUntil(() => MinigameManager.activeGame is MinigameReport, StepSeconds, "the patient's report");
            game.StampReport();
            game.WaitUntil(() => patient.IsDestroyed, StepSeconds, "the patient has gone home");
            game.WaitUntil(() => UISystem.currentState == UIStateID.ingame && !UISystem.IsTransitionActive()
                && UIRewards.isEmpty);
            return patient;
        }

        /// <summary>
        /// One step of the course. A wait runs down in the box, and the therapy button there brings the next step; a
        /// minigame is played as a child plays it.
        /// </summary>
        public GameDriver Treat(AnimalData patient, TherapyID therapy)
        {
            if (Diseases.GetType(therapy) == TherapyType.wait)
            {
                game.WaitUntil(() => patient.nextTherapy != therapy, ArrivalSeconds, $"{therapy} ran down");
                game.WaitUntilSettled();
                game.Tap("RoomActions/therapy");
                return game;
            }

            // A step whose room the hospital lacks sends the patient on with its report.
            game.WaitUntil(() => MinigameManager.activeGame is { } started
                && (started.therapy == therapy || started is MinigameReport) && !OverlaySwitcher.transitionActive
                && !UISystem.IsTransitionActive(), StepSeconds, $"{therapy} began");
            if (MinigameManager.activeGame is MinigameReport)
            {
                return game;
            }

            var run = MinigameManager.activeGame!;
            if (run is MinigameRubbing or MinigamePick or MinigameBandage)
            {
                game.Wait(SettleSeconds);
                game.DropOnPatient();
                game.WaitUntil(() => run.phase == MinigamePhase.waitForPlayer, what: $"{therapy} took its tool");
                game.Wait(SettleSeconds);
                game.PlayTool();
            }
            else
            {
                game.Complete(therapy);
            }

            game.WaitUntil(() => patient.nextTherapy != therapy, StepSeconds, $"{therapy} came to its end");
            return game;
        }

        /// <summary>In the box, with the care buttons of the action bar: what that deed needs of a child.</summary>
        public GameDriver CareFor(ActionType deed, AnimalData patient)
        {
            switch (deed)
            {
                case ActionType.feed:
                    return game.GiveItem(ActionButtonType.giveFood, ItemVariation.food_std);
                case ActionType.water:
                    return game.GiveItem(ActionButtonType.giveWater, ItemVariation.water_std);
                case ActionType.clean:
                    return game.GiveItem(ActionButtonType.clean, ItemVariation.clean_std);
                case ActionType.open_door:
                    game.Tap($"{ActionButtonType.flap}");
                    return game;
                case ActionType.stroke:
                    game.Tap($"{ActionButtonType.stroke}");
                    game.Complete(TherapyID.stroke);
                    return game;
                case ActionType.treats:
                    return game.GiveItem(ActionButtonType.giveTreat, ItemVariation.treat_std);
                case ActionType.status_full_care:
                    for (var treat = 0; treat < TreatsForFullCare; treat++)
                    {
                        game.GiveItem(ActionButtonType.giveTreat, ItemVariation.treat_std);
                    }

                    return game;
                case ActionType.status_full_food:
                    return game.GiveItem(ActionButtonType.giveFood, PremiumFoodOf(patient));
                case ActionType.status_full_condition:
                    game.GiveItem(ActionButtonType.giveFood, ItemVariation.food_std);
                    game.GiveItem(ActionButtonType.giveWater, ItemVariation.water_std);
                    return game.GiveItem(ActionButtonType.clean, ItemVariation.clean_std);
                default:
                    return game;
            }
        }

        /// <summary>Presses the care button, and drags that item from the tray it brings onto the patient.</summary>
        public GameDriver GiveItem(ActionButtonType button, ItemVariation variation)
        {
            var patient = Room.selected?.animal ?? throw new DriverException("No patient is in view.");
            if (!game.WaitForButton(button, patient))
            {
                return game;
            }

            game.Tap($"{button}");
            game.WaitUntil(() => SlotOf(variation) is not null && !UISystem.IsTransitionActive(),
                what: $"the tray offers {variation}");
            game.Reach("ItemBar/Tray");
            game.Wait(SettleSeconds);
            var slot = SlotOf(variation)!;
            var from = slot.ScreenRect.Center;
            game.MoveBy(from - game.Pointer, seconds: 0);
            Engine.Input.Post(Engine.InputEvent.Down(from));
            game.Step();
            game.MoveBy(game.DropPoint() - game.Pointer);
            game.MoveBy(game.DropPoint() - game.Pointer, FollowSeconds);
            game.Release();
            game.Wait(SettleSeconds);
            return game;
        }

        /// <summary>
        /// Waits, as a child waits for the bowl to empty, until the care button answers; false when the patient's wait
        /// in the box ran out first.
        /// </summary>
        public bool WaitForButton(ActionButtonType button, AnimalData patient)
        {
            var name = $"{button}";
            game.WaitUntil(() => game.CanReach(name) || Diseases.GetType(patient.nextTherapy) != TherapyType.wait
                || patient.currentRoom != patient.box, ArrivalSeconds, $"{name} answers");
            return game.CanReach(name) && patient.currentRoom == patient.box;
        }

        /// <summary>Waits until the patient stands in its box and the player looks at it there.</summary>
        public GameDriver WaitInBox(AnimalData patient)
        {
            game.WaitUntil(() => patient.box is { } box && patient.currentRoom == box && Room.selected == box
                && UISystem.currentState == UIStateID.room && !UISystem.IsTransitionActive()
                && !OverlaySwitcher.transitionActive, StepSeconds, "the patient waits in its box");
            game.Wait(SettleSeconds);
            return game;
        }
    }

    /// <summary>The story quest that runs now, if one does.</summary>
    public static QuestInfo? RunningStoryQuest()
    {
        foreach (var quest in QuestSystem.instance.questCategories[0].quests)
        {
            if (quest.active)
            {
                return quest;
            }
        }

        return null;
    }

    // The first premium meal that the species likes.
    private static ItemVariation PremiumFoodOf(AnimalData patient)
    {
        foreach (var item in Inventory.instance.items)
        {
            if (item is { type: ItemType.food, standard: false, isUsedUp: false }
                && item.IsForAnimal(patient.type, patient.family))
            {
                return item.variation;
            }
        }

        throw new DriverException($"No premium food suits the {patient.type}.");
    }

    // The slot in the item tray that holds that item.
    private static UiNode? SlotOf(ItemVariation variation)
    {
        if (!Target.IsActive("ItemBar/Tray"))
        {
            return null;
        }

        foreach (var slot in Target.Find("ItemBar/Tray").GetAllBelow<Slot>(false))
        {
            if (slot.item?.variation == variation && slot.Node is UiNode node && node.ActiveInScene)
            {
                return node;
            }
        }

        return null;
    }
}
