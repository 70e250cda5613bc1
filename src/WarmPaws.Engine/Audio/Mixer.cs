namespace WarmPaws.Engine.Audio;

/// <summary>Sums what the audio sources play. The host pulls from it on its audio thread.</summary>
public sealed class Mixer
{
    /// <summary>Beyond this many sounds at once, the oldest effect gives way.</summary>
    public const int VoiceLimit = 24;

    /// <summary>Sounds that were stopped, or gave way, need a voice for as long as they fade.</summary>
    private const int SpareVoices = 24;

    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceLimit + SpareVoices).Select(_ => new Voice())];
    private readonly Limiter limiter = new();
    private long lastTicket;

    /// <summary>Writes the next frames, at <see cref="Sound.SampleRate"/>. It neither waits nor allocates.</summary>
    public void Fill(Span<Vector2> frames)
    {
        frames.Clear();
        foreach (var voice in voices)
        {
            voice.AddTo(frames);
        }

        limiter.Apply(frames);
    }

    /// <summary>Answers null when there is no voice to be had. The sound then goes unheard.</summary>
    internal Voice? Start(Sound sound, float time, VoiceControls controls)
    {
        var voice = Array.Find(voices, static candidate => candidate.IsFree);
        if (voice is null || !MakeRoom())
        {
            return null;
        }

        sound.Data.Prefetch();
        voice.Start(++lastTicket, sound, time, controls);
        return voice;
    }

    private bool MakeRoom()
    {
        var held = 0;
        Voice? oldestEffect = null;
        foreach (var voice in voices)
        {
            if (!voice.IsHeld)
            {
                continue;
            }

            held++;
            if (!voice.Loops && (oldestEffect is null || voice.Ticket < oldestEffect.Ticket))
            {
                oldestEffect = voice;
            }
        }

        if (held < VoiceLimit)
        {
            return true;
        }

        oldestEffect?.Release();
        return oldestEffect is not null;
    }
}
