/*
 * Builds the postcard page and the template for a single card. Build sets up a paged list that
 * makes its cards from Card, gives the pages to a Postcards component, and wraps everything in a
 * RingPages page. A PostcardsEmptyHint on that page reads the component's saved postcards each
 * frame and shows the hint only while there are none. In a card, a press anywhere on its surface
 * calls OnClick on that card's own Postcard component.
 */
using WarmPaws.Content.Screens.Store;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.UI;

namespace WarmPaws.Content.Screens.Postcards;

/// <summary>
/// The postcards that the patients sent, newest first: each a photo on white card with a stamp and a few written
/// words. One that has not been opened carries its coins, which a tap takes.
/// </summary>
public static class PostcardsScreen
{
    private const float CardWidth = 300;
    /// <summary>
    /// Below the top border of 12 and the photo of 176, 56 remain for the written words and the
    /// paw.
    /// </summary>
    private const float CardHeight = 244;
    private const float Border = 12;
    private const float PhotoHeight = 176;

    /// <summary>
    /// A cell is 16 wider and 96 higher than a card, which leaves room between cards and for the
    /// reward that hangs over the lower edge.
    /// </summary>
    private static readonly Vector2 Cell = new(316, 340);

    /// <summary>The photo is three wide for two high, as the studio takes it.</summary>
    public static float PhotoWidth => CardWidth - (2 * Border);

    public static UiNode Build(out Rules.Interface.Postcards postcards)
    {
        // The list hands out its pages and its paging arrows. The arrows are placed separately at
        // the bottom of the page, and the code relies on their not being null here.
        var grid = StoreLists.Paged("List", Card, 3, 1, Cell, out var pages, out var paging);
        var empty = Ui.Layer("Empty").Holding(
            Ui.Icon(Icons.Postcard, 150).Pinned(Anchor.Center, 0, 60),
            Ui.Heading().Saying("Postcards.EMPTY").Sized(760, 100).Pinned(Anchor.Center, 0, -80));
        // This has to exist before the page is built, because both RingPages and the empty hint
        // take it.
        postcards = new Rules.Interface.Postcards
        {
            id = GlobalID.postcards,
            uiState = UIStateID.postcards,
            scrollablePage = pages,
        };
        return RingPages.Build(
            "PostcardPage",
            "Postcards.TITLE",
            Theme.Sky,
            postcards,
            empty,
            grid.Pinned(Anchor.Center, 0, 36),
            PagingArrows.Renamed(paging!).Docked(Anchor.Bottom, 0, -22))
            .With(new PostcardsEmptyHint { hint = empty, page = postcards });
    }

    /// <summary>One postcard, a button as a whole.</summary>
    public static Template Card { get; } = new("postcard", () =>
    {
        // The press handler at the end captures this variable, which is assigned once the parts
        // exist. The template's function declares a new one on each run, so a card's handler
        // reaches its own component and not that of another card.
        Postcard postcard = null!;
        // The photo starts without a sprite. Its Image is given to Postcard in the field named
        // button, although the whole card takes the press.
        var photo = Ui.Picture("Photo", null, PhotoWidth, PhotoHeight).Docked(Anchor.Top, 0, -Border);
        var stamp = Ui.Picture("Stamp", PostcardPaper.Stamp, 64, 76).Pinned(Anchor.TopRight, -30, -30).Tilted(-8);
        var words = Ui.Body("", 26).Saying("Postcards.GREETING").Sized(CardWidth - 90, 40)
            .Docked(Anchor.BottomLeft, 18, 12).Tilted(2).Tinted(PostcardPaper.InkColor)
            .Tuned((Label label) => label.Alignment = Anchor.Left);
        var signature = Ui.Icon(Icons.Paw, 38).Tinted(PostcardPaper.InkColor.WithAlpha(0.85f))
            .Docked(Anchor.BottomRight, -22, 12).Tilted(-18);
        // The pill lies outside the layout and partly below the card, so it does not take space
        // from the writing.
        var reward = Ui.Surface("Reward", Skins.Pill(Theme.Sunflower), 128, 60).Pinned(Anchor.Bottom, 0, -14)
            .OutsideLayout().Holding(
                Ui.Icon(Icons.Coin, 44).Docked(Anchor.Left, 10, 3),
                Ui.LetteredOn(Ui.Counter("", 30), Theme.Sunflower).Filling(new Edges(56, 4, 12, 8))
                    .Exposing(out Label amount));
        postcard = new Postcard
        {
            button = photo.Require<Image>(),
            objReward = reward,
            txtReward = amount,
        };
        return Ui.Pressable("Postcard", PostcardPaper.Card, CardWidth, CardHeight, () => postcard.OnClick())
            .With(postcard)
            .Holding(photo, words, signature, stamp, reward);
    });
}
