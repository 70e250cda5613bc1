/*
 * Tests the item catalogue in itself and against the models, item types and species. Run first
 * looks at the list as a whole, for its entries, standard items and store ids, then takes each
 * item through FaultsOf, and last looks for species that no premium food suits. One item can yield
 * several problems, since the tests in FaultsOf don't exclude each other.
 */
using WarmPaws.Content.Items;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Content.Checks;

internal static class ItemCheck
{
    // The store's save record is split at these.
    private static readonly char[] Separators = [';', '|'];

    private static string File => Catalogues.Items.File;

    /// <summary>
    /// Empty store ids are dropped before the search for doubles, because several items may go
    /// without one.
    /// </summary>
    public static IEnumerable<Problem> Run(CheckedContent content)
    {
        var items = content.Load(Catalogues.Items);
        return
        [
            .. Coverage.EachOnce(File, items.Select(item => item.variation), "entry"),
            .. Coverage.EachOnce(File, items.Where(item => item.standard).Select(item => item.type), "standard item"),
            .. Coverage.NoneTwice(File, items.Select(item => item.storeID).Where(id => id.Length > 0)),
            .. items.SelectMany(item => FaultsOf(item).Select(fault => new Problem(File, $"{item.variation}", fault))),
            .. Coverage.Members<AnimalType>()
                .Where(species => !items.Any(item => IsPremiumFoodFor(item, species)))
                .Select(species => new Problem(File, $"{species}", "has no premium food")),
        ];
    }

    private static IEnumerable<string> FaultsOf(Item item)
    {
        if (!ItemModels.All.ContainsKey(item.variation))
        {
            yield return "has no model";
        }

        if (item.type == ItemType.none)
        {
            yield return "has no type";
        }

        if (item.animalTypes.Length == 0 && item.animalFamilies.Length == 0)
        {
            yield return "suits no animal";
        }

        if (item.consumable && item.storeID.Length == 0)
        {
            yield return "runs out but has no store id";
        }

        // An id such as "a;b" would fall into two pieces when the save record is split.
        if (item.storeID.IndexOfAny(Separators) >= 0)
        {
            yield return "has ';' or '|' in its store id";
        }
    }

    /// <summary>
    /// Standard food doesn't count, so a species that only standard food suits is reported.
    /// </summary>
    private static bool IsPremiumFoodFor(Item item, AnimalType species) =>
        item is { type: ItemType.food, standard: false } && item.IsForAnimal(species, AnimalClass.none);
}
