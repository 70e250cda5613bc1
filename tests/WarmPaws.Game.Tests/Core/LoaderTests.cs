/*
 * Follows the game from boot to the start menu under different devices and networks. Tests set up
 * the machine or the stored preferences first, since Boot reads them, and then look at the
 * quality, the scene or the log. Some quit at the end, because they check what has reached the
 * disk.
 */
using Plimo;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Rules.Core;
using WarmPaws.Tests.Sdk;

namespace WarmPaws.Tests.Core;

public sealed class LoaderTests : GameTest
{
    /// <summary>
    /// High needs 800 megabytes and a longer side of 1200, medium 400 and 800; one value below
    /// either limit drops a level. A stored name wins over the device, but an unknown one such as
    /// ultra gives low even on a strong device.
    /// </summary>
    [Theory]
    [InlineData(null, 800, 720, 1200, "high")]
    [InlineData(null, 799, 1920, 1080, "medium")]
    [InlineData(null, 2048, 1199, 720, "medium")]
    [InlineData(null, 400, 800, 480, "medium")]
    [InlineData(null, 399, 1920, 1080, "low")]
    [InlineData(null, 2048, 799, 480, "low")]
    [InlineData("high", 350, 640, 480, "high")]
    [InlineData("ultra", 2048, 1920, 1080, "low")]
    public void AStoredQualityHoldsElseTheDeviceDecides(
        string? stored, int memory, int width, int height, string level)
    {
        Machine = Machine with { Width = width, Height = height, Device = new() { MemoryMegabytes = memory } };
        if (stored is not null)
        {
            PutOnDisk("quality", stored);
        }

        Boot();

        Assert.Equal((level, level), (Game.quality.ToString(), Quality.Current.Name));
        Player.Quit();
        Assert.Equal(level, Disk.GetString("quality"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ItLeadsToTheMenuWithOrWithoutANetworkAndTidiesUp(bool isOnline)
    {
        Machine.Device.IsOnline = isOnline;
        Boot().Step();
        // While loading, the device is kept busy and vertical sync is 3; both must be back to
        // false and 1 once the loader has gone.
        Assert.Equal((true, 3), (Machine.Device.IsBusy, Screen.VerticalSync));

        Player.ToStartMenu().WaitUntil(() => !Target.IsActive("Loader"));

        Assert.Equal((false, 1), (Machine.Device.IsBusy, Screen.VerticalSync));
        Assert.Equal((isOnline, isOnline), (PlimoSdk.HasInstance, OnlineTester.online));
        Assert.Empty(Player.Logged(LogLevel.Error));
        Player.Quit();
        Assert.Equal(1, Disk.GetInt("savegame15"));
    }

    [Fact]
    public void OnlineItWaitsForTheLogin()
    {
        Machine.Device.IsOnline = true;
        // This host gives no login answer of its own, so the loader stays until the test sends
        // one.
        Machine = Machine with { Adjust = setup => setup with { Activity = new ScriptedHost() } };
        Boot().Wait(3);
        Assert.Equal("loader", Scenes.Current);

        ScriptedHost.Answer((int)Plimo.Bridge.AnswerType.LoggedIn);

        Player.ToStartMenu();
    }

    [Fact]
    public void EachChangeOfTheNetworkIsAnnouncedOnce()
    {
        List<bool> changes = [];
        Boot().ToStartMenu();
        OnlineTester.onStateChanged.Subscribe(null, changes.Add);

        // The game starts offline, so the first false is no change, and the repeated true is none
        // either. Four settings give two announcements.
        foreach (var isOnline in new[] { false, true, true, false })
        {
            Machine.Device.IsOnline = isOnline;
            Player.Step(2);
        }

        Assert.Equal([true, false], changes);
    }
}
