/*
 * Checks the garden's starting state against its plans, the seasons of store items, the snow
 * globe's snowfall and the choice of slots that lie behind the house. Each test starts the game
 * only as far as it needs: the sale of items is settled at the start menu, the rest in the
 * overview.
 */
using Store;
using WarmPaws.Content.Decorations.Garden;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.World;

public sealed class GardenTests : PlayTest
{
    [Fact]
    public void ANewGardenShowsItsStartPiecesAndHidesTheSlotsThatARewardOpens()
    {
        Player.ToOverview();
        var garden = Array.Find(Facility.instance!.houses, house => house.id == GardenSlots.HouseId)!;
        var slots = garden.GetDecos();

        // The loop below goes through the slots, so it would miss a plan that has none; the counts
        // catch that.
        Assert.Equal(GardenSlots.Plans.Count, slots.Count);
        foreach (var slot in slots)
        {
            var plan = GardenSlots.Plans.Single(each => each.Id == slot.id);
            // A plan with an unlock id starts locked and hidden, while one without it starts open
            // and visible.
            var locked = plan.UnlockID.Length > 0;
            Assert.Equal((locked, !locked), (slot.locked, slot.Node.ActiveInScene));
            Assert.Equal(plan.StartVariation, slot.variation);
        }
    }

    /// <summary>
    /// The same tree is available in one row and expired in another. The two lanterns share a day
    /// and differ, so the season belongs to the variation and not to the kind of piece.
    /// </summary>
    [Theory]
    [InlineData("2026-12-20 10:00", "largetree_3", Availability.available)]
    [InlineData("2027-01-05 10:00", "smallsculpture_3", Availability.available)]
    [InlineData("2027-03-26 10:00", "largetree_3", Availability.expired)]
    [InlineData("2027-03-26 10:00", "largesculpture_4", Availability.available)]
    [InlineData("2027-06-15 10:00", "path_3", Availability.expired)]
    [InlineData("2027-06-15 10:00", "lantern_3", Availability.expired)]
    [InlineData("2027-06-15 10:00", "lantern_1", Availability.available)]
    public void SeasonalPiecesAreOnSaleOnlyInTheirSeason(string date, string id, Availability expected)
    {
        // The date is set before the game reaches the start menu, so that the store is checked as
        // of that day.
        SetDate(date);
        Player.ToStartMenu();

        Assert.Equal(expected, Game.CheckID(id));
    }

    [Fact]
    public void TheSnowGlobeSnowsWhenItIsPlacedAndStopsWhenLeftAlone()
    {
        Player.ToOverview();
        var template = Resources.Load<Template>("smallsculpture_03_01")!;
        var globe = Game.InstantiatePrefab(template, null, _active: true).GetBelow<Snowglobe>()!;

        Player.Wait(1);
        Assert.True(globe.rate > 0);
        // With the first second this makes 17 seconds without a touch, by which time the snow has
        // died down to a rate of exactly 0.
        Player.Wait(16);
        Assert.Equal(0, globe.rate);
    }

    // Behind the house, the roof hides the lawn close to its back from the overview's camera.
    [Theory]
    [InlineData(235)]
    [InlineData(236)]
    [InlineData(239)]
    [InlineData(244)]
    public void ASlotBehindTheHouseIsChosenByATapInDecorationMode(int id)
    {
        Player.ToOverview().QuietStory();
        var slot = Facility.GetAllDecoContainer().Single(each => each.id == id);

        Player.ChooseToDecorate(slot);

        Assert.Same(slot, DecoMode.currentContainer);
    }
}
