namespace WarmPaws.Rules.UI;

/// <summary>A thing in the scene that opens a screen when it is tapped from the overview.</summary>
public sealed class UITarget : ClickTarget
{
    public UIStateID targetUI { get; init; }

    public override bool OnClick(IClickable _clickable)
    {
        if (UISystem.currentGamestate != UIStateID.ingame)
        {
            return false;
        }

        UISystem.SetState(targetUI, UIStateStyle.standard);
        return true;
    }
}
