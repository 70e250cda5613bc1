/*
 * Checks which store configuration the cross promotion settles on, when a single banner shows
 * itself, and which result comes back when its picture cannot be loaded. The tests start the game
 * with helpers inherited from PromotionTest and read the outcome from the static state of
 * CrossPromo and CrossPromoWrapper or from a widget in the scene. Order matters: one test
 * publishes a banner before Boot, another only afterwards, so that it needs Refresh to see it.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.CrossPromotion;
using static WarmPaws.Rules.CrossPromotion.CrossPromo.PlatformID;

namespace WarmPaws.Tests.CrossPromotion;

public sealed class SetUpTests : PromotionTest
{
    [Fact]
    public void TheFirstFreeConfigurationOfTheStoreDecides()
    {
        Boot();
        var widget = AddSingleBanner();

        // The only entry is for ios while the game runs as google, so nothing fits and the warning
        // names the missing store.
        new CrossPromoWrapper { configs = [new(ios, "other", parental: true)] }.Init(CrossPromo.instance!);
        Assert.Contains("CrossPromoWrapper: no suitable config found for google", Game.Logged(LogLevel.Warning));

        new CrossPromoWrapper
        {
            // Both entries fit the store. The one marked full is passed over, so the second wins,
            // and its deactivated flag then switches off the promotion and, a frame later, the
            // widget.
            configs = [new(google, "paid", true, full: true), new(google, "free", false, deactivated: true)],
        }.Init(CrossPromo.instance!);
        Game.Step();

        Assert.Equal("free", CrossPromoWrapper.options!.id);
        Assert.False(CrossPromo.available);
        Assert.False(widget.Enabled);
    }

    [Fact]
    public void ASingleBannerStaysHiddenUntilThereIsOne()
    {
        Boot();
        Settle();
        var widget = AddSingleBanner();
        Game.Step(frames: 3);
        Assert.False(widget.visibleObject.Active);

        Publish(1, Banner("owl"));
        Refresh();
        Game.WaitForWorkers(() => widget.visibleObject.Active);
        widget.OnClick();

        Assert.NotNull(widget.imgBanner.Sprite);
        Assert.Equal(["https://example.org/owl"], Machine.Opened);
        Assert.Empty(Disk.TouchedInAFrame);
    }

    [Fact]
    public void BannersAreHandedOutWithTheReasonForAFailure()
    {
        Publish(1, Banner("owl"));
        Boot();
        Settle();

        Assert.True(CrossPromo.GetBannerData() is [{ name: "owl.jpg", isNew: true, sprite: not null }]);
        // Handing a banner out uses up its new mark: the first call gives true, the second false.
        Assert.False(CrossPromo.GetBannerData()![0].isNew);
        Assert.Equal(CrossPromo.RetVal.success, Load());
        // Three bytes make a file that exists but is no picture, which must be told apart from the
        // missing file below.
        Disk.Memory.Write(PathOf("1_owl.jpg"), [1, 2, 3]);
        Assert.Equal(CrossPromo.RetVal.createTextureFromFileError, Load());
        Disk.Memory.Delete(PathOf("1_owl.jpg"));
        Assert.Equal(CrossPromo.RetVal.fileNotFound, Load());

        static CrossPromo.RetVal Load() => CrossPromo.LoadSingleBanner(out Sprite? _, out _, out _);
    }

    /// <summary>
    /// The widget sits on the canvas node and the picture on a child, so hiding the picture leaves
    /// the widget's own node active.
    /// </summary>
    private static CrossPromoSingleBanner AddSingleBanner()
    {
        var picture = new UiNode("Picture");
        var widget = new CrossPromoSingleBanner { visibleObject = picture, imgBanner = picture.Add(new Image()) };
        Scenes.Root.AddChild(Canvas.Create("Widget").With(widget).Holding(picture));
        return widget;
    }
}
