namespace WarmPaws.Engine.Audio.Synthesis;

/// <summary>One sine in an instrument's tone.</summary>
/// <param name="Ratio">Its frequency, as a multiple of the note's.</param>
/// <param name="Decay">Seconds in which it dies down to about a third. By default it holds its level.</param>
public readonly record struct Overtone(float Ratio, float Level, float Decay = float.PositiveInfinity)
{
    /// <summary>Higher ones are left out: they are shrill, and would fold over when a sound is pitched up.</summary>
    private const float HighestHertz = 7500;

    private const float DecaysUntilSilent = 10;

    internal void AddTo(float[] wave, float noteHertz)
    {
        var hertz = noteHertz * Ratio;
        if (hertz > HighestHertz)
        {
            return;
        }

        // A dying sine follows from its last two values, which is many times faster than Sin and Exp.
        var turn = Math.Tau * hertz / Sound.SampleRate;
        var kept = Envelope.KeptPerFrame(Decay);
        var (push, pull) = (2 * kept * Math.Cos(turn), kept * kept);
        var (now, next) = (0.0, Level * kept * Math.Sin(turn));
        var frames = (int)Math.Min(wave.Length, Decay * DecaysUntilSilent * Sound.SampleRate);
        for (var i = 0; i < frames; i++)
        {
            wave[i] += (float)now;
            (now, next) = (next, (push * next) - (pull * now));
        }
    }
}
