/*
 * Checks what a desktop device takes from its settings and its data folder. DeviceOn loads the
 * settings from the given in-memory store and hands the same store to the device, so a test must
 * write its settings file first.
 */
using System.Text;
using WarmPaws.Desktop;
using WarmPaws.Engine.Storage;

namespace WarmPaws.Tests.Desktop;

public sealed class DesktopDeviceTests
{
    [Theory]
    [InlineData("on", true)]
    [InlineData("off", false)]
    public void TheSettingsDecideTheNetworkAndTheAddresses(string network, bool isOnline)
    {
        var files = FileStore.InMemory();
        files.Write(Settings.FileName, Encoding.UTF8.GetBytes($"""
            network: {network}
            addresses:
              timeSources: [https://a.test, http://b.test]
              contact: mailto:vet@example.test
            """));

        using var device = DeviceOn(files);

        Assert.Equal(isOnline, device.IsOnline);
        Assert.Equal(["https://a.test", "http://b.test"], device.Addresses.TimeSources);
        // The settings above name no address for cross promotion, which must then read as empty
        // text.
        Assert.Equal(("mailto:vet@example.test", ""), (device.Addresses.Contact, device.Addresses.CrossPromotion));
    }

    [Fact]
    public void TheIdBelongsToTheDataFolderAndNotToTheMachine()
    {
        // The first two devices share a store and the third has its own, though all run on one
        // machine.
        var files = FileStore.InMemory();
        using var first = DeviceOn(files);
        using var again = DeviceOn(files);
        using var other = DeviceOn(FileStore.InMemory());

        Assert.Equal(first.Id, again.Id);
        Assert.NotEqual(first.Id, other.Id);
    }

    private static DesktopDevice DeviceOn(FileStore files) => new(Settings.Load(files), files, showBusy: _ => { });
}
