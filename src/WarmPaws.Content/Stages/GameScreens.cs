/*
 * Builds every panel of the game scene, stacks them on one canvas and lists for the UISystem which
 * panels belong to which state. The builders return a node for the canvas and pass out the
 * controller for the table, so the canvas has to be built before the states. Panels that others
 * depend on are built ahead of the canvas, and their place in the stack is set separately, by
 * their position in the Holding call.
 */
using Store;
using WarmPaws.Content.Lexicon;
using WarmPaws.Content.Minigames;
using WarmPaws.Content.Screens;
using WarmPaws.Content.Screens.Daily;
using WarmPaws.Content.Screens.Deco;
using WarmPaws.Content.Screens.Helpers;
using WarmPaws.Content.Screens.Hud;
using WarmPaws.Content.Screens.Lexicon;
using WarmPaws.Content.Screens.Loot;
using WarmPaws.Content.Screens.Patients;
using WarmPaws.Content.Screens.Popups;
using WarmPaws.Content.Screens.Postcards;
using WarmPaws.Content.Screens.Promotion;
using WarmPaws.Content.Screens.Quests;
using WarmPaws.Content.Screens.Store;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.CrossPromotion;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Stages;

/// <summary>The game scene's canvas from back to front, and the table of which panels each screen shows.</summary>
public static class GameScreens
{
    /// <summary>
    /// Passes out the purchase popup and the promotion because GameScene wires them into the store
    /// and the Game.
    /// </summary>
    public static UiNode Build(out IngameStorePopup purchasePopup, out CrossPromo promotion)
    {
        var menu = new StartMenu();
        var counters = new Counters();
        // Built before the canvas because RoomActions needs the bar's node named Tray. Renaming
        // that node in ItemBar breaks the lookup.
        var items = ItemBar.Build(out var itemBar);
        // The store screen takes the popup, yet lies behind its window, so the window is built
        // early and placed later.
        var purchaseWindow = PurchaseWindow.Build(out purchasePopup);
        var questPage = QuestScreen.Build(Catalogues.Quests.Load(), out var quests);
        var dailyPage = DailyScreen.Build(Catalogues.DailyRewards.Load(), out var daily);
        var helpersPage = HelpersScreen.Build(out var helpers);
        var lexiconPage = LexiconScreen.Build(LexiconBook.Load(), out var lexicon);
        var postcardPage = PostcardsScreen.Build(out var postcards);
        // Linking needs all five controllers at once, which is why these pages are built before
        // the canvas.
        RingPages.Link(quests, daily, helpers, lexicon, postcards);
        // Later children lie in front. The counters thus cover the quest, daily, lexicon and
        // postcard pages but are covered by the helpers page and the store, and the fade overlay
        // covers everything.
        var canvas = Canvas.Create("Screens").Holding(
            Ui.Layer("World").With(new SceneInput()),
            TimedBoxTag.Build(),
            StartMenuScreen.Build(menu),
            HudScreen.Build(counters, out var hud),
            ClipboardScreen.Build(out var clipboard),
            RoomActions.Build((UiNode)items.Find("Tray")!, out var actions),
            items,
            CarePanel.Build().Exposing(out AnimalAction care),
            MinigameScreen.Build(out var minigameUI),
            DecoModeScreen.Build().Exposing(out DecoMode decoMode),
            questPage,
            dailyPage,
            lexiconPage,
            postcardPage,
            counters.Root,
            helpersPage,
            StoreScreen.Build(purchasePopup),
            purchaseWindow,
            PopupWindows.Build(),
            BannerPanel.Build(out promotion),
            LevelUpBanner.Build(),
            FlyingRewards.Build(),
            ItemBar.DraggedItem().Exposing(out Image draggedItem),
            FadeOverlay.Build(out var overlay));

        // One row for each state, with the panels it shows. Going from room to quests, for
        // example, keeps the hud, drops the item bar, care panel and actions, and brings in the
        // quest page. A panel may stand in several rows, as the hud does in all but empty and
        // start. The states in which the game itself is played, from ingame to decoMode, are
        // marked with isGamestate.
        UIStateData[] states =
        [
            new(UIStateID.empty),
            new(UIStateID.start, menu),
            new(UIStateID.ingame, hud) { isGamestate = true },
            new(UIStateID.room, hud, itemBar, care, actions) { isGamestate = true },
            new(UIStateID.minigame, hud, itemBar, minigameUI) { isGamestate = true },
            new(UIStateID.decoMode, hud, decoMode) { isGamestate = true },
            new(UIStateID.clipboard, hud, itemBar, clipboard),
            new(UIStateID.lootBox, hud),
            new(UIStateID.quests, hud, quests),
            new(UIStateID.dailyReward, hud, daily),
            new(UIStateID.helper, hud, helpers),
            new(UIStateID.lexicon, hud, lexicon),
            new(UIStateID.postcards, hud, postcards),
        ];
        // The system sits on the canvas node itself, and gets the overlay and the dragged item's
        // image from the last two layers.
        return canvas.With(new UISystem
        {
            Order = Orders.Screens,
            stateRecords = states,
            overlayGroup = overlay,
            dragItemImage = draggedItem,
        });
    }
}
