namespace WarmPaws.Rules.World;

public enum ClickableType
{
    undef,
    room,
    flap,
    lootBox,
    ui,
    deco,
}

/// <summary>A tappable thing of a known kind, such as a box's flap.</summary>
public class Clickable : IClickable
{
    public ClickableType type { get; init; }

    /// <summary>Nothing in the game drags a clickable yet.</summary>
    public bool dragable { get; init; }
}
