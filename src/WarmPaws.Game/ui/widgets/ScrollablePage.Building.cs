namespace WarmPaws.Rules.UI;

// A paged list's entries are the previous page's, then the visible page's, then the next page's.
public sealed partial class ScrollablePage
{
    private const int sides = 3;
    private const int visibleSide = 1;

    private readonly List<UiNode> entries = [];

    // Where each entry of a paged list stands while its page is full, and how far apart two columns stand.
    private readonly List<Vector2> fullPlaces = [];
    private float columnStep;

    /// <summary>The template of an entry, whose root is an interface node.</summary>
    public required Template prefab { get; init; }

    /// <summary>The places of one page's entries, row by row, anchored to the middle of the scrolled content.</summary>
    public UiNode[] placeholders { get; init; } = [];

    public int numRows { get; init; } = 2;

    private int numEntriesPerPage => placeholders.Length;

    private bool isPaged => numEntriesPerPage > 0;

    private void Init()
    {
        if (!isPaged)
        {
            BuildList();
        }
        else if (entries.Count == 0)
        {
            BuildPages();
        }
    }

    private void BuildList()
    {
        if (entries.Count == numTotalEntries)
        {
            return;
        }

        foreach (var entry in entries)
        {
            entry.Inactive().Destroy();
        }

        entries.Clear();
        while (entries.Count < numTotalEntries)
        {
            AddEntry(scrollRect.Content);
        }
    }

    private void BuildPages()
    {
        var viewportWidth = UiNode.Of(scrollRect).Width;
        var columns = numEntriesPerPage / numRows;
        columnStep = columns > 1 ? placeholders[1].LocalPosition.X - placeholders[0].LocalPosition.X : 0;
        var pageWidth = columns > 1 ? columns * columnStep : viewportWidth;

        for (var side = 0; side < sides; side++)
        {
            foreach (var place in placeholders)
            {
                var entry = AddEntry(place.Parent!);
                entry.AnchorMin = place.AnchorMin;
                entry.AnchorMax = place.AnchorMax;
                entry.Pivot = place.Pivot;
                entry.LocalRotation = place.LocalRotation;
                entry.AnchoredPosition = place.AnchoredPosition + new Vector2((side - visibleSide) * pageWidth, 0);
                fullPlaces.Add(entry.AnchoredPosition);
            }
        }

        Array.ForEach(placeholders, place => place.Destroy());
        scrollRect.Content.Width = viewportWidth + ((sides - 1) * pageWidth);
    }

    private UiNode AddEntry(Node _parent)
    {
        var entry = (UiNode)prefab.Instantiate(_parent).Named($"{entries.Count:00}").Scaled(1);
        entries.Add(entry);
        return entry;
    }
}
