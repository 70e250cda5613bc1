using WarmPaws.Engine.Audio;
using WarmPaws.Engine.Audio.Synthesis;
using static WarmPaws.Content.Sounds.Instruments;

namespace WarmPaws.Content.Sounds;

/// <summary>The answers to what the player does. They keep to C major, so they are in tune with the music.</summary>
public static class InterfaceSounds
{
    public static readonly Sound Button = Synth.Effect("button", 0.18f, Loudness.Soft, track => track
        .Add(0, Waves.Pop(0.11f, "C5", "G5"))
        .Play(0, WoodBlock, "C5", step: 0.02f, level: 0.3f));

    /// <summary>A friendly "uh-oh", never a buzzer.</summary>
    public static readonly Sound Bad = Synth.Effect("bad", 0.6f, Loudness.Soft, track => track
        .Play(0, Marimba, "G4 E4", step: 0.16f)
        .Add(0.16f, Waves.Pop(0.25f, "G3", "E3"), level: 0.3f));

    /// <summary>The till's drawer, and its bell.</summary>
    public static readonly Sound Buy = Synth.Effect("buy", 1.1f, Loudness.Normal, track => track
        .Play(0, WoodBlock, "G4 C5", step: 0.06f, level: 0.9f)
        .Add(0.03f, Shaker(), level: 0.3f)
        .Play(0.14f, Bell, "G5+C6 C6+E6 -", step: 0.1f, level: 0.5f));

    /// <summary>Something is put down, and pleases.</summary>
    public static readonly Sound SetDeco = Synth.Effect("setDeco", 0.8f, Loudness.Normal, track => track
        .Add(0, Waves.Pop(0.18f, "G4", "G3"))
        .Add(0, Swish(0.14f, 900, 500), level: 0.25f)
        .Play(0.11f, Marimba, "E5 G5 C6", step: 0.06f, level: 0.45f));

    public static readonly Sound MinigameSuccess = Synth.Effect("minigameSuccess", 1.5f, Loudness.Normal, track => track
        .Play(0, Marimba, "C5 E5 G5 E5 G5 - E5+C6 - -", step: 0.08f)
        .Play(0.48f, Harp, "C4+G4", step: 0.5f, level: 0.5f, pan: -0.3f)
        .Play(0.56f, Bell, "E6 G6", step: 0.08f, level: 0.25f, pan: 0.3f));

    /// <summary>A little wooden door swings, and knocks twice.</summary>
    public static readonly Sound Flap = Synth.Effect("flap", 0.45f, Loudness.Soft, track => track
        .Add(0, Swish(0.16f, 450, 1000), level: 0.5f)
        .Play(0.12f, WoodBlock, "E4", step: 0.02f)
        .Play(0.22f, WoodBlock, "C4", step: 0.02f, level: 0.55f));

    /// <summary>A room's little gate swings aside for a patient: a soft swish and a light knock.</summary>
    public static readonly Sound Gate = Synth.Effect("gate", 0.36f, Loudness.Background, track => track
        .Add(0, Swish(0.14f, 500, 900), level: 0.4f)
        .Play(0.1f, WoodBlock, "G4", step: 0.02f, level: 0.5f));

    public static readonly Sound Page = Synth.Effect("page", 0.34f, Loudness.Background, track => track
        .Add(0, Swish(0.2f, 900, 1500, 2600), pan: 0.2f)
        .Add(0.15f, Swish(0.08f, 1600, 900), level: 0.6f, pan: -0.2f));

    /// <summary>A harp sweeps up and the flute comes home.</summary>
    public static readonly Sound Healed = Synth.Effect("healed", 2.6f, Loudness.Festive, track => track
        .Play(0, Harp, "C4 E4 G4 C5", step: 0.06f, level: 0.6f, pan: -0.3f)
        .Play(0.24f, Flute, "E5 G5 A5 - G5 B5 C6 - - - -", step: 0.13f, level: 0.8f)
        .Play(0.5f, Harp, "F3+A4+C5 G3+B4+D5 C3+G4+E5 - -", step: 0.26f, level: 0.4f, pan: -0.3f)
        .Play(1.15f, Bell, "G5 C6 E6 G6", step: 0.09f, level: 0.25f, pan: 0.4f));

    /// <summary>A kind wave goodbye: the patient is in good hands.</summary>
    public static readonly Sound Referral = Synth.Effect("referral", 1.9f, Loudness.Normal, track => track
        .Play(0, Flute, "A5 G5 E5 - G5 - -", step: 0.17f, level: 0.7f)
        .Play(0, Harp, "F3+A4+C5 C4+G4 - -", step: 0.34f, level: 0.4f, pan: -0.3f));

    /// <summary>The lock clicks open and sparkles fly.</summary>
    public static readonly Sound Unlock = Synth.Effect("unlock", 1.5f, Loudness.Normal, track => track
        .Play(0, WoodBlock, "E5 A5", step: 0.08f)
        .Play(0.2f, Bell, "G5 . C6 . E6", step: 0.06f, level: 0.45f, pan: -0.3f)
        .Play(0.26f, Bell, "A5 . D6 . G6", step: 0.06f, level: 0.35f, pan: 0.3f)
        .Play(0.2f, Harp, "C4+G4", step: 0.6f, level: 0.35f));

    /// <summary>A popup or a panel flies in.</summary>
    public static readonly Sound Whoosh = Synth.Effect("whoosh", 0.42f, Loudness.Background, track => track
        .Add(0, Swish(0.3f, 350, 700, 1400))
        .Add(0.18f, Waves.Pop(0.12f, "G4", "C5"), level: 0.25f));

    /// <summary>A counter on the screen changes its number.</summary>
    public static readonly Sound CounterPop = Synth.Effect("counterPop", 0.11f, Loudness.Background, track => track
        .Add(0, Waves.Pop(0.07f, "G5", "C6")));
}
