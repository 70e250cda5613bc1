/*
 * Tests the furniture of the hospital rooms, first as data and then in a running game. The data
 * test compares templates and offers with the table of kinds. The other two boot the game, go to
 * the overview, put each look and level from FurnishedLooks into the rooms and inspect the
 * furniture that results. They check that animals can use the places in a room and that the
 * machines have their moving parts. Facility.rooms is shared state, so it is read only after the
 * game has been booted and brought to the overview.
 */
using WarmPaws.Content;
using WarmPaws.Content.Decorations;
using WarmPaws.Content.Hospital;
using WarmPaws.Driver;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Graphics;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Hospital;

public sealed class FurnitureTests
{
    private const int Looks = 3;

    // A patient reaches a bowl from where it eats and drinks.
    private const float BowlReach = 1.1f;

    /// <summary>
    /// Levels is the highest level a look can have, counted from 1. Level 0 is not part of the
    /// count and is tested for variation 0 alone.
    /// </summary>
    private static readonly (DecoType Type, int Levels)[] Kinds =
    [
        (DecoType.furnitureBox, 3), (DecoType.furnitureEntrance, 2), (DecoType.furnitureLaboratory, 2),
        (DecoType.furnitureNursestation, 2), (DecoType.furnitureStorageroom, 2), (DecoType.furnitureUltrasonicroom, 2),
        (DecoType.furnitureXrayroom, 2), (DecoType.furnitureExaminationroom, 2), (DecoType.furnitureCardioroom, 2),
    ];

    // What the machines of a room need in every look: the parts that the device moves, and what steps aside for it.
    private static readonly (DecoType Type, SpecialObjectType[] Parts, HidableObjectType[] Hidden)[] Machines =
    [
        (DecoType.furnitureXrayroom,
            [SpecialObjectType.xRayObjWidth, SpecialObjectType.xRayObjDepth, SpecialObjectType.xRayObjHeight,
                SpecialObjectType.xRayProjector],
            [HidableObjectType.xRAy]),
        (DecoType.furnitureCardioroom, [SpecialObjectType.cardioTreadmill], []),
        (DecoType.furnitureUltrasonicroom, [], [HidableObjectType.ultrasonic]),
    ];

    [Fact]
    public void EveryLookOfEveryRoomHasATemplateAtEveryLevelAndIsOnSale()
    {
        var names = DecoPieces.All.Select(piece => piece.Name).ToHashSet();
        var shelves = Catalogues.Decorations.Load().Types;
        foreach (var (type, levels) in Kinds)
        {
            Assert.Contains(DecoManager.GetName(type, 0, 0), names);
            var offers = shelves.Single(shelf => shelf.Type == type).Variations;
            Assert.Equal(Looks, offers.Length);
            for (var look = 0; look < Looks; look++)
            {
                Assert.Equal(DecoManager.GetStoreID(type, look), offers[look].Id);
                // The sum lets a look cost coins, diamonds or both, but not nothing.
                Assert.True(offers[look].PriceCoins + offers[look].PriceDiamonds > 0, offers[look].Id);
                for (var level = 1; level <= levels; level++)
                {
                    Assert.Contains(DecoManager.GetName(type, look, level), names);
                }

                // One level above the last must not exist, which keeps the table exact: a box has
                // levels 1 to 3, and a template at level 4 fails until the number here is raised.
                Assert.DoesNotContain(DecoManager.GetName(type, look, levels + 1), names);
            }
        }
    }

    // The boxes of the two wings are mirror images: in each, the patient sleeps away from its flap, eats and drinks by
    // the bowls on the flap's side, and every place it walks to inside lies inside.
    [Fact]
    public void EveryPieceFitsEachRoomOfItsKindInBothWings()
    {
        using var game = GameDriver.Boot(new DriverOptions());
        game.ToOverview();
        foreach (var room in Facility.rooms)
        {
            var half = RoomHalfSize(room);
            foreach (var variant in FurnishedLooks(room))
            {
                room.SetDecoVariation(variant.variation, variant.level, _fromSavegame: false, _purchased: false);
                // The game takes one step after the change, before the new furniture is read.
                game.Step();
                var furniture = room.currentFurniture!;
                var what = $"{furniture.Node.Name} in {room.roomName}";
                // Proves that the change took effect; otherwise the checks below could pass on the
                // furniture that stood there before.
                Assert.Equal((variant.variation, variant.level), (furniture.variation, furniture.level));
                foreach (var target in furniture.compabilitySets[0].animalTargets.Where(Inside))
                {
                    // Turns the place into the room's own coordinates, where half the room's size
                    // on either side of the origin is the limit. This works for both wings
                    // wherever the room stands.
                    var place = room.Node.ToLocal(target.Node.Position);
                    Assert.True(MathF.Abs(place.X) < half.X && MathF.Abs(place.Z) < half.Y, $"{target.type} of {what}");
                }

                if (room.roomType == RoomType.box)
                {
                    AssertFitsItsWing(room, furniture, what);
                }
            }
        }
    }

    [Fact]
    public void TheMachinesOfTheDeviceRoomsWorkInEveryLookAndLevel()
    {
        using var game = GameDriver.Boot(new DriverOptions());
        game.ToOverview();
        foreach (var (type, parts, hidden) in Machines)
        {
            // Single demands exactly one room of this type, so a second x-ray room, for example,
            // would stop the test here.
            var room = Facility.rooms.Single(each => each.decoType == type);
            foreach (var variant in FurnishedLooks(room))
            {
                room.SetDecoVariation(variant.variation, variant.level, _fromSavegame: false, _purchased: false);
                game.Step();
                var furniture = room.currentFurniture!.Node;
                // Parts that fail Works are dropped first, so a treadmill without a default clip
                // counts as missing although its node is there.
                var specials = furniture.GetAllBelow<SpecialObject>(true).Where(Works).Select(special => special.type);
                Assert.All(parts, part => Assert.Contains(part, specials));
                var hidables = furniture.GetAllBelow<HidableObject>(true).Select(each => each.type);
                Assert.All(hidden, kind => Assert.Contains(kind, hidables));
            }
        }
    }

    // The projector gives the x-ray's light; every other part moves by its clip.
    private static bool Works(SpecialObject part) => part.type == SpecialObjectType.xRayProjector
        ? part.Node.Get<SpotProjector>() is not null
        : part.Node.Get<ClipPlayer>()?.DefaultClip is not null;

    private static void AssertFitsItsWing(Room room, Furniture furniture, string what)
    {
        // The sign of the room's X tells its wing, and the flap is on the outer side. In a room at
        // X -6 it is -1, so a bed at local X 1.5 gives -1.5 and passes, while a bowl must have a
        // negative local X.
        var outward = MathF.Sign(room.Node.Position.X);
        var sleep = room.Node.ToLocal(furniture.GetAnimalTarget(AnimalTargetType.sleep)!.Node.Position);
        Assert.True(sleep.X * outward < 0, $"the bed of {what} is by its flap");
        foreach (var (target, slot) in new[]
        {
            (AnimalTargetType.food, RoomEquipmentType.food), (AnimalTargetType.drink, RoomEquipmentType.water),
        })
        {
            var place = furniture.GetAnimalTarget(target)!.Node.Position;
            // The equipment array is indexed by the number of the enum value, so the order of
            // RoomEquipmentType matters here.
            var bowl = furniture.equipments[(int)slot]!.Node.Position;
            Assert.True(room.Node.ToLocal(bowl).X * outward > 0, $"the {slot} bowl of {what} is away from its flap");
            // Measured between world positions in three dimensions, so a difference in height uses
            // up part of the reach.
            Assert.True(Vector3.Distance(place, bowl) < BowlReach, $"the {slot} bowl of {what} is out of reach");
        }
    }

    /// <summary>
    /// These two targets lie beyond the wall on purpose, so the test of the room's bounds must
    /// leave them out.
    /// </summary>
    private static bool Inside(AnimalTarget target) =>
        target.type is not (AnimalTargetType.outside or AnimalTargetType.flap_outside);

    /// <summary>
    /// Y of the result is the half depth and is compared with Z in the room.
    /// </summary>
    private static Vector2 RoomHalfSize(Room room) => room.roomType == RoomType.box
        ? FloorPlan.BoxSize / 2
        : FloorPlan.RoomSize / 2;

    /// <summary>Every look of a room at every level it can be bought at, as the catalogue offers them.</summary>
    private static IEnumerable<(int variation, int level)> FurnishedLooks(Room _room)
    {
        var info = DecoManager.GetInfo(_room.decoType)!;
        // Starts at 1 because level 0 is not among the levels to buy, and asks for the looks level
        // by level, since the catalogue may offer different ones at each.
        for (var level = 1; level <= info.maxLevel; level++)
        {
            foreach (var look in info.GetDecoForLevel(level))
            {
                yield return (look.variationID, level);
            }
        }
    }
}
