namespace WarmPaws.Engine.Audio;

/// <summary>What may change while a sound plays.</summary>
internal readonly record struct VoiceControls(float Volume, float Pitch, bool Loop)
{
    public VoiceControls Scaled(float gain) => this with { Volume = Volume * gain };
}
