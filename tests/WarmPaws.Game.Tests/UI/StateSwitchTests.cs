/*
 * Checks how UISystem moves between states and how OverlaySwitcher fades the screen, mostly by
 * interrupting them. A test requests a state, lets frames or seconds pass, and compares the
 * current state with what is visible. The pages First, Second and Third answer to the states
 * quests, lexicon and postcards and form a ring that can be turned. Loops over frame counts repeat
 * a request at successive moments of a running transition.
 */
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.UI;

public sealed class StateSwitchTests : PagesTest
{
    private static IngameUI Hud => IngameUI.instance;

    /// <summary>
    /// After the style come three expectations: page visible after two frames, HUD visible after
    /// two frames, HUD visible after a second. Standard lets the HUD go before the page comes,
    /// while crossfade shows both for a time.
    /// </summary>
    [Theory]
    [InlineData(UIStateStyle.standard, false, true, false)]
    [InlineData(UIStateStyle.instant, true, false, false)]
    [InlineData(UIStateStyle.additive, true, true, true)]
    [InlineData(UIStateStyle.crossfade, true, true, false)]
    public void TheStyleDecidesWhenThePageComesAndTheHudGoes(
        UIStateStyle style, bool pageAtOnce, bool hudAtFirst, bool hudInTheEnd)
    {
        UISystem.SetState(UIStateID.quests, style);
        Player.Step(2);
        Assert.Equal((pageAtOnce, hudAtFirst), (Target.IsActive("Page1/Next"), Target.IsActive("Hud/Home")));
        // Only the standard style, which holds the page back, still counts as in transition after
        // two frames.
        Assert.Equal(!pageAtOnce, UISystem.IsTransitionActive());

        Player.Wait(1);
        Assert.Equal((true, hudInTheEnd), (Target.IsActive("Page1/Next"), Target.IsActive("Hud/Home")));
        // The page becomes the current state, but the game state underneath remains ingame.
        Assert.Equal(
            (UIStateID.ingame, UIStateID.quests, UIStateID.ingame),
            (UISystem.prevState, UISystem.currentState, UISystem.currentGamestate));
    }

    [Fact]
    public void APendingSwitchIgnoresTheBackKeyAndAdditiveRequestsAndEndsInTheNewestRequest()
    {
        // The standard style leaves this switch pending. The back key does not cancel it, the next
        // standard request replaces its target, and the additive one is dropped, so it ends in
        // lexicon.
        UISystem.SetState(UIStateID.quests, UIStateStyle.standard);
        Player.PressBack();
        UISystem.SetState(UIStateID.lexicon, UIStateStyle.standard);
        UISystem.SetState(UIStateID.postcards, UIStateStyle.additive);

        Player.Wait(1);
        Assert.Equal(UIStateID.lexicon, UISystem.currentState);
        Assert.Equal((false, true, false), (First.uiActive, Second.uiActive, Third.uiActive));
    }

    [Theory]
    [InlineData(UIStateStyle.standard)]
    [InlineData(UIStateStyle.instant)]
    public void ASwitchCanBeTakenBackInAnyFrame(UIStateStyle style)
    {
        // The HUD is hidden and called back after 0 to 21 frames. A round ends in ingame, which is
        // where the next one has to start.
        for (var frames = 0; frames < 22; frames++)
        {
            UISystem.SetState(UIStateID.empty, style);
            Player.Step(frames);
            UISystem.SetState(UIStateID.ingame, style);
            Player.Wait(0.4f);

            Assert.True(Player.CanReach("Hud/Home"), $"after {frames} frames");
            // A reachable button is not enough: the transition must be over and the animator's
            // instant-hide flag lowered again.
            Assert.False(UISystem.IsTransitionActive() || Hud.animator!.GetBool(UIGroup.hideInstantParameter));
        }
    }

    [Fact]
    public void APanelThatIsHiddenBeforeItHasMovedHasNothingToFadeOut()
    {
        // No frame passes between the two requests, so the page is told to hide before its
        // animator has moved. It must count as inactive at once instead of waiting for a fade.
        UISystem.SetState(UIStateID.quests, UIStateStyle.crossfade);
        UISystem.SetState(UIStateID.ingame, UIStateStyle.standard);
        Assert.False(First.uiActive);

        WaitForState(UIStateID.ingame);
        Player.Wait(1);
        Assert.False(Target.IsActive("Page1/Next"));
    }

    [Fact]
    public void ARequestUnderTheFadeToTheMenuDoesNotKeepTheMenuAway()
    {
        UISystem.GoBackToStart();
        // The state is undef while the fade to the menu is under way. A request made in that gap
        // must not replace the menu as the destination.
        Player.WaitUntil(() => UISystem.currentState == UIStateID.undef);
        UISystem.SetState(UIStateID.ingame, UIStateStyle.standard);

        WaitForState(UIStateID.start);
        Player.ToOverview();
    }

    [Fact]
    public void AStateWithoutARecordIsReportedAndCanBeLeft()
    {
        // The state is entered although it has no record, so reverting has something to leave and
        // brings the HUD back.
        UISystem.SetState(UIStateID.unused1, UIStateStyle.standard);
        ExpectComplaint("UISystem: SetState - unused1 data not found!");
        WaitForState(UIStateID.unused1);

        UISystem.RevertState(_setCamFree: false);
        Player.Reach("Hud/Home");
    }

    [Fact]
    public void TheFrameRateDropsAfterTwoSecondsOnAQuietScreenOnly()
    {
        var standard = Time.TargetFrameRate;
        UISystem.SetState(UIStateID.quests, UIStateStyle.instant);
        // Samples at 1.9 and 2.1 seconds enclose the two-second limit. The back key restores the
        // rate without a frame in between, and the running game then keeps it for three seconds.
        Player.Wait(1.9f);
        Assert.Equal(standard, Time.TargetFrameRate);
        Player.Wait(0.2f);
        Assert.Equal(20, Time.TargetFrameRate);

        Player.PressBack();
        Assert.Equal(standard, Time.TargetFrameRate);
        Player.Wait(3);
        Assert.Equal(standard, Time.TargetFrameRate);
    }

    [Fact]
    public void TheRingSlidesBothWaysAndWrapsAndTheBackKeyClosesIt()
    {
        UISystem.SetState(UIStateID.quests, UIStateStyle.standard);

        // Next sends the old page out to the left and brings the new one from the right; Previous
        // mirrors that. From Page1, Previous wraps round to Page3.
        Assert.Equal((-1, 1), Slide("Page1", "Next", "Page2"));
        Assert.Equal((1, -1), Slide("Page2", "Previous", "Page1"));
        Assert.Equal((1, -1), Slide("Page1", "Previous", "Page3"));

        Player.Reach("Page3/Next");
        Player.PressBack();
        Player.WaitUntil(() => Third.animator!.CurrentState().Name == "hiding");
        Player.Reach("Hud/Home");

        UISystem.SetState(UIStateID.quests, UIStateStyle.standard);
        Player.WaitUntil(() => First.animator!.CurrentState().Name == "showing");
    }

    [Fact]
    public void ADoubleClickTurnsOnePage()
    {
        UISystem.SetState(UIStateID.quests, UIStateStyle.standard);
        Player.TapQuickly("Page1/Next", 2);

        Player.Wait(1);
        // A second page turn would have ended in postcards.
        Assert.Equal(UIStateID.lexicon, UISystem.currentState);
    }

    [Fact]
    public void AFadeReportsCoveredThenGoneWheneverItIsAskedFor()
    {
        // The first fade has no listener and is 0 to 39 frames old when the second is asked for.
        // The second must still report false for covered and then true for gone, once each.
        for (var frames = 0; frames < 40; frames++)
        {
            List<bool> reports = [];
            OverlaySwitcher.Switch(OverlayType.standard, null);
            Player.Step(frames);
            OverlaySwitcher.Switch(OverlayType.standard, reports.Add);

            Player.WaitUntil(() => !OverlaySwitcher.transitionActive);
            Assert.Equal([false, true], reports);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFadeMayBeStartedByTheReportOfAnother(bool whenGone)
    {
        List<bool> reports = [];
        // The inner fade starts from within the outer one's report, either when the screen is
        // covered or when the overlay has gone. It must deliver both of its own reports either
        // way.
        OverlaySwitcher.Switch(OverlayType.standard, isGone =>
        {
            if (isGone == whenGone)
            {
                OverlaySwitcher.Switch(OverlayType.standard, reports.Add);
            }
        });

        Player.WaitUntil(() => !OverlaySwitcher.transitionActive);
        Assert.Equal([false, true], reports);
    }

    /// <summary>Where the old page was last seen and the new one first: -1 for left and 1 for right.</summary>
    private (int Left, int Came) Slide(string from, string button, string to)
    {
        var leaving = Target.Find(from).Find("Panel")!;
        var coming = Target.Find(to).Find("Panel")!;
        // Stays 0 if the old panel is never seen active, which matches neither direction.
        var left = 0;
        Player.Tap($"{from}/{button}");
        // The condition also records: while the old panel is active it notes the side it is on,
        // and it ends the wait as soon as the new panel is active. The new panel's position is
        // then read close to where it entered.
        Player.WaitUntil(() =>
        {
            left = leaving.Active ? Math.Sign(leaving.LocalPosition.X) : left;
            return coming.Active;
        });
        return (left, Math.Sign(coming.LocalPosition.X));
    }
}
