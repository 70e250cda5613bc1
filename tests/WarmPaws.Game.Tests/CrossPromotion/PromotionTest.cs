/*
 * Sets up the promotion tests: a simulated device, an in-memory disk and a loopback server that
 * answers from Replies. A test fills Replies through Banner and Publish, then calls Boot or
 * BootAndOpenPanel, and Refresh for each later list. Device, disk and server belong to the test
 * and not to the running game, so they carry over when Boot starts it again. Panel and Game can be
 * used only after a Boot.
 */
using System.Collections.Concurrent;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Platform;
using WarmPaws.Engine.Storage;
using WarmPaws.Rules.CrossPromotion;

namespace WarmPaws.Tests.CrossPromotion;

/// <summary>The real game, online, with a banner server on loopback.</summary>
public abstract class PromotionTest : IDisposable
{
    protected const string SocialPage = "https://example.org/paws";

    private const string Folder = "/player";

    private readonly LoopbackServer server;

    protected PromotionTest()
    {
        // Looked up for each request, so a test can change an answer while the game runs; a path
        // without one gets a 404. Requests may come in on other threads, hence the concurrent
        // dictionary.
        server = new LoopbackServer(path => Replies.GetValueOrDefault(path, LoopbackServer.Response("", "404 Gone")));
        Machine.Addresses = new WebAddresses { CrossPromotion = server.Address, SocialPage = SocialPage };
    }

    protected static CrossPromoUI Panel => CrossPromo.instance!.ui!;

    protected GameDriver Game { get; private set; } = null!;

    protected SimulatedDevice Machine { get; } = new() { IsOnline = true };

    /// <summary>Whole responses by path and query.</summary>
    protected ConcurrentDictionary<string, byte[]> Replies { get; } = new();

    protected string Server => server.Address;

    /// <summary>
    /// The second word of a request line such as "GET /b/owl.png?1 HTTP/1.1" is the path with its
    /// query.
    /// </summary>
    protected IEnumerable<string> Requested => server.Requests.Select(request => request.Split(' ')[1]);

    protected IEnumerable<string> CachedFiles =>
        Disk.Memory.Paths.Where(WatchedDisk.IsBannerFile).Select(path => Path.GetRelativePath(Root, path));

    private protected WatchedDisk Disk { get; } = new();

    private static string Root => Path.GetFullPath(Folder);

    public void Dispose()
    {
        // The game goes first, while its server is still there; it is null if the test never
        // booted.
        Game?.Dispose();
        server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string ListPath(string language = "zh") => $"/crosspromotions/warmpaws_{language}_googleplay.txt";

    protected static string PathOf(string file) => Path.Combine(Root, file);

    protected static byte[] Png(int width = 8, int height = 4) =>
        ImageCodec.EncodePng(Texture.Filled(width, height, Color.White));

    /// <summary>Serves a picture, and answers the line that lists it.</summary>
    protected string Banner(string name, int version = 1, string? link = null, byte[]? picture = null)
    {
        // The version is part of the key, so an old and a new picture of one name can be served
        // side by side.
        Replies[$"/b/{name}.png?{version}"] = LoopbackServer.Response(picture ?? Png());
        return $"{link ?? $"https://example.org/{name}"}|{Server}/b/{name}.png?{version}";
    }

    /// <summary>
    /// The version stands on the first line and each banner on its own after it. This replaces the
    /// previous zh list.
    /// </summary>
    protected void Publish(int version, params string[] lines) =>
        Replies[ListPath()] = LoopbackServer.Response($"{version}\r\n{string.Join("\r\n", lines)}");

    /// <summary>Quits first if a game is running.</summary>
    protected void Boot()
    {
        Game?.Quit();
        Game = GameDriver.Boot(new DriverOptions { Device = Machine, Files = new FileStore(Folder, Disk) });
        Game.ToStartMenu();
    }

    protected void Settle()
    {
        Game.WaitForWorkers(() => CrossPromo.state == LoadingState.upToDate);
        // The list being up to date does not mean that the work on the banner files is over, so
        // that is waited for as well.
        BannerFiles.Finish();
    }

    protected void BootAndOpenPanel()
    {
        Boot();
        Settle();
        Game.Tap("MoreGames");
    }

    /// <summary>Brings the next look at the server forward, and waits for its end.</summary>
    protected void Refresh()
    {
        CrossPromo.options.refreshInterval = GameDriver.FrameSeconds;
        // Without this wait Settle would see the old up-to-date state and return before the look
        // had begun.
        Game.WaitUntil(() => CrossPromo.state != LoadingState.upToDate);
        // Has to come before settling, or the interval of one frame would start another look right
        // after this one.
        CrossPromo.options.refreshInterval = -1;
        Settle();
    }

    /// <summary>The names of the banners whose pictures the open panel shows, in its order.</summary>
    protected string[] Shown()
    {
        Game.Reach("Promotion/Close");
        // An entry can count as loaded and still have no picture, which is why the images are
        // checked below.
        Game.WaitForWorkers(() => Panel.banners.TrueForAll(entry => entry.loaded));
        // Taken from the node tree and not from the list of banners, so the order is the one on
        // screen.
        var entries = Panel.bannerGroup.GetAllBelow<CrossPromoBanner>();
        return [.. entries.Where(entry => entry.imgBanner.IsRunning).Select(entry => entry.Node.Name)];
    }
}
