namespace WarmPaws.Rules.Interface;

/// <summary>One thing the child can meet, under the id that the game reports when it is met.</summary>
public sealed class LexiconEntryInfo
{
    public string id { get; init; } = string.Empty;

    /// <summary>The text id of its title.</summary>
    public string locaID { get; init; } = string.Empty;

    public Sprite? icon { get; init; }

    public bool unlocked { get; set; }

    /// <summary>Unlocked, and its row has not been seen on the page since.</summary>
    public bool unseen { get; set; }
}
