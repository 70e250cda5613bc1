namespace WarmPaws.Rules.UI;

/// <summary>The background that the full-screen pages share.</summary>
public sealed class CommonBG : UIGroup
{
    public static CommonBG? instance { get; private set; }

    public static bool isVisible => instance is { uiShow: true };

    public override void Init()
    {
        instance = this;
        base.Init();
    }
}
