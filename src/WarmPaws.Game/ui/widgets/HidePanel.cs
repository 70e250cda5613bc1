namespace WarmPaws.Rules.UI;

/// <summary>Lets a button or an animation event switch its node off.</summary>
public sealed class HidePanel : Component
{
    public void DeActive() => Node.Active = false;
}
