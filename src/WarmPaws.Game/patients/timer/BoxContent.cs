namespace WarmPaws.Rules.Patients;

/// <summary>One row of the timed box's content table. Ranges hold their minimum and stop below their maximum.</summary>
public sealed class BoxContent
{
    public string editorID { get; init; } = string.Empty;

    /// <summary>The row counts this many times more than once in the draw.</summary>
    public int randomBonus { get; init; }

    public int coinsMin { get; init; }

    public int coinsMax { get; init; }

    public int diamondsMin { get; init; }

    public int diamondsMax { get; init; }

    public int xpMin { get; init; }

    public int xpMax { get; init; }

    public ItemVariation[] itemPool { get; init; } = [];

    public int numItemsMin { get; init; }

    public int numItemsMax { get; init; }

    /// <summary>The items drawn from the pool, repeats allowed, with the coins, diamonds and experience.</summary>
    public List<ItemVariation> GetContent(out int _coins, out int _diamonds, out int _xp)
    {
        _coins = Between(coinsMin, coinsMax);
        _diamonds = Between(diamondsMin, diamondsMax);
        _xp = Between(xpMin, xpMax);
        var items = new List<ItemVariation>();
        if (numItemsMax <= 0 || itemPool.Length == 0)
        {
            return items;
        }

        var count = Between(numItemsMin, numItemsMax);
        for (var i = 0; i < count; i++)
        {
            items.Add(Chance.Pick(itemPool));
        }

        return items;
    }

    private static int Between(int _min, int _max) => _max > _min ? _min + Chance.Range(0, _max - _min) : _min;
}
