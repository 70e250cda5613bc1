namespace WarmPaws.Rules.UI;

/// <summary>The player's answer. The close button and the back key give <see cref="undef"/>.</summary>
public enum PopupRetval
{
    undef,
    yes,
    no,
    later,
}

/// <summary>Whether an answered popup leaves with its animation or at once.</summary>
public enum ClosePopupRetval
{
    std,
    instant,
}

public enum PopupSwitchMode
{
    previous = -1,
    std = 0,
    next = 1,
}

public delegate ClosePopupRetval PopupHandler(PopupRetval _answer);

/// <summary>A request for a popup.</summary>
public sealed record PopupCall(PopupType type, string[] texts, Sprite?[] sprites, PopupHandler? callback)
{
    /// <summary>The window that shows it, once its turn has come.</summary>
    public Popup? instance { get; set; }
}
