/*
 * Exercises buying at the level of IngameStore, with the popup tapped where a purchase needs
 * consent. Every test starts from a stored purse of 120 coins and 4 diamonds. For a coin purchase,
 * OnBuy first opens the popup and returns false; tapping Yes, or asking again for the same item,
 * then pays and delivers. Results are read back through Purse and Gained, in places after a second
 * Boot to prove they were saved.
 */
using Store;
using WarmPaws.Content.Sounds;
using WarmPaws.Driver;
using WarmPaws.Engine;

namespace WarmPaws.Tests.Store;

public sealed class BuyingTests : StoreTest
{
    public BuyingTests()
    {
        // Has to be on disk before Boot, which loads it.
        PutOnDisk("IngameStore", "1;120;4;;;");
        Boot().ToOverview();
    }

    /// <summary>
    /// From 120 coins, adding 0, -121 or the smallest integer is refused without an event; -120
    /// leaves exactly 0. The last addition is capped at 2147483647, yet the event reports the
    /// amount asked for, not the 2147483642 that fitted.
    /// </summary>
    [Fact]
    public void ABalanceStaysBetweenNothingAndTheLargestNumber()
    {
        List<string> heard = [];
        IngameStore.OnCoinsAdded.Subscribe(null, amount => heard.Add($"{amount} on top of {IngameStore.coins}"));
        IngameStore.OnCurrenciesUpdated.Subscribe(null, (coins, _, _) => heard.Add($"now {coins}"));

        // Select is lazy, so the coins change when ToList runs below. The events must be checked
        // after that.
        var changed = new[] { 0, -121, int.MinValue, -120, 5, int.MaxValue }
            .Select(amount => IngameStore.AddCoins(amount, _save: false));

        Assert.Equal([false, false, false, true, true, true], changed.ToList());
        Assert.Equal(["now 0", "5 on top of 0", "now 5", "2147483647 on top of 5", "now 2147483647"], heard);
    }

    /// <summary>
    /// The fish costs 50, so two quick taps must leave 70 coins and one fish, not 20 and two.
    /// </summary>
    [Fact]
    public void AConfirmedPurchaseIsPaidAndDeliveredOnceEvenOnADoubleClick()
    {
        Assert.False(IngameStore.OnBuy(Fish, CurrencyType.coins));
        Player.Reach("Purchase/Yes");
        Assert.Contains("50", IngameStore.instance.popup.message.Text);
        Assert.Equal(0, Gained(Fish));

        Player.TapQuickly("Purchase/Yes", times: 2);
        Player.WaitUntil(() => !Target.IsActive("Purchase/Window"));
        Assert.Single(Player.Sounds.Heard, InterfaceSounds.Buy);

        Boot().ToOverview();
        Assert.Equal((70, 1), (Purse.Coins, Gained(Fish)));
    }

    /// <summary>
    /// With 49 coins the popup offers Ok in place of Yes. In the last row the purse drops to 49
    /// while the popup is open, so the price has to be checked again when Yes is tapped.
    /// </summary>
    [Theory]
    [InlineData(120, 120, "No")]
    [InlineData(120, 120, "Close")]
    [InlineData(49, 49, "Ok")]
    [InlineData(50, 49, "Yes")]
    public void ARefusedOrUnaffordablePurchaseBuysNothingAndTheNextAsksAgain(int coins, int coinsLater, string button)
    {
        IngameStore.SetCoins(coins, _save: false);
        IngameStore.OnBuy(Fish, CurrencyType.coins);
        Player.Reach($"Purchase/{button}");
        Assert.Equal(button != "Ok", Target.IsActive("Purchase/Yes"));

        IngameStore.SetCoins(coinsLater, _save: false);
        Player.Tap($"Purchase/{button}");
        IngameStore.OnBuy(Fish, CurrencyType.coins);

        // A popup here proves that the refused purchase was forgotten; had it still been pending,
        // this OnBuy would have completed it.
        Assert.True(IngameStore.instance.popup.show);
        Assert.Equal((coinsLater, 0), (Purse.Coins, Gained(Fish)));
    }

    /// <summary>
    /// The repeated OnBuy pays 50 and closes the popup, so the tap that follows has no purchase
    /// left to confirm.
    /// </summary>
    [Fact]
    public void ASecondRequestCompletesThePendingPurchaseAndALateYesBuysNoOther()
    {
        IngameStore.OnBuy(Fish, CurrencyType.coins);
        Assert.True(IngameStore.OnBuy(Fish, CurrencyType.coins));

        Player.Tap("Purchase/Yes");

        Assert.Equal((70, 1), (Purse.Coins, Gained(Fish)));
        Assert.False(IngameStore.instance.popup.show);
    }

    /// <summary>
    /// The hamper costs 3 of 4 diamonds and is bought without a question. Its contents are
    /// announced with no currency and a price of 0, and the purse also gains 7 coins.
    /// </summary>
    [Fact]
    public void ABundleIsPaidOnceAndItsContentsComeWithoutAPrice()
    {
        List<(string, string, float)> announced = [];
        IngameStore.OnPurchase.Subscribe(null, (id, _, currency, price) => announced.Add((id, currency, price)));

        Assert.True(IngameStore.OnBuy("hamper", CurrencyType.diamonds));

        Assert.Equal([("hamper", "diamonds", 3), (Fish, "", 0), (Meat, "", 0)], announced);
        Assert.Equal(((127, 1), 1, 1), (Purse, Gained(Fish), Gained(Meat)));
        Assert.Single(Player.Sounds.Heard, InterfaceSounds.Buy);
    }

    /// <summary>
    /// The two Meat requests at the top are turned down without a log entry, the other three with
    /// one each.
    /// </summary>
    [Fact]
    public void RequestsThatMakeNoSenseAreRefused()
    {
        Assert.False(IngameStore.OnBuy(Meat, CurrencyType.coins));
        Assert.False(IngameStore.OnBuy(Meat, CurrencyType.undef));
        Assert.False(IngameStore.OnBuy("sku.starter", CurrencyType.money));
        Assert.False(IngameStore.OnBuy("unpriced", CurrencyType.money));
        IngameStore.busy = true;
        Assert.False(IngameStore.OnBuy(Meat, CurrencyType.diamonds));
        Player.Step(2);

        Assert.False(Target.IsActive("VideoOverlay"));
        Assert.Equal(((120, 4), 0), (Purse, Gained(Meat)));
        Assert.Equal(
            [
                "IngameStore: item \"sku.starter\" not found!",
                "IngameStore: item \"unpriced\" has no price in videos!",
                "IngameStore: still busy on buy!",
            ],
            Player.Logged(LogLevel.Error));
    }
}
