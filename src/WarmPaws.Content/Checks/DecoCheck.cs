using WarmPaws.Content.Decorations;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Checks;

/// <summary>
/// What the decoration check looks at: the catalogue, the pieces, the slots of the scene, and the store.
/// </summary>
/// <param name="Templates">The names of every template in the resources.</param>
/// <param name="HasText">Whether a text id exists.</param>
/// <param name="Offered">Every id that a store tab offers.</param>
public sealed record DecoContent(
    DecoShelves Shelves,
    ISet<string> Templates,
    IEnumerable<DecoPiece> Pieces,
    IEnumerable<SeenSlot> Slots,
    Func<string, bool> HasText,
    ISet<string> Offered);

/// <summary>A slot as the scene builds it, with what its anchor holds at the start.</summary>
public sealed record SeenSlot(string Source, string Name, DecoType Type, DecoObject? Start);

/// <summary>
/// Every variation of the catalogue has its pieces at the levels its type has, every piece belongs to a variation,
/// every store id is well formed, unique and on sale, every slot of the scene has a catalogue entry and its start
/// piece, and every name of a type or a variation has its text.
/// </summary>
public static class DecoCheck
{
    private static string File => Catalogues.Decorations.File;

    public static IEnumerable<Problem> Run(CheckedContent content)
    {
        var shelves = content.Load(Catalogues.Decorations);
        var texts = TextCheck.Parse(content.Read(TextCheck.File));
        var store = content.Load(Catalogues.Store);
        var seen = new DecoContent(
            shelves,
            content.Setup.Resources.Names.ToHashSet(),
            DecoPieces.All,
            content.All<DecoContainer>().Select(found => Seen(found.Source, found.Component)),
            id => texts[LocaManager.FullID(id)] is not null,
            StoreCheck.Products(store, shelves, SeasonalIds(content)).Select(product => product.Id).ToHashSet());
        return Faults(seen);
    }

    public static IEnumerable<Problem> Faults(DecoContent seen) =>
    [
        .. seen.Shelves.Types.SelectMany(shelf => MissingPieces(shelf, seen.Templates)),
        .. seen.Pieces.SelectMany(piece => Stray(piece, seen.Shelves)),
        .. StoreIdFaults(seen),
        .. seen.Slots.SelectMany(slot => SlotFaults(slot, seen)),
        .. TitlesOf(seen.Shelves).Where(id => !seen.HasText(id))
            .Select(id => new Problem(File, id, $"is missing in {TextCheck.File}")),
    ];

    /// <summary>The store ids of the catalogue: its variations and its upgrades.</summary>
    public static IEnumerable<string> StoreIds(DecoShelves shelves) =>
        shelves.Types.SelectMany(shelf => shelf.Variations.Select(offer => offer.Id).Concat(shelf.UpgradeIds));

    public static HashSet<string> SeasonalIds(CheckedContent content) =>
        [.. content.Load(Catalogues.Seasons).SeasonDependentIds.Select(bound => bound.id)];

    /// <summary>
    /// Furniture stands at level 0 unbought and at a level for each upgrade; a decoration at level 1.
    /// </summary>
    public static IEnumerable<int> LevelsOf(DecoShelf shelf, int variation) =>
        shelf.Type < DecoType.carpet
            ? Enumerable.Range(variation == 0 ? 0 : 1, shelf.UpgradeIds.Length + (variation == 0 ? 1 : 0))
            : [1];

    // A room is bought and upgraded in its standard furniture, whether or not the catalogue lists it.
    private static IEnumerable<Problem> MissingPieces(DecoShelf shelf, ISet<string> templates) =>
        from id in VariationIds(shelf)
        let variation = DecoCatalogue.VariationOf(id)
        where variation >= 0
        from level in LevelsOf(shelf, variation)
        let name = DecoManager.GetName(shelf.Type, variation, level)
        where !templates.Contains(name)
        select new Problem(File, id, $"has no piece {name}");

    private static IEnumerable<string> VariationIds(DecoShelf shelf)
    {
        var ids = shelf.Variations.Select(offer => offer.Id);
        var standard = DecoManager.GetStoreID(shelf.Type, 0);
        return shelf.Type < DecoType.carpet && !ids.Contains(standard) ? ids.Prepend(standard) : ids;
    }

    private static IEnumerable<Problem> Stray(DecoPiece piece, DecoShelves shelves)
    {
        var shelf = Array.Find(shelves.Types, each => each.Type == piece.Type);
        var storeID = DecoManager.GetStoreID(piece.Type, piece.Variation);
        if (shelf is null || !VariationIds(shelf).Contains(storeID))
        {
            yield return new Problem(File, piece.Name, $"is a piece, but {storeID} is no variation of the catalogue");
        }
        else if (!LevelsOf(shelf, piece.Variation).Contains(piece.Level))
        {
            yield return new Problem(File, piece.Name, $"is a piece at a level that {piece.Type} does not have");
        }
    }

    private static IEnumerable<Problem> StoreIdFaults(DecoContent seen)
    {
        var shelves = seen.Shelves.Types;
        var ids = StoreIds(seen.Shelves).ToList();
        foreach (var problem in Coverage.NoneTwice(File, ids))
        {
            yield return problem;
        }

        foreach (var shelf in shelves)
        {
            foreach (var offer in shelf.Variations)
            {
                var wellFormed = DecoManager.ConvertID(offer.Id, out var type, out _) && type == shelf.Type;
                if (!wellFormed || offer.Id != DecoManager.GetStoreID(type, DecoCatalogue.VariationOf(offer.Id)))
                {
                    yield return new Problem(File, offer.Id, $"is not {shelf.Type}, \"_\" and a variation number");
                }
            }

            foreach (var id in shelf.UpgradeIds.Where(id => DecoManager.ConvertID(id, out _, out _)))
            {
                yield return new Problem(File, id, "is an upgrade, but looks like the id of a variation");
            }

            if (shelf.UpgradeCoins.Length != shelf.UpgradeIds.Length || shelf.UpgradeCoins.Any(price => price <= 0))
            {
                yield return new Problem(File, $"{shelf.Type}", "needs a price in coins for each upgrade");
            }
        }

        foreach (var id in ids.Where(id => !seen.Offered.Contains(id)).Distinct())
        {
            yield return new Problem(File, id, "is on no tab of the store");
        }
    }

    private static IEnumerable<Problem> SlotFaults(SeenSlot slot, DecoContent seen)
    {
        var shelf = Array.Find(seen.Shelves.Types, each => each.Type == slot.Type);
        if (shelf is null)
        {
            yield return new Problem(slot.Source, slot.Name, $"holds {slot.Type}, which the catalogue lacks");
            yield break;
        }

        if (slot.Start is { variation: >= 0 } start)
        {
            var name = DecoManager.GetName(slot.Type, start.variation, start.level);
            if (!seen.Templates.Contains(name))
            {
                yield return new Problem(slot.Source, slot.Name, $"starts with {name}, which is no template");
            }
        }
    }

    private static IEnumerable<string> TitlesOf(DecoShelves shelves) =>
        shelves.Types.SelectMany(shelf => shelf.Variations
            .Select(offer => offer.Title.Length > 0 ? offer.Title : $"Deco.{offer.Id}")
            .Prepend(shelf.Title))
            .Distinct();

    private static SeenSlot Seen(string source, DecoContainer container) => new(
        source,
        container.Node.Name,
        container.decoType,
        container.decoAnchor.GetBelow<DecoObject>(includeInactive: true));
}
