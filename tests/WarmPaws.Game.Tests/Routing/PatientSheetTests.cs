/*
 * Checks the two views of a patient's stay, the clipboard with its list of steps and the report
 * that counts up the coins, by tapping through the real interface. Admit restores a patient whose
 * phase decides what is still to come: for P_vaccination, phase 0 is the examination, 1 the
 * vaccination and 2 the report. The report tests read the expected coins from GetReportData before
 * the report opens and then follow its timed animation with FirstStatus and StampOffered. TapStep
 * chooses a step on the card, which may close the card, lead to a room or start the treatment.
 */
using Store;
using WarmPaws.Driver;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Routing;

/// <summary>The clipboard and the report of a real patient in its box.</summary>
public sealed class PatientSheetTests : RoutingTest
{
    /// <summary>
    /// Both times are game seconds counted from the moment the report is on screen. The waits add
    /// 0.1 to land just past them: 2.6 seconds shows the first status only, and a further 6.5 - 2.5
    /// = 4 seconds brings the clock to 6.6, when the stamp is out.
    /// </summary>
    private const float FirstStatus = 2.5f;
    private const float StampOffered = 6.5f;

    [Fact]
    public void TheActionBarOpensTheClipboardWithTheCardTheStatusAndTheSteps()
    {
        Admit(AnimalType.cat, DiseaseID.P_vaccination, 2, FirstBox);
        Player.Tap("clipboard");
        WaitForState(UIStateID.clipboard);

        Assert.Contains("Bello", Clipboard.instance!.card.txtName!.Text, StringComparison.Ordinal);
        Player.WaitUntil(() => Clipboard.instance.statusList!.Node.ActiveInScene);
        Assert.NotNull(Clipboard.instance.statusList!.symbolCondition!.Sprite);

        // The vaccination is done and ticked; the report is still to come.
        var steps = Clipboard.instance.steps;
        Assert.Equal([TherapyID.vaccination, TherapyID.report], steps.Select(step => step.therapy));
        Assert.True(steps[0].Node.Find("check")!.Active);
        Assert.False(steps[1].Node.Find("check")!.Active);

        Player.PressBack();
        WaitForState(UIStateID.room);
    }

    [Fact]
    public void TheReportCountsUpTheStayShowsEachStatusAndThenOffersTheStamp()
    {
        var patient = Admit(AnimalType.labrador, DiseaseID.P_vaccination, 2, FirstBox);
        var expected = patient.GetReportData().GetCoinsTotal();
        Player.Tap("therapy");
        Player.WaitUntil(() => MinigameManager.activeGame is MinigameReport && !OverlaySwitcher.transitionActive);
        var report = (Report)MinigameUI.GetScreen(MinigameScreenID.report)!;
        Player.WaitUntil(() => report.Node.ActiveInScene);
        Assert.True(report.statusList!.Node.Active);
        // A status symbol is hidden by a scale of zero and not by switching its node off, so the
        // scale tells which ones have been shown.
        Assert.All(report.statusSymbols, symbol => Assert.Equal(Vector3.Zero, symbol.LocalScale));

        Player.Wait(FirstStatus + 0.1f);
        Assert.Equal(Vector3.One, report.statusSymbols[0].LocalScale);
        Assert.Equal(Vector3.Zero, report.statusSymbols[1].LocalScale);
        Assert.False(Target.IsActive("ItemBar/Slot"));

        Player.Wait(StampOffered - FirstStatus);
        Assert.All(report.statusSymbols, symbol => Assert.Equal(Vector3.One, symbol.LocalScale));
        Player.Reach("ItemBar/Slot");
        // The coins are still counting when the stamp can be reached, so the total is compared
        // only after two more seconds.
        Player.Wait(2);
        Assert.Equal(expected, report.GetCoins());

        Player.Complete(TherapyID.report).Complete(TherapyID.discharge);
        WaitAtOverview();
    }

    [Fact]
    public void AStepOnTheCardLeadsToItsRoomOnlyWhenThatRoomIsStillToBeFurnished()
    {
        // The vaccination's room stands furnished: its step closes the card, and the player stays where she is. The
        // ultrasound's room does not: its step leads there.
        Admit(AnimalType.cat, DiseaseID.P_vaccination, 1, FirstBox);
        Player.Tap("clipboard");
        WaitForState(UIStateID.clipboard);
        TapStep(0);
        WaitForState(UIStateID.room);
        Assert.Same(Facility.GetRoom(FirstBox), Room.selected);

        // The second patient gets the next box, since the first one still occupies FirstBox.
        Admit(AnimalType.alpaca, DiseaseID.G_gastroenteritis, 1, FirstBox + 1);
        Player.Tap("clipboard");
        WaitForState(UIStateID.clipboard);
        // The step is looked up by its therapy, so the test does not depend on how many steps the
        // card lists before the ultrasound.
        TapStep(Clipboard.instance!.steps.ToList().FindIndex(step => step.therapy == TherapyID.ultrasonic));
        Player.WaitUntil(() => Room.selected?.roomType == RoomType.ultrasonic && !UISystem.IsTransitionActive());
        // An unfurnished room opens in decoration mode, where it can be furnished, and not in the
        // ordinary room state.
        Assert.Equal(UIStateID.decoMode, UISystem.currentState);
    }

    [Fact]
    public void AStepTappedOnTheCardAfterTheExaminationGoesOnToTheTreatment()
    {
        var patient = Admit(AnimalType.labrador, DiseaseID.P_vaccination, 0, ExaminationRoom);
        Assert.True(MinigameManager.StartMinigame(TherapyID.examination));
        var exam = (MinigameExamination)MinigameManager.activeGame!;
        Player.WaitUntil(() => exam.state == ExaminationState.free);
        // Examining the last of the disease's places ends the examination, and the clipboard then
        // opens without a tap.
        foreach (var place in Diseases.GetDisease(patient.disease)!.positions)
        {
            Player.ExamineArea(place.position);
        }

        WaitForState(UIStateID.clipboard);
        TapStep(0);
        Player.WaitUntil(() => MinigameManager.activeGame?.therapy == TherapyID.vaccination);
        Assert.Same(Facility.GetRoom(ExaminationRoom), Room.selected);
    }

    /// <summary>
    /// The step nodes are named from 1 while the list counts from 0, so index 0 taps Steps/1.
    /// </summary>
    private void TapStep(int index) => Player.Tap($"Clipboard/Sheet/Body/Findings/Steps/{index + 1}");

    [Fact]
    public void AReportConfirmedWhileItStillCountsPaysAllThatTheStayEarned()
    {
        var patient = Admit(AnimalType.labrador, DiseaseID.P_vaccination, 2, FirstBox);
        // The earnings and the purse are both read before the report opens, so that the later
        // difference is what this report paid out.
        var earned = patient.GetReportData().GetCoinsTotal();
        var coins = IngameStore.coins;
        Player.Tap("therapy");
        Player.WaitUntil(() => MinigameManager.activeGame is MinigameReport && !OverlaySwitcher.transitionActive);
        var report = (Report)MinigameUI.GetScreen(MinigameScreenID.report)!;
        Player.Wait(FirstStatus + 0.1f);
        // InRange includes both ends, so earned - 1 as the upper end means that the count has not
        // reached the total yet.
        Assert.InRange(report.GetCoins(), 0, earned - 1);

        // Another panel asks the running report to let it take over, as a step chosen on the card does.
        Assert.False(MinigameManager.activeGame!.OnUIWantsToClose(false));
        // The purse is compared only when no reward is left in UIRewards. The sum must then be the
        // full earnings, although the count was cut short. The course goes straight on to the
        // discharge, as the report has already been confirmed.
        Player.WaitUntil(() => UIRewards.isEmpty);
        Assert.Equal(coins + earned, IngameStore.coins);
        Player.Complete(TherapyID.discharge);
        WaitAtOverview();
    }
}
