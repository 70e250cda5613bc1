/*
 * Keeps a flag for whether there is a network: in Auto mode the constructor asks the system once
 * and a timer asks again every three seconds, while in other modes the flag stays as set, true
 * only for On.
 */
using System.Net.NetworkInformation;

namespace WarmPaws.Desktop;

/// <summary>Whether there is a network. Asking the system takes milliseconds, so a timer does it.</summary>
internal sealed class Reachability : IDisposable
{
    private static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(3);

    private readonly Timer? timer;
    /// <summary>
    /// Volatile because the timer writes it on a pool thread.
    /// </summary>
    private volatile bool isOnline;

    public Reachability(NetworkMode mode)
    {
        isOnline = mode == NetworkMode.On;
        if (mode == NetworkMode.Auto)
        {
            Check();
            timer = new Timer(_ => Check(), state: null, CheckInterval, CheckInterval);
        }
    }

    public bool IsOnline => isOnline;

    public void Dispose() => timer?.Dispose();

    private void Check()
    {
        try
        {
            isOnline = NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            isOnline = false;
        }
    }
}
