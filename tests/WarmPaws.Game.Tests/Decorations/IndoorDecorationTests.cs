/*
 * Holds the indoor decoration slots, their pieces and their shop offers to one another. The slot
 * tests go to the overview and pair each entry of IndoorSlots.Plans with the scene's container of
 * the same id, then check its place, its start state and its unlocking. The catalogue tests
 * compare offers, pieces and texts by type, and the season test starts the game on a chosen date.
 * WorldBox and Overlap supply the geometry for the check that no slot covers another tap.
 */
using WarmPaws.Content;
using WarmPaws.Content.Decorations;
using WarmPaws.Content.Decorations.Indoor;
using WarmPaws.Content.Hospital;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.Collision;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Decorations;

public sealed class IndoorDecorationTests : PlayTest
{
    /// <summary>
    /// Ids from 100 to 199 mark the indoor slots; IndoorSlotsInScene picks them out of all
    /// containers by this range alone.
    /// </summary>
    private const int FirstSlot = 100;
    private const int LastSlot = 199;
    /// <summary>
    /// Measured in the floor plan's Y, which is the world's Z, from the porch towards the entrance.
    /// </summary>
    private const float MostFromTheHouseToTheEntrance = 4;
    /// <summary>
    /// Added at the far edge only, so that a piece on the outer face of that wall still counts as
    /// part of the house.
    /// </summary>
    private const float OuterWall = 0.05f;

    /// <summary>
    /// Drives the theory on looks and also filters the seasonal ids, so a new indoor type has to be
    /// added here to be covered by both.
    /// </summary>
    private static readonly DecoType[] Types =
    [
        DecoType.carpet, DecoType.doormat, DecoType.rugentrance, DecoType.walllamp, DecoType.plantsindoor,
        DecoType.painting, DecoType.sidetable, DecoType.lamp, DecoType.waitingarea, DecoType.waterdispenser,
        DecoType.certificate, DecoType.nameplate, DecoType.postbox, DecoType.walltexture,
    ];

    /// <summary>The house with its outer walls, and in front of it the porch and the way in.</summary>
    private static Rect HouseBounds => new(
        FloorPlan.House.Min with { Y = FloorPlan.Porch.Y - MostFromTheHouseToTheEntrance },
        FloorPlan.House.Max + new Vector2(0, OuterWall));

    [Fact]
    public void EverySlotStandsInTheHouseClearOfEveryOtherTapAndOfEveryPlaceOfAPatient()
    {
        Player.ToOverview();
        // Every room is furnished first, so that its taps and patient places exist when the slots
        // are compared with them.
        foreach (var room in Facility.rooms)
        {
            Player.Furnish(room.id);
        }

        var slots = IndoorSlotsInScene();
        // Inactive nodes count as well: a locked slot is inactive now but will take its space once
        // it opens.
        var taps = Scenes.Root.GetAllBelow<BoxCollider>(includeInactive: true)
            .Where(tap => tap.Node.Layer == SceneInput.layerClickable)
            .Select(tap => (tap.Node.Name, Box: WorldBox(tap)))
            .ToList();
        var places = Scenes.Root.GetAllBelow<AnimalTarget>(includeInactive: true);
        // Faults are collected instead of asserted one by one, so a single run lists every
        // misplaced slot.
        var faults = new List<string>();
        foreach (var plan in IndoorSlots.Plans)
        {
            var slot = slots.Single(each => each.id == plan.Id);
            // Size is half the side: a slot at X 2, Z 3 with size 0.5 covers X 1.5 to 2.5 and Z
            // 2.5 to 3.5.
            var footprint = new Rect(new(plan.Position.X - plan.Size, plan.Position.Z - plan.Size),
                new(plan.Position.X + plan.Size, plan.Position.Z + plan.Size));
            var own = WorldBox(slot.objCollider!.Require<BoxCollider>());
            if (!HouseBounds.Contains(new(plan.Position.X, plan.Position.Z)))
            {
                faults.Add($"{plan.Id} {plan.Type} leaves the house");
            }

            // The slot's own tap is among the taps. It is left out by its box, which is computed
            // the same way both times and so comes out equal.
            faults.AddRange(taps.Where(tap => tap.Box != own && Overlap(tap.Box, own))
                .Select(tap => $"{plan.Id} {plan.Type} covers the tap {tap.Name} at {tap.Box.Min}"));
            faults.AddRange(places.Where(place => footprint.Contains(new(place.Node.Position.X, place.Node.Position.Z)))
                .Select(place => $"{plan.Id} {plan.Type} stands on the place {place.type} at {place.Node.Position}"));
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        // Unique ids within the range are what lets the tests find exactly one container for each
        // plan.
        Assert.Equal(IndoorSlots.Plans.Count, IndoorSlots.Plans.Select(plan => plan.Id).Distinct().Count());
        Assert.All(IndoorSlots.Plans, plan => Assert.InRange(plan.Id, FirstSlot, LastSlot));
    }

    [Fact]
    public void ANewGameShowsEachStartPieceAndALockedSlotOpensWithItsPieceWhenItsRewardComes()
    {
        Player.ToOverview();
        var slots = IndoorSlotsInScene();
        foreach (var plan in IndoorSlots.Plans)
        {
            var slot = slots.Single(each => each.id == plan.Id);
            // An empty UnlockID means open from the start; a slot with an id begins inactive.
            Assert.Equal(plan.UnlockID.Length > 0, !slot.Node.ActiveInScene);
            Assert.Equal(plan.StartVariation, slot.variation);
        }

        string[] rewards =
            [IndoorSlots.UnlockWaitingArea, IndoorSlots.UnlockWaterDispenser, IndoorSlots.UnlockPainting];
        var unlockIds = IndoorSlots.Plans.Select(plan => plan.UnlockID).Where(id => id.Length > 0);
        // Comparing the sorted lists also proves that each reward opens just one slot, since a
        // second use of an id would make the lists differ in length.
        Assert.Equal(rewards.Order(), unlockIds.Order());
        var locked = slots.Single(slot => slot.unlockID == IndoorSlots.UnlockPainting);
        // True means that this call opened the slot; the same call at the end returns false
        // because it is open already. In between, the lock goes first, then the animation plays
        // under a fixed camera, and last the camera is freed.
        Assert.True(locked.Unlock());
        Player.WaitUntil(() => !locked.locked);
        Assert.True(locked.unlockAnimation!.IsPlaying);
        Assert.Equal(CamMode.fix, CamControl.mode);
        Player.WaitUntil(() => !locked.unlockAnimation.IsPlaying);
        Player.WaitUntil(() => CamControl.mode == CamMode.free && !UISystem.IsTransitionActive());
        Assert.True(locked.Node.ActiveInScene);
        // The anchor has to be back at full size, or the piece would stay as the animation left
        // it.
        Assert.Equal((0, 1, Vector3.One), (locked.variation, locked.level, locked.decoAnchor.LocalScale));
        Assert.False(locked.Unlock());
    }

    [Theory]
    [MemberData(nameof(EachType))]
    public void EachTypeHasThreeLooksOrMoreEachWithItsPieceItsTextAndAPrice(DecoType type)
    {
        Player.ToOverview();
        var shelf = Catalogues.Decorations.Load().Types.Single(each => each.Type == type);
        var pieces = DecoPieces.All.Where(piece => piece.Type == type).ToList();

        Assert.True(shelf.Variations.Length >= 3, $"{type} has {shelf.Variations.Length} looks");
        // The store id is formed from the place in the list, so reordering the variations without
        // renaming them fails here. The pieces below must follow the same order at level 1.
        Assert.Equal(
            shelf.Variations.Select((_, i) => DecoManager.GetStoreID(type, i)),
            shelf.Variations.Select(offer => offer.Id));
        Assert.Equal(
            shelf.Variations.Select((_, i) => DecoManager.GetName(type, i, 1)),
            pieces.Select(piece => piece.Name));
        Assert.All(shelf.Variations, offer => Assert.True(LocaManager.Exists($"Deco.{offer.Id}"), offer.Id));
        Assert.True(LocaManager.Exists(shelf.Title));
        // Either currency will do: 0 coins and 5 diamonds pass, while 0 and 0 fail.
        Assert.All(shelf.Variations, offer => Assert.True(offer.PriceCoins + offer.PriceDiamonds > 0, offer.Id));
    }

    // Easter Sunday 2027 is on 28 March.
    [Theory]
    [InlineData("2027-03-20 12:00", Season.easter)]
    [InlineData("2026-12-10 12:00", Season.xmas)]
    [InlineData("2027-06-01 12:00", Season.none)]
    public void TheSeasonsLooksAreOnOfferInTheirSeasonOnly(string date, Season season)
    {
        // The date has to be set before Boot, so that the game starts in that season.
        SetDate(date);
        Boot().WaitUntil(() => SeasonManager.instance is not null);
        // The underscore closes the type's name, so a longer name that merely begins the same way
        // does not match.
        var bound = Catalogues.Seasons.Load().SeasonDependentIds
            .Where(each => Array.Exists(Types, type => each.id.StartsWith($"{type}_", StringComparison.Ordinal)))
            .ToList();

        // Single throws unless an id has exactly one season. With two seasons in all, the date in
        // June, whose season is none, expects every one of these ids to be off offer.
        Assert.Equal(2, bound.Select(each => each.allowedSeasons.Single()).Distinct().Count());
        foreach (var each in bound)
        {
            var onOffer = SeasonManager.GetTimeLeft(each.id, Clock.Now) > TimeSpan.Zero;
            Assert.True(onOffer == (each.allowedSeasons[0] == season), $"{each.id} on {date}");
        }
    }

    public static TheoryData<DecoType> EachType() => [.. Types];

    private static List<DecoContainer> IndoorSlotsInScene() => Facility.GetAllDecoContainer()
        .Where(slot => slot.id is >= FirstSlot and <= LastSlot)
        .ToList();

    /// <summary>
    /// Gives the upright box around a collider whose node may be turned or scaled, by taking all
    /// eight corners to world space and keeping the extremes.
    /// </summary>
    private static (Vector3 Min, Vector3 Max) WorldBox(BoxCollider tap)
    {
        // The limits start inside out, so the first corner replaces both.
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            // The three bits of the index choose the sides: corner 5 is binary 101, giving (1, 0,
            // 1) and, less a half, (0.5, -0.5, 0.5), which times the size is the offset from the
            // centre.
            var sign = new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) - new Vector3(0.5f);
            var point = tap.Node.ToWorld(tap.Center + (sign * tap.Size));
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return (min, max);
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only touch are allowed: 0 to 1 and 1 to 2 on X do
    /// not overlap.
    /// </summary>
    private static bool Overlap((Vector3 Min, Vector3 Max) a, (Vector3 Min, Vector3 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y && a.Min.Z < b.Max.Z
        && b.Min.Z < a.Max.Z;
}
