using WarmPaws.Engine;
using WarmPaws.Engine.UI;

namespace WarmPaws.Content.Widgets;

// Labels by role. Each wraps and then shrinks to fit its node, but never below the theme's smallest text.
public static partial class Ui
{
    /// <summary>Large white letters with an outline, for a ribbon or to stand free over the scene.</summary>
    public static UiNode Title(string text = "", float size = 42) =>
        Outlined(Text("Title", text, size, Font.Bold, Color.White), Theme.Text);

    public static UiNode Heading(string text = "", float size = 32) =>
        Text("Heading", text, size, Font.Bold, Theme.Text);

    public static UiNode Body(string text = "", float size = 28) => Text("Body", text, size, Font.Regular, Theme.Text);

    public static UiNode Caption(string text = "") => Text("Caption", text, 22, Font.Regular, Theme.SoftText);

    /// <summary>A number, on one line.</summary>
    public static UiNode Counter(string text = "", float size = 30) =>
        Text("Counter", text, size, Font.Bold, Theme.Text).Tuned((Label label) => label.Wraps = false);

    /// <summary>The words on a button, which gives them their colours.</summary>
    public static UiNode ButtonText(string text = "", float size = 34) =>
        Outlined(Text("Text", text, size, Font.Bold, Color.White), Theme.Text);

    private static UiNode Text(string name, string text, float size, Font font, Color color)
    {
        size = Math.Max(size, Theme.SmallestText);
        var label = new Label(text) { Size = size, MinSize = Theme.SmallestText, Font = font, Color = color };
        return new UiNode(name).Sized(size * 10, size * 1.4f).With(label);
    }

    private static UiNode Outlined(UiNode text, Color line) => text.Tuned((Label label) =>
    {
        label.OutlineWidth = label.Size / 11;
        label.OutlineColor = line;
        label.ShadowOffset = new Vector2(0, -MathF.Round(label.Size / 16));
        label.ShadowColor = line;
    });

    /// <summary>Colours a text for lying on that swatch.</summary>
    public static UiNode LetteredOn(UiNode text, Swatch swatch) => swatch == Theme.Milk
        ? text.Tuned((Label label) =>
        {
            label.Color = Theme.Text;
            label.OutlineWidth = 0;
            label.ShadowColor = Color.Clear;
        })
        : Outlined(text, swatch.Line);
}
