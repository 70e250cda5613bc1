/*
 * Clamps and rounds float samples to 16 bits once, at construction, and scales them back to floats
 * whenever a frame is read.
 */
namespace WarmPaws.Engine.Audio;

/// <summary>Finished samples, kept in 16 bits. A frame is a left (x) and a right (y) value within -1 and 1.</summary>
public sealed class SoundData
{
    private const float FullScale = short.MaxValue;

    private readonly short[] left;
    private readonly short[] right;

    public SoundData(ReadOnlySpan<float> mono)
    {
        left = Quantise(mono);
        // Both sides share one array, so mono takes half the memory.
        right = left;
    }

    public SoundData(ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        // Frames counts the left side alone, so a shorter right side would only fail later, when
        // read.
        ArgumentOutOfRangeException.ThrowIfNotEqual(right.Length, left.Length);
        this.left = Quantise(left);
        this.right = Quantise(right);
    }

    public int Frames => left.Length;

    public Vector2 this[int frame] => new Vector2(left[frame], right[frame]) * (1 / FullScale);

    private static short[] Quantise(ReadOnlySpan<float> samples)
    {
        var whole = new short[samples.Length];
        for (var i = 0; i < whole.Length; i++)
        {
            // Clamping first keeps the cast within a short: 1.5 becomes 32767, -1 becomes -32767
            // and 0.5 becomes 16384.
            whole[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * FullScale);
        }

        return whole;
    }
}
