/*
 * Plays the opening of a new game from the first quest's popup to the second quest's collect
 * button. The first patient is treated from reception to farewell on the way, which fulfils the
 * first quest. Everything goes through taps and waits in a fixed order, because each step only
 * becomes possible once the one before has finished on screen.
 */
using Store;
using WarmPaws.Driver;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Quests;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Quests;

/// <summary>
/// The story's first steps in a new game, by pointer: its first patient, its first quest, the first pay.
/// </summary>
public sealed class FirstQuestTests : PlayTest
{
    /// <summary>
    /// The ids also name the slots on screen, as in "Quest s_examine/Collect".
    /// </summary>
    private const string First = "s_examine";
    private const string Second = "s_treat";

    private static Room Reception => Facility.GetRoom(1)!;

    [Fact]
    public void TheFirstPatientStartsTheFirstQuestWhoseRewardFliesInAndBringsTheNext()
    {
        Player.ToOverview().Wait(1);
        Assert.Empty(QuestSystem.activeQuests);

        Player.WaitUntil(() => Target.IsActive("quest/Yes"), 30, "the first quest's popup");
        Assert.Equal([First], QuestSystem.activeQuests);
        // The count is already 1 while the first quest is still open, so it does not stand for
        // that quest.
        Assert.Equal(1, QuestSystem.numCompleted);
        Player.ClosePopups();
        PlayFirstPatient();
        Assert.True(QuestSystem.GetInfo(First)!.IsDone());

        Player.OpenQuests();
        // Taken before the tap, because the reward is credited only when it has landed: the coins
        // stay the same while it flies and are 10 higher afterwards.
        var (coins, xp) = (IngameStore.coins, PlayerData.playerXP);
        Player.Tap($"Quest {First}/Collect");
        Player.WaitUntil(() => !UIRewards.isEmpty);
        Assert.Equal(coins, IngameStore.coins);
        Player.WaitUntil(() => UIRewards.isEmpty);

        Assert.Equal(coins + 10, IngameStore.coins);
        Assert.True(PlayerData.playerXP > xp);
        Player.WaitUntil(() => Target.IsActive("quest/Yes"), 5, "the next quest's popup");
        Player.ClosePopups();
        Player.WaitUntil(() => Target.IsActive($"Quest {Second}/Icon"), 5, "the next quest's slot");
        Player.WaitUntil(() => QuestSystem.instance.FindSlot(First) is null, 5, "the collected slot has gone");

        // The first patient's vaccination was a treatment already: the step that teaches it is done as it starts.
        Assert.True(QuestSystem.GetInfo(Second)!.IsDone());
        Player.WaitUntil(() => Target.IsActive($"Quest {Second}/Collect"), 5, "the next quest's collect button");
    }

    // From the reception through the examination and the vaccination to the farewell.
    private void PlayFirstPatient()
    {
        Player.Tap("Reception 1/Tap");
        Player.WaitUntil(() => Room.selected == Reception && !UISystem.IsTransitionActive());
        // Kept in a variable because the patient leaves the room at the end, and its destruction
        // is then asked of this object.
        var patient = Reception.animal!;
        // The therapy button is tapped only after the patient is ready for it.
        Player.WaitUntil(() => patient.IsReady(), 20);
        Player.Tap("RoomActions/therapy");
        Player.WaitUntil(() => MinigameManager.activeGame is MinigameExamination, 10);
        Player.ExamineArea(AnimalObjectPosition.chest);
        Player.ExamineArea(AnimalObjectPosition.ear);
        WaitForState(UIStateID.clipboard);
        Player.Tap("Clipboard/Sheet/Close");
        // Closing the clipboard leads on to the vaccination without another tap on the therapy
        // button.
        Player.WaitUntil(() => MinigameManager.activeGame is { therapy: TherapyID.vaccination }, 10);
        // The minigame may be active while the screen is still changing, so the drop waits for the
        // transition to end.
        WaitForState(UIStateID.minigame);
        Player.DropOnPatient();
        Player.WaitUntil(() => MinigameManager.activeGame is MinigameReport, 20);
        Player.StampReport();
        Player.WaitUntil(() => patient.IsDestroyed, 30, "the patient has gone home");
        WaitForState(UIStateID.ingame);
    }
}
