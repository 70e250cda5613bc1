/*
 * Lays out the panel beside the showcase list and returns its root, with an IngameStoreSelection
 * attached that holds references to the parts to be filled in. The nodes come first, because the
 * selection takes its images, labels and buttons out of them with Require and GetBelow.
 */
using Store;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;

namespace WarmPaws.Content.Screens.Store;

/// <summary>The chosen item, large: a live picture on a stage, a line about it, a countdown, two buy buttons.</summary>
public static class StoreSelectionPanel
{
    private const float Width = 480;
    private const float PictureSide = 280;

    public static UiNode Build(out IngameStoreSelection selection)
    {
        var render = Ui.Layer("Render").With(new Image { KeepsAspect = true });
        var screenshot = Ui.Picture("Screenshot", null, PictureSide, PictureSide);
        // The mask is 264 wide, 16 less than the screenshot it holds.
        var mask = new UiNode("Mask").Sized(PictureSide - 16).Holding(render, screenshot);
        // Inside the picture's corner: half over the edge, it would touch the window's close button.
        var owned = Ui.Picture("Owned", Skins.Round(Theme.Mint), 84, 84).Docked(Anchor.TopRight, -12, -12)
            .Holding(Ui.Icon(Icons.Check, 52));
        // The icon ends at 12 + 40 = 52 and the number runs from 54 to 164, just inside the
        // plate's 168.
        var countdown = Ui.Plate("Countdown", 168, 60).Docked(Anchor.BottomRight, -10, 10).Holding(
            Ui.Icon(Icons.Clock, 40).Docked(Anchor.Left, 12, 0),
            Ui.Counter(size: 26).Sized(110, 40).Docked(Anchor.Left, 54, 0));
        var well = Ui.Well("Picture", 420, PictureSide).Docked(Anchor.Top).Holding(mask, owned, countdown);
        // This text and the next share one place, so they would overlap if both showed; the
        // selection gets both.
        var standard = Ui.Body(size: 26).Sized(Width - 20, 76).Docked(Anchor.Top, 0, -PictureSide - 6);
        var withCountdown = Ui.Body(size: 26).Sized(Width - 20, 76).Docked(Anchor.Top, 0, -PictureSide - 6);
        var money = StoreButtons.BuyButton("BuyWithVideo", 226);
        var ingame = StoreButtons.BuyButton("Buy", 226);
        // Two buttons of 226 and the gap of 20 make 472, which fits the panel's 480.
        var buttons = Ui.Row("Buttons", 20).Docked(Anchor.Bottom, 0, 4).Holding(money, ingame);
        selection = new IngameStoreSelection
        {
            transformMask = mask,
            renderImage = render.Require<Image>(),
            screenshot = screenshot.Require<Image>(),
            indicatorPurchased = owned,
            countdown = countdown,
            textCountdown = countdown.GetBelow<Label>(),
            textStandard = standard.Require<Label>(),
            textWithCountdown = withCountdown.Require<Label>(),
            btnBuy1 = money.Require<IngameStoreButton>(),
            btnBuy2 = ingame.Require<IngameStoreButton>(),
        };
        // Picture, gap and text take 280 + 6 + 76 = 362 of the 448, which leaves 86 for the
        // buttons at the bottom.
        return new UiNode("Selection").Sized(Width, 448).With(selection)
            .Holding(well, standard, withCountdown, buttons);
    }
}
