namespace WarmPaws.Rules.UI;

/// <summary>
/// A list that scrolls sideways. With placeholders it keeps three pages of entries, snaps to a neighbour after a drag
/// and wraps round. Without them it is one long list with an entry for each item.
/// </summary>
public sealed partial class ScrollablePage : Component
{
    private const int noItem = -1;
    private const float middle = 0.5f;

    private int numTotalEntries;
    private bool dragEnded;
    private bool autoScroll;
    private float scrollTarget;
    private float scrollSpeed;

    /// <summary>
    /// Asks the owner to fill an entry: with which item, whether it is on the visible page, and today's date. The
    /// owner hides an entry whose item does not exist.
    /// </summary>
    public Signal<Node, int, bool, DateTime> RequireData { get; } = new();

    public Signal OnDataUpdateDone { get; } = new();

    /// <summary>The player is about to turn the page.</summary>
    public Signal OnScroll { get; } = new();

    public required ScrollView scrollRect { get; init; }

    public ScrollNavigationBar? navigationBar { get; init; }

    /// <summary>The least speed of the snap, in scroll ranges a second.</summary>
    public float scrollSpeedStd { get; init; } = 1;

    public int currentPage { get; private set; } = -1;

    public void SetNumEntries(int _count)
    {
        numTotalEntries = _count;
        Init();
        Settle();
        SetPage(0);
    }

    public int GetNumEntries() => entries.Count;

    /// <summary>The entry in that place of the visible page.</summary>
    public Node? GetEntry(int _index) => entries.ElementAtOrDefault(numEntriesPerPage + _index);

    public void OnNextPage() => Turn(1);

    public void OnPreviousPage() => Turn(-1);

    /// <summary>Fills the entries again after a change. A drag or a snap goes on.</summary>
    public void ResetPage() => SetPage(currentPage);

    /// <summary>
    /// Ends a snap or a drag's glide at once, so that the list turns no page after it has been emptied.
    /// </summary>
    public void Stop() => Settle();

    /// <summary>A page before the first is the last, and one after the last is the first.</summary>
    public void SetPage(int _page)
    {
        if (isPaged)
        {
            FillPages(_page);
        }
        else
        {
            FillList();
        }

        OnDataUpdateDone.Raise();
    }

    protected override void OnCreate()
    {
        scrollRect.DragEnded.Subscribe(this, OnDragEnd);
        scrollRect.Changed.Subscribe(this, OnScrollChanged);
    }

    protected override void OnFrame()
    {
        if (!autoScroll)
        {
            return;
        }

        var position = Scalar.MoveTowards(scrollRect.NormalizedPosition, scrollTarget, scrollSpeed * Time.Delta);
        scrollRect.NormalizedPosition = position;
        if (position == scrollTarget)
        {
            Turn(scrollTarget > middle ? 1 : -1);
        }
    }

    private void OnDragEnd(PointerEvent _pointer) => dragEnded = isPaged && scrollRect.Enabled;

    private void OnScrollChanged(float _position)
    {
        if (dragEnded)
        {
            dragEnded = false;
            autoScroll = true;
            scrollSpeed = Math.Max(scrollSpeedStd, Math.Abs(_position) * Time.Delta);
            scrollTarget = _position > middle ? 1 : 0;
        }
    }

    private void Turn(int _pages)
    {
        OnScroll.Raise();
        Settle();
        SetPage(currentPage + _pages);
    }

    private void Settle()
    {
        dragEnded = false;
        autoScroll = false;
        scrollRect.NormalizedPosition = middle;
    }

    private void FillList()
    {
        currentPage = 0;
        scrollRect.Enabled = true;
        scrollRect.NormalizedPosition = 0;
        for (var i = 0; i < entries.Count; i++)
        {
            RequireData.Raise(entries[i], i, true, Date.GetDate());
        }
    }

    private void FillPages(int _page)
    {
        var pages = Math.Max(1, (numTotalEntries + numEntriesPerPage - 1) / numEntriesPerPage);
        currentPage = _page < 0 ? pages - 1 : (_page < pages ? _page : 0);
        scrollRect.Enabled = pages > 1;
        for (var i = 0; i < entries.Count; i++)
        {
            var (side, place) = Math.DivRem(i, numEntriesPerPage);
            var isVisible = side == visibleSide;
            var page = (currentPage + side - visibleSide + pages) % pages;
            var item = isVisible || pages > 1 ? (page * numEntriesPerPage) + place : noItem;
            entries[i].AnchoredPosition = fullPlaces[i] + new Vector2(ShortRowShift(page), 0);
            RequireData.Raise(entries[i], item, isVisible, Date.GetDate());
        }

        navigationBar?.SetData(pages, currentPage);
    }

    // A page whose entries don't fill its first row stands them in the middle, as a full row stands.
    private float ShortRowShift(int _page)
    {
        var columns = numEntriesPerPage / numRows;
        var count = numTotalEntries - (_page * numEntriesPerPage);
        return count <= 0 || count >= columns ? 0 : (columns - count) * columnStep / 2;
    }
}
