/*
 * Builds the store's cards, each run by an IngameStoreEntry that holds the card's widgets in its
 * fields. ItemCard makes the item cards in three sizes, from a Measures record that also decides
 * whether there is a buy button, and CategoryCard makes the simpler card of the overview. Both
 * create the widgets, hand them to the entry, and then place them on a card node whose clicks go
 * to the entry. Mark, Amount and NotNow make the small pieces.
 */
using Store;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;

namespace WarmPaws.Content.Screens.Store;

/// <summary>
/// The entries of the store's lists, as cards: a large picture, the name, what the player has, marks for what is new,
/// owned or out of season, and, where the page has no panel for it, the buy button.
/// </summary>
public static class StoreCards
{
    private const float TitleSize = 30;
    private const float CategoryWidth = 256;
    private const float CategoryHeight = 210;

    /// <summary>A card of the standard and the currency pages, with its own buy button.</summary>
    public static Template Shelf { get; } = new("store shelf card", () => ItemCard(new(300, 330, 130, 250)));

    /// <summary>A card of the list beside the preview panel, which has the buy buttons.</summary>
    public static Template Showcase { get; } = new("store showcase card", () => ItemCard(new(176, 178, 110, 0)));

    /// <summary>A category on the overview.</summary>
    public static Template Category { get; } = new("store category card", CategoryCard);

    /// <summary>The one card of the small page.</summary>
    public static UiNode Single() => ItemCard(new(380, 430, 220, 300)).Named("Single");

    private static UiNode ItemCard(Measures size)
    {
        // A button width of 0 stands for a card without a buy button, as on the Showcase card, and
        // the choices below follow from it.
        var hasButton = size.ButtonWidth > 0;
        var pictureLift = hasButton ? 24 : 22;
        // Offsets from the top edge are negative going down. For the Shelf card, with a picture of
        // 130, the middle is at -24 - 65 = -89.
        var pictureMiddle = -pictureLift - (size.Icon / 2);
        // The title has a single line's height, so wrapping is off to keep a long name from
        // spilling over the count below it.
        var title = Ui.Heading(size: TitleSize).Sized(size.Width - 20, 44).Tuned((Label label) => label.Wraps = false);
        var count = Ui.Caption().Sized(size.Width - 20, 28);
        var bottom = hasButton ? StoreButtons.Height + 26 : 14;
        var coins = Amount("Coins", Icons.Coin, out var coinsText);
        var diamonds = Amount("Diamonds", Icons.Diamond, out var diamondsText);
        var button = hasButton ? StoreButtons.BuyButton("Buy", size.ButtonWidth) : null;
        // With a buy button, this plate takes the button's width and later its place at the
        // bottom. Without one it spans the card less 24, so 176 - 24 = 152 on the Showcase card.
        var notNow = NotNow(hasButton ? size.ButtonWidth : size.Width - 24);
        // The entry only gets references here. A widget made in this list also has to be held by
        // the card below, or it won't be part of it. The owned mark sits at the picture's lower
        // right: for the Shelf card, 65 - 10 = 55 to the right and -24 - 130 + 24 = -130 down.
        var entry = new IngameStoreEntry
        {
            bgActive = Ui.Surface("Plain", Skins.Card, size.Width, size.Height).Filling(),
            bgSelected = Ui.Surface("Chosen", Skins.Tile(Theme.Sunflower), size.Width, size.Height).Filling(),
            icon = Ui.Picture("Picture", null, size.Icon, size.Icon).Pinned(Anchor.Top, 0, pictureMiddle)
                .Require<Image>(),
            txtTitle = title.Require<Label>(),
            txtCount = count.Require<Label>(),
            objCount = count,
            indicatorNew = Mark("New", Theme.Coral, "STORE_NEW").Docked(Anchor.TopRight, -8, -8),
            indicatorTemporary = Mark("Offer", Theme.Lavender, "STORE_OFFER").Docked(Anchor.TopLeft, 8, -8),
            indicatorPurchased = Ui.Picture("Owned", Skins.Round(Theme.Mint), 64, 64)
                .Pinned(Anchor.Top, (size.Icon / 2) - 10, -pictureLift - size.Icon + 24)
                .Holding(Ui.Icon(Icons.Check, 40)),
            indicatorLocked = Ui.Icon(Icons.Lock, 56).Named("Locked").Pinned(Anchor.Top, 0, pictureMiddle),
            indicatorUnavailable = notNow,
            contentCoins = coins,
            txtContentCoins = coinsText,
            contentDiamonds = diamonds,
            txtContentDiamonds = diamondsText,
            purchaseButton = button?.Require<IngameStoreButton>(),
        };
        // The texts start 6 units below the picture: -24 - 130 - 6 = -160 for the Shelf card,
        // which puts the title at -180. The count, the coins and the diamonds share one spot at
        // -220, so they would overlap if shown together.
        var textTop = -pictureLift - size.Icon - 6;
        // The whole card is a button for the entry. The backgrounds are held first and the marks
        // after the picture, so that the marks lie over it.
        var card = new UiNode("Card").Sized(size.Width, size.Height)
            .With(entry, new Button(entry.OnClick), new IngameStorePrefab())
            .Holding(
                entry.bgActive!,
                entry.bgSelected!,
                UiNode.Of(entry.icon!),
                title.Pinned(Anchor.Top, 0, textTop - 20),
                count.Pinned(Anchor.Top, 0, textTop - 60),
                coins.Pinned(Anchor.Top, 0, textTop - 60),
                diamonds.Pinned(Anchor.Top, 0, textTop - 60),
                entry.indicatorLocked!,
                entry.indicatorPurchased!,
                entry.indicatorNew!,
                entry.indicatorTemporary!,
                notNow.Docked(Anchor.Bottom, 0, hasButton ? 16 : 10));
        // The buy button has its own clicks, apart from the card's. Where there is none, the
        // entry's purchaseButton is null as well.
        if (button is not null)
        {
            card.Holding(button.Docked(Anchor.Bottom, 0, 16));
        }

        return card;
    }

    private static UiNode CategoryCard()
    {
        var title = Ui.Heading(size: 36).Sized(CategoryWidth - 20, 52);
        var badge = Ui.Badge("0");
        // A category has no count, amounts, owned mark or buy button, so those fields of the entry
        // stay unset, and code that works on both kinds of card must allow for it. The notifier's
        // label is the one inside the badge, which makes the number and its background one piece.
        var entry = new IngameStoreEntry
        {
            bgActive = Ui.Surface("Plain", Skins.Card, CategoryWidth, CategoryHeight).Filling(),
            bgSelected = Ui.Surface("Chosen", Skins.Tile(Theme.Sunflower), CategoryWidth, CategoryHeight).Filling(),
            icon = Ui.Picture("Picture", null, 130, 130).Pinned(Anchor.Top, 0, -82).Require<Image>(),
            txtTitle = title.Require<Label>(),
            objNotifier = badge,
            txtNotifier = badge.GetBelow<Label>(),
            indicatorTemporary = Mark("Offer", Theme.Lavender, "STORE_OFFER").Pinned(Anchor.TopLeft, 14, -14),
        };
        return new UiNode("Category").Sized(CategoryWidth, CategoryHeight)
            .With(entry, new Button(entry.OnClick), new IngameStorePrefab())
            .Holding(
                entry.bgActive!,
                entry.bgSelected!,
                UiNode.Of(entry.icon!),
                title.Docked(Anchor.Bottom, 0, 14),
                entry.indicatorTemporary!,
                badge.Pinned(Anchor.TopRight, -18, -18));
    }

    /// <summary>
    /// The swatch colours the pill and also goes to LetteredOn, so the lettering is matched to its
    /// background.
    /// </summary>
    private static UiNode Mark(string name, Swatch swatch, string text) =>
        Ui.Surface(name, Skins.Pill(swatch), 76, 44)
            .Holding(Ui.LetteredOn(Ui.ButtonText(size: 24).Saying(text), swatch).Filling(new Edges(8, 4, 8, 6)));

    /// <summary>
    /// The label goes out apart from the node, because the entry needs both: the node as the
    /// content and the label for its number.
    /// </summary>
    private static UiNode Amount(string name, Sprite icon, out Label text)
    {
        var number = Ui.Counter(size: 32).Sized(120, 40).Aligned(Anchor.Left).Exposing(out text);
        return new UiNode(name).Sized(160, 40).Holding(
            Ui.Icon(icon, 38).Docked(Anchor.Left, 0, 0),
            number.Docked(Anchor.Left, 50, 0));
    }

    /// <summary>
    /// The plate is 76 - 8 = 68 high, a little lower than the buy button whose place it shares.
    /// </summary>
    private static UiNode NotNow(float width) =>
        Ui.Surface("NotNow", Skins.Pill(Theme.Milk), width, StoreButtons.Height - 8).Holding(
            Ui.Icon(Icons.Clock, 40).Docked(Anchor.Left, 14, 2),
            Ui.LetteredOn(Ui.ButtonText(size: 26).Saying("STORE_NOT_NOW"), Theme.Milk)
                .Filling(new Edges(58, 6, 12, 10)));

    /// <summary>
    /// Sizes of an item card, where Icon is the side of the square picture. The values are given by
    /// position, so a new one in the middle would shift those of the three cards above.
    /// </summary>
    private sealed record Measures(float Width, float Height, float Icon, float ButtonWidth);
}
