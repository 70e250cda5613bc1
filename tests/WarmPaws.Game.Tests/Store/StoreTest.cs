/*
 * Gives store tests a real game whose shop sells a small catalogue with known prices. The
 * constructor hands that shop to AddToGameScene before a test boots the game. Tests then read what
 * a purchase did through Purse and Gained, which look at the running game's static store and
 * inventory and so need a booted game.
 */
using Store;
using WarmPaws.Engine;
using WarmPaws.Rules.Core;

namespace WarmPaws.Tests.Store;

/// <summary>The real game with a small catalogue. Its store is created first, so the game's own stands back.</summary>
public abstract class StoreTest : GameTest
{
    protected const string Fish = "item_fish";
    protected const string Meat = "item_meat";
    protected const string Starter = "Bundle_Starter";

    protected StoreTest()
    {
        // Inactive nodes are searched too, so a popup that is still hidden is found; Single throws
        // unless there is exactly one.
        AddToGameScene(root => new Node("TestShop").With(new IngameStore
        {
            categories = Catalogue(),
            popup = root.GetAllBelow<IngameStorePopup>(includeInactive: true).Single(),
        }));
    }

    protected static (int Coins, int Diamonds) Purse => (IngameStore.coins, IngameStore.diamonds);

    /// <summary>How many more the player has than in a new game.</summary>
    protected static int Gained(string storeId)
    {
        // Measured against countStart, so stock that a new game already holds does not pass for a
        // purchase: 3 held with 2 at the start gives 1.
        var item = Inventory.instance.items.Single(each => each.storeID == storeId);
        return item.count - item.countStart;
    }

    protected static IapItem Product(string id) => IngameStore.GetItem(id, _testSKU: false)!;

    /// <summary>
    /// The shelf holds one item for each selling case. The backroom items carry a sku and no coin
    /// or diamond price.
    /// </summary>
    private static IapCategory[] Catalogue() =>
    [
        Category(
            "shelf",
            IapCategoryType.standard,
            new() { id = Fish, priceCoins = 50, locaIdTitle = "START", description = "kept", locaIdDescription = "OK" },
            new() { id = Meat, priceDiamonds = 2, requestPopup = false },
            new() { id = "locked", locked = true },
            new() { id = "secret", hidden = true, locked = true },
            new() { id = "offer", specialOfferTimes = [Hours(0, 24), Hours(48, 72)] },
            new()
            {
                id = "hamper",
                type = IapType.bundle,
                priceDiamonds = 3,
                requestPopup = false,
                contents = new() { ids = [Fish, Meat], coins = 7 },
            }),
        Category(
            "backroom",
            IapCategoryType.hidden,
            new() { id = "unpriced", sku = new() { skuGoogle = "sku.unpriced" } },
            new()
            {
                id = Starter,
                type = IapType.bundle,
                sku = new() { skuGoogle = "sku.starter" },
                contents = new() { ids = [Fish], coins = 100, diamonds = 5 },
            }),
    ];

    /// <summary>
    /// The offer's windows, 0 to 24 and 48 to 72, leave a gap between them.
    /// </summary>
    private static SpecialOfferTime Hours(int start, int end) => new() { hoursStart = start, hoursEnd = end };

    private static IapCategory Category(string id, IapCategoryType style, params IapItem[] items) =>
        new() { id = id, style = style, subCategories = [new() { items = items }] };
}
