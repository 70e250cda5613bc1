/*
 * Plays the store through taps and the back key, from the HUD to the purchase and back. OpenStore
 * boots the game, sets the coins and taps the store button; the tests then follow element paths
 * and check pages, purse, inventory and animals. Each Boot starts a new run from what was saved,
 * so objects fetched before it have to be fetched again.
 */
using Plimo;
using Store;
using WarmPaws.Driver;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.UI;

namespace WarmPaws.Tests.Store;

/// <summary>The game's own store, played by pointer from the HUD.</summary>
public sealed class StoreScreenTests : GameTest
{
    // The overview lists the categories by priority; its visible page is entries 06 to 11, a shelf's 03 to 05.
    private const string Animals = "Overview/08";
    private const string Food = "Overview/09";
    private const string Seasonal = "Overview/11";
    /// <summary>
    /// In the first test this entry turns out to be item_meat, sold for 30 coins.
    /// </summary>
    private const string FirstFood = "Standard/03";

    /// <summary>
    /// A closed store has no current page, which is reported as "hidden".
    /// </summary>
    private static string Mode => IngameStoreUI.instance.currentpage?.style.ToString() ?? "hidden";

    [Fact]
    public void FoodBoughtWithCoinsIsChargedAndDeliveredOnceEvenWithDoubleClicks()
    {
        var game = OpenStore(coins: 100);
        game.Tap(Food);
        var meat = Inventory.instance.items.Single(item => item.storeID == "item_meat");
        var before = meat.count;

        // In the store's own logic a second request for the same item completes the purchase. The
        // double tap on the price must therefore not slip past the popup, and the double tap on
        // Yes must not pay 30 twice.
        game.TapQuickly($"{FirstFood}/Buy/Coins/normal", 2);
        game.TapQuickly("Purchase/Yes", 2);
        game.Wait(0.5f);
        Assert.Equal((70, before + 1), (IngameStore.coins, meat.count));
        Assert.Equal($"已有 {before + 1} 个", CountOf(FirstFood));

        game.PressBack();
        Boot().ToOverview();
        // The inventory was rebuilt by Boot, so the item found earlier no longer shows the current
        // count.
        meat = Inventory.instance.items.Single(item => item.storeID == "item_meat");
        Assert.Equal((70, before + 1), (IngameStore.coins, meat.count));
    }

    /// <summary>
    /// One press of back closes one layer. The first removes the popup, leaving the shelf open and
    /// the 100 coins untouched; the second closes the store.
    /// </summary>
    [Fact]
    public void EscapeClosesThePopupFirstAndThenTheStore()
    {
        var game = OpenStore(coins: 100);
        game.Tap(Food);
        game.Tap($"{FirstFood}/Buy/Coins/normal");
        Assert.True(IngameStoreUI.Popup.show);

        game.PressBack();
        Assert.Equal((false, "standard", 100), (IngameStoreUI.Popup.show, Mode, IngameStore.coins));

        game.PressBack();
        game.Wait(0.5f);
        Assert.Equal(("hidden", false), (Mode, IngameStoreUI.isOpen));
        // Reaching the home button shows that the closed store no longer covers the HUD.
        game.Reach("Hud/Home");
    }

    /// <summary>
    /// With 10 coins the meat at 30 is too expensive, and its button leads to the coins page. The
    /// counters open the page of their own currency.
    /// </summary>
    [Theory]
    [InlineData("Coins", "coins")]
    [InlineData("Diamonds", "diamonds")]
    public void ACounterOrATooExpensiveButtonLeadsToTheCurrencyThatIsShort(string counter, string category)
    {
        var game = OpenStore(coins: 10);
        game.Tap(Food);
        game.Tap($"{FirstFood}/Buy/Coins/tooExpensive");
        Assert.Equal(("currency", "coins"), (Mode, IngameStoreUI.instance.currentCategory!.id));

        // Returns from the currency page, so that the counter is tried from the shelf and not from
        // the page it leads to.
        game.PressBack();
        game.Tap($"Counters/{counter}");
        Assert.Equal(("currency", category), (Mode, IngameStoreUI.instance.currentCategory!.id));
    }

    /// <summary>
    /// The sloth takes two videos. The count 1/2 must survive a restart without already unlocking
    /// the animal, and the second video then completes it.
    /// </summary>
    [Fact]
    public void AnAnimalBoughtWithVideosComesAndAHalfWatchedCountSurvivesARestart()
    {
        // Set before the store opens, because WatchVideoFor waits until a video is ready.
        Machine.Device.IsOnline = true;
        var game = OpenStore(coins: 0);
        game.Tap(Animals);
        game.Tap("Showcase/tab_far_friends");
        Assert.Equal("树懒", IngameStoreUI.instance.currentpage!.selection!.item!.title);

        WatchVideoFor(game);
        Assert.Equal("视频1/2", VideoLabel());

        Boot().ToOverview();
        Assert.False(AnimalFactory.GetTypeInfo(AnimalType.sloth)!.available);
        // Boot has produced a new driver, so the variable is pointed at the current one.
        game = Player;
        game.Tap("Hud/Store");
        game.Tap(Animals);
        game.Tap("Showcase/tab_far_friends");
        Assert.Equal("视频1/2", VideoLabel());
        WatchVideoFor(game);

        Assert.True(AnimalFactory.GetTypeInfo(AnimalType.sloth)!.available);
        Assert.True(Target.IsActive("Showcase/BuyWithVideo/Owned"));
        Boot().ToOverview();
        Assert.True(AnimalFactory.GetTypeInfo(AnimalType.sloth)!.available);
    }

    // Without videos a species is still to be had, for what two new levels pay.
    [Fact]
    public void ASpeciesIsBoughtWithDiamondsByAChildWhoWatchesNoVideos()
    {
        var game = OpenStore(coins: 0);
        // Twelve diamonds are exactly the price: one purchase leaves 0, and the double tap on Yes
        // below must not fail or charge again.
        IngameStore.SetDiamonds(12, _save: true);
        game.Tap(Animals);
        game.Tap("Showcase/tab_far_friends");
        Assert.Equal("树懒", IngameStoreUI.instance.currentpage!.selection!.item!.title);

        game.Tap("Showcase/Buy/Diamonds/normal");
        game.TapQuickly("Purchase/Yes", 2);
        game.Wait(0.5f);

        Assert.Equal(0, IngameStore.diamonds);
        Assert.True(AnimalFactory.GetTypeInfo(AnimalType.sloth)!.available);
        // The animal has to come from the saved state too, not just from the running game.
        Boot().ToOverview();
        Assert.True(AnimalFactory.GetTypeInfo(AnimalType.sloth)!.available);
    }

    [Fact]
    public void TheOwnedMarkOfAChosenItemStaysInsideItsPictureAndClearOfTheCloseButton()
    {
        var game = OpenStore(coins: 0);
        game.Tap(Animals);
        var panda = IngameStore.GetItem("animal_panda", _testSKU: false);
        // Chooses the panda directly on the selection, without going through a tab.
        IngameStoreUI.instance.currentpage!.selection!.SetItem(panda);
        game.Wait(0.2f);

        var mark = ((UiNode)Target.Find("Selection/Picture/Owned")).ScreenRect;
        var picture = ((UiNode)Target.Find("Selection/Picture")).ScreenRect;
        var close = ((UiNode)Target.Find("Showcase/Close")).ScreenRect;
        Assert.True(Target.IsActive("Selection/Picture/Owned"));
        // Two opposite corners inside the picture mean the whole mark is inside, since both are
        // upright rectangles.
        Assert.True(picture.Contains(mark.Min) && picture.Contains(mark.Max));
        // Tests the two corners on the mark's right edge against the close button.
        Assert.False(close.Contains(mark.Max) || close.Contains(new Vector2(mark.Max.X, mark.Min.Y)));
    }

    /// <summary>
    /// Before the purchase the next new patient would be a wolf. One video buys the polar bear,
    /// which then goes ahead of it.
    /// </summary>
    [Fact]
    public void ABoughtSpeciesIsTheNextNewPatientOnceTheOpeningOnesHaveCome()
    {
        Machine.Device.IsOnline = true;
        var game = OpenStore(coins: 0);
        // Needed first, because the opening patients otherwise still have their turn.
        HaveSeenTheOpeningPatients();
        Assert.Equal(AnimalType.wolf, AnimalFactory.GetRandomAnimalType());

        game.Tap(Animals);
        Assert.Equal("北极熊", IngameStoreUI.instance.currentpage!.selection!.item!.title);
        WatchVideoFor(game);
        Assert.Equal(AnimalType.polar_bear, AnimalFactory.GetRandomAnimalType());
    }

    /// <summary>
    /// The Christmas bundle leaves the page out of season, whereas the Christmas coins stay listed
    /// but can't be bought. The HUD offers follow the same dates.
    /// </summary>
    [Theory]
    [InlineData("2026-12-20", true, false)]
    [InlineData("2026-04-01", false, true)]
    [InlineData("2026-07-01", false, false)]
    public void SeasonalThingsComeAndGoWithTheDate(string date, bool isXmas, bool isEaster)
    {
        // The date is set before the game boots, so the store is built for that day.
        SetDate(date);
        var game = OpenStore(coins: 0);
        game.Tap(Seasonal);
        var items = IngameStoreUI.instance.currentpage!.items!;
        Assert.Equal(isXmas, items.Exists(item => item.id == "special_xmas_bundle"));
        var coins = items.Single(item => item.id == "special_xmas_coins");
        Assert.Equal(isXmas, coins.GetAvailability() == Availability.available);
        Assert.Equal(isEaster, Target.IsActive("EasterOffer/Button"));
        Assert.Equal(isXmas, Target.IsActive("XmasOffer/Button"));
    }

    /// <summary>
    /// A tab of -1 means none was asked for. It gives tab 0 at first, and tab 1 once that has been
    /// opened, even with the overview shown in between.
    /// </summary>
    [Fact]
    public void ATabOpenedLastIsOpenedAgainWhenNoneIsAskedFor()
    {
        OpenStore(coins: 0);
        IngameStoreUI.ShowCategory("food", -1, true);
        Assert.Equal(0, IngameStoreUI.instance.currentpage!.lastSubCategory);

        IngameStoreUI.ShowCategory("food", 1, true);
        IngameStoreUI.ShowOverview();
        IngameStoreUI.ShowCategory("food", -1, true);
        Assert.Equal((1, "item_treat_bone"), (IngameStoreUI.instance.currentSubCategory, Listed(0)));
    }

    [Fact]
    public void AUsedUpItemOnTheBarIsBoughtAgainOnTheSmallPage()
    {
        var game = OpenStore(coins: 100);
        // Leaves the store, because the item bar belongs to the play screen.
        game.PressBack();
        var cupcake = Inventory.instance.items.Single(item => item.storeID == "item_treat_cupcake");
        // Uses up the whole stock, so that the bar shows an empty slot to tap.
        cupcake.Consume(cupcake.count);
        UISystem.SetState(UIStateID.minigame, UIStateStyle.standard);
        Inventory.SetItems([ItemType.treat], AnimalType.labrador, AnimalClass.large_dog);

        game.Tap("ItemBar/EmptySlot");
        var shown = IngameStoreUI.instance.currentpage!.singleEntry!.item!.id;
        Assert.Equal(("small", "item_treat_cupcake"), (Mode, shown));
        game.Tap("Small/Single/Buy/Coins/normal");
        game.Tap("Purchase/Yes");
        game.PressBack();
        game.Wait(0.5f);
        // The cupcake costs 40, leaving 60 coins, and the one bought fills the slot again.
        Assert.Equal((1, 60), (cupcake.count, IngameStore.coins));
        Assert.False(Target.IsActive("ItemBar/EmptySlot"));
    }

    private static string Listed(int index) => IngameStoreUI.instance.currentpage!.items![index].id;

    private static void WatchVideoFor(GameDriver game)
    {
        // Tapping before a video is ready would start nothing, so this waits for the flag.
        game.WaitUntil(() => PlimoSdk.Instance.GetVideoFlag());
        game.Tap("Showcase/BuyWithVideo/Money/normal");
        // Leaves six seconds for the video to run before the caller looks at the result.
        game.Wait(6);
    }

    // As if each species of the opening patients had come once.
    private static void HaveSeenTheOpeningPatients()
    {
        // Goes through the save data: the record is read, its counts are changed, and it is handed
        // back as if it had been loaded.
        var record = SafeXml.Read<AnimalFactorySaveData>(AnimalFactory.instance.GetSaveData());
        foreach (var opening in AnimalFactory.instance.firstAnimals)
        {
            record.animalTypeCount[(int)opening.type] = 1;
        }

        // The entry for all animals is set along with the single species, to the number of opening
        // patients.
        record.animalTypeCount[(int)AnimalType.all] = AnimalFactory.instance.firstAnimals.Count;
        AnimalFactory.instance.SetSaveData(SafeXml.Write(record), 0);
    }

    private static string VideoLabel() =>
        IngameStoreUI.instance.currentpage!.selection!.btnBuy1!.varMoney!.txtNormal!.Text;

    /// <summary>
    /// The entry has to be on the visible page, and its text is returned as displayed.
    /// </summary>
    private static string CountOf(string entry) => Target.Find(entry).Get<IngameStoreEntry>()!.txtCount!.Text;

    private GameDriver OpenStore(int coins)
    {
        var game = Boot().ToOverview();
        // The coins are set after Boot, which would otherwise load the stored ones over them, and
        // saved so that a later Boot in the same test still finds them.
        IngameStore.SetCoins(coins, _save: true);
        game.Tap("Hud/Store");
        return game;
    }
}
