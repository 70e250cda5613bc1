namespace WarmPaws.Engine.Audio.Synthesis;

/// <summary>A small voice: a buzz that follows a tune, coloured by two resonances as a mouth would colour it.</summary>
/// <param name="Pitch">The tune, in hertz.</param>
/// <param name="Jaw">The lower resonance: about 400 Hz when nearly shut and 1100 when wide open.</param>
/// <param name="Tongue">The upper resonance: about 1000 Hz for "oo" and 3000 for "ee".</param>
public sealed record AnimalCall(float Seconds, Curve Pitch, Curve Jaw, Curve Tongue, Envelope Envelope)
{
    private const float HighestHertz = 6000;
    private const float FadingFromHertz = 3500;
    private const float JawFocus = 3;
    private const float TongueFocus = 5;

    /// <summary>The share of the bare fundamental, which keeps a call round where the resonances miss it.</summary>
    private const float Chest = 0.25f;

    /// <summary>From 0 to 1: how much air is in the voice.</summary>
    public float Hoarseness { get; init; }

    /// <summary>From 0 to 1: how deeply it trembles, as a bleat or a purr does.</summary>
    public float Tremble { get; init; }

    public float TrembleHertz { get; init; } = 12;

    public float[] Utter()
    {
        var frames = Sound.FramesIn(Seconds);
        var (jaw, tongue) = (new BandPass(JawFocus), new BandPass(TongueFocus));
        var dice = new Dice(frames);
        var phase = 0f;
        return Waves.Normalise(Envelope.Shape(Waves.Draw(frames, frame =>
        {
            var share = frame / (float)frames;
            var hertz = Pitch.At(share);
            phase = (phase + (MathF.Tau * hertz / Sound.SampleRate)) % MathF.Tau;
            var breath = Buzz(phase, hertz) + (Hoarseness * dice.Range(-1f, 1f));
            var mouth = jaw.Next(breath, Jaw.At(share)) + tongue.Next(breath, Tongue.At(share));
            return (mouth + (Chest * MathF.Sin(phase))) * Trembling(share * Seconds);
        })));
    }

    private static float Buzz(float phase, float hertz)
    {
        var sum = 0f;
        for (var harmonic = 1; harmonic * hertz < HighestHertz; harmonic++)
        {
            var presence = 1 - Scalar.SmoothStep(FadingFromHertz, HighestHertz, harmonic * hertz);
            sum += MathF.Sin(harmonic * phase) * presence / harmonic;
        }

        return sum;
    }

    private float Trembling(float time) => 1 - (Tremble * (1 - MathF.Cos(MathF.Tau * TrembleHertz * time)) / 2);
}
