namespace WarmPaws.Engine.Platform;

/// <summary>
/// Every place outside the machine that the game may call or open. Each is empty until the settings name it, and
/// what depends on an empty one is left undone.
/// </summary>
public sealed record WebAddresses
{
    /// <summary>The publisher's server, whose "/info" tells the time and the public IP address.</summary>
    public string PublisherApi { get; init; } = "";

    /// <summary>The service that finds the area of an IP address, to which "/json" and the query are added.</summary>
    public string Geolocation { get; init; } = "";

    /// <summary>Pages whose Date header tells the time in overseas builds, tried in order.</summary>
    public string[] TimeSources { get; init; } = [];

    /// <summary>The server of the banner lists, to which "/crosspromotions/" and a list's name are added.</summary>
    public string CrossPromotion { get; init; } = "";

    /// <summary>The game's page on a social network.</summary>
    public string SocialPage { get; init; } = "";

    public string PrivacyPolicy { get; init; } = "";

    public string PrivacyPolicyChinese { get; init; } = "";

    /// <summary>Where a parent can write to. Alone among these it may be a mailto address.</summary>
    public string Contact { get; init; } = "";

    /// <summary>A path below a server's address. Empty when the address is empty.</summary>
    public static string Join(string server, string path) =>
        server.Length == 0 ? "" : $"{server.TrimEnd('/')}/{path.TrimStart('/')}";
}
