/*
 * Plays the running game through its screens to check how helpers are hired, paid for, used up and
 * saved. The tests go to the overview first, then hire through the helpers page, the patient's
 * card or a direct call, and wait for the game to act. Refills are counted per helper type in the
 * saved leftActions, whereas the nurse is bound to one patient by helperAnimalID, which is -1
 * while she is not hired. Several tests restart the game to see that this state was kept.
 */
using Store;
using WarmPaws.Driver;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Patients;

/// <summary>
/// The helpers hired on their page by pointer, the refills they spend, and the nurse who treats her patient.
/// </summary>
public sealed class HelperTests : PlayTest
{
    /// <summary>
    /// Holds only what is announced after a test subscribes, so a hire made earlier in the same
    /// test does not show up here.
    /// </summary>
    private readonly List<(HelperType Type, bool Hired)> announced = [];

    /// <summary>
    /// Looked up at each use, as are the other properties here, so that after a restart they read
    /// the new game and not the old one.
    /// </summary>
    private static AnimalBox FirstBox => (AnimalBox)Facility.GetRoom(11)!;

    /// <summary>
    /// This is the live array of the save data, indexed by HelperType. Writing to it changes the
    /// helper's real count.
    /// </summary>
    private static int[] Left => Helpers.instance.savedata.leftActions;

    private static int Refills => Balancing.numHelperFoodActions;

    private static int Price => Balancing.diamondsHelperFood;

    [Fact]
    public void AHiredFoodHelperRefillsAnEmptyBowlAndHiringAgainStartsTheCountAfresh()
    {
        Player.ToOverview().QuietStory();
        IngameStore.SetDiamonds(40, _save: true);
        Player.OpenHelpers().HireHelper(HelperType.food);
        Assert.Equal((Refills, 40 - Price), (Left[(int)HelperType.food], IngameStore.diamonds));
        Assert.Equal(HelperState.active, Entry(HelperType.food).state);
        Player.CloseHelpers();

        var patient = InTheBox();
        // The filled bowl must cost at least one refill, hence the upper bound of Refills - 1.
        // More than one may be spent while the game runs on, so no exact number is expected.
        EmptyBowl(RoomEquipmentType.food);
        Player.WaitUntil(() => FirstBox.IsEquipmentFilled(RoomEquipmentType.food));
        Assert.InRange(Left[(int)HelperType.food], 0, Refills - 1);
        Assert.True(patient.GetSaveData().foodCount > 0);

        // The page offers no hire while refills are left, but the rule holds for every caller.
        Left[(int)HelperType.food] = 8;
        // Hiring sets the count and does not add to it: with 8 left the result is Refills, not
        // Refills + 8.
        Helpers.OnHelperButton(HelperType.food, null);
        Player.Tap("Popups/Yes");
        Assert.Equal(Refills, Left[(int)HelperType.food]);

        Restart().ToOverview();
        Assert.Equal(Refills, Left[(int)HelperType.food]);
    }

    [Fact]
    public void TheLastRefillIsAnnouncedOnceAndAnEmptyBoxNeverHasTheNurse()
    {
        Player.ToOverview().QuietStory();
        IngameStore.SetDiamonds(40, _save: true);
        Player.OpenHelpers().HireHelper(HelperType.water);
        Helpers.OnStatusChange.Subscribe(null, (type, hired) => announced.Add((type, hired)));

        var refills = Balancing.numHelperWaterActions;
        // One request more than there are refills: all but the last succeed. ToList makes the
        // requests here, before the checks read the count and the announcements.
        var answers = Enumerable.Range(0, refills + 1)
            .Select(_ => Helpers.GetHelperAction(HelperType.water, -1))
            .ToList();

        Assert.Equal(refills, answers.Count(answer => answer));
        Assert.False(answers[^1]);
        Assert.Equal([(HelperType.water, false)], announced);
        Assert.Equal(0, Left[(int)HelperType.water]);
        // Food was never hired, so it refuses at once. The box helper, asked about no animal at
        // all, must not take that for her patient, though her patient id is -1 as well.
        Assert.False(Helpers.GetHelperAction(HelperType.food, -1));
        Assert.False(Helpers.IsHelperActiveOnAnimalAction(HelperType.box, null));
    }

    // The diamonds went elsewhere while the question stood: the helper does not come, and nothing says it did.
    [Fact]
    public void AHireWhosePaymentFailsIsNotAnnounced()
    {
        Player.ToOverview().QuietStory();
        IngameStore.SetDiamonds(Balancing.diamondsHelperClean, _save: true);
        Player.OpenHelpers();
        Helpers.OnStatusChange.Subscribe(null, (type, hired) => announced.Add((type, hired)));
        Player.Tap("HelpersScreen/clean/Available");
        // The popup was opened with exactly the price in hand, and the diamonds go before Yes is
        // tapped. Payment must therefore be decided at the answer, not when the question was
        // asked.
        IngameStore.SetDiamonds(0, _save: true);
        Player.Tap("Popups/Yes");
        Player.WaitUntil(() => !UISystem.popup.uiActive);

        Assert.Empty(announced);
        Assert.Equal(0, Left[(int)HelperType.clean]);
        Assert.Equal(HelperState.lowMoney, Entry(HelperType.clean).state);
        Assert.True(Target.IsActive("HelpersScreen/clean/LowMoney"));
    }

    [Fact]
    public void TheNurseTreatsHerPatientAndFillsItsBowlsForFreeUntilItLeaves()
    {
        Player.ToOverview().QuietStory();
        Player.OpenHelpers();
        // With no patient in the hospital the nurse cannot be hired, whatever the diamonds.
        Assert.Equal(HelperState.disabled, Entry(HelperType.box).state);
        Assert.True(Target.IsActive("HelpersScreen/NoPatients"));
        Player.CloseHelpers();

        var patient = InTheBox();
        IngameStore.SetDiamonds(40, _save: true);
        var phase = patient.diseasePhase;
        Player.OpenHelpers().PickPatientForNurse(patient.id);
        Player.Wait(0.5f);
        Player.HireHelper(HelperType.box);

        Assert.Equal(patient.id, Helpers.helperAnimalID);
        // Hiring her completes the step that is due straight away, and no minigame may be opened
        // for the player.
        Assert.True(patient.diseasePhase > phase, "the nurse did the next step herself");
        Assert.Null(MinigameManager.activeGame);
        Assert.Equal(HelperState.active, Entry(HelperType.box).state);
        Player.CloseHelpers();

        EmptyBowl(RoomEquipmentType.water);
        Player.WaitUntil(() => FirstBox.IsEquipmentFilled(RoomEquipmentType.water));
        // No water helper was hired, so the count was 0 before the bowl was filled. It must stay
        // at 0 and not fall below, because the nurse spends no refills.
        Assert.Equal(0, Left[(int)HelperType.water]);

        Restart().ToOverview();
        Assert.Equal(patient.id, Helpers.helperAnimalID);
        // The nurse outlasts a restart but not her patient: its discharge sets the id back to -1.
        Helpers.OnAnimalDischarged(patient.id);
        Assert.Equal(-1, Helpers.helperAnimalID);
    }

    // The card offers her for the patient in view; once hired, it says that she looks after it.
    [Fact]
    public void ThePatientsCardHiresTheNurseForIt()
    {
        Player.ToOverview().QuietStory();
        var patient = InTheBox();
        IngameStore.SetDiamonds(40, _save: true);
        patient.OnTherapy(false);
        Player.Wait(1.5f);

        Player.Tap("clipboard");
        Player.Tap("Clipboard/Hire");
        Player.Tap("Popups/Yes");
        Player.Wait(1.5f);

        Assert.Equal(patient.id, Helpers.helperAnimalID);
        Assert.True(Target.IsActive("Clipboard/NurseHere"));
        Assert.False(Target.IsActive("Clipboard/NurseCosts"));
    }

    [Fact]
    public void AnOlderRecordWithFourRefillCountsLoadsWithTheNurseUnhired()
    {
        Player.ToOverview().QuietStory();
        // Four counts come from a record with no entry for the last helper type. Loading adds a 0
        // for it, as lookups by type would otherwise run past the end.
        Helpers.instance.SetSaveData(SafeXml.Write(new HelpersSaveData { leftActions = [0, 3, 4, 5] }), 0);

        Assert.Equal([0, 3, 4, 5, 0], Left);
        Assert.Equal(-1, Helpers.helperAnimalID);
    }

    // The arrows that leaf round the ring stand beside the cards, not on their words.
    [Fact]
    public void TheRingsArrowsLeaveEveryCardFree()
    {
        Player.ToOverview().QuietStory().OpenHelpers();

        foreach (var arrow in new[] { "Previous", "Next" })
        {
            var side = ((UiNode)Target.Find($"{HelpersName}/{arrow}")).ScreenRect;
            foreach (var card in ((UiNode)Target.Find($"{HelpersName}/Window/Cards")).Children.OfType<UiNode>())
            {
                var rect = card.ScreenRect;
                // Only the horizontal extent counts: the card must end where the arrow begins or
                // earlier, or begin where it ends or later. Touching edges pass, and a card above
                // or below an arrow would still fail.
                var apart = rect.Max.X <= side.Min.X || side.Max.X <= rect.Min.X;
                Assert.True(apart, $"{arrow} {side} lies on {card.Name} {rect}");
            }
        }
    }

    private const string HelpersName = "HelpersScreen";

    private static HelperEntry Entry(HelperType type) => Helpers.instance.entries[(int)type]!;

    /// <summary>
    /// Empties the bowl of the furniture now in the first box, so the box must already be
    /// furnished.
    /// </summary>
    private static void EmptyBowl(RoomEquipmentType supply) =>
        FirstBox.currentFurniture!.equipments[(int)supply]!.Clear(false);

    /// <summary>
    /// The patient needs a room before it can be teleported. The second wait lasts until the room
    /// view is up and its transition is over, as taps and page changes during a transition could go
    /// astray.
    /// </summary>
    private AnimalData InTheBox()
    {
        var patient = AnimalFactory.GenerateAnimal(AnimalType.labrador, 0, null)!;
        Player.WaitUntil(() => patient.currentRoom is not null);
        Facility.TeleportTo(FirstBox, patient);
        Player.WaitUntil(() => patient.currentRoom == FirstBox && UISystem.currentState == UIStateID.room
            && !UISystem.IsTransitionActive());
        return patient;
    }
}
