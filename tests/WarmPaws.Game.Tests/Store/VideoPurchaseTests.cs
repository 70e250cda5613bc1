/*
 * Checks how a product sold for money is paid for with videos instead, and what a load does with
 * purchases already made. Request asks to buy the starter bundle, and WatchVideo also sits through
 * the overlay. Three videos pay for the bundle, and the count survives a restart.
 */
using Store;
using WarmPaws.Driver;
using WarmPaws.Engine;

namespace WarmPaws.Tests.Store;

public sealed class VideoPurchaseTests : StoreTest
{
    /// <summary>
    /// Counts calls of the callback given to OnBuy. It stays at 2 after the third video, because
    /// that one ends in the purchase.
    /// </summary>
    private int steps;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void VideosAddUpAcrossRestartsUntilTheyPayForTheProduct(bool isOnline)
    {
        Machine.Device.IsOnline = isOnline;
        Boot().ToOverview();
        WatchVideo();
        WatchVideo();

        Boot().ToOverview();
        Assert.Equal((2, 2, (0, 0)), (steps, Disk.GetInt("AdProductsBundle_Starter"), Purse));

        WatchVideo();
        Assert.Equal((2, (100, 5), 1), (steps, Purse, Gained(Fish)));
        Player.Quit();
        Assert.Equal(0, Disk.GetInt("AdProductsBundle_Starter"));
        Assert.Equal("1;100;5;;;Bundle_Starter|item_fish|", Disk.GetString("IngameStore"));
    }

    [Fact]
    public void ADoubleClickPlaysOneVideoAndAClosedOneCountsNothing()
    {
        Boot().ToOverview();
        Request();
        WatchVideo();

        // This video is closed early, so the count must stay at the 1 reached above.
        Request();
        Player.Tap("VideoClose");
        Player.Wait(GameDriver.Patience);

        Assert.Equal((1, 1), (steps, IngameStore.GetWatchedVideos(Starter)));
        AssertLogged(LogLevel.Info, "视频播放失败");
    }

    [Fact]
    public void EveryLoadAnnouncesOldPurchasesButGivesNothingASecondTime()
    {
        List<string> announced = [];
        Boot().ToOverview();
        IngameStore.PurchaseProduct(Starter);
        IngameStore.PurchaseProduct(Starter);
        GoBackToTheMenu();
        Player.ToOverview();

        Boot().ToStartMenu();
        // Subscribed between boot and overview, so that the announcements made by the load are
        // heard.
        IngameStore.OnPurchase.Subscribe(null, (id, _, _, _) => announced.Add(id));
        Player.ToOverview();

        // The bundle was bought twice, yet it and its content are announced once each.
        Assert.Equal([Starter, Fish], announced);
        Assert.Equal(((200, 10), 2), (Purse, Gained(Fish)));

        IngameStore.PurchaseProduct(Starter);
        Assert.Equal(3, Gained(Fish));
    }

    private void Request() => Assert.True(IngameStore.OnBuy(Starter, CurrencyType.money, () => steps++));

    private void WatchVideo()
    {
        Request();
        Player.WaitUntil(() => Target.IsActive("VideoOverlay"));
        Player.WaitUntil(() => !Target.IsActive("VideoOverlay"));
        Player.Step(2);
    }
}
