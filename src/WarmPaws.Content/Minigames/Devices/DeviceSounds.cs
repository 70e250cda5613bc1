using WarmPaws.Engine.Audio;
using WarmPaws.Engine.Audio.Synthesis;
using static WarmPaws.Content.Sounds.Instruments;

namespace WarmPaws.Content.Minigames.Devices;

/// <summary>
/// The devices' sounds: a soft hum and heartbeat for the probe, a purring motor and chimes for the x-ray.
/// </summary>
public static class DeviceSounds
{
    /// <summary>The probe on the skin: a low hush with a gentle thump, thump.</summary>
    public static readonly Sound Scanning = Synth.Loop("scanning", 1.2f, Loudness.Background, track => track
        .Add(0, Swish(1.2f, 300, 420, 300), level: 0.6f)
        .Add(0.1f, HandDrum(), level: 0.35f)
        .Add(0.4f, HandDrum(), level: 0.25f));

    /// <summary>The x-ray head glides along its rail.</summary>
    public static readonly Sound Moving = Synth.Loop("xrayMove", 0.8f, Loudness.Background, track => track
        .Add(0, Swish(0.8f, 500, 650, 500), level: 0.7f)
        .Add(0, Waves.Glide(0.8f, new Curve(180, 190, 180), new Envelope(0.2f, 0.2f)), level: 0.15f));

    /// <summary>The sensor goes down to the patient and back up: a soft sliding whirr.</summary>
    public static readonly Sound Down = Synth.Effect("xrayDown", 0.9f, Loudness.Soft, track => track
        .Add(0, Swish(0.8f, 400, 900, 500), level: 0.6f)
        .Play(0.55f, Marimba, "G4", step: 0.1f, level: 0.4f));

    /// <summary>The spot turned green: ready for the photo.</summary>
    public static readonly Sound Ready = Synth.Effect("xrayReady", 0.8f, Loudness.Soft, track => track
        .Play(0, Bell, "C5 E5 G5", step: 0.09f, level: 0.55f));
}
