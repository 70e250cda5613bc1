/*
 * Ties each YAML table to the type it is read into, and for items, therapies and animals also to a
 * function that finishes the entries after reading. Creating these objects reads no file; that
 * happens in their Load, Parse or ReadAhead. Each property keeps one Catalogue for the whole run,
 * so copies that ReadAhead queues are found by a later Load through the same property.
 */
using WarmPaws.Content.Arrivals;
using WarmPaws.Content.Decorations;
using WarmPaws.Content.Items;
using WarmPaws.Content.Loot;
using WarmPaws.Content.Quests;
using WarmPaws.Content.Store;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.UI;

namespace WarmPaws.Content;

/// <summary>The designers' tables, which a scene loads and hands to the rules.</summary>
public static class Catalogues
{
    public static Catalogue<Item[]> Items { get; } = new("items.yaml", items => [.. items.Select(WithIcon)]);

    public static Catalogue<BalancingValues> Tuning { get; } = new("tuning.yaml");

    public static Catalogue<RewardDataSet[]> Rewards { get; } = new("rewards.yaml");

    public static Catalogue<SeasonCalendar> Seasons { get; } = new("seasons.yaml");

    public static Catalogue<Therapy[]> Therapies { get; } = new("therapies.yaml", TherapySymbols.WithSymbols);

    public static Catalogue<DiseaseInfo[]> Diseases { get; } = new("diseases.yaml");

    public static Catalogue<AnimalCatalogue> Animals { get; } = new("animals.yaml", AnimalCatalogue.WithTemplates);

    public static Catalogue<StoreShelves> Store { get; } = new("store.yaml");

    public static Catalogue<DecoShelves> Decorations { get; } = new("decorations.yaml");

    public static Catalogue<QuestShelves> Quests { get; } = new("quests.yaml");

    public static Catalogue<DailyRewardContent[]> DailyRewards { get; } = new("daily.yaml");

    public static Catalogue<LootShelves> Loot { get; } = new("loot.yaml");

    /// <summary>
    /// The icon is looked up by variation and replaces whatever the entry held. A variation without
    /// a model gets a null icon, and the load goes on.
    /// </summary>
    private static Item WithIcon(Item item) =>
        item with { icon = ItemModels.All.GetValueOrDefault(item.variation)?.Icon };
}
