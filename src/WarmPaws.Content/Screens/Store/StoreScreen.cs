/*
 * Builds the store's node tree and the state machine that picks which part of it is visible. Build
 * gathers the pages and purses, then hands labels, animator, popup and background to one
 * IngameStoreUI. Modes ties each value of the mode parameter to a state and a node path, and both
 * Machine and Showing loop over it. Those paths are plain strings, so they must match the names
 * given to the nodes here and in StorePages.
 */
using SkiaSharp;
using Store;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.UI;

namespace WarmPaws.Content.Screens.Store;

/// <summary>
/// The store: a toy shop with a striped awning over its windows, its own purse of coins and diamonds, and one page
/// for each kind of category. It lies over the game, and its int "mode" says which page shows; below 0 none does.
/// </summary>
public static class StoreScreen
{
    private const string Shop = PanelMachines.Panel + "/Shop";
    private const string Small = PanelMachines.Panel + "/Small";

    /// <summary>
    /// A new page needs a row here and a node at that path in Build; Machine then makes its state
    /// and the transitions to and from each other page.
    /// </summary>
    private static readonly (string State, int Mode, string Page)[] Modes =
    [
        ("small", 0, Small),
        ("overview", 1, Shop + "/Overview"),
        ("standard", 2, Shop + "/Standard"),
        ("preview", 3, Shop + "/Showcase"),
        ("currency", 4, Shop + "/Currency"),
    ];

    private static readonly Sprite Awning = Sprite.Painted("store awning", 320, 96, PaintAwning);
    private static readonly Sprite Wallpaper = Sprite.Painted("store wallpaper", 1280, 720, PaintWallpaper);

    public static UiNode Build(IngameStorePopup popup)
    {
        var wallpaper = new Image(Wallpaper) { BlocksHits = true };
        var background = Ui.Layer("Background").With(wallpaper, new PaintedAhead(wallpaper));
        var coins = Purse("Coins", Icons.Coin, out var coinsText).Pinned(Anchor.Top, -420, -80);
        var diamonds = Purse("Diamonds", Icons.Diamond, out var diamondsText).Pinned(Anchor.Top, 420, -80);
        // The purses hang on the shop and not on a page, so they stay put while the large pages
        // change and vanish with the shop when the small page shows.
        var shop = Ui.Layer("Shop").Holding(
            Ui.Layer("Awning").Spanning(Anchor.TopLeft, Anchor.TopRight, new Edges(0, -96, 0, 0))
                .Pivoted(Anchor.Top).With(new Image(Awning)),
            StorePages.Overview(),
            StorePages.Shelves("Standard", IapCategoryType.standard),
            StorePages.Showcase(),
            StorePages.Shelves("Currency", IapCategoryType.currency),
            coins,
            diamonds);
        var animator = new Animator(Machine());
        var ui = new IngameStoreUI
        {
            textCoins = coinsText,
            textDiamonds = diamondsText,
            animator = animator,
            popup = popup,
            background = new IngameStoreBackground { image = background.Require<Image>(), alpha = 1, speed = 5 },
        };
        // The background stands beside the panel, because the clips hide the panel as a whole and
        // would take it along.
        return Ui.Layer("StoreScreen").With(ui, animator)
            .Holding(background.With(ui.background), PanelMachines.NewPanel().Holding(shop, StorePages.Small()));
    }

    // Each page pops up as it opens. From any state the mode leads straight to its own.
    private static StateMachine Machine()
    {
        // At -1 no row of Modes matches, so the hidden state has no way out until the mode is set.
        // The first loop must run before the second adds states, since To extends the state added
        // last.
        var machine = new StateMachine().Parameter(IngameStoreUI.modeParameter, -1)
            .State("hidden", Clip.Still("hidden").Show(PanelMachines.Panel, _ => false))
            .With(() => new OnAnimatorStateReached(false));
        foreach (var (state, mode, _) in Modes)
        {
            machine.To(state, When.Is(IngameStoreUI.modeParameter, mode));
        }

        foreach (var (state, mode, page) in Modes)
        {
            machine.State(state, Showing(state, page)).With(() => new OnAnimatorStateReached(true))
                .To("hidden", When.Below(IngameStoreUI.modeParameter, 0));
            foreach (var other in Modes)
            {
                // A page gets no transition to itself, so it does not pop again while its mode
                // stays the same. With five modes that leaves four ways to other pages and one to
                // hidden.
                if (other.Mode != mode)
                {
                    machine.To(other.State, When.Is(IngameStoreUI.modeParameter, other.Mode));
                }
            }
        }

        return machine;
    }

    private static Clip Showing(string state, string page)
    {
        // The clip sets the visibility of every page, not just its own, so whichever page was open
        // before is switched off. For the small page the whole shop goes.
        var clip = Clip.Once(state, PanelMachines.Seconds)
            .Show(PanelMachines.Panel, _ => true)
            .Show(Shop, _ => page != Small)
            .Show(Small, _ => page == Small);
        foreach (var (_, _, other) in Modes)
        {
            if (other != Small)
            {
                clip = clip.Show(other, _ => other == page);
            }
        }

        // Only the window of the small page pops, because its layer also holds the dimmer, which
        // has to keep covering the game.
        return clip.Popping(page == Small ? Small + "/Window" : page, 0.85f);
    }

    private static UiNode Purse(string name, Sprite icon, out Label amount)
    {
        var number = Ui.Counter("0", 32).Filling(new Edges(60, 4, 20, 6)).Exposing(out amount);
        return Ui.Plate(name, 220, 64).Holding(Ui.Icon(icon, 72).Pinned(Anchor.Left, 10, 2), number);
    }

    // Coral and cream stripes with a scalloped edge, like the awning over a toy shop's window.
    private static void PaintAwning(SKCanvas canvas)
    {
        const float Stripe = 40;
        using var coral = new SKPaint { IsAntialias = true, Color = Theme.Coral.Face.ToSkia() };
        using var cream = new SKPaint { IsAntialias = true, Color = Theme.Cream.ToSkia() };
        using var shade = new SKPaint { IsAntialias = true, Color = Theme.Shadow.ToSkia() };
        // Eight stripes of 40 fill the 320 of the sprite. The shade is drawn first and 4 lower, so
        // just a thin crescent of it, from 80 to 84 at its lowest, shows under each scallop.
        for (var i = 0; i < 8; i++)
        {
            var paint = i % 2 == 0 ? coral : cream;
            var left = i * Stripe;
            canvas.DrawCircle(left + (Stripe / 2), 64, Stripe / 2, shade);
            canvas.DrawRect(left, 0, Stripe, 60, paint);
            canvas.DrawCircle(left + (Stripe / 2), 60, Stripe / 2, paint);
        }
    }

    // Cream with soft biscuit dots, the wall of the shop behind its windows.
    private static void PaintWallpaper(SKCanvas canvas)
    {
        canvas.Clear(Theme.Backdrop.ToSkia());
        using var dot = new SKPaint { IsAntialias = true, Color = Theme.Biscuit.ToSkia() };
        // Odd rows shift by half a step: row 3, column 2 lands at x = 128 + 32 + 16 = 176, y =
        // 224. The counts reach past 1280 by 720, so no gap is left at the right or bottom edge.
        for (var row = 0; row < 12; row++)
        {
            for (var column = 0; column < 21; column++)
            {
                var x = (column * 64) + (row % 2 * 32) + 16;
                canvas.DrawCircle(x, (row * 64) + 32, 9, dot);
            }
        }
    }
}
