using WarmPaws.Engine.Audio;
using WarmPaws.Engine.Audio.Synthesis;
using static WarmPaws.Content.Sounds.Instruments;

namespace WarmPaws.Content.Sounds;

/// <summary>
/// What the tools sound like under the child's finger: soft noise for brushing and suds, plucks and bells for the
/// steps. The steps are pitched up by the minigame as the work goes on, so each starts low in C major.
/// </summary>
public static class ToolSounds
{
    /// <summary>A soft brush going to and fro, for rubbing ointment in.</summary>
    public static readonly Sound Brushing = Synth.Loop("brushing", 1.2f, Loudness.Background, track => track
        .Add(0, Swish(0.34f, 900, 1500, 1000), pan: -0.15f)
        .Add(0.3f, Swish(0.34f, 1000, 1600, 900), level: 0.8f, pan: 0.15f)
        .Add(0.6f, Swish(0.34f, 900, 1400, 1000), level: 0.9f, pan: -0.15f)
        .Add(0.9f, Swish(0.34f, 1000, 1500, 900), level: 0.8f, pan: 0.15f));

    /// <summary>Warm suds being worked into fur, with a bubble popping now and then.</summary>
    public static readonly Sound Suds = Synth.Loop("suds", 1.6f, Loudness.Background, track => track
        .Add(0, Swish(0.8f, 600, 1000, 700))
        .Add(0.8f, Swish(0.8f, 700, 1100, 600), level: 0.9f)
        .Add(0.35f, Waves.Pop(0.06f, "G5", "C6"), level: 0.25f, pan: 0.3f)
        .Add(0.95f, Waves.Pop(0.05f, "C6", "E6"), level: 0.2f, pan: -0.3f)
        .Add(1.3f, Waves.Pop(0.06f, "E5", "A5"), level: 0.22f, pan: 0.1f));

    /// <summary>A music-box note for each step of progress.</summary>
    public static readonly Sound Step = Synth.Effect("toolStep", 0.6f, Loudness.Soft, track => track
        .Play(0, Bell, "C5", step: 0.1f, level: 0.6f));

    /// <summary>One spot dabbed clean: a little squish and a twinkle.</summary>
    public static readonly Sound Dab = Synth.Effect("dab", 0.5f, Loudness.Soft, track => track
        .Add(0, Waves.Pop(0.08f, "C4", "G3"), level: 0.5f)
        .Play(0.05f, Bell, "G5+C6", step: 0.1f, level: 0.35f));

    /// <summary>Out it comes: a cork's pop and a bright bell.</summary>
    public static readonly Sound Plop = Synth.Effect("plop", 0.7f, Loudness.Normal, track => track
        .Add(0, Waves.Pop(0.14f, "C5", "C6"))
        .Play(0.1f, Bell, "E6 G6", step: 0.08f, level: 0.35f));

    /// <summary>The thread pulled snug: a plucked string with a breath of air.</summary>
    public static readonly Sound Stitch = Synth.Effect("stitch", 0.5f, Loudness.Soft, track => track
        .Add(0, Swish(0.12f, 2600, 1400), level: 0.3f)
        .Play(0.06f, Harp, "E5", step: 0.1f, level: 0.7f));

    /// <summary>The tool is picked up from the tray.</summary>
    public static readonly Sound ToolDown = Synth.Effect("toolDown", 0.4f, Loudness.Soft, track => track
        .Add(0, Swish(0.14f, 800, 1300), level: 0.4f)
        .Play(0.08f, WoodBlock, "G4", step: 0.02f, level: 0.5f));
}
