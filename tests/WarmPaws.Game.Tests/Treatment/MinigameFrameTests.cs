/*
 * Checks what the minigame frame does around a run: ending it, closing it early, showing help and
 * passing on events. The constructor puts a Probe among the game's resources, boots and starts it,
 * so each test begins with a running probe. Tests set its phase by hand and then read what the
 * frame called on it.
 */
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Treatment;

/// <summary>How the frame ends a run, with a probe minigame that the game loads under the name of a wait.</summary>
public sealed class MinigameFrameTests : PlayTest
{
    private const TherapyID Probed = TherapyID.wait_long;

    public MinigameFrameTests()
    {
        // The template bears the therapy's name, since the game loads a minigame by it. It has to
        // be added before Boot, which sets the game up with the adjusted machine.
        var probe = new Template(
            Probed.ToString(),
            () => new Node("Probe").With(new Probe { therapy = Probed, screenID = MinigameScreenID.rub }));
        Machine = Machine with { Adjust = setup => { setup.Resources.Add(probe); return setup; } };
        Boot().ToOverview();
        Assert.True(MinigameManager.StartMinigame(Probed));
        WaitForState(UIStateID.minigame);
    }

    /// <summary>
    /// Works only while the probe runs, so tests keep it in a local before they end the run.
    /// </summary>
    private static Probe Running => (Probe)MinigameManager.activeGame!;

    [Fact]
    public void AFinishedRunWaitsForItsRewardsAndThenForItsPause()
    {
        var probe = Running;
        UIRewards.Add(FlyingObjectType.xp, 5);
        probe.waitAfterFinish = 2;
        probe.phase = MinigamePhase.done;

        // The pause starts only when the rewards are gone. The run is still there 1.8 seconds
        // later and has ended at 2.2, around the 2 seconds set above.
        Player.WaitUntil(() => UIRewards.isEmpty);
        Assert.Same(probe, MinigameManager.activeGame);
        Player.Wait(1.8f);
        Assert.Same(probe, MinigameManager.activeGame);
        Player.Wait(0.4f);

        Assert.Null(MinigameManager.activeGame);
        // A run that ends by itself succeeds without OnClose.
        Assert.Equal((true, false), (probe.endedWell, probe.closed));
    }

    [Theory]
    [InlineData(MinigamePhase.waitForItem, false)]
    [InlineData(MinigamePhase.waitForPlayer, false)]
    [InlineData(MinigamePhase.waitForRemoval, true)]
    [InlineData(MinigamePhase.done, true)]
    [InlineData(MinigamePhase.waitForCamBack, true)]
    public void ClosingCountsAsSuccessOnceTheTreatmentItselfWasDone(MinigamePhase phase, bool success)
    {
        var probe = Running;
        var listeners = CamControl.onTransitionFinished.Count;
        if (phase == MinigamePhase.waitForCamBack)
        {
            // This phase is entered by its own method because that also adds a camera listener.
            // Closing must remove it again, as the last assertion checks.
            probe.StartCamBack();
            Assert.Equal(listeners + 1, CamControl.onTransitionFinished.Count);
        }
        else
        {
            probe.phase = phase;
        }

        Player.PressBack();
        Player.Step();

        Assert.Null(MinigameManager.activeGame);
        Assert.Equal((success, true), (probe.endedWell, probe.closed));
        Assert.Equal(MinigamePhase.finished, probe.phase);
        Assert.Equal(listeners, CamControl.onTransitionFinished.Count);
    }

    [Fact]
    public void TheHelpHandComesThreeSecondsAfterTheLastTouchAndOnlyOnce()
    {
        var probe = Running;
        var hand = ((SimpleHelpScreen)MinigameUI.GetScreen(MinigameScreenID.rub)!).helpObject;
        probe.phase = MinigamePhase.waitForPlayer;

        Player.Wait(2.5f);
        Assert.False(hand.Active);
        // Counts as a touch. Without it the hand would appear during the next wait; with it, 2.5
        // seconds are too few and 3.1 are enough.
        probe.idleCounter = 0;
        Player.Wait(2.5f);
        Assert.False(hand.Active);
        Player.Wait(0.6f);
        Assert.True(hand.Active);

        probe.ShowHelp(false);
        Player.Wait(4);
        Assert.False(hand.Active);
    }

    [Fact]
    public void AnimatorEventsReachOnlyARunningMinigame()
    {
        var probe = Running;
        MinigameManager.OnMinigameEvent(MinigameAnimatorEventType.stitch2);
        Assert.Equal([MinigameAnimatorEventType.stitch2], probe.events);

        Player.PressBack();
        Player.Step();
        // The probe is still held here, so an event that reached it after closing would show in
        // its list.
        MinigameManager.OnMinigameEvent(MinigameAnimatorEventType.done);
        Assert.Equal([MinigameAnimatorEventType.stitch2], probe.events);
    }

    /// <summary>
    /// Records how the frame ends it, then calls the base methods so that the real ending still
    /// takes place.
    /// </summary>
    private sealed class Probe : IMinigame
    {
        public List<MinigameAnimatorEventType> events { get; } = [];

        public bool endedWell { get; private set; }

        public bool closed { get; private set; }

        public override void DeInit(bool _success)
        {
            endedWell = _success;
            base.DeInit(_success);
        }

        public override void OnClose()
        {
            closed = true;
            base.OnClose();
        }

        public override void OnEvent(MinigameAnimatorEventType _event) => events.Add(_event);
    }
}
