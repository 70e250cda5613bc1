using Store;
using WarmPaws.Engine;
using WarmPaws.Engine.Collision;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Driver;

/// <summary>Rooms, their upgrades and their looks, and the pieces in the garden, bought by pointer.</summary>
public static class DecoWays
{
    private const string BuyWithCoins = "Small/Single/Buy/Coins/normal";
    private const int MostBacks = 4;
    private const float CardSeconds = 0.5f;
    private const int MostDrags = 12;
    private const float LongestDragShare = 0.3f;
    private const float DragSeconds = 0.5f;
    private const float ViewMargin = 0.15f;
    private const string CloseStore = "Small/Window/Close";

    // What the store asks for that look; the first look is free and has no offer.
    private static IapItem? Offer(DecoContainer container, DecoVariationInfo variation) =>
        variation.variationID == 0
            ? null
            : IngameStore.GetItem(DecoManager.GetStoreID(container.decoType, variation.variationID), _testSKU: false);

    private static bool IsWellInView(Vector2 point)
    {
        var margin = Screen.Size * ViewMargin;
        return new Rect(margin, Screen.Size - margin).Contains(point);
    }

    /// <summary>The fewest coins that buy a look for that room or piece.</summary>
    public static int CheapestLook(DecoContainer container)
    {
        var cheapest = int.MaxValue;
        foreach (var variation in DecoManager.GetInfo(container.decoType)!.variations)
        {
            if (Offer(container, variation) is { isPurchasableForCoins: true, priceCoins: > 0 } offer)
            {
                cheapest = Math.Min(cheapest, offer.priceCoins);
            }
        }

        return cheapest;
    }

    extension(GameDriver game)
    {
        /// <summary>Taps a room not furnished yet, buys it in the store that opens, and goes back.</summary>
        public GameDriver BuyRoom(Room room)
        {
            game.WaitUntil(CamControl.IsAtTarget);
            game.BringIntoView(room.Node);
            game.Tap($"{room.Node.Name}/Tap");
            game.BuyInStore();
            return game.LeaveDecoMode();
        }

        /// <summary>Opens decoration mode with the HUD's button.</summary>
        public GameDriver OpenDecoMode()
        {
            game.WaitUntil(CamControl.IsAtTarget);
            game.Tap("Hud/Decorate");
            game.WaitUntil(() => UISystem.currentState == UIStateID.decoMode && !UISystem.IsTransitionActive()
                && CamControl.IsAtTarget());
            return game;
        }

        /// <summary>
        /// Chooses the room or the piece for decorating. A room is entered from the overview: an empty one opens in
        /// decoration mode at once, one with a patient in it with the HUD's decorate button. A piece is tapped in
        /// decoration mode.
        /// </summary>
        public GameDriver ChooseToDecorate(DecoContainer container)
        {
            if (container is Room room)
            {
                game.WaitUntil(CamControl.IsAtTarget);
                game.BringIntoView(room.Node);
                game.Tap($"{room.Node.Name}/Tap");
                game.WaitUntil(() => (DecoMode.currentContainer == room || Room.selected == room)
                    && !UISystem.IsTransitionActive() && CamControl.IsAtTarget(), what: $"{room.Node} is entered");
                if (DecoMode.currentContainer != room)
                {
                    game.Tap("Hud/Decorate");
                }
            }
            else
            {
                // A slot takes taps in decoration mode only, and the ground is dragged there as in the overview.
                game.OpenDecoMode();
                game.BringIntoView(container.Node);
                game.WaitUntil(() => game.CanTapInScene(container.Node), what: $"{container.Node} can be tapped");
                game.TapAt(game.ScenePointOf(container.Node));
            }

            game.WaitUntil(() => DecoMode.currentContainer == container && UISystem.currentState == UIStateID.decoMode
                && !UISystem.IsTransitionActive() && CamControl.IsAtTarget(), what: $"{container.Node} is chosen");
            game.Wait(CardSeconds);
            return game;
        }

        /// <summary>On the card of the chosen room: its upgrade button, then the purchase in the store.</summary>
        public GameDriver UpgradeChosen()
        {
            var level = DecoMode.currentContainer?.level ?? throw new DriverException("Nothing is chosen.");
            game.Tap($"DecoMode/Upgrade{level}");
            return game.BuyInStore();
        }

        /// <summary>Taps the first look on offer for coins, and buys it in the store.</summary>
        public GameDriver BuyALook()
        {
            var mode = DecoMode.instance;
            var container = DecoMode.currentContainer ?? throw new DriverException("Nothing is chosen.");
            for (var index = 0; index < mode.currentSlots.Count; index++)
            {
                if (mode.currentSlots[index].Node is UiNode { Name: "Buy" } slot
                    && Offer(container, mode.currentVariations[index]) is { isPurchasableForCoins: true } offer
                    && offer.priceCoins <= IngameStore.coins)
                {
                    game.TapAt(slot.ScreenRect.Center);
                    game.BuyInStore(closes: false);
                    game.Tap(CloseStore);
                    game.WaitUntil(() => !IngameStoreUI.isOpen && !UISystem.IsTransitionActive());
                    return game;
                }
            }

            throw new DriverException($"{DecoMode.currentContainer?.Node} offers no look for the coins at hand.");
        }

        /// <summary>In the store's small page: pays with coins, says yes, and waits until it is paid.</summary>
        public GameDriver BuyInStore(bool closes = true)
        {
            var coins = IngameStore.coins;
            game.WaitUntil(() => IngameStoreUI.isOpen && game.CanReach(BuyWithCoins), what: "the store offers it");
            game.Tap(BuyWithCoins);
            game.Tap("Purchase/Yes");

            // A room's purchase closes the store; a look is tried on with the store still open.
            game.WaitUntil(() => IngameStore.coins < coins && (!closes || !IngameStoreUI.isOpen)
                && !UISystem.IsTransitionActive(), what: "the purchase is paid");
            game.Wait(1);
            return game;
        }

        /// <summary>Goes back out of the store and decoration mode to the game, with the back key.</summary>
        public GameDriver LeaveDecoMode()
        {
            for (var backs = 0; UISystem.currentState != UIStateID.ingame; backs++)
            {
                if (backs == MostBacks)
                {
                    throw new DriverException($"Still in {UISystem.currentState} after {backs} backs.");
                }

                game.PressBack();
                game.Wait(1);
            }

            game.WaitUntil(() => Room.selected is null && !UISystem.IsTransitionActive() && CamControl.IsAtTarget());
            return game.ClosePopups();
        }

        /// <summary>The screen point of the middle of the first collider on or below the node.</summary>
        public Vector2 ScenePointOf(Node node)
        {
            // A room is tapped on its own tap area, not on the door or the flap in it.
            var area = node.Find("Tap") ?? node;
            var collider = area.GetAllBelow<Collider>().Find(each => each.IsRunning)
                ?? throw new DriverException($"{node} has no collider.");
            return CamControl.GetCamera().WorldToScreen(collider.WorldCenter).AsVector2();
        }

        /// <summary>
        /// Drags the overview's ground, as a child looks about, until the node's collider lies well inside the screen.
        /// </summary>
        public GameDriver BringIntoView(Node node)
        {
            for (var drags = 0; !IsWellInView(game.ScenePointOf(node)); drags++)
            {
                if (drags == MostDrags)
                {
                    throw new DriverException($"{node} stays out of view after {drags} drags.");
                }

                var middle = Screen.Size / 2;
                var pull = middle - game.ScenePointOf(node);
                var longest = Screen.Size.Y * LongestDragShare;
                if (pull.Length() > longest)
                {
                    pull *= longest / pull.Length();
                }

                game.MoveBy(middle - game.Pointer, seconds: 0);
                Input.Post(InputEvent.Down(middle));
                game.Step();
                game.MoveBy(pull, DragSeconds);
                game.Release();
                game.WaitUntil(CamControl.IsAtTarget);
                game.Wait(DragSeconds);
            }

            return game;
        }

        /// <summary>The node's collider is on screen, and no panel lies over it.</summary>
        public bool CanTapInScene(Node node)
        {
            var point = game.ScenePointOf(node);
            if (!new Rect(Vector2.Zero, Screen.Size).Contains(point))
            {
                return false;
            }

            var cover = Canvas.HitAt(point);
            return cover is null || cover.Get<SceneInput>() is not null;
        }
    }
}
