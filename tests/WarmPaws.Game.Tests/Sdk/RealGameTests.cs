/*
 * Boots the whole game through GameDriver under a named channel, goes on to the overview and
 * checks that the publisher layer neither blocks nor disturbs it. The log tells whether the login
 * happened and what went wrong on the way, and the ad events tell what a button press asked for.
 */
using Plimo;
using WarmPaws.Content.Publisher;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.Platform;

namespace WarmPaws.Tests.Sdk;

/// <summary>The publisher layer within the whole game, from the loader on.</summary>
public sealed class RealGameTests
{
    [Theory]
    [InlineData("Veln", true, 0)]
    [InlineData("Veln", false, 0)]
    [InlineData("Test", true, 0)]
    [InlineData("None", true, 1)]
    [InlineData("IOSInland", false, 0)]
    public void TheLoaderPassesTheGateAndOnlyAnUnboundChannelComplains(string channel, bool isOnline, int errors)
    {
        using var game = Boot(channel, isOnline).ToOverview();

        // The login line appears exactly when the device is online, even for the unbound "None";
        // offline the game still reaches the overview.
        Assert.Equal(isOnline, game.Logged(LogLevel.Info).Contains("PlimoSdk登录成功"));
        Assert.Empty(game.Logged(LogLevel.Warning));
        Assert.Equal(errors, game.Logged(LogLevel.Error).Count());
    }

    [Theory]
    [InlineData("Counters/Coins", true)]
    [InlineData("Hud/Home", true)]
    [InlineData("Hud/Home", false)]
    public void AHudPressAsksForAnInterstitialAndNothingGetsInTheWay(string button, bool isOnline)
    {
        using var game = Boot("Veln", isOnline).ToOverview();
        var refusals = 0;
        // Subscribing after the overview is reached leaves out anything refused during loading, so
        // the one refusal belongs to the tap.
        PlimoADListener.InterHandler.OnShowFail.Subscribe(null, () => refusals++);

        game.Tap(button);

        Assert.Equal(1, refusals);
        Assert.Equal(1, Time.Scale);
        Assert.False(ToastGUI.Instance.IsShowing);
    }

    /// <summary>
    /// The channel goes in as build configuration text, so its name is parsed on the way, unlike in
    /// SdkTest.Boot, which sets the value directly.
    /// </summary>
    private static GameDriver Boot(string channel, bool isOnline) => GameDriver.Boot(new DriverOptions
    {
        Device = new SimulatedDevice { IsOnline = isOnline },
        Adjust = setup => setup with
        {
            Resources = setup.Resources.Add(
                AppConfigAsset.ResourceName, () => PublisherContent.ReadBuild($"channel: {channel}")),
        },
    });
}
