namespace WarmPaws.Engine.Audio;

/// <summary>Turns the mix down while it is too loud, and leaves it untouched otherwise.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.75f;
    private const float Headroom = 0.98f - Threshold;
    private const float Attack = 1 / (0.002f * Sound.SampleRate);
    private const float Recovery = 1 / (0.25f * Sound.SampleRate);

    private float level = Threshold;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var wanted = Math.Max(Threshold, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
            level += (wanted - level) * (wanted > level ? Attack : Recovery);
            frame *= Threshold / level;
            frame = new Vector2(RoundOff(frame.X), RoundOff(frame.Y));
        }
    }

    /// <summary>Bends what slips through during the attack into the headroom.</summary>
    private static float RoundOff(float sample)
    {
        var excess = Math.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + (Headroom * MathF.Tanh(excess / Headroom)), sample);
    }
}
