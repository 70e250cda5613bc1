/*
 * Turns the store's written catalogue into the IapCategory objects that the store works with.
 * Build makes one Owners lookup, then goes down from category to tab to product, and a tab's own
 * items come before those that DecoOffers adds for it. Pictures are found by store id through
 * Owners, with the symbols in Icons as the fallback for a written picture name. Animal pictures
 * are kept in a static cache, so they outlive a single Build.
 */
using System.Collections.Concurrent;
using Store;
using WarmPaws.Content.Animals;
using WarmPaws.Content.Decorations;
using WarmPaws.Content.Kit;
using WarmPaws.Content.Patients;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Store;

/// <summary>
/// The shelves of store.yaml as the store's categories, each product with the picture of what it sells: an item's
/// icon, an animal's portrait and live preview, or a symbol.
/// </summary>
public static class StoreStock
{
    /// <summary>The studio set that films animals.</summary>
    public const int AnimalSet = 1;

    /// <summary>
    /// Shared by all callers of AnimalPictures. GetOrAdd may run MakePictures twice when two
    /// threads ask for a new species at once, but it stores one result and both callers get that
    /// one.
    /// </summary>
    private static readonly ConcurrentDictionary<AnimalType, (Sprite Icon, Template Preview)> Animals = new();

    /// <param name="seasonal">The store ids that are on sale only in their season.</param>
    public static IapCategory[] Build(
        StoreShelves shelves, Item[] items, AnimalTypeInfo[] animals, DecoShelves decorations, ISet<string> seasonal)
    {
        var owners = new Owners(items, animals, decorations);
        return [.. shelves.Categories.Select(shelf => Category(shelf, owners, seasonal))];
    }

    /// <summary>What a tab offers: its own products, and those of the decoration catalogue it names.</summary>
    public static IEnumerable<StoreProduct> ProductsOf(StoreTab tab, DecoShelves decorations, ISet<string> seasonal) =>
        tab.Items.Concat(DecoOffers.For(tab.Decorations, decorations, seasonal));

    /// <summary>The portrait and the preview of a species, made once.</summary>
    public static (Sprite Icon, Template Preview) AnimalPictures(AnimalType type) =>
        Animals.GetOrAdd(type, MakePictures);

    /// <summary>
    /// The two templates each build a model of their own: the icon is made from the bare model,
    /// while the preview wraps its model for the studio.
    /// </summary>
    private static (Sprite Icon, Template Preview) MakePictures(AnimalType type)
    {
        var species = PatientSizes.SpeciesOf(type);
        var model = new Template($"store {type}", () => AnimalModel.Build(species));
        var icon = ModelIcon.Of(model, IconView.ThreeQuarter with { IsSticker = true });
        var preview = new Template($"store preview {type}", () => StudioPrefab(AnimalModel.Build(species)));
        return (icon, preview);
    }

    /// <summary>
    /// The wrapper takes the model's name and carries the StoreStudioPrefab component.
    /// </summary>
    private static Node StudioPrefab(Node model)
    {
        var root = new Node(model.Name).With(new StoreStudioPrefab()).Holding(model);
        // This runs after Holding, so that the walk reaches the model's nodes too. The studio
        // camera's mask is 1 << 29, this one layer, so a node left on another layer would be
        // missing from the picture.
        foreach (var node in root.Tree())
        {
            node.Layer = StoreStudioScene.Layer;
        }

        return root;
    }

    private static IapCategory Category(StoreShelf shelf, Owners owners, ISet<string> seasonal)
    {
        // The tabs are made into an array before the category, because PictureOf searches their
        // finished items. Left lazy, the query would build the items afresh for each reader.
        var tabs = shelf.Tabs.Select((tab, index) => new IapSubCategory
        {
            id = tab.Id,
            locaID = tab.Title,
            index = index,
            items = [.. ProductsOf(tab, owners.Decorations, seasonal).Select(product => Item(product, owners))],
        }).ToArray();
        return new IapCategory
        {
            id = shelf.Id,
            locaIdTitle = shelf.Title,
            icon = PictureOf(shelf.Picture, tabs, owners),
            priority = shelf.Priority,
            style = shelf.Style,
            subCategories = tabs,
            specialButtons = shelf.SpecialButtons,
        };
    }

    /// <summary>
    /// An animal's item gets its live preview and studio set 1, and no screenshot. Anything else
    /// gets set 0, and its icon serves as the screenshot as well.
    /// </summary>
    private static IapItem Item(StoreProduct product, Owners owners)
    {
        var (icon, preview) = owners.PicturesOf(product.Id);
        // A written picture may be the store id of something else or the name of a symbol. The id
        // is tried first, and a name that fits neither makes Icons.Get throw. A written picture
        // wins over the product's own icon, but leaves an animal's preview in place.
        var picture = product.Picture.Length > 0
            ? owners.PicturesOf(product.Picture).Icon ?? Icons.Get(product.Picture)
            : null;
        return new IapItem
        {
            id = product.Id,
            icon = picture ?? icon,
            screenshot = preview is null ? picture ?? icon : null,
            previewPrefab = preview,
            studioSet = preview is null ? 0 : AnimalSet,
            locaIdTitle = product.Title,
            locaIdDescription = product.Description,
            priority = product.Priority,
            type = product.Type,
            contents = new Contents { ids = product.Contents, coins = product.Coins, diamonds = product.Diamonds },
            specialOfferTimes = product.OfferHours,
            priceCoins = product.PriceCoins,
            priceDiamonds = product.PriceDiamonds,
            hidden = product.Hidden,
            locked = product.Locked,
            requestPopup = product.RequestPopup,
            sku = new SkuData { skuGoogle = product.Videos ? product.Id : string.Empty },
        };
    }

    /// <summary>
    /// Looks first among the category's own items, then by store id, then among the symbols. An
    /// item that is found but has no icon falls through to the next step as well.
    /// </summary>
    private static Sprite? PictureOf(string picture, IapSubCategory[] tabs, Owners owners) =>
        tabs.SelectMany(tab => tab.items).FirstOrDefault(item => item.id == picture)?.icon
        ?? owners.PicturesOf(picture).Icon
        ?? Icons.Get(picture);

    /// <summary>Who sells what, by store id.</summary>
    private sealed class Owners(Item[] items, AnimalTypeInfo[] animals, DecoShelves decorations)
    {
        public DecoShelves Decorations => decorations;

        public (Sprite? Icon, Template? Preview) PicturesOf(string id)
        {
            // The first match wins, in the order animal, decoration, room upgrade, item.
            if (Array.Find(animals, animal => animal.storeID == id) is { } animal)
            {
                return AnimalPictures(animal.type);
            }

            if (DecoManager.ConvertID(id, out var type, out var variation))
            {
                return (DecoCatalogue.PictureOf(type, variation), null);
            }

            // The pattern fails on null, so an id that is no upgrade goes on to the items. The
            // level counts from 1: the first id in a room's UpgradeIds gives level 1, the third
            // level 3.
            if (DecoOffers.UpgradeOf(id, decorations) is var (room, level))
            {
                return (DecoCatalogue.PictureOf(room, 0, level), null);
            }

            // An unknown id ends here with a null icon instead of an exception, which lets callers
            // fall back to a symbol.
            return (Array.Find(items, item => item.storeID == id)?.icon, null);
        }
    }
}
