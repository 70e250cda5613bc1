using WarmPaws.Engine;
using WarmPaws.Engine.UI;

namespace WarmPaws.Content.Widgets;

// Rows, columns and grids take the size of what they hold.
public static partial class Ui
{
    public static UiNode Row(string name, float spacing = Theme.Gap) => Stack(name, Axis.Horizontal, spacing);

    public static UiNode Column(string name, float spacing = Theme.Gap) => Stack(name, Axis.Vertical, spacing);

    public static UiNode Grid(string name, int columns, float cellWidth, float cellHeight, float spacing = Theme.Gap) =>
        new UiNode(name).With(new GridLayout(new Vector2(cellWidth, cellHeight))
        {
            Columns = columns,
            Spacing = new Vector2(spacing),
            Fit = Fit.Both,
        });

    /// <summary>
    /// A window onto a row, column or grid, which gets a padding so that its shadows are not cut off.
    /// </summary>
    public static UiNode ScrollList(string name, float width, float height, Axis axis, UiNode content)
    {
        content.Get<LayoutGroup>()?.Padding = Theme.Gap * 0.75f;
        return new UiNode(name).Sized(width, height)
            .With(new ScrollView(content, axis))
            .Holding(content.Docked(axis == Axis.Horizontal ? Anchor.Left : Anchor.Top));
    }

    private static UiNode Stack(string name, Axis axis, float spacing) =>
        new UiNode(name).With(new StackLayout(axis) { Spacing = spacing, Fit = Fit.Both });
}
