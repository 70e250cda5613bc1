namespace WarmPaws.Rules.Core;

/// <summary>Gives a label the text of an id.</summary>
public sealed class LocaText(string _id) : IText
{
    public string id => _id;

    public override void Init()
    {
        base.Init();
        if (id.Length > 0)
        {
            text?.Text = LocaManager.GetString(id);
        }
    }
}
