/*
 * Writes the loop for play in the hospital into a Score: four sections of eight bars, each with
 * its own lead instrument over a harp or marimba figure and a bass. Tunes have eight steps to a
 * bar and name their notes; figures are one-bar patterns of numbers, pitched by the section's
 * chords. Music passes Compose on with Metre and Bars, so a section added or dropped in Compose
 * must be counted in Bars too.
 */
using WarmPaws.Engine.Audio.Synthesis;
using static WarmPaws.Content.Sounds.Chords;
using static WarmPaws.Content.Sounds.Instruments;

namespace WarmPaws.Content.Sounds;

/// <summary>
/// The hospital's music: an easy stroll in C major, in the form A A' B A'. It is heard for an hour on end, so the tune
/// rests often, stays in the middle register and changes its instrument in every section.
/// </summary>
internal static class MorningRounds
{
    /// <summary>
    /// Four sections of eight chords, one to a bar. That makes 128 beats, or about 83 seconds at 92
    /// beats a minute.
    /// </summary>
    public const int Bars = 32;

    public static readonly Metre Metre = new(BeatsPerMinute: 92, BeatsPerBar: 4, Swing: 0.2f);

    private const string Opening = """
        E5 - . G5 E5 - C5 - | . . A4 C5 E5 - - - | C5 - . D5 C5 - A4 - | B4 - - - . . . . |
        """;

    /// <summary>
    /// Ends on D5 over G and so stays open, while the answer closes on C5 over C. Both rest for the
    /// second half of bars four and eight.
    /// </summary>
    private const string Question = Opening + """
        E5 - . G5 E5 - C5 - | . . B4 E5 G5 - - - | F5 - . E5 D5 - A4 - | B4 - D5 - . . . .
        """;

    private const string Answer = Opening + """
        E5 - . G5 E5 - B4 - | . . A4 C5 F5 - - E5 | D5 - . E5 D5 - B4 - | C5 - - - . . . .
        """;

    private const string Bridge = """
        A4 - - - C5 - - - | B4 - - - D5 - . . | G4 - - - B4 - - - | C5 - - - - - . . |
        F5 - - - D5 - - - | G5 - - - E5 - . . | C5 - - - A4 - C5 - | B4 - - - D5 - . .
        """;

    /// <summary>Replies in the answer's rests.</summary>
    private const string Echoes = """
        . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . G5 B5 D6 - |
        . . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . C6 G5 E5 -
        """;

    private static readonly string[] QuestionChords = [C, Am, F, G, C, Em, Dm, G];
    /// <summary>
    /// Parts from the question's chords at bar five, as the tune does: there the answer falls to
    /// B4, a note of Em, where the question has C5 over C. Echoes is written to these chords as
    /// well, with G5 B5 D6 over G in bar four and C6 G5 E5 over C in bar eight.
    /// </summary>
    private static readonly string[] AnswerChords = [C, Am, F, G, Em, F, G7, C];
    private static readonly string[] BridgeChords = [F, G, Em, Am, Dm, C, F, G];

    private static readonly Player Mallets = new(Marimba, 0.6f, Pan: 0.15f);
    private static readonly Player Strings = new(Harp, 0.58f, Pan: 0.15f);
    private static readonly Player Singer = new(Flute, 0.36f, Pan: 0.1f);
    private static readonly Player MusicBox = new(Bell, 0.46f, Pan: 0.15f);
    private static readonly Player Sparkle = new(Bell, 0.18f, Pan: 0.5f);
    private static readonly Player Ripple = new(Harp, 0.26f, Pan: -0.4f);
    private static readonly Player Patter = new(Marimba, 0.14f, Pan: -0.4f);
    private static readonly Player Hum = new(Pad, 0.07f);
    private static readonly Player Ground = new(Bass, 0.5f);

    public static void Compose(Score score)
    {
        // Made once, so that the sections with a shaker share the same one.
        var (shaker, drum) = (Shaker(), HandDrum());

        score.Section(QuestionChords)
            .Melody(Mallets, Question)
            .Figure(Ripple, ". 3 4 - 5 - 4 -")
            .Figure(Ground, "1 - - - 2 - - .")
            .Rhythm(shaker, ". . x . . . x .", 0.14f, pan: 0.4f);

        score.Section(AnswerChords)
            .Melody(Strings, Answer)
            .Melody(Sparkle, Echoes)
            .Figure(Patter, ". . 3+4+5 . . 4+5 3+4+5 .")
            .Figure(Ground, "1 - - 1 2 - - .")
            .Rhythm(shaker, ". . x x . . x .", 0.16f, pan: 0.4f)
            .Rhythm(drum, "x . . . . . . .", 0.14f);

        // The bridge drops shaker and drum and lets pad and bass hold through the bar. Its last
        // chords, F and G, lead back to the C that opens the answer.
        score.Section(BridgeChords)
            .Melody(Singer, Bridge)
            .Figure(Ripple, ". 3 4 5 - 4 3 -")
            .Figure(Hum, "3+4+5 - - - - - - -")
            .Figure(Ground, "1 - - - - - - .");

        score.Section(AnswerChords)
            .Melody(MusicBox, Answer)
            .Figure(Ripple, ". 3 4 - 5 - 4 -")
            .Figure(Hum, "3+5 - - - - - - -")
            .Figure(Ground, "1 - - - 2 - - .")
            .Rhythm(shaker, ". . x . . x x .", 0.14f, pan: 0.4f);
    }
}
