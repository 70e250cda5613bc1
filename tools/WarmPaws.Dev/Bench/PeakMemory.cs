namespace WarmPaws.Dev.Bench;

/// <summary>The most resident memory that a process has held since it started, as the system counts it.</summary>
internal static class PeakMemory
{
    private const string Field = "VmHWM:";
    private const double KilobytesInAMegabyte = 1024;

    public static double OfThisProcess() => Read("/proc/self/status");

    public static double OfProcess(int id) => Read($"/proc/{id}/status");

    // A line such as "VmHWM:    523456 kB". Where there is no such file, nothing is known.
    private static double Read(string status)
    {
        if (!File.Exists(status))
        {
            return 0;
        }

        foreach (var line in File.ReadLines(status))
        {
            if (line.StartsWith(Field, StringComparison.Ordinal))
            {
                var kilobytes = line[Field.Length..].Trim().Split(' ')[0];
                return double.Parse(kilobytes, System.Globalization.CultureInfo.InvariantCulture)
                    / KilobytesInAMegabyte;
            }
        }

        return 0;
    }
}
