namespace WarmPaws.Rules.World;

public enum ClickTargetType
{
    undef,
    room,
    animal,
    gift,
    ui,
    deco,
}

/// <summary>A target that can be entered only while the game allows its kind.</summary>
public class ClickTarget : IClickTarget
{
    public ClickTargetType clickTargetType { get; init; }

    public override bool OnClick(IClickable _clickable) =>
        Game.IsClickTargetAllowed(clickTargetType) && base.OnClick(_clickable);
}
