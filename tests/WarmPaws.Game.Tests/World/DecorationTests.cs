/*
 * Plays through buying, previewing, unlocking and saving of decorations, and checks the room or
 * slot, the stock and the coins after each step. Most tests boot a game, go to the overview and
 * quiet the story, then work through taps; a few call DecoMode, DecoManager or Game directly where
 * the store's own screens are not the point. Laboratory, Bench and Pond are looked up afresh at
 * each use, so after a restart they give the objects of the new game and not those of the old one.
 */
using Store;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.World;

/// <summary>
/// Rooms and decorations, bought in the store and chosen in decoration mode, and kept across a restart.
/// </summary>
public sealed class DecorationTests : PlayTest
{
    private const int LaboratoryPrice = 200;
    /// <summary>
    /// The house number handed to GetSavedata when the bench's record is read.
    /// </summary>
    private const int GardenHouse = 1;
    private const int BenchSlotID = 200;
    private const int BenchPrice = 120;
    private const int LockedPondSlotID = 243;
    private const string PondReward = "unlock_pond";
    private const string BuyWithCoins = "Small/Single/Buy/Coins/normal";

    private static Room Laboratory => Facility.GetRoom(4)!;

    /// <summary>
    /// Single throws when no slot or more than one has the id, so a changed garden plan fails here
    /// and not in a later comparison.
    /// </summary>
    private static DecoContainer Bench => Facility.GetAllDecoContainer().Single(each => each.id == BenchSlotID);

    private static DecoContainer Pond => Facility.GetAllDecoContainer().Single(each => each.id == LockedPondSlotID);

    [Fact]
    public void ATappedUnfurnishedRoomIsBoughtOnceEvenWithADoubleClickAndIsFurnishedAfterARestart()
    {
        var game = Boot().ToOverview().QuietStory();
        // One price and 50 more, so that exactly 50 coins are left after one purchase.
        IngameStore.SetCoins(LaboratoryPrice + 50, _save: true);
        var laboratory = UpgradeOf(DecoType.furnitureLaboratory);
        Assert.True(DecoManager.instance.GetItemData(laboratory, out var owned, out var max));
        // The laboratory starts at level 0 and can be bought once, hence none owned out of one.
        Assert.Equal((0, 1), (owned, max));

        game.Tap("Laboratory 4/Tap");
        // The store opens after the tap with some delay, so the wait covers both the open store
        // and its active button.
        game.WaitUntil(() => IngameStoreUI.isOpen && Target.IsActive(BuyWithCoins));
        Assert.Same(Laboratory, DecoMode.currentContainer);
        // Both the buy button and the confirmation are hit twice in quick succession; level 1 and
        // 50 coins show that one purchase came of it.
        game.TapQuickly(BuyWithCoins, 2);
        game.Reach("Purchase/Yes");
        game.TapQuickly("Purchase/Yes", 2);

        game.Wait(1);
        Assert.Equal((1, 50), (Laboratory.level, IngameStore.coins));
        Assert.False(IngameStoreUI.isOpen);

        // While the laboratory is chosen, the reception, which is furnished, is still owned in the store.
        Assert.Same(Laboratory, DecoMode.currentContainer);
        Assert.True(DecoManager.instance.GetItemData(UpgradeOf(DecoType.furnitureEntrance), out owned, out max));
        Assert.Equal((1, 1), (owned, max));

        // The level, the variation and the coins must all come from the saved game, and the store
        // must count the room as owned again.
        Restart().ToOverview();
        Assert.Equal((1, 0, 50), (Laboratory.level, Laboratory.variation, IngameStore.coins));
        Assert.True(DecoManager.instance.GetItemData(UpgradeOf(DecoType.furnitureLaboratory), out owned, out _));
        Assert.Equal(1, owned);
    }

    [Fact]
    public void TooFewCoinsForARoomLeadToTheCoins()
    {
        var game = Boot().ToOverview().QuietStory();
        game.Tap("Laboratory 4/Tap");
        // No coins are set in this test: a new game has too few for the laboratory, so the button
        // appears in its tooExpensive form, and a tap on it switches the store to the coins
        // category.
        game.WaitUntil(() => IngameStoreUI.isOpen && Target.IsActive("Small/Single/Buy/Coins/tooExpensive"));
        game.Tap("Small/Single/Buy/Coins/tooExpensive");
        Assert.Equal(IngameStore.coinsCategoryID, IngameStoreUI.instance.currentCategory?.id);
        Assert.Equal(0, Laboratory.level);
    }

    [Fact]
    public void EscapeClosesThePopupThenTheStoreThenDecorationMode()
    {
        var game = Boot().ToOverview().QuietStory();
        IngameStore.SetCoins(LaboratoryPrice, _save: true);
        game.Tap("Laboratory 4/Tap");
        game.WaitUntil(() => IngameStoreUI.isOpen && Target.IsActive(BuyWithCoins));
        game.Tap(BuyWithCoins);
        game.Reach("Purchase/Yes");

        // Each press of the back key takes away one layer only: first the confirmation, then the
        // store, then decoration mode. The half second lets a layer close before the next press.
        // Nothing has been bought at the end, so level and coins are as they were.
        game.PressBack();
        game.Wait(0.5f);
        Assert.False(game.CanReach("Purchase/Yes"));
        Assert.True(IngameStoreUI.isOpen);

        game.PressBack();
        game.Wait(0.5f);
        Assert.False(IngameStoreUI.isOpen);
        Assert.Equal(UIStateID.decoMode, UISystem.currentState);

        game.PressBack();
        WaitForState(UIStateID.ingame);
        Assert.Equal((0, LaboratoryPrice), (Laboratory.level, IngameStore.coins));
    }

    [Fact]
    public void DecorationModeShowsOnlyTheTrayAndButtonThatHaveSomethingToOffer()
    {
        var game = Boot().ToOverview().QuietStory();
        IngameStore.SetCoins(LaboratoryPrice, _save: true);
        game.Tap("Laboratory 4/Tap");
        game.WaitUntil(() => IngameStoreUI.isOpen && Target.IsActive(BuyWithCoins));
        game.Wait(2);
        game.PressBack();
        game.Wait(0.5f);
        Assert.False(IngameStoreUI.isOpen);
        // An unfurnished room offers its first level through Upgrade0 and has no variations to
        // choose from, so the tray of slots stays hidden until the purchase.
        Assert.True(Target.IsActive("DecoMode/Card/Upgrade0"));
        Assert.False(Target.IsActive("DecoMode/Slots"));

        game.Tap("DecoMode/Card/Upgrade0");
        game.WaitUntil(() => IngameStoreUI.isOpen && Target.IsActive(BuyWithCoins));
        game.Tap(BuyWithCoins);
        game.Tap("Purchase/Yes");
        game.Wait(1);
        Assert.Equal(1, Laboratory.level);
        Assert.True(Target.IsActive("DecoMode/Slots"));
        Assert.True(Target.IsActive("DecoMode/Card/Upgrade"));

        // A garden piece has no levels to buy: the card keeps no empty place for the button.
        game.PressBack();
        WaitForState(UIStateID.ingame);
        // Selected directly and without a transition, because only the card's contents matter here
        // and not the way to the flowerbed.
        DecoMode.Select(Facility.GetAllDecoContainer().First(each => each.decoType == DecoType.flowerbed),
            UIStateStyle.instant);
        WaitForState(UIStateID.decoMode);
        game.Wait(1);
        Assert.True(Target.IsActive("DecoMode/Slots"));
        Assert.False(Target.IsActive("DecoMode/Card/Upgrade"));
    }

    /// <summary>
    /// The scene itself shows eight boxes, so the stock after a load is the greater of the two
    /// numbers: 3 saved gives 8, and 10 saved gives 10. A 0 here means a record with no entry for
    /// the type.
    /// </summary>
    [Theory]
    [InlineData(3, 8)]
    [InlineData(10, 10)]
    [InlineData(0, 8)]
    public void ALoadKeepsAtLeastWhatTheSceneShows(int saved, int kept)
    {
        Boot().ToOverview();
        Assert.Equal(8, DecoManager.GetStock(DecoType.furnitureBox, 0));
        var record = new DecoManagerSaveData();
        if (saved > 0)
        {
            record.stock.Add(new DecoSaveData { type = DecoType.furnitureBox, variation = 0, count = saved });
        }

        DecoManager.instance.SetSaveData(SafeXml.Write(record), 0);
        Assert.Equal(kept, DecoManager.GetStock(DecoType.furnitureBox, 0));
    }

    [Fact]
    public void APreviewIsUndoneWhenTheStoreClosesAndABoughtOneStaysAndIsNoticed()
    {
        var game = Boot().ToOverview().QuietStory();
        var mode = DecoMode.instance;
        // Kept before anything is tried on, as the variation that closing the store must bring
        // back.
        var standard = Bench.variation;
        DecoMode.Select(Bench, UIStateStyle.instant);
        WaitForState(UIStateID.decoMode);

        Preview(mode, 1);
        Assert.Equal(1, Bench.variation);
        Assert.True(mode.temporaryDeco);

        // A save while the piece is only tried on keeps the one that was there.
        Assert.Equal(standard, Bench.GetSavedata(GardenHouse).decoVariation);
        IngameStoreUI.Close();
        Assert.Equal((standard, false), (Bench.variation, mode.temporaryDeco));

        Preview(mode, 2);
        // Reports the purchase straight to the game, without the store's buttons. Closing the
        // store afterwards must then keep variation 2, where the same call before put the standard
        // one back.
        Game.OnPurchase(DecoManager.GetStoreID(DecoType.bench, 2), string.Empty, "coins", BenchPrice);
        IngameStoreUI.Close();
        game.Step();
        Assert.Equal((2, 1), (Bench.variation, DecoManager.GetStock(DecoType.bench, 2)));
        AssertLogged(LogLevel.Info, "DecoMode.SetDecoAction: place_decoration");

        Restart().ToOverview();
        Assert.Equal((2, 1), (Bench.variation, DecoManager.GetStock(DecoType.bench, 2)));
    }

    [Fact]
    public void ALockedSlotOpensWithItsAnimationForItsOwnRewardOnlyAndStaysOpen()
    {
        var game = Boot().ToOverview().QuietStory();
        // A locked slot is hidden from the scene as well as listed by GetLocked.
        Assert.False(Pond.Node.Active);
        Assert.Contains(Pond, DecoManager.GetLocked(false));

        // An unknown reward reports none and leaves the pond locked; its own reward reports deco.
        Assert.Equal(UnlockType.none, DecoManager.instance.OnUnlock("unlock_nothing"));
        Assert.True(Pond.locked);
        Assert.Equal(UnlockType.deco, DecoManager.instance.OnUnlock(PondReward));
        game.WaitUntil(() => Pond.unlockAnimation!.IsPlaying);
        // The pond is already visible and at level 1 while its animation still plays.
        Assert.Equal((true, 1), (Pond.Node.Active, Pond.level));
        // The unlocking ends only when the animation has stopped and the game is back in the
        // overview with no transition running. A repeated reward then finds nothing left to open.
        game.WaitUntil(() => !Pond.unlockAnimation!.IsPlaying && UISystem.currentState == UIStateID.ingame
            && !UISystem.IsTransitionActive());
        Assert.Equal(UnlockType.none, DecoManager.instance.OnUnlock(PondReward));

        Restart().ToOverview();
        Assert.False(Pond.locked);
        Assert.DoesNotContain(Pond, DecoManager.GetLocked(false));
    }

    private static string UpgradeOf(DecoType type) => DecoManager.GetInfo(type)!.upgradeIds[0];

    // The slot of the row whose variation is given, tried on through the store.
    private static void Preview(DecoMode mode, int variation)
    {
        // currentVariations and currentSlots run side by side, so an index found in one is used in
        // the other. The piece must have been selected first; a variation that is not listed gives
        // -1, and the lookup fails.
        var index = mode.currentVariations.ToList().FindIndex(each => each.variationID == variation);
        mode.BuyVariation(mode.currentSlots[index].Node);
    }
}
