/*
 * Checks the gate between a banner or the social page and the browser: a button that must be held
 * for five seconds. OpenGate publishes one banner, opens the panel and taps it; the tests then
 * press, wait and release on Hold. Machine.Opened records the addresses handed to the device, so
 * an empty list means that the gate held.
 */
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.CrossPromotion;

namespace WarmPaws.Tests.CrossPromotion;

public sealed class ParentalGateTests : PromotionTest
{
    private const string Hold = "Gate/Hold";

    [Fact]
    public void ALinkOpensOnlyAfterFiveSecondsOnEnd()
    {
        OpenGate();
        Game.Press(Hold);
        Game.Wait(4.9f);
        // The countdown rounds up: 0.1 seconds left still reads 1, while the bar stands at 4.9 / 5
        // = 0.98.
        Assert.Equal("1", Target.TextOf(Hold));
        Assert.Equal(0.98f, Panel.popup.imgProgress.FillAmount, tolerance: 0.01f);

        Game.Release();
        Game.Wait(6);
        Assert.Equal("5", Target.TextOf(Hold));

        // Two holds of 4.9 seconds would be enough if they added up, but letting go starts the
        // count again.
        Game.Press(Hold);
        Game.Wait(4.9f);
        Assert.Empty(Machine.Opened);

        // Held for over ten seconds in all, the button still opens the link just once.
        Game.Wait(6);
        Game.Release();
        Assert.Equal(["https://example.org/owl"], Machine.Opened);
        Assert.False(Target.IsActive("Gate"));
    }

    [Fact]
    public void NeitherALongFrameNorTwoFingersInTurnMakeAHold()
    {
        OpenGate();
        Game.Press(Hold);
        // The clock jumps six seconds with the finger down, so a single frame covers more than the
        // whole hold.
        Game.Options.Clock.Advance(TimeSpan.FromSeconds(6));
        Game.Release();

        // Each finger goes down before the previous one lifts. Something touches the button for 12
        // seconds, but no finger stays much beyond three.
        for (var turn = 0; turn < 4; turn++)
        {
            Input.Post(InputEvent.Down(Game.Pointer, pointer: turn));
            Input.Post(InputEvent.Up(Game.Pointer, pointer: turn - 1));
            Game.Wait(3);
        }

        Assert.Empty(Machine.Opened);
        Assert.True(Panel.isGateOpen);
    }

    [Theory]
    [InlineData("Social", "Promotion/Close")]
    [InlineData("Promotion/Close", "Social")]
    public void AGateAskedForAsThePanelClosesIsNotThereNextTime(string first, string second)
    {
        BootAndOpenPanel();
        // Both points are found before the first event is posted, so the two taps wait in the
        // queue together.
        foreach (var point in new[] { Game.Reach(first), Game.Reach(second) })
        {
            Input.Post(InputEvent.Down(point));
            Input.Post(InputEvent.Up(point));
        }

        Game.Tap("MoreGames");

        Assert.False(Panel.isGateOpen);
    }

    /// <summary>
    /// An empty link leads to the social page. Anything but http or https opens nothing, though the
    /// gate still closes.
    /// </summary>
    [Theory]
    [InlineData("http://example.org/a", "http://example.org/a")]
    [InlineData("", SocialPage)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("mailto:someone@example.org", null)]
    [InlineData("/bin/sh", null)]
    public void OnlyWebLinksAreOpened(string link, string? opened)
    {
        OpenGate(link);
        Game.Press(Hold);
        Game.Wait(5.1f);

        Assert.False(Panel.isGateOpen);
        Assert.Equal(opened, Machine.Opened.SingleOrDefault());
    }

    [Fact]
    public void TheBackKeyEndsTheHoldThenClosesThePanelThenQuits()
    {
        OpenGate();
        Game.Press(Hold);
        Game.Wait(4.9f);

        Game.PressBack();
        // Takes the hold past five seconds with the finger still down; the back key must have
        // ended it.
        Game.Wait(1);
        Game.Release();
        Assert.Empty(Machine.Opened);
        Assert.True(Game.CanReach("owl.jpg"));

        Game.PressBack();
        Game.Reach("StartMenu/Start");
        Assert.False(App.QuitRequested);

        Game.PressBack();
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void TheSocialPageIsBehindTheGateUnlessThatIsSwitchedOff()
    {
        BootAndOpenPanel();
        Game.Tap("Social");
        Game.Tap("Gate/Close");
        Assert.Empty(Machine.Opened);

        CrossPromo.options.parentalMode = false;
        Game.Tap("Social");
        Assert.Equal([SocialPage], Machine.Opened);
    }

    private void OpenGate(string? link = null)
    {
        // Null gives the banner its usual link, while an empty string is passed on as it is.
        Publish(1, Banner("owl", link: link));
        BootAndOpenPanel();
        Game.Tap("owl.jpg");
    }
}
