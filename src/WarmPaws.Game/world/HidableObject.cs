namespace WarmPaws.Rules.World;

/// <summary>A room object that is out of the way while the minigame of its type runs.</summary>
public sealed class HidableObject : Component
{
    public HidableObjectType type { get; init; }

    public bool hidden { get; private set; }

    /// <summary>Showing brings back only what was hidden.</summary>
    public void Hide(bool _hide)
    {
        if (_hide)
        {
            Node.Active = false;
            hidden = true;
        }
        else if (hidden)
        {
            Node.Active = true;
        }
    }
}
