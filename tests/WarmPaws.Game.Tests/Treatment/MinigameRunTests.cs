/*
 * Starts item-drop minigames through the static MinigameManager, plays them with pointer gestures
 * in the booted game and reads back the run's phase, the player's experience, the sounds and the
 * UI state. The constructor brings the game to the overview before each test body. Tests that
 * provoke a refusal name its exact log line through ExpectComplaint after the call that logs it.
 */
using WarmPaws.Content.Minigames;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.UI;

namespace WarmPaws.Tests.Treatment;

/// <summary>Runs of item-drop minigames in the real game, at the overview, where no patient takes part.</summary>
public sealed class MinigameRunTests : PlayTest
{
    /// <summary>
    /// A drag offset long enough to carry the item off the bar. The 30 units sideways used further
    /// down still count as a drop back onto it.
    /// </summary>
    private static readonly Vector2 IntoTheRoom = new(0, 300);

    public MinigameRunTests() => Boot().ToOverview();

    [Fact]
    public void ADropOnTheSceneEndsTheRunOnlyOnceItsExperienceHasArrived()
    {
        var xpBefore = PlayerData.playerXP;
        Assert.True(MinigameManager.StartMinigame(TherapyID.giveWater));
        Player.Reach("Minigame/Panel/Hint");
        Assert.Equal("给小病人倒点水", Target.TextOf("Minigame/Panel/Hint"));

        Player.Drag("ItemBar/Slot", IntoTheRoom);
        // The run is already done here but still the active game, because it stays active until
        // its experience has arrived.
        Assert.Equal(MinigamePhase.done, MinigameManager.activeGame!.phase);
        AssertLogged(LogLevel.Info, "Minigame done!");

        // Experience and rewards are read right after the run disappears, with no further frame
        // between, so a run that ended before its rewards had landed would fail here.
        Player.WaitUntil(() => MinigameManager.activeGame is null);
        Assert.True(PlayerData.playerXP > xpBefore);
        Assert.True(UIRewards.isEmpty);
        Assert.Equal(1, TimesHeard(TreatmentSounds.Serve));
        Assert.False(MinigameManager.IsMinigameActive(false));
    }

    [Fact]
    public void ADropBackOntoTheItemBarIsNoTreatment()
    {
        MinigameManager.StartMinigame(TherapyID.giveFood);

        Player.Drag("ItemBar/Slot", new Vector2(30, 0));
        // A second passes so that a treatment started by mistake would have time to show in the
        // phase or the sounds.
        Player.Wait(1);

        Assert.Equal(MinigamePhase.waitForItem, MinigameManager.activeGame!.phase);
        Assert.Equal(0, TimesHeard(TreatmentSounds.Serve));
    }

    [Theory]
    [InlineData("back key")]
    [InlineData("home button")]
    public void ClosingARunLeavesNothingBehindAndAnotherMayStart(string way)
    {
        MinigameManager.StartMinigame(TherapyID.giveTreat);
        WaitForState(UIStateID.minigame);
        Player.Reach("ItemBar/Tray");

        if (way == "back key")
        {
            Player.PressBack();
        }
        else
        {
            Player.Tap("Hud/Home");
        }

        // One frame is enough to drop the active game, while the tray needs longer to leave and is
        // waited for separately.
        Player.Step();
        Assert.Null(MinigameManager.activeGame);
        Player.WaitUntil(() => !Target.IsActive("ItemBar/Tray"));
        // Closing a run does not leave the minigame state, so the next start has to work from
        // there and not only from the overview.
        Assert.Equal(UIStateID.minigame, UISystem.currentState);

        Assert.True(MinigameManager.StartMinigame(TherapyID.giveWater));
        Player.Reach("ItemBar/Slot");
    }

    [Fact]
    public void ATherapyWithoutTemplateLeavesNothingPendingAndTheViewAsItWas()
    {
        Assert.False(MinigameManager.StartMinigame(TherapyID.wait_short));
        ExpectComplaint("MinigameManager.InstantiateMinigame: error loading minigame resource wait_short");

        Assert.False(MinigameManager.IsMinigameActive(false));
        Player.Wait(1);
        Assert.Equal(UIStateID.ingame, UISystem.currentState);
    }

    [Fact]
    public void OnlyOneMinigameRunsAtATime()
    {
        MinigameManager.StartMinigame(TherapyID.giveWater);
        // The start may return before the active game is set, so the test waits for it before
        // keeping the reference to compare.
        Player.WaitUntil(() => MinigameManager.activeGame is not null);
        var running = MinigameManager.activeGame;

        Assert.False(MinigameManager.StartMinigame(TherapyID.giveFood));
        ExpectComplaint("MinigameManager.StartMinigame: minigame still active!");
        Assert.Same(running, MinigameManager.activeGame);
    }

    [Fact]
    public void AnObjectHandedOverForDestructionGoesWhenAnotherReplacesIt()
    {
        var first = new Node("First");
        var second = new Node("Second");
        Scenes.Add(first);
        Scenes.Add(second);

        MinigameManager.DelayedDestruction(first);
        // Handing over the same object again must not count as a replacement, or the object would
        // be destroyed while still held.
        MinigameManager.DelayedDestruction(first);
        Player.Step();
        Assert.False(first.IsDestroyed);

        MinigameManager.DelayedDestruction(second);
        Player.Step();
        Assert.True(first.IsDestroyed);
        Assert.False(second.IsDestroyed);
        Assert.Same(second, MinigameManager.instance.objToDestroy);
    }

    [Fact]
    public void WithoutARunningMinigameTheEndReportsAreRefused()
    {
        Assert.False(MinigameManager.CheckDirectSwitch(false));
        ExpectComplaint("MinigameManager.CheckDirectSwitch: no active minigame!");
        Assert.False(MinigameManager.OnMinigameFinished(TherapyID.giveFood, true, false, true));
        ExpectComplaint("MinigameManager.OnMinigameFinished: no active minigame!");

        // This call returns nothing, so the test only shows that it does not throw without a run.
        MinigameManager.OnMinigameEvent(MinigameAnimatorEventType.done);
        Assert.False(MinigameManager.OnBack());
        Assert.False(MinigameManager.IsMinigameActive(false));
    }
}
