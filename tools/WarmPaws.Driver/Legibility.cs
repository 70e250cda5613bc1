using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;

namespace WarmPaws.Driver;

/// <summary>Checks what is on screen against the sizes that a small child needs.</summary>
public static class Legibility
{
    private const float Rounding = 0.5f;

    /// <summary>Texts that are missing, too small or too long, and buttons that are too small or cut off.</summary>
    public static IEnumerable<string> Problems()
    {
        var shown = Scenes.AllNodes().OfType<UiNode>().Where(node => node.ActiveInScene).ToList();
        return shown.Select(TextProblem).Concat(shown.Select(ButtonProblem)).OfType<string>();
    }

    private static string? TextProblem(UiNode node) => node.Get<Label>() switch
    {
        null or { Text: "" } => null,
        { Text: var text } when text.Contains("UNKNOWN_LOCA_") => $"{node} shows {text}",
        { Overflows: true } => $"the text of {node} does not fit",
        { ShownSize: < Theme.SmallestText } => $"the text of {node} is too small",
        _ => null,
    };

    private static string? ButtonProblem(UiNode node)
    {
        if (node.Get<Button>() is null)
        {
            return null;
        }

        if (Math.Min(node.Width, node.Height) + (2 * node.HitMargin) < Theme.SmallestTarget - Rounding)
        {
            return $"the button {node} is too small";
        }

        var screen = new Rect(Vector2.Zero, Screen.Size).Grown(Rounding);
        var isCutOff = screen.Intersect(node.ScreenRect) != node.ScreenRect && node.GetAbove<ScrollView>() is null;
        return isCutOff ? $"the button {node} is cut off" : null;
    }
}
