namespace WarmPaws.Rules.Interface;

/// <summary>What one day pays: coins, else diamonds, else a few items drawn from a pool.</summary>
public sealed record DailyRewardContent
{
    public int coins { get; init; }

    public int diamonds { get; init; }

    /// <summary>How many different items.</summary>
    public int numItems { get; init; }

    /// <summary>How many of each.</summary>
    public int numItemsPerVariation { get; init; }

    public ItemVariation[] itemPool { get; init; } = [];

    /// <summary>Drops random entries of the pool until the number is left; the rest keep the pool's order.</summary>
    public List<ItemVariation> GetItems()
    {
        var items = new List<ItemVariation>(itemPool);
        while (items.Count > numItems)
        {
            items.RemoveAt(Chance.Range(0, items.Count));
        }

        return items;
    }
}
