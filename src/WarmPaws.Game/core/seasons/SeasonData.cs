namespace WarmPaws.Rules.Core;

public enum SeasonDateType
{
    /// <summary>A window that always holds.</summary>
    undef,
    fixDate,
    relativToEaster,
}

/// <summary>When a season runs: from a date of the calendar, or from some days before or after Easter Sunday.</summary>
public sealed class SeasonData
{
    public Season seasonType { get; init; }

    public bool enabled { get; init; }

    public SeasonDateType dateType { get; init; }

    public int day { get; init; }

    public int month { get; init; }

    /// <summary>Days from Easter Sunday. May be negative.</summary>
    public int offset { get; init; }

    /// <summary>In days.</summary>
    public int duration { get; init; }

    public DateTime start { get; private set; }

    public DateTime end { get; private set; }

    /// <summary>The smallest time span while the season does not run, as is <see cref="timeLeft"/>.</summary>
    public TimeSpan timeElapsed { get; private set; }

    public TimeSpan timeLeft { get; private set; }

    /// <summary>The Gregorian Easter Sunday, by Oudin's rule.</summary>
    public static DateTime GetEasterSunday(int _year)
    {
        var golden = _year % 19;
        var century = _year / 100;
        var epact = (century - (_year / 400) - (((8 * century) + 13) / 25) + (19 * golden) + 15) % 30;
        var fullMoon = epact - (epact / 28 * (1 - (epact / 28 * (29 / (epact + 1)) * ((21 - golden) / 11))));
        var weekday = (_year + (_year / 4) + fullMoon + 2 - century + (_year / 400)) % 7;
        var sunday = fullMoon - weekday;
        var easterMonth = 3 + ((sunday + 40) / 44);
        return new DateTime(_year, easterMonth, sunday + 28 - (31 * (easterMonth / 4)));
    }

    /// <summary>Takes this year's window, or last year's while that still runs over New Year.</summary>
    public void Init(DateTime _now)
    {
        if (!enabled)
        {
            return;
        }

        if (dateType == SeasonDateType.undef)
        {
            start = DateTime.MinValue;
            end = DateTime.MaxValue;
            return;
        }

        var lastYear = StartIn(_now.Year - 1);
        start = _now <= lastYear.AddDays(duration) ? lastYear : StartIn(_now.Year);
        end = start.AddDays(duration);
    }

    /// <summary>Refreshes the two times, and answers whether the season runs.</summary>
    public bool Check(DateTime _now)
    {
        var runs = enabled && start <= _now && _now <= end;
        timeElapsed = runs ? _now - start : TimeSpan.MinValue;
        timeLeft = runs ? end - _now : TimeSpan.MinValue;
        return runs;
    }

    // Counted on from New Year, any date exists: outside leap years 29 February is 1 March.
    private DateTime StartIn(int _year) => dateType == SeasonDateType.fixDate
        ? new DateTime(_year, 1, 1).AddMonths(month - 1).AddDays(day - 1)
        : GetEasterSunday(_year).AddDays(offset);
}
