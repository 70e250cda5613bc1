namespace WarmPaws.Rules.Interface;

/// <summary>Gives a label the app's version.</summary>
public sealed class VersionText : IText
{
    public override void Init()
    {
        base.Init();
        text?.Text = App.Version;
    }
}
