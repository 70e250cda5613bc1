namespace WarmPaws.Engine.Audio.Synthesis;

/// <summary>The sheet on which a sound is laid out. Times are seconds, and a pan runs from -1 (left) to 1.</summary>
public sealed class Track
{
    private const float SmallRoom = 0.25f;

    private readonly Dictionary<(Instrument, string, float), float[]> playedNotes = [];

    internal Track(float seconds)
    {
        Left = new float[Sound.FramesIn(seconds)];
        Right = new float[Left.Length];
    }

    /// <summary>How much reverberation the whole sound gets: 0 is dry, 1 a hall.</summary>
    public float Room { get; set; } = SmallRoom;

    internal float[] Left { get; }

    internal float[] Right { get; }

    public Track Add(float at, float[] wave, float level = 1, float pan = 0)
    {
        var start = Sound.FramesIn(at);
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        Waves.Add(wave, level * left, Left.AsSpan(start));
        Waves.Add(wave, level * right, Right.AsSpan(start));
        return this;
    }

    /// <summary>Plays notes written as in <see cref="Phrase"/>, such as <c>"C5 E5 G5+C6 - -"</c>.</summary>
    /// <param name="step">Seconds from one word to the next.</param>
    public Track Play(float at, Instrument instrument, string phrase, float step, float level = 1, float pan = 0)
    {
        foreach (var note in Phrase.Read(phrase))
        {
            Add(at + (note.Step * step), Note(instrument, note.Name, note.Steps * step), level, pan);
        }

        return this;
    }

    /// <summary>Music repeats a few dozen notes hundreds of times, so each is made once.</summary>
    internal float[] Note(Instrument instrument, string name, float seconds)
    {
        if (!playedNotes.TryGetValue((instrument, name, seconds), out var wave))
        {
            wave = instrument.Play(Notes.Hertz(name), seconds);
            playedNotes.Add((instrument, name, seconds), wave);
        }

        return wave;
    }
}
