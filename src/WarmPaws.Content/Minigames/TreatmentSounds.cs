using WarmPaws.Engine.Audio;
using WarmPaws.Engine.Audio.Synthesis;
using static WarmPaws.Content.Sounds.Instruments;

namespace WarmPaws.Content.Minigames;

/// <summary>What the treatments sound like: soft, in C major, and never a sting.</summary>
public static class TreatmentSounds
{
    /// <summary>A tiny pat and a bright "all done" for a jab, so the needle never hurts in the ear.</summary>
    public static readonly Sound Jab = Synth.Effect("jab", 0.7f, Loudness.Soft, track => track
        .Add(0, Waves.Pop(0.08f, "E5", "C5"), level: 0.6f)
        .Play(0.1f, Bell, "G5 C6", step: 0.09f, level: 0.4f));

    /// <summary>A gulp and a happy lick for medicine.</summary>
    public static readonly Sound Gulp = Synth.Effect("gulp", 0.8f, Loudness.Soft, track => track
        .Add(0, Waves.Pop(0.16f, "C4", "G3"))
        .Add(0.2f, Waves.Pop(0.1f, "G4", "C5"), level: 0.5f)
        .Play(0.32f, Marimba, "E5 G5", step: 0.08f, level: 0.4f));

    /// <summary>Something laid on the fur: a soft pat and a rising pluck.</summary>
    public static readonly Sound Dressing = Synth.Effect("dressing", 0.7f, Loudness.Soft, track => track
        .Add(0, Swish(0.14f, 500, 900), level: 0.4f)
        .Play(0.12f, Harp, "C5 E5 G5", step: 0.07f, level: 0.5f));

    /// <summary>Food, water or a treat set down in the box.</summary>
    public static readonly Sound Serve = Synth.Effect("serve", 0.6f, Loudness.Soft, track => track
        .Play(0, WoodBlock, "C5", step: 0.02f, level: 0.6f)
        .Play(0.08f, Marimba, "G5 C6", step: 0.07f, level: 0.45f));

    /// <summary>The stamp thumps on the report.</summary>
    public static readonly Sound Stamp = Synth.Effect("stamp", 0.6f, Loudness.Normal, track => track
        .Add(0, Waves.Pop(0.2f, "C3", "G2"))
        .Play(0.12f, Bell, "C6+E6", step: 0.2f, level: 0.35f));

    /// <summary>A coin line of the report that earned something.</summary>
    public static readonly Sound StatusGood = Synth.Effect("statusGood", 0.5f, Loudness.Soft, track => track
        .Play(0, Bell, "E5 G5 C6", step: 0.06f, level: 0.5f));

    /// <summary>A coin line that earned nothing: a gentle "oh well".</summary>
    public static readonly Sound StatusBad = Synth.Effect("statusBad", 0.5f, Loudness.Soft, track => track
        .Play(0, Marimba, "E4 C4", step: 0.14f, level: 0.5f));

    /// <summary>A stroke over the fur: a breath of brushing noise.</summary>
    public static readonly Sound Purr = Synth.Effect("purr", 0.5f, Loudness.Background, track => track
        .Add(0, Swish(0.4f, 300, 500, 300), level: 0.5f));
}
