namespace WarmPaws.Engine.Audio;

/// <summary>A sound under way as the game sees it, with its hold on the mixer's voice if it has one.</summary>
internal readonly record struct Playback(Sound Sound, float Time, float Gain, Voice? Voice, long Ticket)
{
    /// <summary>The mixer may since have given the voice to another sound.</summary>
    private Voice? OwnVoice => Voice?.Ticket == Ticket ? Voice : null;

    public static Playback Start(Sound sound, float time, float gain, VoiceControls controls)
    {
        var voice = App.Setup.Audio?.Start(sound, time, controls.Scaled(gain));
        return new Playback(sound, time, gain, voice, voice?.Ticket ?? 0);
    }

    /// <summary>Answers it one frame later, or null once it has ended. The voice ends by itself.</summary>
    public Playback? Advance(VoiceControls controls)
    {
        OwnVoice?.Steer(controls.Scaled(Gain));
        var time = Time + (Engine.Time.UnscaledDelta * controls.Pitch);
        if (time >= Sound.Seconds && !controls.Loop)
        {
            return null;
        }

        return this with { Time = time % Sound.Seconds };
    }

    public void Stop() => OwnVoice?.Release();
}
