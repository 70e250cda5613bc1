namespace WarmPaws.Engine.Audio.Synthesis;

/// <summary>Mono waves that are not notes: glides, pops and filtered noise. Each peaks at about 1.</summary>
public static class Waves
{
    /// <summary>Far below hearing, but safe to divide by.</summary>
    private const float Silence = 1e-9f;

    private const float PopAttack = 0.004f;
    private const float PopDecays = 3;

    /// <summary>A sine that follows a curve of frequencies.</summary>
    public static float[] Glide(float seconds, Curve hertz, Envelope envelope)
    {
        var frames = Sound.FramesIn(seconds);
        var phase = 0.0;
        return envelope.Shape(Draw(frames, frame =>
        {
            phase += Math.Tau * hertz.At(frame / (float)frames) / Sound.SampleRate;
            return (float)Math.Sin(phase);
        }));
    }

    /// <summary>A quick glide that lands on its second note. Upwards it is a bubble, downwards a thump.</summary>
    public static float[] Pop(float seconds, string from, string to)
    {
        var landing = Notes.Hertz(to);
        var envelope = new Envelope(PopAttack, Release: seconds / 2, Decay: seconds / PopDecays);
        return Glide(seconds, new Curve(Notes.Hertz(from), landing, landing, landing), envelope);
    }

    /// <summary>Noise in a band whose centre follows a curve: air, paper, water, a brush.</summary>
    /// <param name="focus">1 is a wash, 10 nearly a whistle.</param>
    public static float[] Noise(float seconds, Curve hertz, float focus, Envelope envelope, int seed = 0)
    {
        var frames = Sound.FramesIn(seconds);
        var dice = new Dice(seed);

        // One filter alone lets too much hiss through.
        var (first, second) = (new BandPass(focus), new BandPass(focus));
        return envelope.Shape(Normalise(Draw(frames, frame =>
        {
            var centre = hertz.At(frame / (float)frames);
            return second.Next(first.Next(dice.Range(-1f, 1f), centre), centre);
        })));
    }

    /// <summary>Asks for each frame in turn.</summary>
    internal static float[] Draw(int frames, Func<int, float> sampleAt)
    {
        var wave = new float[frames];
        for (var i = 0; i < frames; i++)
        {
            wave[i] = sampleAt(i);
        }

        return wave;
    }

    /// <summary>Adds as much of the wave as fits.</summary>
    internal static void Add(ReadOnlySpan<float> wave, float level, Span<float> target)
    {
        var frames = Math.Min(wave.Length, target.Length);
        for (var i = 0; i < frames; i++)
        {
            target[i] += wave[i] * level;
        }
    }

    internal static float Peak(ReadOnlySpan<float> wave)
    {
        var peak = Silence;
        foreach (var sample in wave)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }

        return peak;
    }

    internal static void Scale(Span<float> wave, float gain)
    {
        foreach (ref var sample in wave)
        {
            sample *= gain;
        }
    }

    internal static float[] Normalise(float[] wave)
    {
        Scale(wave, 1 / Peak(wave));
        return wave;
    }
}
