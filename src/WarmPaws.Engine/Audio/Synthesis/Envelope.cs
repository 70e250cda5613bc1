namespace WarmPaws.Engine.Audio.Synthesis;

/// <summary>How a wave comes and goes, in seconds. It always begins and ends in silence, so it can't click.</summary>
/// <param name="Decay">The time in which it dies down to about a third. By default it holds its level.</param>
public readonly record struct Envelope(float Attack, float Release, float Decay = float.PositiveInfinity)
{
    /// <summary>Shapes the wave in place and answers it.</summary>
    public float[] Shape(float[] wave)
    {
        if (float.IsFinite(Decay))
        {
            DieDown(wave);
        }

        var attack = Math.Min(Sound.FramesIn(Attack), wave.Length);
        for (var i = 0; i < attack; i++)
        {
            wave[i] *= Scalar.SmoothStep(0, attack, i);
        }

        var release = Math.Min(Sound.FramesIn(Release), wave.Length);
        for (var i = 0; i < release; i++)
        {
            wave[^(i + 1)] *= Scalar.SmoothStep(0, release, i);
        }

        return wave;
    }

    /// <summary>What is left of a level after one frame of such a decay.</summary>
    internal static double KeptPerFrame(float decay) => Math.Exp(-1.0 / (decay * Sound.SampleRate));

    private void DieDown(float[] wave)
    {
        var kept = KeptPerFrame(Decay);
        var level = 1.0;
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] *= (float)level;
            level *= kept;
        }
    }
}
