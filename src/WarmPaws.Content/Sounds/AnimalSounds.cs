/*
 * Shapes the puppy's double yip from one call, and keeps the yips apart from the finished sound so
 * that the film's soundtrack can place them too.
 */
using WarmPaws.Engine.Audio;
using WarmPaws.Engine.Audio.Synthesis;

namespace WarmPaws.Content.Sounds;

/// <summary>The patients' voices.</summary>
public static class AnimalSounds
{
    private static readonly AnimalCall Yip = new(
        Seconds: 0.15f,
        Pitch: new Curve(480, 760, 690, 470),
        Jaw: new Curve(550, 1150, 1000, 600),
        Tongue: new Curve(2700, 2200, 1700, 1300),
        new Envelope(Attack: 0.018f, Release: 0.07f))
    {
        Hoarseness = 0.3f,
    };

    /// <summary>Two yips, the second higher and longer.</summary>
    public static readonly Sound PuppyYip = Synth.Effect("puppyYip", 0.6f, Loudness.Normal, track => Yips(track, 0));

    /// <summary>
    /// The second yip starts 0.07 s after the first ends and is over at 0.41 s, within the effect's
    /// 0.6.
    /// </summary>
    internal static void Yips(Track track, float at) => track
        .Add(at, Yip.Utter(), level: 0.85f)
        .Add(at + 0.22f, (Yip with { Seconds = 0.19f, Pitch = new Curve(540, 880, 840, 580) }).Utter());
}
