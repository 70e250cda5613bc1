using WarmPaws.Content.Decorations;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Store;

/// <summary>Which part of the decoration catalogue a store tab offers.</summary>
public enum DecoShelfKind
{
    none,

    /// <summary>Every room but the boxes: buying it, its upgrades and its furniture.</summary>
    rooms,
    boxes,
    indoor,
    garden,

    /// <summary>What is on sale only in its season, of any type.</summary>
    season,
}

/// <summary>
/// The store's products for decorations, rooms and their upgrades, made from decorations.yaml, so that what is sold
/// and what it costs is written in one place.
/// </summary>
public static class DecoOffers
{
    public const string BuyRoomText = "Store.DESC_ROOM_BUY";
    public const string UpgradeRoomText = "Store.DESC_ROOM_UPGRADE";
    public const string DecorationText = "Store.DESC_DECO";

    private const int BuyPriority = 100;
    private const int UpgradePriority = 50;

    // In and at the house; every other decoration stands in the garden.
    private static readonly DecoType[] Indoor =
    [
        DecoType.carpet, DecoType.doormat, DecoType.rugentrance, DecoType.walllamp, DecoType.plantsindoor,
        DecoType.painting, DecoType.sidetable, DecoType.lamp, DecoType.waitingarea, DecoType.waterdispenser,
        DecoType.certificate, DecoType.nameplate, DecoType.postbox, DecoType.walltexture,
    ];

    public static IEnumerable<StoreProduct> For(DecoShelfKind kind, DecoShelves shelves, ISet<string> seasonal)
    {
        foreach (var shelf in shelves.Types.Where(shelf => kind == DecoShelfKind.season || KindOf(shelf.Type) == kind))
        {
            var upgrades = kind == DecoShelfKind.season ? Enumerable.Empty<StoreProduct>() : Upgrades(shelf);
            var variations = shelf.Variations
                .Where(offer => seasonal.Contains(offer.Id) == (kind == DecoShelfKind.season))
                .Select(offer => Variation(shelf, offer));
            foreach (var product in upgrades.Concat(variations))
            {
                yield return product;
            }
        }
    }

    /// <summary>Every product of the decoration catalogue, on whichever tab it stands.</summary>
    public static IEnumerable<StoreProduct> All(DecoShelves shelves, ISet<string> seasonal) =>
        Enum.GetValues<DecoShelfKind>().Where(kind => kind != DecoShelfKind.none)
            .SelectMany(kind => For(kind, shelves, seasonal));

    /// <summary>The type and the level that an upgrade id takes a room to.</summary>
    public static (DecoType Type, int Level)? UpgradeOf(string id, DecoShelves shelves)
    {
        foreach (var shelf in shelves.Types)
        {
            var index = Array.IndexOf(shelf.UpgradeIds, id);
            if (index >= 0)
            {
                return (shelf.Type, index + 1);
            }
        }

        return null;
    }

    public static DecoShelfKind KindOf(DecoType type) => type switch
    {
        DecoType.furnitureBox => DecoShelfKind.boxes,
        < DecoType.carpet => DecoShelfKind.rooms,
        _ when Indoor.Contains(type) => DecoShelfKind.indoor,
        _ => DecoShelfKind.garden,
    };

    private static IEnumerable<StoreProduct> Upgrades(DecoShelf shelf) => shelf.UpgradeIds.Select((id, index) =>
        new StoreProduct
        {
            Id = id,
            Title = shelf.Title,
            Description = index == 0 ? BuyRoomText : UpgradeRoomText,
            PriceCoins = shelf.UpgradeCoins.ElementAtOrDefault(index),
            Priority = index == 0 ? BuyPriority : UpgradePriority - index,
        });

    private static StoreProduct Variation(DecoShelf shelf, DecoOffer offer) => new()
    {
        Id = offer.Id,
        Title = offer.Title.Length > 0 ? offer.Title : $"Deco.{offer.Id}",
        Description = DecorationText,
        PriceCoins = offer.PriceCoins,
        PriceDiamonds = offer.PriceDiamonds,
        Priority = -DecoCatalogue.VariationOf(offer.Id),
    };
}
