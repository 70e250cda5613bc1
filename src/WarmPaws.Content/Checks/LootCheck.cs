/*
 * Tests the loot catalogue against the item catalogue, the box models and the spots in the garden.
 * Run gathers those sources and turns each pair from Faults into a Problem. Faults does the work
 * on plain arguments, so it can be called without a CheckedContent; it hands each box to BoxFaults
 * and the timed box to TimedBoxFaults, and tests the looks, the maxima and the spawn times itself.
 */
using WarmPaws.Content.Hospital.Garden;
using WarmPaws.Content.Loot;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.UI;

namespace WarmPaws.Content.Checks;

/// <summary>
/// Every box that may turn up has a look, a spot that takes it and content that can be paid; the timed box waits less
/// than a day and pays from a table whose rows and items exist.
/// </summary>
public static class LootCheck
{
    /// <summary>
    /// 24 * 60 * 60 gives 86400 seconds, the first waiting time that is too long for the timed box.
    /// </summary>
    private const int Day = 24 * 60 * 60;

    private static readonly FlyingObjectType[] Payable =
        [FlyingObjectType.coin, FlyingObjectType.xp, FlyingObjectType.diamond, FlyingObjectType.item];

    private static string File => Catalogues.Loot.File;

    public static IEnumerable<Problem> Run(CheckedContent content)
    {
        var items = content.Load(Catalogues.Items).Select(item => item.variation).ToHashSet();
        // The catalogues are loaded at once, but the faults are only worked out while the caller
        // enumerates the result.
        return Faults(content.Load(Catalogues.Loot), items, LootSpots.Spots.SelectMany(spot => spot.Types))
            .Select(fault => new Problem(File, fault.Entry, fault.Fault));
    }

    /// <summary>Each fault with the entry it is in.</summary>
    public static IEnumerable<(string Entry, string Fault)> Faults(
        LootShelves shelves, IReadOnlySet<ItemVariation> items, IEnumerable<LootBoxType> spotTypes)
    {
        // Both sets are built once, before the loop, because each box is looked up in them.
        var looked = shelves.Looks.Select(look => look.Type).ToHashSet();
        var placed = spotTypes.ToHashSet();
        foreach (var box in shelves.LootBoxes)
        {
            foreach (var fault in BoxFaults(box, looked, placed, items))
            {
                yield return (box.editorID, fault);
            }
        }

        // This goes through the looks and not the boxes, so a look without a model is reported
        // even if no box uses it.
        foreach (var look in shelves.Looks.Where(look => !LootBoxTemplates.All.ContainsKey(look.Type)))
        {
            yield return ($"{look.Type}", "has no model");
        }

        // An empty list fails the pattern as well, so there has to be a fallback entry, and it has
        // to come first.
        if (shelves.Maxima is not [{ season: Season.none }, ..])
        {
            yield return ("maxima", "must start with the season none, which holds where no other matches");
        }

        // Equal bounds are allowed: 30 and 30 pass, while 0 and 30 or 30 and 20 fail.
        if (shelves.SpawnTimeMin <= 0 || shelves.SpawnTimeMax < shelves.SpawnTimeMin)
        {
            yield return ("spawnTimeMin", "must be above 0 and not above spawnTimeMax");
        }

        foreach (var fault in TimedBoxFaults(shelves.TimedBox, items))
        {
            yield return fault;
        }
    }

    private static IEnumerable<string> BoxFaults(
        LootBoxInfo box,
        HashSet<LootBoxType> looked,
        HashSet<LootBoxType> placed,
        IReadOnlySet<ItemVariation> items)
    {
        if (!looked.Contains(box.type))
        {
            yield return $"is a {box.type}, which has no entry in looks";
        }

        if (!placed.Contains(box.type))
        {
            yield return $"is a {box.type}, which no spot on the lawn takes";
        }

        if (!Payable.Contains(box.contentType))
        {
            yield return $"holds {box.contentType}, which cannot be paid";
        }

        // The item is only looked up when the box holds one; for coins, xp or diamonds its value
        // is ignored.
        if (box.contentType == FlyingObjectType.item && !items.Contains(box.item))
        {
            yield return $"holds the item {box.item}, which items.yaml lacks";
        }

        if (box.randFactor <= 0)
        {
            yield return "has a weight of 0 or less, so it is never drawn";
        }

        // A fixed amount is written as two equal bounds: 1 and 1 pass, while 0 and 5 or 3 and 2
        // fail.
        if (box.numMin <= 0 || box.numMax < box.numMin)
        {
            yield return "must hold at least one, with numMax not below numMin";
        }
    }

    private static IEnumerable<(string, string)> TimedBoxFaults(
        TimedBoxShelf shelf, IReadOnlySet<ItemVariation> items)
    {
        // Both ends are excluded: 1 and 86399 seconds pass, 0 and 86400 don't.
        if (shelf.SecondsToOpen is <= 0 or >= Day)
        {
            yield return ("timedBox", "must wait more than 0 seconds and less than a day");
        }

        if (shelf.Contents.Length == 0)
        {
            yield return ("timedBox", "has no content");
        }

        foreach (var row in shelf.Contents)
        {
            foreach (var item in row.itemPool.Where(item => !items.Contains(item)))
            {
                yield return (row.editorID, $"draws the item {item}, which items.yaml lacks");
            }

            // One message covers the three ranges, so a row with two reversed ranges is still
            // reported once. Equal bounds pass.
            if (row.coinsMax < row.coinsMin || row.diamondsMax < row.diamondsMin || row.xpMax < row.xpMin)
            {
                yield return (row.editorID, "has a maximum below its minimum");
            }
        }
    }
}
