namespace WarmPaws.Dev.Soak;

/// <summary>
/// The error lines that the game writes in an ordinary situation, each with the reason it is ordinary. Any other
/// error line in a soak is a fault.
/// </summary>
internal static class OrdinaryErrors
{
    private static readonly (string Start, string Reason)[] Lines =
    [
    ];

    public static bool Explain(string line)
    {
        foreach (var (start, _) in Lines)
        {
            if (line.StartsWith(start, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }
}
