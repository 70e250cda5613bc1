namespace WarmPaws.Engine.Audio;

/// <summary>What all audio sources have in common.</summary>
public static class Speakers
{
    /// <summary>From 0 to 1. It scales every source's own volume.</summary>
    public static float Volume { get; set; } = 1;

    /// <summary>Raised whenever a source starts a sound, also in a run without audio output.</summary>
    public static Signal<AudioSource, Sound> Started { get; } = new();
}
