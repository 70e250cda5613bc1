using System.Globalization;

namespace WarmPaws.Rules.UI;

/// <summary>
/// The texts of a countdown, made once for every second of a wait, so that a countdown that ticks every second
/// allocates nothing. A time beyond the table is written afresh.
/// </summary>
public sealed class CountdownTexts
{
    private const string format = "{0:00}:{1:00}:{2:00}";

    private readonly string[] texts;

    public CountdownTexts(int _longestSeconds)
    {
        texts = new string[Math.Max(0, _longestSeconds) + 1];
        for (var second = 0; second < texts.Length; second++)
        {
            texts[second] = Format(TimeSpan.FromSeconds(second));
        }
    }

    /// <summary>Only the hours of the day are shown: a wait of 26 hours reads 02:00:00.</summary>
    public static string Format(TimeSpan _left) =>
        string.Format(CultureInfo.InvariantCulture, format, _left.Hours, _left.Minutes, _left.Seconds);

    public string Of(TimeSpan _left)
    {
        var second = (long)Math.Floor(_left.TotalSeconds);
        return second >= 0 && second < texts.Length ? texts[second] : Format(_left);
    }
}
