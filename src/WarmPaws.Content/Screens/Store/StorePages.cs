using Store;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Screens.Store;

/// <summary>
/// The store's pages. Each large one is a window of the shop, with a ribbon that names the category, tabs, its list,
/// a button back to the overview and one that closes the store. The small page shows one card over a dimmed game.
/// </summary>
public static class StorePages
{
    public const float WindowWidth = 1200;
    public const float WindowHeight = 560;
    public const float WindowLift = -60;

    private const float TabsHeight = 68;

    // A shelf's cards are as large as the window takes between the tabs and the paging row, which sits low.
    private static readonly Vector2 ShelfCell = new(350, 330);
    private const float ShelfPagingDrop = 24;

    public static UiNode Overview()
    {
        // Every category on the one page, so that none is out of reach.
        var list = StoreLists.Paged("List", StoreCards.Category, 4, 2, new Vector2(272, 228), out var pages, out _);
        var page = Frame("Overview", Ui.Title().Saying("STORE"), false, out _, out var window);
        window.Holding(list.Docked(Anchor.Top, 0, -Ui.WindowPadding.Top + 8));
        return page.With(new IngameStorePage { style = IapCategoryType.overview, scrollablePage = pages });
    }

    /// <summary>Cards with their own buy buttons: food, treats, seasonal things, coins and diamonds.</summary>
    /// <remarks>
    /// Three large cards a page, so that a short shelf fills the window and stands in its middle; a longer one turns
    /// its pages.
    /// </remarks>
    public static UiNode Shelves(string name, IapCategoryType style)
    {
        var list = StoreLists.Paged("List", StoreCards.Shelf, 3, 1, ShelfCell, out var pages, out var paging);
        var page = Frame(name, Ui.Title(), true, out var title, out var window);
        var tabs = TabRow(window);
        var decorate = DecorateButton();
        window.Holding(
            list.Docked(Anchor.Top, 0, -Ui.WindowPadding.Top - TabsHeight - 8),
            paging!.Docked(Anchor.Bottom, 0, Ui.WindowPadding.Bottom - ShelfPagingDrop),
            decorate.Pinned(Anchor.TopRight, -128, -14).OutsideLayout());
        return page.With(new IngameStorePage
        {
            style = style,
            scrollablePage = pages,
            title = title,
            prefabTab = StoreButtons.Tab,
            tabParent = tabs,
            btnOverview = window.Find("Overview"),
            specialButtons = [decorate.Require<IngameStoreSpecialButton>()],
        });
    }

    /// <summary>A list of cards beside a panel with the chosen one's live picture and buy buttons.</summary>
    public static UiNode Showcase()
    {
        var list = StoreLists.Paged("List", StoreCards.Showcase, 3, 2, new Vector2(192, 190), out var pages, out _);
        var page = Frame("Showcase", Ui.Title(), true, out var title, out var window);
        var tabs = TabRow(window);
        var panel = StoreSelectionPanel.Build(out var selection)
            .Docked(Anchor.TopRight, -Ui.WindowPadding.Right, -Ui.WindowPadding.Top + 14);
        window.Holding(
            list.Docked(Anchor.TopLeft, Ui.WindowPadding.Left - 8, -Ui.WindowPadding.Top - TabsHeight - 6),
            panel);
        return page.With(new IngameStorePage
        {
            style = IapCategoryType.preview,
            scrollablePage = pages,
            selection = selection,
            title = title,
            prefabTab = StoreButtons.Tab,
            tabParent = tabs,
            btnOverview = window.Find("Overview"),
        });
    }

    /// <summary>One item over the game, such as the item bar asks for.</summary>
    public static UiNode Small()
    {
        var card = StoreCards.Single();
        var window = Ui.Window("Window", 520, 560, Ui.Title().Saying("STORE"), Closing, Theme.Sunflower)
            .Holding(card.Docked(Anchor.Bottom, 0, 40));
        var page = new IngameStorePage
        {
            style = IapCategoryType.small,
            singleEntry = card.Require<IngameStoreEntry>(),
        };
        return Ui.Layer("Small").With(page).Holding(Ui.Dimmer(Closing), window.Moved(0, -20));
    }

    // On the pages of rooms and decorations: back to decorating, where what was bought can be put in place.
    private static UiNode DecorateButton()
    {
        IngameStoreSpecialButton? special = null;
        var button = Ui.IconButton("DecoMode", Icons.Decorate, Theme.Lavender, () => special!.OnClick(), 84);
        special = new IngameStoreSpecialButton { id = DecoMode.storeButtonID };
        return button.With(special);
    }

    private static void Closing() => IngameStoreUI.instance.OnClick("close");

    private static void ToOverview() => IngameStoreUI.instance.OnClick("overview");

    private static UiNode Frame(
        string name, UiNode ribbonTitle, bool backToOverview, out Label title, out UiNode window)
    {
        title = ribbonTitle.Require<Label>();
        window = Ui.Window("Window", WindowWidth, WindowHeight, ribbonTitle, Closing, Theme.Sunflower)
            .Moved(0, WindowLift);
        if (backToOverview)
        {
            var back = Ui.IconButton("Overview", Icons.Back, Theme.Sky, ToOverview, 84);
            window.Holding(back.Pinned(Anchor.TopLeft, 20, -14).OutsideLayout());
        }

        return Ui.Layer(name).Holding(window);
    }

    // The tabs of the open category, left to right under the ribbon.
    private static UiNode TabRow(UiNode window)
    {
        var row = Ui.Row("Tabs", 16).Docked(Anchor.TopLeft, Ui.WindowPadding.Left, -Ui.WindowPadding.Top + 6);
        window.Holding(row);
        return row;
    }
}
