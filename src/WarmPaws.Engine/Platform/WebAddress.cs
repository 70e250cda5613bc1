namespace WarmPaws.Engine.Platform;

/// <summary>Tells the addresses that the game may use from files, programs and everything else.</summary>
public static class WebAddress
{
    /// <summary>Null for anything but an http or https address.</summary>
    public static Uri? ParseWeb(string? text) => Parse(text) is { Scheme: "http" or "https" } address ? address : null;

    /// <summary>Null for anything but an http, https or mailto address.</summary>
    public static Uri? ParseWebOrMail(string? text) =>
        Parse(text) is { Scheme: "http" or "https" or "mailto" } address ? address : null;

    private static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && !text.Any(char.IsControl) ? address : null;
}
