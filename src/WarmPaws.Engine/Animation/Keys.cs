/*
 * Builds an immutable row of keys and reads a value from it at any moment. From picks the lerp for
 * the type, each To or HoldUntil copies the row with one more key, and At finds the keys either
 * side of the moment and mixes their values.
 */
namespace WarmPaws.Engine.Animation;

/// <summary>Starts a row of keys: <c>Keys.From(0).To(1.2f, at: 0.6f, Ease.Out).To(1)</c>.</summary>
public static class Keys
{
    public static Keys<float> From(float value) => new(value, float.Lerp);

    public static Keys<Vector2> From(Vector2 value) => new(value, Vector2.Lerp);

    public static Keys<Vector3> From(Vector3 value) => new(value, Vector3.Lerp);

    public static Keys<Vector3> From(float x, float y, float z) => From(new Vector3(x, y, z));

    public static Keys<Color> From(Color value) => new(value, Color.Lerp);
}

/// <summary>Values at moments from 0 to 1, with eased ways between them. Each step answers a new row.</summary>
public sealed class Keys<T>
{
    private readonly Key[] keys;
    private readonly Func<T, T, float, T> mix;

    internal Keys(T first, Func<T, T, float, T> mix)
        : this([new Key(0, first, Ease.Linear)], mix)
    {
    }

    private Keys(Key[] keys, Func<T, T, float, T> mix)
    {
        this.keys = keys;
        this.mix = mix;
    }

    public static implicit operator Func<float, T>(Keys<T> keys) => keys.At;

    /// <summary>Travels on, to arrive at the very end.</summary>
    public Keys<T> To(T value, Ease ease = Ease.Smooth) => To(value, 1, ease);

    public Keys<T> To(T value, float at, Ease ease = Ease.Smooth)
    {
        // Moments must not fall, because At stops at the first key later than its moment. An equal
        // moment is allowed and makes a jump.
        ArgumentOutOfRangeException.ThrowIfLessThan(at, keys[^1].Moment);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(at, 1);
        return new Keys<T>([.. keys, new Key(at, value, ease)], mix);
    }

    public Keys<T> HoldUntil(float moment) => To(keys[^1].Value, moment);

    public T At(float moment)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (moment < keys[i].Moment)
            {
                // The ease is that of the key being reached, so the first key's is never read.
                // With From(0).To(1.2f, 0.6f, Ease.Out), moment 0.3 is a share of 0.5, eased to
                // 0.75, which gives 0.9.
                var share = Scalar.Share(keys[i - 1].Moment, keys[i].Moment, moment);
                return mix(keys[i - 1].Value, keys[i].Value, keys[i].Ease.At(share));
            }
        }

        return keys[^1].Value;
    }

    private readonly record struct Key(float Moment, T Value, Ease Ease);
}
