using Store;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.UI;

namespace WarmPaws.Content.Screens.Store;

/// <summary>
/// The store's buy button: a look for each currency and state, of which one shows at a time, and a tag in their place
/// once the item is owned. Tabs are built here too, as pills of the same kind.
/// </summary>
public static class StoreButtons
{
    public const float Height = 76;

    private const float TabWidth = 220;
    private const float TabHeight = 68;
    private const float TabMargin = 18;
    private const float IconSide = 48;
    private const float TextSize = 28;

    /// <summary>The button; a click goes to the store, or to the callback that its data brings.</summary>
    public static UiNode BuyButton(string name, float width)
    {
        IngameStoreButton? button = null;
        var money = Variant("Money", width, Icons.Video, Theme.Mint, () => button!);
        var coins = Variant("Coins", width, Icons.Coin, Theme.Sunflower, () => button!);
        var diamonds = Variant("Diamonds", width, Icons.Diamond, Theme.Sky, () => button!);
        var owned = Ui.Surface("Owned", Skins.Pill(Theme.Milk), width, Height).Holding(
            Ui.Icon(Icons.Check, IconSide).Docked(Anchor.Left, 16, 3),
            Label(Theme.Milk).Saying("STORE_OWNED"));
        button = new IngameStoreButton
        {
            varMoney = money.Require<IngameStoreButtonVariant>(),
            varCoins = coins.Require<IngameStoreButtonVariant>(),
            varDiamonds = diamonds.Require<IngameStoreButtonVariant>(),
            objPurchased = owned,
        };
        return new UiNode(name).Sized(width, Height).With(button).Holding(money, coins, diamonds, owned);
    }

    /// <summary>A tab: a quiet pill, or a bright one while it is open, with the count of new things on it.</summary>
    public static Template Tab { get; } = new("store tab", () =>
    {
        var node = Ui.TabButton(TabWidth, TabHeight, Theme.Sunflower, TextSize, TabMargin);
        var tab = node.Require<Tab>();
        return node.With(new Button(() => IngameStoreUI.OnTab(tab.id)));
    });

    // The normal look buys; the too-expensive one leads to where the currency is sold, the offline one explains.
    private static UiNode Variant(string name, float width, Sprite icon, Swatch swatch, Func<IngameStoreButton> button)
    {
        var normal = Look("normal", width, icon, swatch, () => button().OnClick(), out var txtNormal);
        if (icon == Icons.Video)
        {
            normal.Holding(Ui.Picture("button_symbol_Ad", Skins.Badge(Theme.Coral), 30, 30)
                .Pinned(Anchor.TopRight, -22, -8).Holding(Ui.Icon(Icons.Play, 20)));
        }

        var locked = Look("locked", width, Icons.Lock, Theme.Milk, null, out var txtLocked);
        var busy = Look("busy", width, icon, swatch, null, out var txtBusy);
        var dear = Look("tooExpensive", width, icon, Theme.Milk, () => button().OnClickTooExpensiv(), out var txtDear);
        dear.Holding(Ui.Picture("More", Skins.Round(Theme.Mint), 40, 40).Pinned(Anchor.TopRight, -10, -8)
            .Holding(Ui.Icon(Icons.Plus, 26)));
        var offline = Look("offline", width, Icons.Video, Theme.Milk, () => button().OnClickOffline(), out var txtOff);
        UiNode.Of(txtOff).Saying("STORE_VIDEO_OFFLINE");
        var variant = new IngameStoreButtonVariant
        {
            objNormal = normal,
            objLocked = locked,
            objBusy = busy,
            objTooExpensive = dear,
            objOffline = offline,
            txtNormal = txtNormal,
            txtLocked = txtLocked,
            txtBusy = txtBusy,
            txtTooExpensive = txtDear,
            adImage = normal.Find("button_symbol_Ad"),
        };
        return new UiNode(name).Sized(width, Height).With(variant).Holding(normal, locked, busy, dear, offline);
    }

    private static UiNode Look(string name, float width, Sprite icon, Swatch swatch, Action? onClick, out Label text)
    {
        var words = Label(swatch).Exposing(out text);
        var face = onClick is null
            ? Ui.Surface(name, Skins.Pill(swatch), width, Height)
            : Ui.Pressable(name, Skins.Pill(swatch), width, Height, onClick);
        return face.Holding(Ui.Icon(icon, IconSide).Docked(Anchor.Left, 16, 3), words);
    }

    private static UiNode Label(Swatch swatch) =>
        Ui.LetteredOn(Ui.ButtonText(size: TextSize), swatch).Filling(new Edges(70, 6, 20, 10));
}
