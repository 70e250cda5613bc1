/*
 * Tests the plan of the garden slots: where they stand, their ids, what they start with and which
 * rewards open them. Problems gathers the faults of a whole plan as text, from PlaceProblems for
 * each slot alone and from Overlap for each pair. The real plan must give none, and then stray
 * slots added to it prove that each rule does find its fault. Places are measured on the ground,
 * with the Z of a position as the Y of a Vector2.
 */
using WarmPaws.Content.Decorations;
using WarmPaws.Content.Decorations.Garden;
using WarmPaws.Content.Hospital;
using WarmPaws.Engine;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Decorations;

public sealed class GardenSlotTests
{
    // The paving before the house: the terrace along its front, and the path out through the porch.
    private static readonly Rect Terrace = new(new(-8.8f, -2.1f), new(8.8f, 0));
    private static readonly Rect FrontPath = new(new(-1.5f, -30), new(1.5f, 0));

    // Flat things may lie under others, as a path runs through an arch.
    private static readonly DecoType[] Flat = [DecoType.path];

    [Fact]
    public void EveryGardenSlotStandsOnOpenLawnInsideTheFence() =>
        Assert.Empty(Problems(GardenSlots.Plans));

    [Theory]
    [InlineData(21.5f, 6, 1, "crosses the fence")]
    [InlineData(13.6f, 6, 0.5f, "stands on the house or a run")]
    [InlineData(5.2f, 2.4f, 0.5f, "stands on the house or a run")]
    [InlineData(5, -1, 0.5f, "stands on the paving")]
    [InlineData(0, -8, 0.5f, "crosses the fence")]
    [InlineData(10.5f, -2.9f, 0.5f, "takes lawn kept open")]
    [InlineData(18.6f, 6.9f, 0.5f, "overlaps slot 200")]
    [InlineData(0.5f, 24, 0.5f, "crosses the fence")]
    public void ASlotOutOfPlaceIsFound(float x, float z, float size, string expected)
    {
        // The id is higher than that of slot 200, so their overlap is reported under 299. A stray
        // may break several rules, as the one at 0, -8 also lies on the front path; the test asks
        // only for the expected one.
        var stray = new SlotPlan(299, DecoType.lantern, new Vector3(x, 0, z), size);

        Assert.Contains(Problems([.. GardenSlots.Plans, stray]), problem => problem == $"299 {expected}");
    }

    [Fact]
    public void SlotIdsAreTheGardensOwnAndEachStartsWithAPieceThatExists()
    {
        var plans = GardenSlots.Plans;
        var names = DecoPieces.All.Select(piece => piece.Name).ToHashSet();

        Assert.Equal(plans.Count, plans.Select(plan => plan.Id).Distinct().Count());
        Assert.All(plans, plan => Assert.InRange(plan.Id, GardenSlots.FirstId, GardenSlots.LastId));
        Assert.All(plans.Where(plan => plan.StartVariation >= 0), plan =>
            Assert.Contains(DecoManager.GetName(plan.Type, plan.StartVariation, plan.StartLevel), names));
        // A negative start variation means that the slot starts with no piece, which is allowed
        // only where the slot may be empty.
        Assert.All(plans.Where(plan => plan.StartVariation < 0), plan => Assert.True(plan.AllowEmpty, $"{plan.Id}"));
    }

    [Fact]
    public void TheRewardsThatOpenLockedSlotsEachOpenOne()
    {
        string[] rewards =
        [
            GardenSlots.UnlockPond, GardenSlots.UnlockFountain, GardenSlots.UnlockFlowerGate,
            GardenSlots.UnlockLargeSculpture, GardenSlots.UnlockLargeTree, GardenSlots.UnlockBookAnimals,
            GardenSlots.UnlockBookDiseases, GardenSlots.UnlockBookTreatments, GardenSlots.UnlockBookDecorations,
        ];
        var locked = GardenSlots.Plans.Where(plan => plan.UnlockID.Length > 0).ToList();

        // Comparing the sorted lists shows that each reward opens exactly one slot and that no
        // slot waits for a reward missing from the list.
        Assert.Equal(rewards.Order(), locked.Select(plan => plan.UnlockID).Order());
        Assert.All(locked, plan => Assert.Equal(0, plan.StartVariation));
        Assert.All(locked, plan => Assert.False(plan.AllowEmpty));
    }

    private static List<string> Problems(IReadOnlyList<SlotPlan> plans)
    {
        var problems = new List<string>();
        foreach (var plan in plans)
        {
            problems.AddRange(PlaceProblems(plan).Select(problem => $"{plan.Id} {problem}"));
            foreach (var other in plans)
            {
                // Compares ids so that a slot is not held against itself and a pair is reported
                // once, under the higher id. Two slots with the same id are not compared here.
                if (other.Id < plan.Id && Overlap(plan, other))
                {
                    problems.Add($"{plan.Id} overlaps slot {other.Id}");
                }
            }
        }

        return problems;
    }

    private static IEnumerable<string> PlaceProblems(SlotPlan plan)
    {
        var place = new Vector2(plan.Position.X, plan.Position.Z);
        var reach = new Vector2(plan.Size);
        // The courtyard lies within the house outline, so a slot that fits wholly into its circle
        // is exempt from the house rule.
        var inCourtyard = Vector2.Distance(place, FloorPlan.Courtyard) + plan.Size < FloorPlan.RoomSize.Y / 2;
        var house = new Rect(FloorPlan.House.Min - new Vector2(FloorPlan.RunWidth, 0),
            FloorPlan.House.Max + new Vector2(FloorPlan.RunWidth, 0));
        // The gate belongs in the fence, but only at exactly the planned spot; elsewhere it counts
        // as crossing.
        var inGate = plan.Type == DecoType.gate && place == GardenSlots.Gate;
        // Shrinking the garden by the slot's reach lets a test of the middle alone stand for the
        // whole slot.
        if (!inGate && !new Rect(FloorPlan.Garden.Min + reach, FloorPlan.Garden.Max - reach).Contains(place))
        {
            yield return "crosses the fence";
        }

        if (!inCourtyard && Grown(house, reach).Contains(place))
        {
            yield return "stands on the house or a run";
        }

        if (Grown(Terrace, reach).Contains(place) || Grown(FrontPath, reach).Contains(place))
        {
            yield return "stands on the paving";
        }

        if (GardenSlots.OpenLawn.Any(open => Vector2.Distance(open.Middle, place) < open.Radius + plan.Size))
        {
            yield return "takes lawn kept open";
        }
    }

    /// <summary>
    /// Slots that just touch pass: with sizes of 0.5 each, a distance of 1 is enough and 0.9 is
    /// not.
    /// </summary>
    private static bool Overlap(SlotPlan one, SlotPlan other) =>
        !Flat.Contains(one.Type) && !Flat.Contains(other.Type)
        && Vector3.Distance(one.Position, other.Position) < one.Size + other.Size;

    /// <summary>
    /// Grows the rectangle by the slot's reach, so that testing the middle finds a slot that only
    /// its edge brings in. The terrace ends at z 0, yet a slot of size 0.5 at z 0.4 still stands on
    /// it.
    /// </summary>
    private static Rect Grown(Rect rect, Vector2 by) => new(rect.Min - by, rect.Max + by);
}
