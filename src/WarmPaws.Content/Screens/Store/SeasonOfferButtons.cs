/*
 * Makes a HUD button for each of two seasons through one helper, which gives a
 * SpecialOfferButtonControl the button, its timer label, the season and the store item to open.
 * The control also takes the button's clicks.
 */
using Store;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Core;

namespace WarmPaws.Content.Screens.Store;

/// <summary>The HUD's gifts for the seasons' offers, each with the time left. One season runs at a time.</summary>
public static class SeasonOfferButtons
{
    private const float Side = 104;

    public static IEnumerable<UiNode> Build() =>
    [
        Offer("XmasOffer", Season.xmas, "special_xmas_bundle", Theme.Coral),
        Offer("EasterOffer", Season.easter, "special_easter_diamonds", Theme.Lavender),
    ];

    private static UiNode Offer(string name, Season season, string item, Swatch swatch)
    {
        // Button and control need each other, so the variable comes first; the click reads it
        // later, when it has been set.
        SpecialOfferButtonControl? control = null;
        var shown = Ui.TileButton("Button", Icons.Gift, swatch, () => control!.OnButton(), Side);
        var timer = Ui.Plate("Timer", 184, 44).Docked(Anchor.BottomRight, 0, -30)
            .Holding(Ui.Counter(size: 22).Filling(new Edges(8, 2, 8, 4)));
        shown.Holding(timer);
        control = new SpecialOfferButtonControl
        {
            objectToDisplay = shown,
            timerText = timer.GetBelow<Label>(),
            season = season,
            storeTargetCategory = "seasonal",
            storeTargetItem = item,
        };
        // The control sits on the outer node, so hiding the button inside leaves the control's own
        // node active.
        return new UiNode(name).Sized(Side).With(control).Holding(shown);
    }
}
