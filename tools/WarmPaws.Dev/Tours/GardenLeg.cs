/*
 * Shows garden slots by putting decoration prefabs straight under their anchors. Walk uses one
 * game for the variations, the close-ups and the trophies, then ShowSeason boots another for each
 * seasonal set with the clock at that date. Pieces are swapped only through Place, which replaces
 * what an anchor holds, so a slot keeps its last piece and the order of the steps decides what
 * stands around a close-up.
 */
using Microsoft.Extensions.Time.Testing;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.World;

namespace WarmPaws.Dev.Tours;

/// <summary>
/// The garden's decorations: the garden of a new game, then every slot with each variation in turn, from the
/// overview and from each slot's own camera, the trophies of a full lexicon, and the seasonal pieces at Christmas and
/// at Easter.
/// </summary>
internal static class GardenLeg
{
    private const int GardenHouse = 1;
    private const int Level = 1;
    /// <summary>
    /// Exclusive bound: variations 0 to 4 are tried for every slot, and those without a template
    /// are passed over because Place returns false.
    /// </summary>
    private const int MostVariations = 5;

    private static readonly DateTimeOffset Christmas = new(2026, 12, 20, 10, 0, 0, TimeSpan.Zero);
    private static readonly DateTimeOffset Easter = new(2027, 3, 26, 10, 0, 0, TimeSpan.Zero);

    public static void Walk(Tour tour)
    {
        var game = tour.Boot().ToOverview().QuietStory();
        game.Wait(1);
        tour.Stop("new-game");
        var slots = GardenSlots();
        // The new-game stop comes before this loop, so it shows the slots as the boot left them;
        // from here on every slot is active.
        foreach (var slot in slots)
        {
            slot.Node.Active = true;
        }

        for (var variation = 0; variation < MostVariations; variation++)
        {
            // Dress returns how many slots took the variation, and at zero nothing changed, so no
            // stop is taken. Slots lacking a variation keep their earlier piece: one with only 0
            // and 1 still shows 1 in round 3.
            if (Dress(slots, _ => variation) > 0)
            {
                game.Wait(0.5f);
                tour.Stop($"overview-variation-{variation}");
            }
        }

        ShowEachSlot(tour, game, slots);
        ShowTrophies(tour, game, slots);
        DecoType[] christmas =
            [DecoType.largetree, DecoType.largesculpture, DecoType.smallsculpture, DecoType.lantern, DecoType.hedge];
        ShowSeason(tour, Christmas, "christmas", christmas, 3);
        ShowSeason(tour, Easter, "easter", [DecoType.smalltree, DecoType.flowerbed, DecoType.path], 3);
        ShowSeason(tour, Easter, "easter-bunny", [DecoType.largesculpture], 4);
    }

    // Each type from one of its slots, in every variation it has.
    private static void ShowEachSlot(Tour tour, GameDriver game, List<DecoContainer> slots)
    {
        var seen = new HashSet<DecoType>();
        foreach (var slot in slots)
        {
            // The type is marked as seen before the camera is checked, so a type whose first slot
            // has no camera target is skipped even if a later slot has one.
            if (!seen.Add(slot.decoType) || slot.decoCamTarget is not { } pose)
            {
                continue;
            }

            CamControl.SetMode(CamMode.fix, pose, 0);
            for (var variation = 0; variation < MostVariations; variation++)
            {
                if (Place(slot, variation))
                {
                    game.Wait(0.4f);
                    tour.Stop($"{slot.decoType}-{variation}");
                }
            }

            // Back to variation 0, so that later close-ups don't catch this slot in its last look.
            Place(slot, 0);
        }
    }

    // The slots that a full category of the lexicon opens, each from the camera that goes there when it opens.
    private static void ShowTrophies(Tour tour, GameDriver game, List<DecoContainer> slots)
    {
        foreach (var category in Lexicon.instance!.categories)
        {
            var slot = slots.Find(each => each.unlockID == category.unlockOnComplete);
            // Covers both a category that no slot matches and a slot without a camera; Place runs
            // last, so it changes nothing in those cases.
            if (slot?.decoCamTarget is not { } pose || !Place(slot, 0))
            {
                continue;
            }

            CamControl.SetMode(CamMode.fix, pose, 0);
            game.Wait(0.4f);
            tour.Stop($"trophy-{category.id}");
        }
    }

    private static void ShowSeason(Tour tour, DateTimeOffset day, string name, DecoType[] types, int variation)
    {
        var game = tour.Boot(tour.Options with { Clock = new FakeTimeProvider(day) }).ToOverview().QuietStory();
        var slots = GardenSlots();
        foreach (var slot in slots)
        {
            slot.Node.Active = true;
        }

        // Listed types get the seasonal variation and the others 0. With Christmas, a lantern gets
        // 3 and a bench type, not being listed, gets 0.
        Dress(slots, type => Array.IndexOf(types, type) >= 0 ? variation : 0);
        game.Wait(3);
        tour.Stop($"{name}-overview");
        var shown = new HashSet<DecoType>();
        foreach (var slot in slots)
        {
            // Unlisted types are rejected before they enter the set, and each listed type gets at
            // most one close-up.
            if (Array.IndexOf(types, slot.decoType) < 0 || !shown.Add(slot.decoType) || slot.decoCamTarget is null)
            {
                continue;
            }

            CamControl.SetMode(CamMode.fix, slot.decoCamTarget, 0);
            game.Wait(1.5f);
            tour.Stop($"{name}-{slot.decoType}");
        }
    }

    /// <summary>
    /// Reads the current facility, so it must be called again after each boot; First throws if no
    /// house has the id.
    /// </summary>
    private static List<DecoContainer> GardenSlots() =>
        [.. Facility.instance!.houses.First(house => house.id == GardenHouse).GetDecos()];

    // Until decoration mode places them, the tour puts the pieces under the slots itself.
    private static int Dress(List<DecoContainer> slots, Func<DecoType, int> choose) =>
        slots.Count(slot => Place(slot, choose(slot.decoType)));

    private static bool Place(DecoContainer slot, int variation)
    {
        // Loading comes before clearing, so a missing template leaves the slot's present piece in
        // place.
        if (Resources.Load<Template>(DecoManager.GetName(slot.decoType, variation, Level)) is not { } piece)
        {
            return false;
        }

        // The children are copied to a list first because destroying them can change the
        // collection being walked.
        foreach (var child in slot.decoAnchor.Children.ToList())
        {
            child.Destroy();
        }

        Game.InstantiatePrefab(piece, slot.decoAnchor, _active: true);
        return true;
    }
}
