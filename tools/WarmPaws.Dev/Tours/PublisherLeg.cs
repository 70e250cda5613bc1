/*
 * Runs the game against a local banner server to picture the promotion panel offline, loading,
 * empty and filled. Walk boots twice on the same options: once before the sample list is published
 * and once after. The second game then goes on to the toast and the video.
 */
using Plimo;
using WarmPaws.Driver;
using WarmPaws.Engine.Platform;
using WarmPaws.Rules.CrossPromotion;
using WarmPaws.Tests;

namespace WarmPaws.Dev.Tours;

/// <summary>The banner panel in each of its states, the parental gate, the toast and the rewarded video.</summary>
internal static class PublisherLeg
{
    public static void Walk(Tour tour)
    {
        var samples = new SampleBanners();
        using var server = new LoopbackServer(samples.Answer);
        // The server has to be running first, as its address goes into the device's options before
        // the boot.
        var addresses = new WebAddresses { CrossPromotion = server.Address, SocialPage = "https://example.org/paws" };
        var game = tour.Boot(tour.Options with { Device = new SimulatedDevice { Addresses = addresses } });
        game.Reach("MoreGames");
        tour.Stop("start-menu");

        ShowBarePanel(tour, game);
        samples.Publish(server.Address);
        game = tour.Boot(game.Options);
        ShowBanners(tour, game);
        ShowAdverts(tour, game);
    }

    private static void ShowBarePanel(Tour tour, GameDriver game)
    {
        game.Tap("MoreGames");
        game.Wait(0.5f);
        tour.Stop("offline");

        game.Options.Device.IsOnline = true;
        // Two frames are enough to show the panel loading, before the workers are given time to
        // bring the answer.
        game.Step(frames: 2);
        tour.Stop("loading");

        game.WaitForWorkers(() => Target.IsActive("Notices/Empty"));
        tour.Stop("empty");
    }

    private static void ShowBanners(Tour tour, GameDriver game)
    {
        game.Tap("MoreGames");
        game.WaitForWorkers(() => CrossPromo.state == LoadingState.upToDate);
        // The list arrives before its pictures, so both are awaited. Without this second wait some
        // banners could be pictured unloaded.
        game.WaitForWorkers(() => CrossPromo.instance!.ui!.banners.TrueForAll(entry => entry.loaded));
        game.Wait(0.5f);
        tour.Stop("banners");

        game.Tap(CrossPromo.banners[0].name);
        game.Press("Gate/Hold");
        // The pointer stays down through the wait and the picture, and is let go only afterwards.
        game.Wait(3.2f);
        tour.Stop("gate");

        game.Release();
        game.PressBack();
        game.PressBack();
    }

    private static void ShowAdverts(Tour tour, GameDriver game)
    {
        game.ToOverview().QuietStory();
        SdkToast.Toast("暂时没有广告！");
        game.Wait(0.5f);
        tour.Stop("toast");

        // The toast has to be gone first, or it could still show in the video's picture.
        game.WaitUntil(() => !ToastGUI.Instance.IsShowing);
        PlimoSdk.Instance.ShowVideo(string.Empty, () => { }, () => { });
        game.Wait(2.2f);
        tour.Stop("video");
    }
}
