/*
 * Checks the texts and screens of the minigame panel, the age on the patient's card, the help
 * hand, the saved examination switch and the bare clipboard. The constructor boots to the
 * overview, and the tests then call the static panel and manager directly, with no minigame
 * running. Complaints that a test provokes on purpose are declared with ExpectComplaint.
 */
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.UI;

namespace WarmPaws.Tests.Treatment;

/// <summary>The minigame panel, the patient's card texts and the saved examination switch, in the real game.</summary>
public sealed class MinigamePanelTests : PlayTest
{
    public MinigamePanelTests() => Boot().ToOverview();

    [Fact]
    public void TheHintShowsItsTextAndTheProgressItsLabel()
    {
        MinigameUI.SetHintText("Minigames.HINT_MEDICINE");
        // 41.5 percent is rounded up in the label, while the slider keeps the exact value.
        MinigameUI.ShowHintProgress(0.415f, MinigameSimpleItemDrop.PercentLabel(0.415f));
        Player.Step();

        Assert.Equal("把药拖给小病人吃", MinigameUI.instance!.textHint.Text);
        Assert.Equal("42%", MinigameUI.instance.textHintProgress.Text);
        Assert.Equal(0.415f, MinigameUI.instance.sliderHintProgress!.Value, 3);

        MinigameUI.SetHintText(string.Empty);
        Assert.False(MinigameUI.instance.objHint.Active);
    }

    [Fact]
    public void EveryScreenOfOursIsRegisteredAndAMissingOneIsNamed()
    {
        MinigameScreenID[] ours =
        [
            MinigameScreenID.report, MinigameScreenID.examination, MinigameScreenID.rub, MinigameScreenID.bandage,
            MinigameScreenID.suturation, MinigameScreenID.disinfection, MinigameScreenID.pick,
        ];
        Assert.All(ours, id => Assert.Equal(id, MinigameUI.GetScreen(id)?.id));

        MinigameUI.SetScreen(MinigameScreenID.rub);
        Assert.True(MinigameUI.GetScreen(MinigameScreenID.rub)!.Node.Active);
        // The former screen is hidden and the new id becomes current even if no screen is
        // registered for it. The complaint is expected only in that case.
        MinigameUI.SetScreen(MinigameScreenID.cardiogram);
        Assert.False(MinigameUI.GetScreen(MinigameScreenID.rub)!.Node.Active);
        Assert.Equal(MinigameScreenID.cardiogram, MinigameUI.currentScreen);
        if (MinigameUI.GetScreen(MinigameScreenID.cardiogram) is null)
        {
            ExpectComplaint("MinigameUI.SetScreen - screen not set: cardiogram");
        }
    }

    /// <summary>
    /// From 24 months on, the age is given in whole years. The figures fit rounding halves to the
    /// even number: 30 months are 2.5 years and give 2, while 42 are 3.5 and give 4.
    /// </summary>
    [Theory]
    [InlineData(1, "1 个月")]
    [InlineData(5, "5 个月")]
    [InlineData(23, "23 个月")]
    [InlineData(24, "2 岁")]
    [InlineData(30, "2 岁")]
    [InlineData(42, "4 岁")]
    public void AnAgeIsToldInMonthsUpToTwoYears(int months, string told) =>
        Assert.Equal(told, PatientCard.AgeText(months));

    [Fact]
    public void TheExaminationSwitchIsSavedAndAnUnreadableRecordStartsAfresh()
    {
        var manager = MinigameManager.instance;
        Assert.True(MinigameManager.showExaminationPoints);

        // The record is taken with the switch off, the opposite of its value in a new game.
        // Reading it back as off therefore shows that the record decided and not the default.
        MinigameManager.showExaminationPoints = false;
        var record = manager.GetSaveData();
        manager.SetSaveData(string.Empty, 1);
        Assert.True(MinigameManager.showExaminationPoints);
        manager.SetSaveData(record, 1);
        Assert.False(MinigameManager.showExaminationPoints);

        manager.SetSaveData("<MinigameSaveData><showExaminationPoints>maybe", 1);
        // First throws if no such warning was logged, so this line also proves that the bad record
        // was reported.
        ExpectComplaint(Player.Logged(LogLevel.Warning).First(line => line.StartsWith("MinigameManager.SetSaveData")));
        Assert.True(MinigameManager.showExaminationPoints);
    }

    [Fact]
    public void TheHandPointsFromItsStartAtItsTarget()
    {
        var screen = (SimpleHelpScreen)MinigameUI.GetScreen(MinigameScreenID.rub)!;
        MinigameUI.SetScreen(MinigameScreenID.rub);
        var start = OnCanvas(new UiNode("Start").Moved(-200, 0));
        var right = OnCanvas(new UiNode("Right").Moved(100, 0));
        // One step places the new nodes before their positions are used.
        Player.Step();

        // Start and target are the same node, so there is no direction to point in and the hand
        // stays unturned.
        screen.SetHelp(start, start, true);
        Assert.Equal(Quaternion.Identity, screen.helpObject.LocalRotation);
        Assert.True(screen.helpObject.Active);
        Assert.False(screen.helpObjectAlternate!.Active);

        screen.SetTargetAnchor(right);
        screen.ShowHelp(true, true);
        Assert.False(screen.helpObject.Active);
        Assert.True(screen.helpObjectAlternate.Active);
        // The hand points along its own upward axis. The target lies level with the start and to
        // its right, so that axis must be turned onto X.
        var up = Vector3.Transform(Vector3.UnitY, screen.helpObjectAlternate.LocalRotation);
        Assert.Equal(1, up.X, 3);

        screen.HideHelp();
        Assert.False(screen.helpObjectAlternate.Active);
    }

    [Fact]
    public void TheBackKeyClosesTheCardAndABareCardSaysThatNoPatientIsThere()
    {
        // The card is opened without choosing a patient first, which draws the complaint below. It
        // must still open, and close again into the room.
        UISystem.SetState(UIStateID.clipboard, UIStateStyle.standard);
        Player.Reach("Clipboard/Panel/Sheet");
        ExpectComplaint("Show clipboard: no animal selected!");

        Player.PressBack();
        WaitForState(UIStateID.room);
        Assert.False(Clipboard.instance!.uiActive);
    }
}
