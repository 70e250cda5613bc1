namespace WarmPaws.Engine.Platform;

/// <summary>A device for tests and scripted play: it is whatever it is set to, and starts offline.</summary>
public sealed class SimulatedDevice : IDevice
{
    public bool IsOnline { get; set; }

    public int MemoryMegabytes { get; set; } = 4096;

    public string Id { get; set; } = "simulated-device";

    public Vector3 Acceleration { get; set; }

    public WebAddresses Addresses { get; set; } = new();

    public bool IsBusy { get; private set; }

    /// <summary>Every address that a real device would have opened, in order.</summary>
    public List<string> Opened { get; } = [];

    public void ShowBusy(bool busy) => IsBusy = busy;

    public bool Open(Uri address)
    {
        Opened.Add(address.AbsoluteUri);
        return true;
    }
}
