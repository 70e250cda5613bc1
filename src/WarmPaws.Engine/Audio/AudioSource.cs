namespace WarmPaws.Engine.Audio;

/// <summary>
/// Plays its own sound, and any number of one-shots beside it. What is playing is reckoned from unscaled frame time,
/// so it is the same with and without audio output. It falls silent, and starts nothing, while it is not running.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<Playback> oneShots = [];
    private Playback? own;
    private float nextStart;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the old one.</summary>
    public Sound? Sound
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                StopOwn();
            }
        }
    }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1, for its own sound and its one-shots.</summary>
    public float Volume
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>The speed of its own sound and its one-shots: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Max(value, 0);
    } = 1;

    /// <summary>It plays its sound whenever it begins to run.</summary>
    public bool PlaysByItself { get; init; }

    /// <summary>Its own sound or a one-shot is under way.</summary>
    public bool IsPlaying => own is not null || oneShots.Count > 0;

    /// <summary>Seconds into its own sound. While that is not playing, where <see cref="Play"/> will begin.</summary>
    public float Time
    {
        get => own?.Time ?? nextStart;
        set
        {
            var wasPlaying = own is not null;
            StopOwn();
            nextStart = Math.Clamp(value, 0, Sound?.Seconds ?? 0);
            if (wasPlaying)
            {
                StartOwn(Sound!);
            }
        }
    }

    /// <summary>Plays its sound from <see cref="Time"/>, or from the top if it is playing already.</summary>
    public void Play()
    {
        if (Sound is { } sound && CanPlay())
        {
            StartOwn(sound);
            Speakers.Started.Raise(this, sound);
        }
    }

    /// <summary>Plays a sound once, over whatever else it plays.</summary>
    public void PlayOneShot(Sound sound, float volume = 1)
    {
        if (CanPlay())
        {
            oneShots.Add(Playback.Start(sound, 0, volume, Controls(loop: false)));
            Speakers.Started.Raise(this, sound);
        }
    }

    /// <summary>Ends its own sound and its one-shots, and rewinds.</summary>
    public void Stop()
    {
        StopOwn();
        foreach (var oneShot in oneShots)
        {
            oneShot.Stop();
        }

        oneShots.Clear();
    }

    /// <summary>Stops, but the next <see cref="Play"/> goes on from this place in its own sound.</summary>
    public void Pause()
    {
        var place = Time;
        Stop();
        nextStart = place;
    }

    protected internal override void Prefetch(List<Task> workers) => Sound?.Prefetch(workers);

    protected internal override void OnEnable()
    {
        if (PlaysByItself)
        {
            Play();
        }
    }

    protected internal override void OnLateFrame()
    {
        own = own?.Advance(Controls(Loop));
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            if (oneShots[i].Advance(Controls(loop: false)) is { } advanced)
            {
                oneShots[i] = advanced;
            }
            else
            {
                oneShots.RemoveAt(i);
            }
        }
    }

    protected internal override void OnDisable() => Stop();

    /// <summary>A neighbour may ask for a sound in its creation step, before this source has had its own.</summary>
    private bool CanPlay()
    {
        Refresh();
        return IsRunning;
    }

    private VoiceControls Controls(bool loop) => new(Volume * Scalar.Clamp01(Speakers.Volume), Pitch, loop);

    private void StartOwn(Sound sound)
    {
        own?.Stop();
        own = Playback.Start(sound, nextStart, 1, Controls(Loop));
        nextStart = 0;
    }

    private void StopOwn()
    {
        own?.Stop();
        own = null;
        nextStart = 0;
    }
}
