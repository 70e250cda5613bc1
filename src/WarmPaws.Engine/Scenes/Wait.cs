namespace WarmPaws.Engine;

/// <summary>What a routine yields. All but <see cref="EndOfFrame"/> last into the next frame at least.</summary>
public readonly struct Wait
{
    private readonly double untilElapsed;
    private readonly double untilReal;
    private readonly Func<bool>? condition;

    private Wait(double untilElapsed = 0, double untilReal = 0, Func<bool>? condition = null, bool endOfFrame = false)
    {
        this.untilElapsed = untilElapsed;
        this.untilReal = untilReal;
        this.condition = condition;
        IsForEndOfFrame = endOfFrame;
    }

    public static Wait NextFrame => default;

    /// <summary>Until the late steps have next run.</summary>
    public static Wait EndOfFrame => new(endOfFrame: true);

    internal bool IsForEndOfFrame { get; }

    internal bool IsOver => Time.Elapsed >= untilElapsed && Time.Real >= untilReal && (condition?.Invoke() ?? true);

    /// <summary>Game time, which stands still with the time scale.</summary>
    public static Wait Seconds(float seconds) => new(untilElapsed: Time.Elapsed + seconds);

    public static Wait RealSeconds(float seconds) => new(untilReal: Time.Real + seconds);

    /// <summary>The condition is asked once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(condition: condition);
}
