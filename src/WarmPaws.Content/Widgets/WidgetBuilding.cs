using WarmPaws.Engine;
using WarmPaws.Engine.UI;

namespace WarmPaws.Content.Widgets;

/// <summary>Reaches into a widget without leaving the expression that describes a screen.</summary>
public static class WidgetBuilding
{
    /// <summary>Names the node for later: <c>.As(out var hint)</c>.</summary>
    public static UiNode As(this UiNode node, out UiNode same) => same = node;

    /// <summary>Names the first such component on it or below it: <c>.Exposing(out Label price)</c>.</summary>
    public static UiNode Exposing<T>(this UiNode node, out T component)
        where T : Component
    {
        component = node.GetBelow<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"{node.Path} holds no {typeof(T).Name}.");
        return node;
    }

    /// <summary>Changes the first such component: <c>.Tuned((Label label) => label.Wraps = false)</c>.</summary>
    public static UiNode Tuned<T>(this UiNode node, Action<T> change)
        where T : Component
    {
        node.Exposing(out T component);
        change(component);
        return node;
    }

    /// <summary>Colours its own picture or text.</summary>
    public static UiNode Tinted(this UiNode node, Color color) =>
        node.Tuned((Graphic graphic) => graphic.Color = color);

    /// <summary>Aligns its text.</summary>
    public static UiNode Aligned(this UiNode node, Vector2 alignment) =>
        node.Tuned((Label label) => label.Alignment = alignment);
}
