/*
 * Checks which addresses are handed to the device to open, using a simulated device that records
 * them. A null expectation means that Open returns false and nothing reaches the device. Spaces
 * and quotes are escaped on the way, whereas a line break gets the address refused.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Platform;

namespace WarmPaws.Tests.Platform;

public sealed class DeviceTests
{
    [Theory]
    [InlineData("https://example.test/a b?c=\"d\"", "https://example.test/a%20b?c=%22d%22")]
    [InlineData("mailto:vet@example.test", "mailto:vet@example.test")]
    [InlineData("", null)]
    [InlineData("file:///etc/hosts", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData("https://example.test/\nrm", null)]
    public void OnlyWebAndMailAddressesAreOpened(string address, string? opened)
    {
        var device = new SimulatedDevice();
        using var app = new TestApp(new AppSetup { Device = device });

        Assert.Equal(opened is not null, Device.Open(address));
        Assert.Equal(opened, device.Opened.SingleOrDefault());
    }
}
