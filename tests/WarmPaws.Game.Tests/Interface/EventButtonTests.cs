/*
 * Tests the buttons that the game raises in a strip on its HUD for events such as a new postcard.
 * Events are raised and hidden by direct calls to IngameUI, and the result is read from the
 * strip's nodes, the text shown and the sounds heard. The pauses between the calls matter: with
 * none, a button is still queued when the next call comes, and after a second it is shown.
 */
using WarmPaws.Content.Sounds;
using WarmPaws.Driver;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.UI;

namespace WarmPaws.Tests.Interface;

public sealed class EventButtonTests : PlayTest
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each one begins in the overview with a strip of
    /// its own.
    /// </summary>
    public EventButtonTests() => Player.ToOverview();

    /// <summary>
    /// Inactive nodes are included, so a button that was merely switched off and left in the strip
    /// would still be found.
    /// </summary>
    private static IEnumerable<int> Postcards => IngameUI.instance.eventButtons.Node
        .GetAllBelow<EventButton>(includeInactive: true)
        .Where(button => button.type == EventButtonType.newPostcard)
        .Select(button => button.count);

    [Theory]
    [InlineData(EventButtonType.dailyBonus, "DailyBonus", UIStateID.dailyReward)]
    [InlineData(EventButtonType.helper, "HelperCall", UIStateID.helper)]
    [InlineData(EventButtonType.newPostcard, "NewPostcard", UIStateID.postcards)]
    public void ATapOpensThePageAndRemovesTheButton(EventButtonType type, string button, UIStateID page)
    {
        IngameUI.ShowEventButton(type, 1, _override: true, _soundIfVisible: false);
        // Two quick taps must still end on the one page, with the button gone.
        Player.TapQuickly(button, 2);

        Player.Wait(1);
        Assert.Equal(page, UISystem.currentState);
        Assert.False(Target.IsActive(button));
    }

    /// <summary>
    /// A second raise replaces the count when it overrides (2, then 3, gives 3) and adds to it when
    /// it doesn't (2 + 3 = 5). Without a pause both raises share one sound; after a second the
    /// first has already been heard, so there are two.
    /// </summary>
    [Theory]
    [InlineData(0, true, 3, 1)]
    [InlineData(0, false, 5, 1)]
    [InlineData(1, true, 3, 2)]
    [InlineData(1, false, 5, 2)]
    public void RaisingAgainUpdatesTheOneButtonWhetherQueuedOrShown(float pause, bool overrides, int count, int sounds)
    {
        Raise(2);
        Player.Wait(pause);
        Raise(3, overrides);

        Player.Wait(1);
        Assert.Equal([count], Postcards);
        Assert.Equal($"{count}", Target.TextOf("NewPostcard"));
        Assert.Equal(sounds, TimesHeard(EventSounds.Postcard));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void HidingLeavesNoButtonWhetherQueuedOrShown(float pause)
    {
        Raise(1);
        Player.Wait(pause);
        IngameUI.HideEventButton(EventButtonType.newPostcard);

        Player.Wait(1);
        Assert.Empty(Postcards);
    }

    [Theory]
    [InlineData(0.15f)]
    [InlineData(1)]
    public void AButtonHiddenWhileTheStripIsAwayDoesNotSwallowTheNextEvent(float secondsIntoTheMinigame)
    {
        Raise(1);
        Player.Wait(1);
        UISystem.SetState(UIStateID.minigame, UIStateStyle.standard);
        Player.Wait(secondsIntoTheMinigame);
        IngameUI.HideEventButton(EventButtonType.newPostcard);
        Player.Wait(1);
        // If the hidden button still stood for its event, this raise would be lost with it; it has
        // to show as a new button with its own count.
        Raise(2);

        UISystem.SetState(UIStateID.ingame, UIStateStyle.standard);
        Player.Wait(2);
        Assert.Equal([2], Postcards);
    }

    [Fact]
    public void TheLexiconOnlyLightsItsIndicator()
    {
        // The first patient's arrival is news for the lexicon too; after it nothing new comes.
        Player.WaitUntil(() => Lexicon.FindID("labrador", out _, out var entry, false) && entry.unlocked, 60);
        // The order matters: 2 lights the indicator, then 0 has to put it out again.
        foreach (var count in new[] { 2, 0 })
        {
            IngameUI.ShowEventButton(EventButtonType.lexicon, count, _override: true, _soundIfVisible: false);
            Player.Wait(1);
            Assert.Equal(count > 0, Target.IsActive("NewInLexicon"));
            Assert.Empty(IngameUI.instance.eventButtons.Node.Children);
        }
    }

    private static void Raise(int count, bool overrides = true) =>
        IngameUI.ShowEventButton(EventButtonType.newPostcard, count, overrides, _soundIfVisible: true);
}
