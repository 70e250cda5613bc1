/*
 * Compares the store's shelves with the catalogues that deliver the goods, the text table and the
 * video counts in IngameStore.AdProducts. Run first collects the store ids that items, animals and
 * decorations own, then lists the products and tests each one through FaultsOf. The tests on text
 * ids, repeated ids and the two currency categories need the whole store, so they stand in Run
 * itself. The list is complete when Run returns, and a text table that can't be parsed ends it
 * with the exception from TextCheck.Parse.
 */
using Store;
using WarmPaws.Content.Decorations;
using WarmPaws.Content.Store;
using WarmPaws.Rules.Core;

namespace WarmPaws.Content.Checks;

/// <summary>
/// Every product of the store belongs to a system that can deliver it, every product paid with videos has its number
/// of videos, and every product that has a number of videos is on sale.
/// </summary>
internal static class StoreCheck
{
    private static readonly char[] Separators = [';', '|'];

    private static string File => Catalogues.Store.File;

    public static IEnumerable<Problem> Run(CheckedContent content)
    {
        var shelves = content.Load(Catalogues.Store);
        var decorations = content.Load(Catalogues.Decorations);
        // Empty store ids are left out, so that a product with an empty id can't pass as owned by
        // something that has no store id.
        var owned = content.Load(Catalogues.Items).Select(item => item.storeID)
            .Concat(content.Load(Catalogues.Animals).types.Select(animal => animal.storeID))
            .Concat(DecoCheck.StoreIds(decorations))
            .Where(id => id.Length > 0)
            .ToHashSet();
        // Kept as a list because the tests below go through the products several times, once for
        // each key of AdProducts among them.
        var products = Products(shelves, decorations, DecoCheck.SeasonalIds(content)).ToList();
        var categories = shelves.Categories.Select(shelf => shelf.Id).ToHashSet();
        var texts = TextCheck.Parse(content.Read(TextCheck.File));
        // Shelf titles, tab titles, and the titles and descriptions of products. An empty id asks
        // for no text and is skipped, and an id used in several places is reported once.
        var textIds = shelves.Categories.SelectMany(shelf => shelf.Tabs.Select(tab => tab.Title).Prepend(shelf.Title))
            .Concat(products.SelectMany(product => new[] { product.Title, product.Description }))
            .Where(id => id.Length > 0)
            .Distinct();
        // Video products are compared in both directions: FaultsOf finds those without a number of
        // videos, and the AdProducts part here finds numbers whose product is absent or not paid
        // with videos.
        return
        [
            .. textIds.Where(id => texts[LocaManager.FullID(id)] is null)
                .Select(id => new Problem(File, id, $"is missing in {TextCheck.File}")),
            .. Coverage.NoneTwice(File, products.Select(product => product.Id)),
            .. products.SelectMany(product => FaultsOf(product, owned)
                .Select(fault => new Problem(File, product.Id, fault))),
            .. IngameStore.AdProducts.Keys.Where(id => !products.Any(product => product.Id == id && product.Videos))
                .Select(id => new Problem(File, id, "has a number of videos but is not sold for videos")),
            .. new[] { shelves.CategoryCoins, shelves.CategoryDiamonds }.Where(id => !categories.Contains(id))
                .Select(id => new Problem(File, id, "is where coins or diamonds are sold, but is no category")),
        ];
    }

    /// <summary>
    /// Every product on the shelves, those that the decoration catalogue puts on its tabs among them.
    /// </summary>
    public static IEnumerable<StoreProduct> Products(
        StoreShelves shelves,
        DecoShelves decorations,
        ISet<string> seasonal) =>
        shelves.Categories.SelectMany(shelf => shelf.Tabs)
            .SelectMany(tab => StoreStock.ProductsOf(tab, decorations, seasonal));

    /// <summary>
    /// The tests don't exclude each other, so one product can yield several faults.
    /// </summary>
    private static IEnumerable<string> FaultsOf(StoreProduct product, HashSet<string> owned)
    {
        if (product.Id.IndexOfAny(Separators) >= 0)
        {
            yield return "has ';' or '|' in its id";
        }

        // What counts as an owner depends on the type: a currency product must hold coins or
        // diamonds and no contents, a bundle needs only some contents, and other types need their
        // own id among the owned ones.
        if (!HasOwner(product, owned))
        {
            yield return "is sold, but no item, animal or currency is known by that id";
        }

        // Runs for every type of product, and yields one fault for each unknown id. For a bundle
        // this is where its contents are matched with owners, since HasOwner only asks that there
        // are some.
        foreach (var content in product.Contents.Where(id => !owned.Contains(id)))
        {
            yield return $"holds {content}, which no item or animal is known by";
        }

        if (product.Videos && !IngameStore.AdProducts.ContainsKey(product.Id))
        {
            yield return "is paid with videos, but IngameStore.AdProducts does not say how many";
        }

        // One price above 0 is enough: 0 coins and 5 diamonds pass. A product paid with videos
        // needs neither.
        if (!product.Videos && product.PriceCoins <= 0 && product.PriceDiamonds <= 0)
        {
            yield return "has no price";
        }
    }

    // Coins and diamonds belong to the store itself. A bundle is delivered by the owners of its contents.
    private static bool HasOwner(StoreProduct product, HashSet<string> owned) => product.Type switch
    {
        IapType.currency => product.Contents.Length == 0 && (product.Coins > 0 || product.Diamonds > 0),
        IapType.bundle => product.Contents.Length > 0,
        _ => owned.Contains(product.Id),
    };
}
