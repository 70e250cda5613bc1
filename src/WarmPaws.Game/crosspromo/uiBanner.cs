namespace WarmPaws.Rules.CrossPromotion;

/// <summary>The panel's record of a banner whose picture is in the cache.</summary>
public sealed record uiBanner(string name, CrossPromoBanner banner, string path)
{
    public Node obj => banner.Node;

    public string link => banner.link;

    /// <summary>Its line in the list.</summary>
    public int index { get; set; }

    /// <summary>Its picture is on screen, or has turned out to be unreadable.</summary>
    public bool loaded { get; set; }

    /// <summary>The job that is reading its picture, or has read it.</summary>
    public Task<LoadedPicture>? loading { get; set; }
}
