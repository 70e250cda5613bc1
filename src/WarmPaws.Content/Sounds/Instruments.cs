using WarmPaws.Engine.Audio.Synthesis;

namespace WarmPaws.Content.Sounds;

/// <summary>The band that plays all of the game's music and effects.</summary>
public static class Instruments
{
    /// <summary>A wooden bar under a soft mallet.</summary>
    public static readonly Instrument Marimba = new(
        new Envelope(Attack: 0.004f, Release: 0.35f),
        new(1, 1, Decay: 0.32f),
        new(2, 0.08f, Decay: 0.15f),
        new(4, 0.22f, Decay: 0.06f),
        new(9.8f, 0.04f, Decay: 0.015f));

    /// <summary>A music box's tooth. The twin beside its fundamental makes it shimmer.</summary>
    public static readonly Instrument Bell = new(
        new Envelope(Attack: 0.003f, Release: 0.8f),
        new(1, 0.85f, Decay: 0.5f),
        new(1.002f, 0.15f, Decay: 0.7f),
        new(2, 0.2f, Decay: 0.25f),
        new(3, 0.07f, Decay: 0.12f),
        new(5.4f, 0.05f, Decay: 0.04f));

    /// <summary>A gut string plucked with the fingertip.</summary>
    public static readonly Instrument Harp = new(
        new Envelope(Attack: 0.005f, Release: 0.3f),
        new(1, 0.8f, Decay: 0.55f),
        new(2, 0.36f, Decay: 0.3f),
        new(3, 0.17f, Decay: 0.18f),
        new(4, 0.08f, Decay: 0.11f),
        new(5, 0.035f, Decay: 0.07f),
        new(7, 0.02f, Decay: 0.04f));

    public static readonly Instrument Flute = new(
        new Envelope(Attack: 0.05f, Release: 0.11f, Decay: 2.2f),
        new(1, 0.9f),
        new(2, 0.2f),
        new(3, 0.08f),
        new(4, 0.02f))
    {
        Vibrato = 0.005f,
        Breath = 0.06f,
    };

    /// <summary>Plucked, and rich enough in overtones to be heard on a laptop's speakers.</summary>
    public static readonly Instrument Bass = new(
        new Envelope(Attack: 0.012f, Release: 0.12f),
        new(1, 0.8f, Decay: 0.7f),
        new(2, 0.45f, Decay: 0.45f),
        new(3, 0.2f, Decay: 0.25f),
        new(4, 0.08f, Decay: 0.14f));

    /// <summary>A slow, warm hum to lie under the others.</summary>
    public static readonly Instrument Pad = new(
        new Envelope(Attack: 0.45f, Release: 0.45f),
        new(1, 0.6f),
        new(0.997f, 0.18f),
        new(1.003f, 0.18f),
        new(2.002f, 0.16f),
        new(2.997f, 0.06f));

    public static readonly Instrument WoodBlock = new(
        new Envelope(Attack: 0.002f, Release: 0.08f),
        new(1, 1, Decay: 0.025f),
        new(2.4f, 0.3f, Decay: 0.012f),
        new(3.9f, 0.1f, Decay: 0.006f));

    public static float[] Shaker() =>
        Waves.Noise(0.11f, new Curve(5200), focus: 1.5f, new Envelope(Attack: 0.018f, Release: 0.05f, Decay: 0.035f));

    public static float[] HandDrum() => Waves.Pop(0.16f, "G3", "C3");

    /// <summary>Air or paper, swelling and fading while its colour glides through the frequencies.</summary>
    public static float[] Swish(float seconds, params float[] hertz) =>
        Waves.Noise(seconds, new Curve(hertz), focus: 1.3f, new Envelope(0.4f * seconds, 0.6f * seconds));
}
