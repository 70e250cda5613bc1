using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.UI;

namespace WarmPaws.Content.Screens.Store;

/// <summary>A store list in pages that slide sideways, with arrows and a dot for each page below it.</summary>
public static class StoreLists
{
    private const float ArrowSide = 64;

    /// <summary>
    /// The cells of one page lie in rows about the list's middle. The paging row of a list of one row, or of one that
    /// asks for it, is for the page to place outside the list, whose edges clip what it holds.
    /// </summary>
    public static UiNode Paged(
        string name,
        Template card,
        int columns,
        int rows,
        Vector2 cell,
        out ScrollablePage list,
        out UiNode? paging,
        bool withPaging = false)
    {
        var width = columns * cell.X;
        var height = rows * cell.Y;
        var content = new UiNode("Content").Sized(width, height);
        var places = new List<UiNode>();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var x = (column - ((columns - 1) / 2f)) * cell.X;
                var y = (((rows - 1) / 2f) - row) * cell.Y;
                var place = new UiNode($"Place{row}{column}").Sized(cell.X, cell.Y).Pinned(Anchor.Center, x, y);
                content.Holding(place);
                places.Add(place);
            }
        }

        var view = new ScrollView(content, Axis.Horizontal);
        var node = new UiNode(name).Sized(width, height).With(view).Holding(content.Docked(Anchor.Left));
        ScrollablePage? made = null;
        paging = rows == 1 || withPaging ? Paging(() => made!) : null;
        list = made = new ScrollablePage
        {
            scrollRect = view,
            prefab = card,
            placeholders = [.. places],
            numRows = rows,
            navigationBar = paging?.Require<ScrollNavigationBar>(),
        };
        return node.With(list);
    }

    private static UiNode Paging(Func<ScrollablePage> list)
    {
        var previous = Ui.IconButton("Previous", Icons.Previous, Theme.Sky, () => list().OnPreviousPage(), ArrowSide);
        var next = Ui.IconButton("Next", Icons.Next, Theme.Sky, () => list().OnNextPage(), ArrowSide);
        var dot = new Template("page dot", () => Ui.Picture("Dot", Skins.Round(Theme.Milk), 28, 28));
        var bar = new ScrollNavigationBar
        {
            btnPrev = previous,
            btnNext = next,
            indicator = dot,
            spriteActive = Skins.Round(Theme.Sunflower),
            spriteInactive = Skins.Round(Theme.Milk),
        };
        return Ui.Row("Paging", 16).With(bar).Holding(previous, next);
    }
}
