using WarmPaws.Engine.Audio;
using WarmPaws.Engine.Audio.Synthesis;
using static WarmPaws.Content.Sounds.Instruments;

namespace WarmPaws.Content.Sounds;

/// <summary>The boxes on the lawn: one pops up, one bursts open.</summary>
public static class LootSounds
{
    /// <summary>A soft pop in the grass, and a twinkle that says "look here".</summary>
    public static readonly Sound Spawn = Synth.Effect("lootSpawn", 0.9f, Loudness.Soft, track => track
        .Add(0, Waves.Pop(0.14f, "C4", "G4"), level: 0.8f)
        .Play(0.1f, Bell, "G5 C6 E6", step: 0.07f, level: 0.6f));

    /// <summary>The lid flips up with a wooden clack and a rising sparkle.</summary>
    public static readonly Sound Open = Synth.Effect("lootOpen", 1, Loudness.Normal, track => track
        .Play(0, WoodBlock, "C5", step: 0.1f, level: 1.2f)
        .Play(0.08f, Harp, "C5 E5 G5 C6 E6", step: 0.06f, level: 0.6f));
}
