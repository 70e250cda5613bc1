namespace WarmPaws.Rules.Treatment;

/// <summary>The labels of the progress display, made once, so that a stroke writes no strings.</summary>
public static class ProgressLabels
{
    private const int percentSteps = 100;
    private const int maxCount = 32;

    private static readonly string[] percents = MakePercents();
    private static readonly string[][] counts = new string[maxCount + 1][];

    /// <summary>The percentage rounded up, so that any progress at all shows at least 1 %.</summary>
    public static string Percent(float _progress)
    {
        var percent = (int)MathF.Ceiling(Math.Clamp(_progress, 0, 1) * percentSteps);
        return percents[percent];
    }

    /// <summary>"3/5": how many of the whole are done.</summary>
    public static string Count(int _done, int _whole)
    {
        if (_whole < 0 || _whole > maxCount || _done < 0 || _done > _whole)
        {
            return $"{_done}/{_whole}";
        }

        counts[_whole] ??= MakeCounts(_whole);
        return counts[_whole][_done];
    }

    private static string[] MakePercents()
    {
        var labels = new string[percentSteps + 1];
        for (var i = 0; i <= percentSteps; i++)
        {
            labels[i] = $"{i}%";
        }

        return labels;
    }

    private static string[] MakeCounts(int _whole)
    {
        var labels = new string[_whole + 1];
        for (var i = 0; i <= _whole; i++)
        {
            labels[i] = $"{i}/{_whole}";
        }

        return labels;
    }
}
