/*
 * Checks that bad replies, odd names, stalls and a failing disk neither break the panel nor touch
 * other files. Most tests publish a list, boot, and compare the banners shown with the files in
 * the cache. A second list or reply followed by Refresh then shows what survives a change. The
 * game keeps running against the loopback server throughout, so a fault has to be absorbed by the
 * promotion code itself.
 */
using System.Text;
using WarmPaws.Driver;
using WarmPaws.Rules.CrossPromotion;

namespace WarmPaws.Tests.CrossPromotion;

public sealed class BadServerTests : PromotionTest
{
    /// <summary>
    /// The header promises 999 bytes and far fewer follow, so the client goes on waiting for the
    /// rest.
    /// </summary>
    private static readonly byte[] Stalled = "HTTP/1.1 200 OK\r\nContent-Length: 999\r\n\r\n9\nhalf"u8.ToArray();

    [Fact]
    public void ABadListLeavesTheBannersAsTheyAre()
    {
        Publish(1, Banner("owl"));
        BootAndOpenPanel();
        var saved = Disk.Memory.Read(PathOf("crosspromo.sav"));
        // Where a version can be read it is above the cached 1, so none of these is passed over
        // merely for being old. The saved list is compared as well, since a bad reply must not
        // reach the disk either.
        byte[][] replies =
        [
            LoopbackServer.Response("9\n<html>Sorry</html>"),
            LoopbackServer.Response($"9\n{Banner("bee")}", "500 Broken"),
            LoopbackServer.Response($"nine\n{Banner("bee")}"),
            LoopbackServer.Response("99999"),
            LoopbackServer.Response(Png()),
            LoopbackServer.Response("9\n" + new string('x', 100_000)),
            "no HTTP at all\r\n\r\n"u8.ToArray(),
        ];

        foreach (var reply in replies)
        {
            Replies[ListPath()] = reply;
            Refresh();

            Assert.Equal(["owl.jpg"], Shown());
            Assert.Equal(saved, Disk.Memory.Read(PathOf("crosspromo.sav")));
        }
    }

    [Fact]
    public void BadLinesAndBadPicturesAreLeftOutAndTheRestIsShown()
    {
        Disk.Memory.Write(PathOf("secret.png"), Png());
        // Each line but the last has one fault: missing fields, no version number in the address,
        // a local file as picture, damaged data, or a picture too wide or too heavy.
        Publish(
            1,
            "one field",
            "https://example.org|",
            $"https://example.org|{Server}/b/unversioned.png",
            $"https://example.org|{Server}/b/owl.png?new",
            $"https://example.org|file://{PathOf("secret.png")}?1",
            Banner("garbage", picture: [.. Png()[..40], 1, 2, 3]),
            Banner("wide", picture: Png(BannerFiles.maxSide + 1, 1)),
            Banner("heavy", picture: [.. Png(), .. new byte[5_000_000]]),
            Banner("large", picture: Png(2048, 512)));
        BootAndOpenPanel();

        Assert.Equal(["large.jpg"], Shown());
        // The 2048 by 512 picture is scaled to half, keeping its proportions.
        Assert.Equal(new Vector2(1024, 256), Panel.banners[0].banner.imgBanner.Sprite!.Size);
        Assert.Equal(["1_large.jpg", "crosspromo.sav"], CachedFiles);
        // A picture that cannot be read is asked for ten times in all, then left out.
        Assert.Equal(10, Requested.Count(path => path.Contains("garbage")));
        Assert.Empty(Disk.TouchedInAFrame);
    }

    [Fact]
    public void NamesFromTheListOrTheCacheReachNoOtherFile()
    {
        var diary = Path.GetFullPath(PathOf("../diary.txt"));
        // With the version put in front, as in "1_owl.jpg", this name would give
        // "1_x/../../diary.txt", which steps out of the folder and lands on the diary.
        var escape = $"https://example.org|{Server}/b/owl.png?1|x/../../diary.txt|1";
        Disk.Memory.Write(diary, [42]);
        Disk.Memory.Write(PathOf("crosspromo.sav"), Encoding.Unicode.GetBytes($"1|zh\n{escape}\n"));
        Publish(2, escape, Banner(@"x\..\..\owl"), Banner("owl"));
        BootAndOpenPanel();
        Assert.Equal(["owl.jpg"], CrossPromo.banners.Select(banner => banner.name));

        // A newer list makes the game delete the files of banners that are gone, which is when a
        // stray name could cost the diary.
        Publish(3, Banner("owl"));
        Refresh();

        Assert.Equal([42], Disk.Memory.Read(diary));
        Assert.Equal(["1_owl.jpg", "crosspromo.sav"], CachedFiles);
    }

    [Fact]
    public void ABannerNamedAfterOneOfTheGamesFilesLeavesThatFileAlone()
    {
        Disk.Memory.Write(PathOf("settings.yaml"), [42]);
        Replies["/b/settings.yaml?0"] = LoopbackServer.Response(Png());
        Publish(1, $"https://example.org|{Server}/b/settings.yaml?0");
        BootAndOpenPanel();
        Assert.Equal(["settings.yaml"], Shown());

        // Dropping the banner clears its cached picture, and the game's own file of that name has
        // to outlive this.
        Publish(2, Banner("owl"));
        Refresh();

        Assert.Equal([42], Disk.Memory.Read(PathOf("settings.yaml")));
    }

    [Fact]
    public void AnEndlessListIsCutShort()
    {
        Publish(1, [.. Enumerable.Range(0, 5000).Select(number => $"|/{number}?1")]);
        Boot();
        // Waits for the list alone, because the server has none of these pictures to give.
        Game.WaitForWorkers(() => CrossPromo.dataVersion == 1);

        Assert.Equal(BannerList.maxLines, CrossPromo.banners.Count);
    }

    [Fact]
    public void TheGameGoesOnWhileAReplyStalls()
    {
        Replies[ListPath()] = Stalled;
        // Offline during boot, so that no request starts before the time limit below is lifted.
        Machine.IsOnline = false;
        Boot();

        // With no time limit the reply outlasts the walk on any machine.
        CrossPromo.instance!.requestTimeout = 0;
        Machine.IsOnline = true;
        // The server must have the request before the walk begins, or nothing would be stalling
        // yet.
        Game.WaitForWorkers(() => Requested.Any());

        Game.Tap("MoreGames");
        Game.Tap("Promotion/Close");
        Game.ToOverview();

        Assert.Equal(LoadingState.loadingServerList, CrossPromo.state);
    }

    [Fact]
    public void AStalledListIsGivenUpAndAskedForAgain()
    {
        Publish(1, Banner("owl"));
        BootAndOpenPanel();
        var usualTimeout = CrossPromo.instance!.requestTimeout;
        // Refresh returns only when the state is up to date again, so its return shows that the
        // request was given up.
        CrossPromo.instance.requestTimeout = 0.2f;
        Replies[ListPath()] = Stalled;
        Refresh();
        Assert.Equal(["owl.jpg"], Shown());

        // The short limit would make the good reply below depend on the speed of the machine.
        CrossPromo.instance.requestTimeout = usualTimeout;
        Publish(2, Banner("bee"));
        Refresh();
        Assert.Equal(["bee.jpg"], Shown());
    }

    [Fact]
    public void ADamagedCacheAndAFullDiskLeaveThePanelEmpty()
    {
        Disk.Memory.Write(PathOf("crosspromo.sav"), Png());
        Disk.IsFull = true;
        Publish(1, Banner("owl"));
        BootAndOpenPanel();

        // The picture cannot be stored on the full disk, and a banner without its picture is not
        // shown.
        Assert.Empty(Shown());
        Assert.True(Target.IsActive("Notices/Empty"));
        Assert.Equal(["crosspromo.sav"], CachedFiles);
    }
}
