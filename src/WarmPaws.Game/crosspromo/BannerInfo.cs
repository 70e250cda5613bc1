namespace WarmPaws.Rules.CrossPromotion;

/// <summary>A banner of the list in force. Its picture may not have been downloaded yet.</summary>
public sealed class BannerInfo
{
    /// <summary>The index of a banner that the list being applied has not named so far.</summary>
    public const int unlisted = -1;

    /// <summary>Its key, and the end of its picture's file name.</summary>
    public required string name { get; init; }

    public required string originalURL { get; init; }

    public required long version { get; init; }

    public required string link { get; set; }

    /// <summary>Its line in the list.</summary>
    public required int index { get; set; }

    /// <summary>The player has not had it before.</summary>
    public bool isNew { get; set; }

    public string path => CrossPromo.GetBannerSavePath(name, version);
}
