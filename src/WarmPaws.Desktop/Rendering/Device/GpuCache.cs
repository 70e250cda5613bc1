namespace WarmPaws.Desktop.Rendering.Device;

/// <summary>Makes GL objects when they are first asked for, and frees those that nobody has asked for lately.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make, int framesKept)
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private long frame;

    public int Count => entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
            {
                entry = new Entry(make(key));
                entries[key] = entry;
            }

            entry.LastUsed = frame;
            return entry.Value;
        }
    }

    /// <summary>Keeps what is there for a while longer, as if it had been asked for.</summary>
    public void Keep(TKey key)
    {
        if (entries.TryGetValue(key, out var entry))
        {
            entry.LastUsed = frame;
        }
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed > framesKept)
            {
                entry.Value.Dispose();
                entries.Remove(key);
            }
        }
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;

        public long LastUsed { get; set; }
    }
}
