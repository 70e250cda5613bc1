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
        Assert.Equal("1", Target.TextOf(Hold));
        Assert.Equal(0.98f, Panel.popup.imgProgress.FillAmount, tolerance: 0.01f);

        Game.Release();
        Game.Wait(6);
        Assert.Equal("5", Target.TextOf(Hold));

        Game.Press(Hold);
        Game.Wait(4.9f);
        Assert.Empty(Machine.Opened);

        Game.Wait(6);
        Game.Release();
        Assert.Equal(["https://example.org/owl"], Machine.Opened);
        Assert.False(Target.IsActive("Gate"));
    }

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
        Game.Wait(1);
        Game.Release();
        Assert.Empty(Machine.Opened);
        Assert.True(Game.CanReach("owl.jpg"));

        Game.PressBack();
        Game.Reach("StartMenu/Start");
        Assert.False(App.QuitRequested);
        Assert.Null(Panel.banners[0].banner.imgBanner.Sprite);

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
        Publish(1, Banner("owl", link: link));
        BootAndOpenPanel();
        Game.Tap("owl.jpg");
    }
}
