namespace WarmPaws.Rules.Core;

/// <summary>Knows which season runs and for how long. The scene must create it after the localization.</summary>
public sealed class SeasonManager : Component
{
    // Just under a second, so that a countdown never skips one.
    private const float checkInterval = 0.999f;

    /// <summary>The current season, the time since its start, the time to its end, and that time as a text.</summary>
    public static readonly Signal<Season, TimeSpan, TimeSpan, string> OnSeasonUpdate = new();

    private SeasonData[] seasonsInOrder = [];
    private string formatWithDays = string.Empty;
    private string formatWithoutDays = string.Empty;

    public static SeasonManager instance { get; private set; } = null!;

    /// <summary>Where two run at once, the later one in this list is current.</summary>
    public SeasonData[] seasons { get; init; } = [];

    public SeasonDependentID[] seasonDependentIds { get; init; } = [];

    public SeasonData currentSeason { get; private set; } = new();

    public string timeLeftString { get; private set; } = string.Empty;

    public static Season GetActiveSeason() => instance.currentSeason.seasonType;

    public static TimeSpan GetTimeLeft(Season _season) => instance.seasonsInOrder[(int)_season].timeLeft;

    /// <summary>The largest time span for an id bound to no season, and the smallest for one out of season.</summary>
    public static TimeSpan GetTimeLeft(string _id, DateTime _date)
    {
        foreach (var bound in instance.seasonDependentIds)
        {
            if (bound.Equals(_id))
            {
                return bound.IsActive(GetActiveSeason()) ? instance.currentSeason.timeLeft : TimeSpan.MinValue;
            }
        }

        return TimeSpan.MaxValue;
    }

    public static void UpdateSeasons() => instance.Check(Clock.Now);

    public static string TimeSpanToString(TimeSpan _span) => _span.Days > 0
        ? string.Format(instance.formatWithDays, _span.Days, _span.Hours, _span.Minutes, _span.Seconds)
        : string.Format(instance.formatWithoutDays, _span.Hours, _span.Minutes, _span.Seconds);

    protected override void OnCreate()
    {
        instance = this;
        formatWithDays = LocaManager.GetString("TIMER_FORMAT_WITH_DAYS");
        formatWithoutDays = LocaManager.GetString("TIMER_FORMAT_WITHOUT_DAYS");

        seasonsInOrder = new SeasonData[(int)Season.COUNT];
        for (var type = Season.none; type < Season.COUNT; type++)
        {
            var season = seasons.LastOrDefault(each => each.seasonType == type) ?? new SeasonData();
            season.Init(Clock.Now);
            seasonsInOrder[(int)type] = season;
        }

        Run(CheckForEver());
    }

    private static IEnumerable<Wait> CheckForEver()
    {
        while (true)
        {
            UpdateSeasons();
            yield return Wait.Seconds(checkInterval);
        }
    }

    private void Check(DateTime _now)
    {
        currentSeason = seasonsInOrder[(int)Season.none];
        foreach (var season in seasons)
        {
            if (season.Check(_now))
            {
                currentSeason = season;
            }
        }

        var type = currentSeason.seasonType;
        timeLeftString = type == Season.none ? string.Empty : TimeSpanToString(currentSeason.timeLeft);
        OnSeasonUpdate.Raise(type, currentSeason.timeElapsed, currentSeason.timeLeft, timeLeftString);
    }
}
