/*
 * Layers short instrument phrases, some with a pop underneath, into the effects for coins,
 * diamonds, experience, items and a new level. A phrase begins at its first number and moves on by
 * step for every token, rests and holds included, so layers meet only where these sums agree.
 */
using WarmPaws.Engine.Audio;
using WarmPaws.Engine.Audio.Synthesis;
using static WarmPaws.Content.Sounds.Instruments;

namespace WarmPaws.Content.Sounds;

/// <summary>What the player earns. Several often arrive together, so they are all notes of one chord.</summary>
public static class RewardSounds
{
    /// <summary>A few coins tumble into the purse.</summary>
    public static readonly Sound Coin = Synth.Effect("coin", 0.65f, Loudness.Soft, track => track
        .Play(0, Bell, "E6 C6 G6", step: 0.055f)
        .Play(0, WoodBlock, "E6 C6 G6", step: 0.055f, level: 0.6f));

    /// <summary>
    /// The two phrases interleave. The first sounds at 0, 0.1 and 0.2, the second at 0.05, 0.15 and
    /// 0.25, so one run of A5 C6 E6 G6 A6 C7 hops from side to side.
    /// </summary>
    public static readonly Sound Diamond = Synth.Effect("diamond", 1.1f, Loudness.Soft, track => track
        .Play(0, Bell, "A5 . E6 . A6", step: 0.05f, pan: -0.35f)
        .Play(0.05f, Bell, "C6 . G6 . C7", step: 0.05f, level: 0.6f, pan: 0.35f));

    public static readonly Sound Experience = Synth.Effect("experience", 0.7f, Loudness.Soft, track => track
        .Add(0, Waves.Pop(0.12f, "G4", "E5"), level: 0.7f)
        .Play(0.06f, Harp, "G5 C6", step: 0.08f));

    public static readonly Sound Item = Synth.Effect("item", 0.45f, Loudness.Soft, track => track
        .Add(0, Waves.Pop(0.12f, "E4", "C5"))
        .Play(0.07f, Marimba, "G5", step: 0.05f, level: 0.5f));

    /// <summary>
    /// One harp or bass step of 0.33 equals three flute steps of 0.11. The flute's G5, A5, B5 and
    /// C6 therefore fall at 0.33, 0.66, 0.99 and 1.32, together with the chords C, F, G and C. The
    /// bells follow one flute step after the last chord, at 1.43.
    /// </summary>
    public static readonly Sound LevelUp = Synth.Effect("levelUp", 3, Loudness.Festive, track => track
        .Play(0, Flute, "G4 C5 E5 G5 - E5 A5 - F5 B5 - G5 C6 - - - - - - -", step: 0.11f, level: 0.7f)
        .Play(0, Marimba, "G4 C5 E5 E5 - C5 F5 - C5 G5 - D5 E5+G5 - -", step: 0.11f, level: 0.5f, pan: 0.25f)
        .Play(0.33f, Harp, "E4+G4 F4+A4 G4+B4 E4+G4+C5 - -", step: 0.33f, level: 0.3f, pan: -0.35f)
        .Play(0.33f, Bass, "C3 F2 G2 C3 - -", step: 0.33f, level: 0.5f)
        .Play(1.43f, Bell, "G5 C6 E6 G6 C7", step: 0.08f, level: 0.2f, pan: 0.4f));
}
