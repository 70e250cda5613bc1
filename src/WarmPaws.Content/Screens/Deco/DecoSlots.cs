using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Screens.Deco;

/// <summary>
/// The round slots of decoration mode, one look for each kind: the piece's picture on a coloured disc, and a mark that
/// says at a glance what a tap does: the chosen one has a tick, one to buy its price, one out of season a clock, a
/// locked one a lock, and the empty choice a crossed-out ring.
/// </summary>
public static class DecoSlots
{
    public const float Side = 108;

    private const float PictureSide = Side - 22;
    private const float MarkSide = 46;
    private const float PriceWidth = 104;
    private const float PriceHeight = 44;
    private const float PriceIcon = 30;
    private const float DimmedAlpha = 0.45f;

    public static Template Available { get; } = Kind("Available", Theme.Milk, null, Choosing);

    public static Template Selected { get; } = Kind("Selected", Theme.Mint, Icons.Check, Choosing);

    public static Template Buy { get; } = new("DecoSlot Buy", () => WithPrice(Slot("Buy", Theme.Sunflower, Buying)));

    public static Template Unavailable { get; } = Kind("Unavailable", Theme.Milk, Icons.Clock, null, dimmed: true);

    public static Template Locked { get; } = Kind("Locked", Theme.Lavender, Icons.Lock, null, dimmed: true);

    public static Template Empty { get; } = Kind("Empty", Theme.Milk, Icons.Close, Choosing, empty: true);

    public static Template EmptySelected { get; } =
        Kind("EmptySelected", Theme.Mint, Icons.Check, Choosing, empty: true);

    /// <summary>The marker over a container that a reward will open.</summary>
    public static Template LockedMarker { get; } = new("DecoLocked", () =>
        Ui.Picture("LockedMarker", Skins.Round(Theme.Lavender), 64, 64).Holding(Ui.Icon(Icons.Lock, 40)));

    private static Template Kind(
        string kind, Swatch swatch, Sprite? mark, Action<Node>? onTap, bool dimmed = false, bool empty = false) =>
        new($"DecoSlot {kind}", () =>
        {
            var slot = Slot(kind, swatch, onTap);
            if (empty)
            {
                slot.Holding(Ui.Picture("Nothing", Skins.Round(Theme.Milk), PictureSide * 0.6f, PictureSide * 0.6f)
                    .Tuned((Image image) => image.Alpha = 0.7f));
            }

            if (dimmed)
            {
                slot.Find("Piece")!.Require<Image>().Alpha = DimmedAlpha;
            }

            return mark is null ? slot : slot.Holding(Mark(mark, swatch));
        });

    private static void Choosing(Node slot) => DecoMode.instance.SetVariation(slot);

    private static void Buying(Node slot) => DecoMode.instance.BuyVariation(slot);

    private static UiNode Slot(string kind, Swatch swatch, Action<Node>? onTap)
    {
        UiNode? node = null;
        node = Ui.Pressable(kind, Skins.Round(swatch), Side, Side, onTap is null ? null : () => onTap(node!));
        var picture = Ui.Picture("Piece", null, PictureSide, PictureSide).Exposing(out Image image);
        var counter = Ui.Badge(swatch: Theme.Sky).As(out var badge).Exposing(out Label count);
        node.Holding(picture, counter);
        var fading = node.Add(new CanvasGroup());
        return node.With(new Slot { image = image, slotCounter = badge, txtCounter = count, canvasGroup = fading });
    }

    private static UiNode Mark(Sprite icon, Swatch swatch) =>
        Ui.Picture("Mark", Skins.Round(swatch), MarkSide, MarkSide).Pinned(Anchor.BottomRight, -4, 4).OutsideLayout()
            .Holding(Ui.Icon(icon, MarkSide * 0.66f));

    // The price hangs below the disc, as on a tag in a toy shop; it turns coral when the purse is too light.
    private static UiNode WithPrice(UiNode slot)
    {
        var enough = Price("Enough", Theme.Sunflower);
        var tooLittle = Price("TooLittle", Theme.Coral);
        var coin = Ui.Icon(Icons.Coin, PriceIcon).Docked(Anchor.Left, 10, 2).Named("Coin");
        var diamond = Ui.Icon(Icons.Diamond, PriceIcon).Docked(Anchor.Left, 10, 2).Named("Diamond");
        var tag = new UiNode("Price").Sized(PriceWidth, PriceHeight).Pinned(Anchor.Bottom, 0, -PriceHeight / 3)
            .OutsideLayout().Holding(enough, tooLittle, coin, diamond);
        tag.With(new DisplayCosts
        {
            objAvailable = enough,
            objTooExpensive = tooLittle,
            objCoin = coin,
            objDiamond = diamond,
        });
        return slot.Holding(tag);
    }

    private static UiNode Price(string name, Swatch swatch)
    {
        var amount = Ui.Counter("0", 24).Filling(new Edges(PriceIcon + 12, 0, 10, 0));
        return Ui.Surface(name, Skins.Pill(swatch), PriceWidth, PriceHeight).Holding(Ui.LetteredOn(amount, swatch));
    }
}
