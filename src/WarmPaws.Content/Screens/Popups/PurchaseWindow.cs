/*
 * Builds the purchase question as a layer of its own, apart from the windows of PopupWindows,
 * though it borrows their Showcase and picture size. Its presses go to the popup of
 * IngameStore.instance: the buttons through OnClick with an id, the close button through OnClose.
 * Build returns the layer and also hands out the IngameStorePopup attached to it, so that the
 * caller can connect it to the store.
 */
using Store;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.UI;

namespace WarmPaws.Content.Screens.Popups;

/// <summary>The store's own popup, which asks before coins or diamonds are spent.</summary>
public static class PurchaseWindow
{
    private const float Width = 700;
    private const float Height = 430;
    private const float ButtonRow = 150;

    /// <summary>
    /// "Window" is the name that Build gives to the window node, and the clip finds it by that
    /// name.
    /// </summary>
    private static readonly StateMachine Machine =
        PanelMachines.ShownFromTheStart(PanelMachines.FadeIn.Popping("Window"));

    public static UiNode Build(out IngameStorePopup popup)
    {
        // The store is looked up on each press, so its instance and popup must be set by then, but
        // not yet while this is built.
        static Action Clicking(string id) => () => IngameStore.instance.popup.OnClick(id);
        static void Close() => IngameStore.instance.popup.OnClose();

        var title = Ui.Title().Saying("POPUP_PURCHASE");
        // The larger bottom edge keeps the picture and message clear of the buttons.
        var body = Ui.Layer("Content").Filling(Ui.WindowPadding with { Bottom = ButtonRow });
        body.Holding(
            PopupWindows.Showcase(Icons.Store, out _).Docked(Anchor.Left),
            Ui.Body(size: 32).Filling(new Edges(PopupWindows.PictureSide + 30, 0, 10, 0)).Exposing(out Label message));
        var window = Ui.Window("Window", Width, Height, title, Close, Theme.Sunflower).Holding(
            body,
            Ui.Row("Buttons", 30).Docked(Anchor.Bottom, 0, Ui.WindowPadding.Bottom).Holding(
                Answer("No", Icons.Close, "NO", Theme.Coral, Clicking("no")).As(out var no),
                Answer("Yes", Icons.Check, "BUY", Theme.Mint, Clicking("yes")).As(out var yes),
                Answer("Ok", Icons.Check, "OK", Theme.Mint, Clicking("ok")).As(out var ok)));
        popup = new IngameStorePopup { message = message, btnYes = yes, btnNo = no, btnOK = ok };
        return Ui.Layer("Purchase").With(popup, new Animator(Machine))
            .Holding(PanelMachines.NewPanel().Holding(Ui.Dimmer(), window));
    }

    private static UiNode Answer(string name, Sprite icon, string text, Swatch swatch, Action onClick) =>
        Ui.PillButton(name, icon, Ui.ButtonText().Saying(text), swatch, onClick);
}
