namespace WarmPaws.Dev.Soak;

/// <summary>
/// The error lines that the game writes in an ordinary situation of play, each by how it begins and with the reason it
/// is ordinary. Any other error line in a soak is a fault. None is listed yet: the error lines meant for ordinary
/// events come from the publisher's channel when a device reports a failed start or a logout, and a soak has none.
/// </summary>
internal static class OrdinaryErrors
{
    private static readonly (string Start, string Reason)[] Lines = [];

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
