namespace WarmPaws.Engine;

/// <summary>A stream of random numbers (SplitMix64) that is the same for one seed on every machine.</summary>
public sealed class Dice(int seed)
{
    private const int FloatBits = 24;

    private ulong state = (ulong)seed;

    /// <summary>From 0 up to, but never, 1.</summary>
    public float Value() => (Next() >> (64 - FloatBits)) / (float)(1 << FloatBits);

    /// <summary>A whole number under <paramref name="below"/>; <paramref name="from"/> if the range is empty.</summary>
    public int Range(int from, int below)
    {
        if (below <= from)
        {
            return from;
        }

        var count = (ulong)((long)below - from);
        return (int)(from + (long)(Next() % count));
    }

    public float Range(float from, float to) => from + ((to - from) * Value());

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 OnUnitSphere()
    {
        var height = Range(-1f, 1f);
        var radius = MathF.Sqrt(1 - (height * height));
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector3(cos * radius, height, sin * radius);
    }

    private ulong Next()
    {
        state += 0x9E3779B97F4A7C15;
        var mixed = state;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
