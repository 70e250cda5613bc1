/*
 * Checks the normal life of the banners: download, cache, restart, update and release of pictures.
 * A test publishes a numbered list, lets the game fetch it, and compares what the panel shows with
 * the files on the simulated disk and the requests the server received. Disk and device outlast a
 * Boot, which is how a restart finds the earlier cache. A further Publish takes effect once
 * Refresh makes the game look again.
 */
using System.Text;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.CrossPromotion;

namespace WarmPaws.Tests.CrossPromotion;

public sealed class BannerCacheTests : PromotionTest
{
    [Fact]
    public void BannersAreDownloadedCachedAndShownAfterAnOfflineRestart()
    {
        // The empty line between the two banners has to be skipped.
        Publish(3, Banner("owl", 17), "", Banner("bee"));
        BootAndOpenPanel();

        Assert.Equal(["owl.jpg", "bee.jpg"], Shown());
        Assert.Equal(2, CrossPromo.numNewBanner);
        Assert.Equal(["17_owl.jpg", "1_bee.jpg", "crosspromo.sav"], CachedFiles);
        // The cache is UTF-16 with a byte order mark: a line with version and language, then link,
        // picture address, name and picture version for each banner.
        var saved = "\uFEFF3|zh\n"
            + $"https://example.org/owl|{Server}/b/owl.png?17|owl.jpg|17\n"
            + $"https://example.org/bee|{Server}/b/bee.png?1|bee.jpg|1\n";
        Assert.Equal(Encoding.Unicode.GetBytes(saved), Disk.Memory.Read(PathOf("crosspromo.sav")));

        Machine.IsOnline = false;
        Boot();
        Game.Tap("MoreGames");
        Game.WaitForWorkers(() => CrossPromo.dataVersion == 3);

        Assert.Equal(["owl.jpg", "bee.jpg"], Shown());
        Assert.Equal(0, CrossPromo.numNewBanner);
        Assert.False(Target.IsActive("Notices/Offline"));
        // One list and two pictures, all from the first run; the restart lives on the cache alone.
        Assert.Equal(3, Requested.Count());
        Assert.Empty(Disk.TouchedInAFrame);
    }

    [Fact]
    public void OnlyANewerListUpdatesReordersAndRemovesBanners()
    {
        Publish(1, Banner("owl"), Banner("bee"), Banner("elk"));
        BootAndOpenPanel();
        Shown();
        // The third entry, elk, is held to show that the update keeps the same object and picture.
        var kept = Panel.banners[2].banner;
        var keptPicture = kept.imgBanner.Sprite;
        List<int> counts = [];
        CrossPromo.onNewBannerCountChanged.Subscribe(null, counts.Add);

        // The version is still 1, so the new content is ignored.
        Publish(1, Banner("yak"));
        Refresh();
        Assert.Equal(["owl.jpg", "bee.jpg", "elk.jpg"], Shown());

        Publish(2, Banner("yak"), Banner("owl", 2), Banner("elk", link: "https://example.org/moved"));
        Refresh();

        Assert.Equal(["yak.jpg", "owl.jpg", "elk.jpg"], Shown());
        Assert.Equal(["1_elk.jpg", "1_yak.jpg", "2_owl.jpg", "crosspromo.sav"], CachedFiles);
        // Owl merely gets a newer picture and does not count as new, which leaves yak and elk for
        // the single report of 2.
        Assert.Equal([true, false, true], CrossPromo.banners.Select(banner => banner.isNew));
        Assert.Equal([2], counts);
        Assert.Equal("https://example.org/moved", kept.link);
        Assert.Same(keptPicture, kept.imgBanner.Sprite);
        // Elk changes its link but not its picture version, so its picture is not fetched again.
        Assert.Single(Requested, path => path.Contains("elk"));
        Assert.Empty(Disk.TouchedInAFrame);
    }

    [Fact]
    public void APicturesMemoryIsGivenBackWhenItsBannerGoesOrThePanelCloses()
    {
        Publish(1, Banner("owl"), Banner("bee"));
        BootAndOpenPanel();
        Shown();
        var pictures = Panel.banners.ConvertAll(entry => entry.banner.imgBanner.Sprite!.TextureAt(1).Pixels.Value);
        // A lazy query: each assertion below reads the handles afresh. The list it runs over was
        // made at once, so it still holds the pictures the panel has let go.
        var areFreed = pictures.Select(picture => picture.Handle == IntPtr.Zero);

        Publish(2, Banner("bee"));
        Refresh();
        Assert.Equal([true, false], areFreed);

        Game.Tap("Promotion/Close");
        Game.Reach("MoreGames");
        // The release may still be under way when the start menu is back, so it is waited for.
        BannerFiles.Finish();
        Assert.Equal([true, true], areFreed);
        Assert.Null(Panel.banners[0].banner.imgBanner.Sprite);

        Game.Tap("MoreGames");
        // After the release, reopening has to load the picture anew.
        Assert.Equal(["bee.jpg"], Shown());
    }

    [Fact]
    public void TheLanguageFallsBackToItsStemAndThenToChinese()
    {
        Boot();
        Settle();
        Replies[ListPath("de")] = LoopbackServer.Response("<html>\nNo such list\n</html>");
        Publish(1, Banner("owl"));

        CrossPromo.options.language = "de-de";
        Refresh();

        // The first request, left out here, is the one made at boot. The list for de-de is missing
        // and the one for de has no version line, so the search goes on to zh, whose picture
        // follows.
        Assert.Equal([ListPath("de-de"), ListPath("de"), ListPath("zh"), "/b/owl.png?1"], Requested.Skip(1));
    }

    [Fact]
    public void TheBarePanelSaysWhetherItIsOfflineLoadingOrEmpty()
    {
        Machine.IsOnline = false;
        Boot();
        Game.Tap("MoreGames");
        Game.Wait(5);
        Assert.Equal(["Offline"], Notices());
        Assert.Empty(Requested);

        Machine.IsOnline = true;
        Game.Step();
        Assert.Equal(["Loading"], Notices());

        // Nothing is published yet, so the search ends without a list and the panel is empty, no
        // longer loading.
        Settle();
        Assert.Equal(["Empty"], Notices());

        Publish(1, Banner("owl"));
        Refresh();
        Assert.Empty(Notices());

        static IEnumerable<string> Notices() =>
            Target.Find("Notices").Children.Where(notice => notice.Active).Select(notice => notice.Name);
    }

    [Fact]
    public void WithNoAddressThereIsNoRequestAndNoButton()
    {
        Publish(1, Banner("owl"));
        // Replaced before booting, so the game starts without a server address although a list is
        // ready.
        Machine.Addresses = new();
        Boot();
        Settle();

        Assert.False(Target.IsActive("MoreGames"));
        Assert.Empty(Requested);
        Assert.Empty(CachedFiles);
        Assert.Empty(Game.Logged(LogLevel.Error));
    }
}
