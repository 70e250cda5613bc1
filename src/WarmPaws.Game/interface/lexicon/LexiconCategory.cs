namespace WarmPaws.Rules.Interface;

/// <summary>A tab of the lexicon, and what completing it gives.</summary>
public sealed class LexiconCategory
{
    public string id { get; init; } = string.Empty;

    /// <summary>The text id of its tab.</summary>
    public string locaID { get; init; } = string.Empty;

    /// <summary>The unlock id granted once every entry is unlocked; empty grants nothing.</summary>
    public string unlockOnComplete { get; init; } = string.Empty;

    public LexiconEntryInfo[] entries { get; init; } = [];

    /// <summary>Its grant has been given, or it was stored as complete.</summary>
    public bool unlocked { get; set; }

    public bool IsComplete()
    {
        foreach (var entry in entries)
        {
            if (!entry.unlocked)
            {
                return false;
            }
        }

        return true;
    }

    public int CountUnseen()
    {
        var count = 0;
        foreach (var entry in entries)
        {
            count += entry.unseen ? 1 : 0;
        }

        return count;
    }
}
