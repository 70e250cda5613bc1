namespace WarmPaws.Rules.Core;

/// <summary>The local date and time, read once a frame so that every caller in that frame agrees.</summary>
public sealed class Date : Component
{
    private static DateTime time;
    private static long? frameOfTime;

    public static Date? instance { get; private set; }

    /// <summary>Stands in for the real date inside the editor.</summary>
    public DateTime? overrideInEditor { get; init; }

    public static DateTime GetDate()
    {
        if (frameOfTime != Time.Frame)
        {
            frameOfTime = Time.Frame;
            time = App.InEditor && instance?.overrideInEditor is { } chosen ? chosen : Clock.Now;
        }

        return time;
    }

    protected override void OnCreate() => instance = this;
}
