namespace WarmPaws.Rules.Core;

/// <summary>Keeps a flag that tells whether the device can reach a network. It outlives its scene.</summary>
public sealed class OnlineTester : Component
{
    public static readonly Signal<bool> onStateChanged = new();

    /// <summary>False until the first check.</summary>
    public static bool online { get; private set; }

    protected override void OnStart()
    {
        Scenes.Keep(Node);
        Check();
    }

    protected override void OnFrame() => Check();

    private static void Check()
    {
        if (online != Device.IsOnline)
        {
            online = !online;
            onStateChanged.Raise(online);
        }
    }
}
