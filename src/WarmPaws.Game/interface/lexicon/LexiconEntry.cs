namespace WarmPaws.Rules.Interface;

/// <summary>A row of the lexicon's list: the entry's picture and title once met, a hidden shape before.</summary>
public sealed class LexiconEntry : Component
{
    /// <summary>Shown when unlocked.</summary>
    public required Node objActive { get; init; }

    /// <summary>Shown when locked.</summary>
    public required Node objHidden { get; init; }

    /// <summary>Shown while unseen.</summary>
    public required Node objNew { get; init; }

    public required Image image { get; init; }

    public required Label title { get; init; }

    /// <summary>A row without an icon has no entry and is hidden.</summary>
    public void SetData(Sprite? _icon, string _locaID, bool _unlocked, bool _new)
    {
        Node.Active = _icon is not null;
        objActive.Active = _unlocked;
        objHidden.Active = !_unlocked;
        objNew.Active = _new;
        if (!_unlocked)
        {
            return;
        }

        image.Sprite = _icon;
        title.Text = LocaManager.GetString(_locaID);
    }
}
