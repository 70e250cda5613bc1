/*
 * Calls the static operations of IngameStoreUI directly and looks at the resulting page, backdrop,
 * events and sounds. The game is booted to the overview first, and stock is changed through
 * Inventory where a shelf should react to it. ShowCategory is called again after such a change, so
 * that the page lists its items anew.
 */
using Store;
using WarmPaws.Driver;
using WarmPaws.Rules.Core;

namespace WarmPaws.Tests.Store;

/// <summary>The store screen over the small test catalogue, driven through its own operations.</summary>
public sealed class StorePageTests : StoreTest
{
    private static int Mode => IngameStoreUI.instance.animator.GetInt(IngameStoreUI.modeParameter);

    /// <summary>
    /// Close returns whether there was an open store to close. OnStoreClose is raised either way,
    /// but the button sound belongs to a real closing.
    /// </summary>
    [Fact]
    public void ClosingAHiddenStoreTakesNoKeyButStillSavesAndSaysSo()
    {
        var closed = 0;
        var sounds = new List<IngameStoreSound>();
        Boot().ToOverview();
        IngameStore.OnStoreClose.Subscribe(null, () => closed++);
        IngameStoreUI.OnPlaySound.Subscribe(null, sounds.Add);

        Assert.False(IngameStoreUI.Close());
        Assert.Equal((1, 0), (closed, sounds.Count));

        IngameStoreUI.ShowCategory("shelf", 0, true);
        Assert.True(IngameStoreUI.Close());
        Assert.Equal(2, closed);
        Assert.Equal([IngameStoreSound.button2], sounds);
    }

    [Fact]
    public void TheSmallPageHasNoBackdropAndALargeOneHas()
    {
        var game = Boot().ToOverview();
        IngameStoreUI.ShowItem(Fish);
        // Gives the page half a second to settle before the animator mode is read.
        game.Wait(0.5f);
        Assert.Equal((0, false), (Mode, IngameStoreUI.instance.background!.show));
        Assert.Same(Product(Fish), IngameStoreUI.instance.currentpage!.singleEntry!.item);

        IngameStoreUI.ShowCategory("shelf", 0, true);
        Assert.Equal((2, true), (Mode, IngameStoreUI.instance.background!.show));
    }

    /// <summary>
    /// The fish is part of the hamper, so a full stock of fish removes the bundle from the shelf
    /// while the fish itself stays listed.
    /// </summary>
    [Fact]
    public void ASoldOutItemStaysOnItsShelfButABundleThatCanNoLongerBeBoughtLeaves()
    {
        Boot().ToOverview();
        IngameStoreUI.ShowCategory("shelf", 0, true);
        Assert.Equal(["hamper", Fish, Meat, "locked", "offer"], Listed());

        // Adding the whole limit fills the stock whatever was there before.
        Inventory.AddItem(Fish, Inventory.instance.itemCountMax);
        IngameStoreUI.ShowCategory("shelf", 0, true);
        Assert.Equal([Fish, Meat, "locked", "offer"], Listed());
    }

    /// <summary>
    /// Asking for tab 3 must behave like asking for tab 0, including the index the page remembers.
    /// </summary>
    [Fact]
    public void APositionPastTheTabsOpensTheFirstTab()
    {
        Boot().ToOverview();
        IngameStoreUI.ShowCategory("shelf", 0, true);
        var first = Listed();

        IngameStoreUI.ShowCategory("shelf", 3, true);
        Assert.Equal(first, Listed());
        Assert.Equal(0, IngameStoreUI.instance.currentpage!.lastSubCategory);
    }

    /// <summary>
    /// The hours of a TimeSpan wrap at 24, so 30 hours would read 06 without the days added in. The
    /// last row is two days, 1:59:59.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 0, "30:00:00")]
    [InlineData(0, 5, 9, "00:05:09")]
    [InlineData(49, 59, 59, "49:59:59")]
    public void ACountdownShowsAllItsHoursEvenPastADay(int hours, int minutes, int seconds, string shown) =>
        Assert.Equal(shown, IngameStoreSelection.FormatCountdown(new TimeSpan(hours, minutes, seconds)));

    private static List<string> Listed()
    {
        // ConvertAll builds a new list, so sorting it leaves the order on the page alone.
        var ids = IngameStoreUI.instance.currentpage!.items!.ConvertAll(item => item.id);
        ids.Sort(StringComparer.Ordinal);
        return ids;
    }
}
