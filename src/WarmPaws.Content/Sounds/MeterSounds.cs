using WarmPaws.Engine.Audio;
using WarmPaws.Engine.Audio.Synthesis;
using static WarmPaws.Content.Sounds.Instruments;

namespace WarmPaws.Content.Sounds;

/// <summary>The scale, the treadmill and the heart monitor: wooden clicks, a soft hum and a friendly beep.</summary>
public static class MeterSounds
{
    /// <summary>The weight slides along the beam.</summary>
    public static readonly Sound Slide = Synth.Effect("weighSlide", 0.3f, Loudness.Soft, track => track
        .Add(0, Swish(0.12f, 1400, 2200), level: 0.35f)
        .Play(0.02f, WoodBlock, "E5", step: 0.02f, level: 0.4f));

    /// <summary>The monitor's beep at every heartbeat.</summary>
    public static readonly Sound Peep = Synth.Effect("cardioPeep", 0.25f, Loudness.Soft, track => track
        .Play(0, Bell, "A5", step: 0.05f, level: 0.5f));

    /// <summary>The belt starts with a rising whirr.</summary>
    public static readonly Sound BeltStart = Synth.Effect("beltStart", 0.8f, Loudness.Soft, track => track
        .Add(0, Swish(0.8f, 200, 500, 650), level: 0.5f)
        .Play(0, Marimba, "C4 G4", step: 0.2f, level: 0.3f));

    /// <summary>The belt running: a soft, even hum.</summary>
    public static readonly Sound BeltRun = Synth.Loop("beltRun", 1.2f, Loudness.Background, track => track
        .Add(0, Swish(0.6f, 500, 650, 500), level: 0.6f)
        .Add(0.6f, Swish(0.6f, 520, 680, 520), level: 0.6f));

    /// <summary>The belt slows down and stops.</summary>
    public static readonly Sound BeltStop = Synth.Effect("beltStop", 0.8f, Loudness.Soft, track => track
        .Add(0, Swish(0.7f, 650, 400, 180), level: 0.5f)
        .Play(0.3f, Marimba, "G4 C4", step: 0.2f, level: 0.3f));

    /// <summary>Done: three bright notes.</summary>
    public static readonly Sound Success = Synth.Effect("meterSuccess", 1, Loudness.Normal, track => track
        .Play(0, Bell, "C5 E5 G5 C6", step: 0.12f, level: 0.6f));
}
