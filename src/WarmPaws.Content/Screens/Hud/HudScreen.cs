/*
 * Lays out the HUD's buttons in three layers, "Top", "Left" and "Right", and wires the parts that
 * change into one IngameUI. The machine's clips find those layers by name, so a renamed layer
 * needs its clip changed too. The first machine layer fades the whole group in and out; the second
 * moves only the two sides, by the parameters "min" and the group's show parameter. The counters
 * are used here for their parts, but their root is not placed, which is left to the caller.
 */
using WarmPaws.Content.Screens.Store;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.UI;

namespace WarmPaws.Content.Screens.Hud;

/// <summary>
/// The buttons round the edge of the game: home and the store along the top, and at the sides those that the reduced
/// HUD puts away. The bottom middle stays free for the room's actions and the item bar.
/// </summary>
public static class HudScreen
{
    private const float Edge = 16;
    private const float TileSide = 104;

    // The season's gift stands below the patient's status bars, which a room shows under the store button.
    private const float OfferTop = (2 * TileSide) + 80;

    /// <summary>
    /// "CountersAnchor" is the name that Counters.NewAnchor gives its node, so the anchor slides in
    /// together with the top row.
    /// </summary>
    private static readonly Clip Showing = PanelMachines.FadeIn
        .Sliding("Top", 0, 130)
        .Sliding("CountersAnchor", 0, 130);

    private static readonly Clip SidesReturning = Clip.Once("full", PanelMachines.Seconds)
        .Sliding("Left", -170, 0)
        .Sliding("Right", 290, 0);

    private static readonly Clip SidesAway = Clip.Still("min").Show("Left", _ => false).Show("Right", _ => false);

    /// <summary>
    /// The sides return only when the HUD is shown and "min" is off, but either change alone sends
    /// them away. A HUD that is hidden and shown again therefore slides its sides in anew, unless
    /// "min" is on by then. OffersNews lands on "visible", the last state that Standard names.
    /// </summary>
    private static readonly StateMachine Machine = PanelMachines.Standard(Showing).With(() => new OffersNews())
        .OverrideLayer()
        .State("min", SidesAway).To("full", When.On(UIGroup.showParameter), When.Off("min"))
        .State("full", SidesReturning)
        .Then("reducing", When.On("min")).Then("reducing", When.Off(UIGroup.showParameter))
        .State("reducing", SidesReturning.Reversed("reducing")).Then("min");

    /// <summary>The counters are built apart, since they stay in front of the pages that cover these buttons.</summary>
    public static UiNode Build(Counters counters, out IngameUI hud)
    {
        var strip = EventButtonStrip.Build().Docked(Anchor.TopLeft, Edge, -128);
        var store = Tile("Store", Icons.Store, Theme.Sunflower, "store").Holding(Badges.Counting(out var newItems));
        var quests = Tile("Quests", Icons.Quests, Theme.Sky, "quests").Holding(
            Badges.Counting(out var doneQuests),
            Badges.Marker("NewInLexicon", Icons.Book).As(out var lexiconMarker));
        var deco = Tile("Decorate", Icons.Decorate, Theme.Lavender, "deco");
        // Takes the same corner and the same press id as the tile before it; IngameUI receives
        // both as separate buttons.
        var decoRoom = Tile("DecorateRoom", Icons.Decorate, Theme.Lavender, "deco");
        var anchor = Counters.NewAnchor();

        hud = new IngameUI
        {
            eventButtons = strip.Require<EventButtons>(),
            notifierStore = newItems,
            notifierQuests = doneQuests,
            btnStore = store.Require<Button>(),
            btnDeco = deco.Require<Button>(),
            btnDecoRoom = decoRoom.Require<Button>(),
            display = counters.Root,
            anchorDisplay = anchor,
            rectTargetXp = counters.Star,
            rectTargetCoins = counters.Coin,
            rectTargetDiamonds = counters.Diamond,
            imgXpfill = counters.Experience,
            xpFillAmountMax = 1,
            txtLevel = counters.Level,
            valueCoins = counters.Coins,
            valueDiamonds = counters.Diamonds,
        };

        var top = Ui.Layer("Top").Holding(
            Ui.IconButton("Home", Icons.Home, Theme.Milk, Pressing("home")).Docked(Anchor.TopLeft, Edge, -Edge),
            store.Docked(Anchor.TopRight, -Edge, -Edge));
        var left = Ui.Layer("Left").Holding(
            strip,
            deco.Docked(Anchor.BottomLeft, Edge, Edge),
            decoRoom.Docked(Anchor.BottomLeft, Edge, Edge));
        // Quests fills the heights from 16 to 120 and Helpers begins at 104 + 40 = 144, which
        // leaves 24 between them. The offers hang from the top instead, 2 * 104 + 80 = 288 down.
        var right = Ui.Layer("Right").Holding(
            Tile("Helpers", Icons.Helper, Theme.Mint, "helper").Docked(Anchor.BottomRight, -Edge, TileSide + 40),
            quests.Docked(Anchor.BottomRight, -Edge, Edge))
            .Holding(SeasonOfferButtons.Build().Select(offer => offer.Docked(Anchor.TopRight, -Edge, -OfferTop)));

        // The lexicon has no button in the strip, so its event type is tied to the marker on the
        // quests tile.
        return PanelMachines.Group("Hud", hud, Machine, top, left, right, anchor).With(
            new GlobalIndicators { indicators = [new GlobalIndicator(EventButtonType.lexicon, lexiconMarker)] },
            new News { mode = NewsMode.on, forceInEditor = false });
    }

    /// <summary>
    /// Looks the instance up at the press and not while building, because the tiles are made before
    /// the IngameUI is.
    /// </summary>
    private static Action Pressing(string id) => () => IngameUI.instance.OnButton(id);

    private static UiNode Tile(string name, Sprite icon, Swatch swatch, string id) =>
        Ui.TileButton(name, icon, swatch, Pressing(id), TileSide);

    private sealed class OffersNews : StateBehaviour
    {
        /// <summary>
        /// The animator sits on the group's own node, and Build has to put News on that same node
        /// for this to find it.
        /// </summary>
        public override void OnEnter(Animator animator, StateInfo state) => animator.Node.Require<News>().Show();
    }
}
