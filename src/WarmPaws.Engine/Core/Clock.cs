namespace WarmPaws.Engine;

/// <summary>The date and the time of day, from the one clock that the host injects.</summary>
public static class Clock
{
    public static DateTime Now => DateTime.SpecifyKind(App.Setup.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => App.Setup.Clock.GetUtcNow().UtcDateTime;
}
