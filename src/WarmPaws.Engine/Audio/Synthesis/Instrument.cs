namespace WarmPaws.Engine.Audio.Synthesis;

/// <summary>A tone made of overtones. A note sounds for as long as it is held, and then for its release.</summary>
public sealed record Instrument(Envelope Envelope, params Overtone[] Overtones)
{
    private const float VibratoHertz = 5;
    private const float VibratoOnset = 0.15f;
    private const float VibratoFull = 0.6f;
    private const float BreathFocus = 6;

    /// <summary>How far a long note comes to waver, as a share of its frequency.</summary>
    public float Vibrato { get; init; }

    /// <summary>The level of the air that is heard with a blown note.</summary>
    public float Breath { get; init; }

    public float[] Play(float hertz, float heldSeconds)
    {
        var seconds = heldSeconds + Envelope.Release;
        var wave = new float[Sound.FramesIn(seconds)];
        foreach (var overtone in Overtones)
        {
            overtone.AddTo(wave, hertz);
        }

        if (Breath > 0)
        {
            var air = Waves.Noise(seconds, new Curve(2 * hertz), BreathFocus, Envelope, seed: (int)hertz);
            Waves.Add(air, Breath, wave);
        }

        return Envelope.Shape(Vibrato > 0 ? Waver(wave) : wave);
    }

    /// <summary>Reads the wave a little early and a little late by turns, which bends all overtones alike.</summary>
    private float[] Waver(float[] wave)
    {
        var reach = Vibrato * Sound.SampleRate / (MathF.Tau * VibratoHertz);
        return Waves.Draw(wave.Length, frame =>
        {
            var time = frame / (float)Sound.SampleRate;
            var swing = MathF.Sin(MathF.Tau * VibratoHertz * time) * Scalar.SmoothStep(VibratoOnset, VibratoFull, time);
            var place = Math.Clamp(frame + (double)(reach * swing), 0, wave.Length - 2);
            var before = (int)place;
            return float.Lerp(wave[before], wave[before + 1], (float)(place - before));
        });
    }
}
