/*
 * Writes the menu loop into a Score as four sections of eight bars. The tunes are spelled out in
 * note names, six steps to a bar, while the figures are one-bar patterns of numbers that take
 * their pitches from the section's chords. The order of the Section calls in Compose gives the
 * form. Music hands Compose to the synthesizer together with Metre and Bars, so all three have to
 * agree.
 */
using WarmPaws.Engine.Audio.Synthesis;
using static WarmPaws.Content.Sounds.Chords;
using static WarmPaws.Content.Sounds.Instruments;

namespace WarmPaws.Content.Sounds;

/// <summary>The menu's music: a welcoming waltz in F major, in the form A A' B A'.</summary>
internal static class MenuWaltz
{
    /// <summary>
    /// Four sections of eight chords, one chord to a bar. With three beats to a bar that is 96
    /// beats, or about 51 seconds at 112 beats a minute.
    /// </summary>
    public const int Bars = 32;

    public static readonly Metre Metre = new(BeatsPerMinute: 112, BeatsPerBar: 3);

    /// <summary>
    /// Six bars that question and answer share. They end on a bar line, so that each tune can
    /// append its own bars seven and eight.
    /// </summary>
    private const string Opening = """
        A4 - C5 - F5 - | E5 - - D5 C5 - | D5 - F5 - D5 Bb4 | C5 - - - A4 . |
        Bb4 - D5 - F5 G5 | A5 - - G5 F5 - |
        """;

    private const string Question = Opening + "D5 - G5 - F5 D5 | E5 - - - . .";

    /// <summary>
    /// Comes home to F5 over an F chord, where the question stops on E5 over C.
    /// </summary>
    private const string Answer = Opening + "G5 - C5 - D5 E5 | F5 - - - . .";

    /// <summary>One figure, a step lower each time, then a climb through the brighter G7 back to the tune.</summary>
    private const string Bridge = """
        F5 E5 D5 - A5 - | E5 - - - C5 - | D5 C5 Bb4 - F5 - | C5 - - - A4 - |
        Bb4 A4 G4 - D5 - | F5 - - E5 D5 - | B4 - D5 - F5 - | E5 - D5 - C5 Bb4
        """;

    /// <summary>Fills the places where the tune holds its breath.</summary>
    private const string Twinkles = """
        . . . . . . | . . . . . . | . . . . . . | . . F5 A5 C6 - |
        . . . . . . | . . . . . . | . . . . . . | . . A5 C6 F6 -
        """;

    /// <summary>Walks a third or a sixth below the answer.</summary>
    private const string SecondVoice = """
        F4 - A4 - - - | C5 - - - A4 - | Bb4 - D5 - Bb4 - | A4 - - - F4 - |
        F4 - Bb4 - D5 - | C5 - - - A4 - | Bb4 - - - G4 - | A4 - - - . .
        """;

    private static readonly string[] QuestionChords = [F, Am, Bb, F, Bb, F, Gm, C];
    private static readonly string[] AnswerChords = [F, Am, Bb, F, Bb, F, C7, F];
    private static readonly string[] BridgeChords = [Dm, Am, Bb, F, Gm, Dm, G7, C7];

    private static readonly Player Singer = new(Flute, 0.5f, Pan: 0.05f);
    private static readonly Player MusicBox = new(Bell, 0.62f, Pan: 0.15f);
    private static readonly Player Sparkle = new(Bell, 0.22f, Pan: 0.5f);
    private static readonly Player Companion = new(Marimba, 0.34f, Pan: 0.45f);
    private static readonly Player Strum = new(Harp, 0.17f, Pan: -0.4f);
    private static readonly Player Ripple = new(Harp, 0.3f, Pan: -0.4f);
    private static readonly Player Hum = new(Pad, 0.09f);
    private static readonly Player Ground = new(Bass, 0.55f);

    public static void Compose(Score score)
    {
        var shaker = Shaker();

        Waltz(score.Section(QuestionChords))
            .Melody(MusicBox, Question);

        Waltz(score.Section(AnswerChords))
            .Melody(Singer, Answer)
            .Melody(Sparkle, Twinkles)
            .Rhythm(shaker, ". . x . x .", 0.2f, pan: 0.4f);

        // Does without Waltz: the bass holds through the bar and the harp ripples instead of
        // strumming, so the dance pauses until the last section.
        score.Section(BridgeChords)
            .Melody(MusicBox, Bridge)
            .Figure(Ripple, ". 3 4 5 4 3")
            .Figure(Hum, "3+4+5 - - - - -")
            .Figure(Ground, "1 - - - - -");

        Waltz(score.Section(AnswerChords))
            .Melody(Singer, Answer)
            .Melody(Companion, SecondVoice)
            .Figure(Hum, "3+5 - - - - -")
            .Rhythm(shaker, ". . x x x .", 0.2f, pan: 0.4f);
    }

    /// <summary>
    /// Bass on the first beat, then harp chords on steps three and five, which are beats two and
    /// three.
    /// </summary>
    private static Score Waltz(Score section) => section
        .Figure(Ground, "1 - - - . .")
        .Figure(Strum, ". . 3+4+5 . 3+4+5 .");
}
