namespace WarmPaws.Rules.Core;

/// <summary>Gives a label the language's font, once, when it is created.</summary>
public class IText : Component
{
    public FontType fontType { get; init; }

    /// <summary>When not set, the label on its own node.</summary>
    public Label? text { get; set; }

    public virtual void Init()
    {
        text ??= Node.Get<Label>();
        if (text is null)
        {
            Log.Error($"LocaText: no text component found in {Node.Name}");
            return;
        }

        if (fontType != FontType.undef)
        {
            text.Font = FontManager.GetFont(fontType);
        }

        Enabled = false;
    }

    protected override void OnCreate() => Init();
}
