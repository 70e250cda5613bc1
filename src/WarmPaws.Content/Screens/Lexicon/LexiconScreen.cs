using WarmPaws.Content.Screens.Store;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.UI;

namespace WarmPaws.Content.Screens.Lexicon;

/// <summary>
/// The collection book: a tab for each category, and pages of cards below. A card that has been met shows its picture
/// and its name, one still to meet a faded paw, and a new one a star.
/// </summary>
public static class LexiconScreen
{
    private const int Columns = 5;
    private const int Rows = 2;
    private const float CardWidth = 168;
    private const float CardHeight = 146;
    private const float PictureSide = 92;
    private const float TabWidth = 216;
    private const float TabHeight = 64;
    private const float TabTextSize = 28;
    private const float TabMargin = 16;
    private const float TabsHeight = 72;

    private static readonly Vector2 Cell = new(184, 156);

    public static UiNode Build(LexiconCategory[] categories, out Rules.Interface.Lexicon lexicon)
    {
        var grid = StoreLists.Paged("List", Card, Columns, Rows, Cell, out var pages, out var paging, true);
        var tabs = Ui.Row("Tabs", 12).Docked(Anchor.Top, 0, 4);
        var strip = new Tabs { prefab = Tab };
        lexicon = new Rules.Interface.Lexicon
        {
            id = GlobalID.lexicon,
            uiState = UIStateID.lexicon,
            categories = categories,
            scrollablePage = pages,
            tabs = strip,
        };
        return RingPages.Build(
            "LexiconPage",
            "Lexicon.TITLE",
            Theme.Lavender,
            lexicon,
            tabs.With(strip),
            grid.Docked(Anchor.Top, 0, -TabsHeight),
            PagingArrows.Renamed(paging!).Docked(Anchor.Bottom, 0, -22));
    }

    /// <summary>A card of the book, in its three looks.</summary>
    public static Template Card { get; } = new("lexicon card", () =>
    {
        var picture = Ui.Icon(Icons.Paw, PictureSide).Docked(Anchor.Top, 0, -8);
        var title = Ui.Heading("", 24).Sized(CardWidth - 12, 40).Docked(Anchor.Bottom, 0, 6)
            .Tuned((Label label) => label.Fit = Fit.Both);
        var met = Ui.Layer("Met").Holding(picture, title);
        var unknown = Ui.Layer("Unknown").Holding(
            Ui.Picture("Shape", Skins.Round(Theme.Milk), PictureSide, PictureSide).Pinned(Anchor.Center, 0, 4)
                .Holding(Ui.Icon(Icons.Paw, 60).Tinted(Theme.Toffee.WithAlpha(0.6f))));
        var star = Ui.Icon(Icons.Star, 44).Pinned(Anchor.TopRight, -20, -20).OutsideLayout();
        var entry = new LexiconEntry
        {
            objActive = met,
            objHidden = unknown,
            objNew = star,
            image = picture.Require<Image>(),
            title = title.Require<Label>(),
        };
        return Ui.Card("Card", CardWidth, CardHeight).With(entry).Holding(met, unknown, star);
    });

    /// <summary>A tab: a quiet pill, or a bright one while it is open, with the count of new cards on it.</summary>
    public static Template Tab { get; } = new(
        "lexicon tab",
        () => Ui.TabButton(TabWidth, TabHeight, Theme.Lavender, TabTextSize, TabMargin).With(new Button()));
}
