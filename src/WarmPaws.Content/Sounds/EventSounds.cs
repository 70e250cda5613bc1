using WarmPaws.Engine.Audio;
using WarmPaws.Engine.Audio.Synthesis;
using static WarmPaws.Content.Sounds.Instruments;

namespace WarmPaws.Content.Sounds;

/// <summary>Something waits for the player. Each has its own voice, so a child can tell them apart by ear.</summary>
public static class EventSounds
{
    /// <summary>A music box opens.</summary>
    public static readonly Sound DailyBonus = Synth.Effect("dailyBonus", 1.6f, Loudness.Normal, track => track
        .Play(0, Bell, "C6 G5 C6 D6 E6+G5 - -", step: 0.12f)
        .Play(0.48f, Harp, "C4+C5", step: 0.5f, level: 0.5f));

    /// <summary>The doorbell.</summary>
    public static readonly Sound NewAnimal = Synth.Effect("newAnimal", 1.8f, Loudness.Normal, track => track
        .Play(0, Bell, "E5 C5 -", step: 0.4f)
        .Play(0, Marimba, "E4 C4 -", step: 0.4f, level: 0.3f));

    /// <summary>Paper slides through the slot, and the postman whistles.</summary>
    public static readonly Sound Postcard = Synth.Effect("postcard", 1.1f, Loudness.Normal, track => track
        .Add(0, Swish(0.18f, 1200, 2200), level: 0.7f)
        .Play(0.16f, Flute, "G5 E5 C6 - -", step: 0.11f));

    /// <summary>A knock, and a cheerful "here I am".</summary>
    public static readonly Sound Helper = Synth.Effect("helper", 1.1f, Loudness.Normal, track => track
        .Play(0, WoodBlock, "G4 G4", step: 0.13f, level: 1.4f)
        .Play(0.3f, Marimba, "C5 D5 E5+G5 -", step: 0.11f, level: 0.6f));
}
