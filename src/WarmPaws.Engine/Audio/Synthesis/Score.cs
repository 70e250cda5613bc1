namespace WarmPaws.Engine.Audio.Synthesis;

/// <summary>
/// Writes a piece on to a track, a section at a time: <see cref="Section"/> gives the chords, and the calls after it
/// lay voices over those bars. All lines are written as in <see cref="Phrase"/>.
/// </summary>
public sealed class Score
{
    private const float OffBeatWeight = 0.8f;
    private const float LightestTouch = 0.88f;

    private readonly Track track;
    private readonly Metre metre;
    private readonly Dice touch = new(0);
    private string[][] chords = [];
    private int firstBar;

    internal Score(Track track, Metre metre)
    {
        this.track = track;
        this.metre = metre;
    }

    /// <summary>The bars written so far.</summary>
    internal int Bars => firstBar + chords.Length;

    /// <summary>Begins the next section, with one chord a bar. A chord is its notes, such as "C3 G3 E4".</summary>
    public Score Section(params string[] barChords)
    {
        firstBar = Bars;
        chords = Array.ConvertAll(barChords, Phrase.Words);
        return this;
    }

    public Score Melody(Player player, string bars)
    {
        foreach (var (name, step, steps) in Read(bars))
        {
            Play(player, name, firstBar, step, steps);
        }

        return this;
    }

    /// <summary>Repeats a one-bar figure whose words count the notes of each bar's chord from 1.</summary>
    public Score Figure(Player player, string figure)
    {
        for (var bar = 0; bar < chords.Length; bar++)
        {
            foreach (var (number, step, steps) in Read(figure))
            {
                Play(player, chords[bar][int.Parse(number) - 1], firstBar + bar, step, steps);
            }
        }

        return this;
    }

    /// <summary>Repeats a one-bar rhythm, with an <c>x</c> for each stroke.</summary>
    public Score Rhythm(float[] stroke, string rhythm, float level, float pan = 0)
    {
        for (var bar = firstBar; bar < Bars; bar++)
        {
            foreach (var (_, step, _) in Read(rhythm))
            {
                track.Add(metre.TimeOf(bar, step), stroke, level * Weight(step), pan);
            }
        }

        return this;
    }

    private IEnumerable<(string Name, int Step, int Steps)> Read(string bars)
    {
        Phrase.CheckBars(bars, metre.StepsPerBar);
        return Phrase.Read(bars);
    }

    private void Play(Player player, string name, int bar, int step, int steps)
    {
        var wave = track.Note(player.Instrument, name, steps * metre.StepSeconds);
        track.Add(metre.TimeOf(bar, step), wave, player.Level * Weight(step), player.Pan);
    }

    /// <summary>No hand strikes twice alike.</summary>
    private float Weight(int step) => (Metre.IsOnBeat(step) ? 1 : OffBeatWeight) * touch.Range(LightestTouch, 1f);
}
