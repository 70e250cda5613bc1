namespace WarmPaws.Rules.Treatment;

// The help hand, which only a screen with a hand can show.
public abstract partial class IMinigame
{
    public void InitHelp() => (screen as SimpleHelpScreen)?.SetHelp(helpAnchorStart, helpAnchorTarget, false);

    public void SetHelpAnchor(Node? _anchor) => SetHelpAnchors(_anchor, _anchor);

    public void SetHelpAnchors(Node? _start, Node? _target) =>
        (screen as SimpleHelpScreen)?.SetAnchors(_start, _target);

    public void ShowHelp(bool _show) => (screen as SimpleHelpScreen)?.ShowHelp(_show, useAlternateHelpObject);
}
