/*
 * Checks what the catalogue says about its items: look-ups, availability, timed offers and the
 * count of new ones. Most tests read Product(id).GetAvailability() after changing something it
 * depends on, such as the inventory, the clock or itemDataCallback. Offer windows need ToOverview
 * as well as Boot, because the first play, not the start menu, sets the date they count from.
 */
using Store;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.Core;

namespace WarmPaws.Tests.Store;

public sealed class CatalogueTests : StoreTest
{
    /// <summary>
    /// An SKU is found only when _testSKU allows it. An empty id gives null without a log entry, an
    /// unknown item a warning, and an unknown category or index an error.
    /// </summary>
    [Fact]
    public void LookUpsFindItemsWithTheirTextsAndLogWhatTheyMiss()
    {
        Boot().ToStartMenu();

        Assert.Equal((LocaManager.GetString("START"), "kept"), (Product(Fish).title, Product(Fish).description));
        Assert.Same(Product(Starter), IngameStore.GetItem("sku.starter", _testSKU: true));
        Assert.Null(IngameStore.GetItem("sku.starter", _testSKU: false));
        Assert.Null(IngameStore.GetItem("", _testSKU: true));
        Assert.Null(IngameStore.GetCategory("attic"));
        Assert.Null(IngameStore.GetCategory(-1));

        Assert.Equal(["IngameStore - GetItem() unknown id: sku.starter"], Player.Logged(LogLevel.Warning));
        Assert.Equal(
            ["IngameStore.FindCategory: unknown id attic", "IngameStore.FindCategory: index out of range -1"],
            Player.Logged(LogLevel.Error));
    }

    [Fact]
    public void AnItemOwnedToItsLimitTakesItsBundleOffSale()
    {
        Boot().ToOverview();
        // Tops the meat up to 98, one below the limit. The single piece added afterwards makes 99
        // and takes both the meat and the hamper containing it off sale.
        Inventory.AddItem(Meat, 98 - Inventory.GetItem(ItemVariation.food_meat)!.count);
        Assert.Equal(Availability.available, Product("hamper").GetAvailability());

        Inventory.AddItem(Meat, 1);

        Assert.Equal(
            [Availability.available, Availability.maxPurchased, Availability.maxPurchased],
            AvailabilityOf(Fish, Meat, "hamper"));
    }

    /// <summary>
    /// The callback reports every item as owned 1 of 1, so "locked" meets several conditions at
    /// once and shows which wins: locked over owned, and expired over locked once the time has run
    /// out. "secret" stays hidden in both cases.
    /// </summary>
    [Fact]
    public void HiddenGoesBeforeExpiredBeforeLockedBeforeOwned()
    {
        Boot().ToOverview();

        IngameStore.itemDataCallback = Answering(TimeSpan.MaxValue);
        Assert.Equal([Availability.hidden, Availability.locked], AvailabilityOf("secret", "locked"));

        IngameStore.itemDataCallback = Answering(TimeSpan.MinValue);
        Assert.Equal([Availability.hidden, Availability.expired], AvailabilityOf("secret", "locked"));
    }

    /// <summary>
    /// Nine days in the start menu don't count. After the first play the offer has 14 hours left at
    /// hour 10 and is gone at hour 24. It is back at hour 50 with 22 hours left, and that window
    /// closes at hour 72.
    /// </summary>
    [Fact]
    public void OfferWindowsCountFromTheFirstPlayAcrossRestarts()
    {
        Boot().ToStartMenu();
        Machine.Clock.Advance(TimeSpan.FromDays(9));
        Boot().ToStartMenu();
        Assert.Equal("0001-01-01 00:00:00", Disk.GetString("FirstStart"));
        Assert.Equal(Availability.expired, Product("offer").GetAvailability());

        Player.ToOverview();
        Assert.Equal(14, HoursLeftAfter(10));
        Assert.Null(HoursLeftAfter(14));

        Boot().ToOverview();
        // The prefix leaves the last digit of the seconds open.
        Assert.StartsWith("2026-06-24 10:00:0", Disk.GetString("FirstStart"));
        Assert.Equal(22, HoursLeftAfter(26));
        Assert.Null(HoursLeftAfter(22));
    }

    /// <summary>
    /// Two items become known and one is unlocked, so 4 - 2 + 1 = 3, which reaches the subscriber
    /// as a single further count. The category "backroom" contributes nothing.
    /// </summary>
    [Fact]
    public void OnlyUnseenItemsOnSaleInAShownCategoryCountAsNewAlsoAfterARestart()
    {
        List<int> counts = [];
        Boot().ToStartMenu();
        IngameStore.OnNewItemsChanged.Subscribe(null, counts.Add);
        Player.ToOverview();

        IngameStore.MarkAsKnown(Fish);
        IngameStore.MarkAsKnown(Product(Meat));
        IngameStore.Unlock("locked", _count: true);
        Assert.Equal([4, 3], counts);

        Boot().ToOverview();
        Assert.Equal((3, 0), (IngameStore.GetCategory("shelf")!.numNew, IngameStore.GetCategory("backroom")!.numNew));
    }

    private static IEnumerable<Availability> AvailabilityOf(params string[] ids) =>
        ids.Select(id => Product(id).GetAvailability());

    private static ItemDataDelegate Answering(TimeSpan time) => (_, out current, out max, out timeLeft) =>
    {
        (current, max, timeLeft) = (1, 1, time);
        return true;
    };

    /// <summary>
    /// Moves the clock and steps a frame before reading the offer. Null means expired; rounding
    /// absorbs the seconds that the frames themselves take.
    /// </summary>
    private double? HoursLeftAfter(int hours)
    {
        Machine.Clock.Advance(TimeSpan.FromHours(hours));
        Player.Step();
        var offer = Product("offer");
        return offer.GetAvailability() == Availability.expired ? null : Math.Round(offer.GetTimeLeft().TotalHours);
    }
}
