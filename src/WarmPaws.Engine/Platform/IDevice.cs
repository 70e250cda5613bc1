namespace WarmPaws.Engine.Platform;

/// <summary>The machine that the game runs on, as its host describes it. The rules ask <see cref="Device"/>.</summary>
public interface IDevice
{
    /// <summary>Some network can be reached. Cheap enough to ask every frame.</summary>
    bool IsOnline { get; }

    int MemoryMegabytes { get; }

    /// <summary>The same in every run on one data folder. It is made up, and says nothing about the hardware.</summary>
    string Id { get; }

    /// <summary>In units of gravity. Zero where there is no accelerometer.</summary>
    Vector3 Acceleration { get; }

    WebAddresses Addresses { get; }

    /// <summary>Shows or hides the system's own sign that the game is working.</summary>
    void ShowBusy(bool busy);

    /// <summary>Hands a checked address to the browser or the mail program. False when none could be started.</summary>
    bool Open(Uri address);
}
