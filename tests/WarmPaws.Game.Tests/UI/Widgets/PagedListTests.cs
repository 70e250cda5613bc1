/*
 * Tests ScrollablePage with a list assembled in code: four places to a page, a navigation bar and
 * one dot for each page. Show builds the list and must run first, since list is null until then.
 * The list's RequireData event fills itemOf, which Seen and AssertShows read to tell which items
 * are in view. Drags, buttons and the wheel then turn the pages, and AssertShows waits for the
 * list to settle before it looks.
 */
using WarmPaws.Content.Widgets;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.UI;

namespace WarmPaws.Tests.UI.Widgets;

public sealed class PagedListTests : PlayTest
{
    /// <summary>
    /// Holds the item last assigned to an entry, or -1 for an entry without one. Reassigning a key
    /// keeps its position, so Values follows the order in which the entries were first filled.
    /// </summary>
    private readonly Dictionary<Node, int> itemOf = [];
    private ScrollablePage list = null!;

    public PagedListTests() => Player.ToStartMenu();

    private static List<Image> Dots => Target.Find("Bar").GetAllBelow<Image>().FindAll(dot => dot.Node.Name == "Dot");

    /// <summary>The items whose entries lie inside the viewport.</summary>
    private IEnumerable<int> Seen => itemOf
        .Where(each => UiNode.Of(list.scrollRect).Contains(each.Key.Position.AsVector2()))
        .Select(each => each.Value);

    [Fact]
    public void DragsButtonsAndTheWheelTurnThePagesRoundAndRound()
    {
        Show(items: 10);
        AssertShows(page: 0);

        Player.Drag("List", new Vector2(-60, 0));
        AssertShows(page: 1);
        Player.Tap("Bar/Next");
        AssertShows(page: 2);
        // Twelve entries serve three pages. With page 2 in view, page 1 stands before it and page
        // 0 after it, which makes the ring endless. Items 10 and 11 are numbers past the end of
        // the ten items.
        Assert.Equal([4, 5, 6, 7, 8, 9, 10, 11, 0, 1, 2, 3], itemOf.Values);
        Player.TurnWheel("List", -1);
        AssertShows(page: 0);
        Player.Drag("List", new Vector2(60, 0));
        AssertShows(page: 2);
        Player.Tap("Bar/Previous");
        AssertShows(page: 1);
    }

    [Fact]
    public void ARefillInMidSnapDoesNotUndoTheDrag()
    {
        Show(items: 10);
        Player.Drag("List", new Vector2(-60, 0));
        // Three frames in, the list is still sliding to page 1; the reset must not send it back to
        // page 0.
        Player.Step(3);
        list.ResetPage();

        AssertShows(page: 1);
    }

    [Fact]
    public void OnePageNeitherScrollsNorShowsItsBarAndStillAnswersItsVisibleEntries()
    {
        Show(items: 10);
        list.SetNumEntries(3);
        Player.Drag("List", new Vector2(-200, 0));
        Player.Wait(1);

        Assert.Equal([0, 1, 2, 3], Seen);
        // Only the middle four entries are in use, and the neighbouring pages get -1. The visible
        // page is still filled up to its fourth place, though there are three items.
        Assert.Equal([-1, -1, -1, -1, 0, 1, 2, 3, -1, -1, -1, -1], itemOf.Values);
        Assert.Equal(2, itemOf[list.GetEntry(2)!]);
        Assert.Empty(Dots);
        Assert.False(Target.IsActive("Bar/Next"));
    }

    [Fact]
    public void AShortLastRowStandsInTheMiddleAndAFullPageStandsAsLaidOut()
    {
        // Nine items leave item 8 alone on the last page. Previous wraps there from page 0, and
        // the single entry stands halfway between the two columns.
        Show(items: 9);
        Player.Wait(1);
        var (left, right) = (list.GetEntry(0)!.Position.X, list.GetEntry(1)!.Position.X);

        Player.Tap("Bar/Previous");
        Player.Wait(1);
        Assert.Equal(8, itemOf[list.GetEntry(0)!]);
        Assert.Equal((left + right) / 2, list.GetEntry(0)!.Position.X, 0.5f);

        Player.Tap("Bar/Next");
        Player.Wait(1);
        // Back on a full page, the first entry must not keep the centred position.
        Assert.Equal(left, list.GetEntry(0)!.Position.X, 0.5f);
    }

    [Fact]
    public void WithoutPlaceholdersThereIsAnEntryForEachItem()
    {
        Show(items: 5, isPaged: false);
        // Shrinking from five to three must leave exactly three children, as no empty places are
        // kept here.
        list.SetNumEntries(3);
        Player.Step();

        Assert.Equal([0, 1, 2], list.scrollRect.Content.Children.Select(entry => itemOf[entry]));
        Assert.Equal(2, itemOf[list.GetEntry(2)!]);
    }

    /// <summary>
    /// Lays out two columns and two rows: index 0 lies at (-100, 50) and index 3 at (100, -50).
    /// </summary>
    private static UiNode Place(int index) => new UiNode("Place").Sized(180, 80)
        .Moved((index % 2 * 200) - 100, 50 - (index / 2 * 100));

    /// <summary>
    /// Expects three pages of four: page 2 means items 8 to 11 in view and only the third dot
    /// starred. A list with another number of pages fails here.
    /// </summary>
    private void AssertShows(int page)
    {
        Player.Wait(1);
        Assert.Equal(Enumerable.Range(page * 4, 4), Seen);
        Assert.Equal(page * 4, itemOf[list.GetEntry(0)!]);
        Assert.Equal(Enumerable.Range(0, 3).Select(dot => dot == page), Dots.Select(dot => dot.Sprite == Icons.Star));
    }

    private void Show(int items, bool isPaged = true)
    {
        UiNode[] places = [.. Enumerable.Range(0, isPaged ? 4 : 0).Select(Place)];
        var content = new UiNode("Content").Sized(400, 200).Holding(places);
        var viewport = Ui.ScrollList("List", 400, 200, Axis.Horizontal, content).With(new HitArea());
        // The lambda reads list when the button is pressed. Passing the method directly would use
        // the field now, while it is still null.
        var next = Ui.IconButton("Next", Icons.Play, Theme.Milk, () => list.OnNextPage());
        var previous = Ui.IconButton("Previous", Icons.Back, Theme.Milk, () => list.OnPreviousPage());
        var bar = new ScrollNavigationBar
        {
            btnNext = next,
            btnPrev = previous,
            indicator = new Template("Dot", () => Ui.Picture("Dot", null, 20, 20)),
            spriteActive = Icons.Star,
            spriteInactive = Icons.Paw,
        };
        list = new ScrollablePage
        {
            scrollRect = viewport.Require<ScrollView>(),
            navigationBar = bar,
            prefab = new Template("Entry", () => new UiNode("Entry").Sized(180, 80)),
            placeholders = places,
        };
        // Must come before SetNumEntries below, or the first filling would go unrecorded.
        list.RequireData.Subscribe(null, (entry, item, _, _) => itemOf[entry] = item);
        OnCanvas(viewport.With(list));
        OnCanvas(Ui.Row("Bar").Moved(0, -180).With(bar).Holding(next, previous));
        list.SetNumEntries(items);
    }
}
