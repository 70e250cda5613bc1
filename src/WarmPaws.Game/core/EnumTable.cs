namespace WarmPaws.Rules.Core;

/// <summary>Sorts a designer's records into an array indexed by an enum that ends with <c>COUNT</c>.</summary>
public static class EnumTable
{
    /// <summary>A key without a record stays null. A second record for a key is logged and skipped.</summary>
    public static TRecord?[] Fill<TKey, TRecord>(
        string _owner,
        IEnumerable<TRecord> _records,
        Func<TRecord, TKey> _keyOf)
        where TKey : struct, Enum
        where TRecord : class
    {
        var table = new TRecord?[Convert.ToInt32(Enum.GetValues<TKey>().Max())];
        foreach (var record in _records)
        {
            var key = _keyOf(record);
            var index = Convert.ToInt32(key);
            if (table[index] is not null)
            {
                Log.Error($"{_owner}: {typeof(TKey).Name} {key} already set!");
                continue;
            }

            table[index] = record;
        }

        return table;
    }
}
