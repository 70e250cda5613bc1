namespace WarmPaws.Rules.Core;

/// <summary>The game clock. It runs only while a game is being played.</summary>
public sealed class Timer : Component
{
    /// <summary>Raised with the frame's duration in every frame in which the clock runs.</summary>
    public static readonly Signal<float> onUpdate = new();

    /// <summary>Above 0 the clock runs. It does not scale the broadcast time.</summary>
    public static float speed { get; set; }

    public static bool timeStopped
    {
        get => speed <= 0;
        set => speed = value ? 0 : 1;
    }

    public static void OnVideoStarts() => timeStopped = true;

    public static void OnVideoStops() => timeStopped = false;

    protected override void OnCreate() => timeStopped = true;

    protected override void OnFrame()
    {
        if (!timeStopped)
        {
            onUpdate.Raise(Time.Delta);
        }
    }
}
