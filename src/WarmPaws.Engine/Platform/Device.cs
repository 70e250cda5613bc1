namespace WarmPaws.Engine.Platform;

/// <summary>The machine that the running app is on.</summary>
public static class Device
{
    /// <inheritdoc cref="IDevice.IsOnline"/>
    public static bool IsOnline => Current.IsOnline;

    public static int MemoryMegabytes => Current.MemoryMegabytes;

    /// <inheritdoc cref="IDevice.Id"/>
    public static string Id => Current.Id;

    /// <inheritdoc cref="IDevice.Acceleration"/>
    public static Vector3 Acceleration => Current.Acceleration;

    public static WebAddresses Addresses => Current.Addresses;

    private static IDevice Current => App.Setup.Device;

    /// <inheritdoc cref="IDevice.ShowBusy"/>
    public static void ShowBusy(bool busy) => Current.ShowBusy(busy);

    /// <summary>
    /// Opens an http, https or mailto address in the player's own program. Anything else is logged and left alone,
    /// and so, silently, is the empty text of an address that is not set.
    /// </summary>
    public static bool Open(string? address)
    {
        if (string.IsNullOrEmpty(address))
        {
            return false;
        }

        if (WebAddress.ParseWebOrMail(address) is { } known)
        {
            return Current.Open(known);
        }

        Log.Warning($"Not opening '{address.ReplaceLineEndings(" ")}', which is no web or mail address.");
        return false;
    }
}
