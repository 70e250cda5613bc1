/*
 * Moves the music from track to track as a small state machine that advances each frame. Play and
 * Stop set the wanted type in nextSound; OnFrame then fades or blends until currentSound matches
 * it, and OnLateFrame starts a track asked for while currentSound is none. From mainTheme to
 * ingame, counter falls from 1 to 0, currentSound becomes none, the new track starts, and counter
 * climbs to 1 before currentSound becomes ingame. Until OnCreate has set instance, requests to
 * play are dropped.
 */
namespace WarmPaws.Rules.Core;

public sealed record MusicInfo(MusicType type, Sound sound, float volume);

/// <summary>Loops one track at a time, and changes tracks through silence. It needs a node of its own.</summary>
public sealed class MusicPlayer : Component
{
    private static MusicType pausedSound;

    private AudioSource source = null!;
    /// <summary>
    /// Stays none throughout a fade-in and takes the new type only at full volume, so none does not
    /// prove silence.
    /// </summary>
    private MusicType currentSound;
    private MusicType nextSound;
    private bool changed;

    // From 0 for silence to 1 for the track's full volume.
    private float counter;

    public static MusicPlayer? instance { get; private set; }

    public MusicInfo[] sounds { get; init; } = [];

    /// <summary>Seconds of the blend between two types that share a track.</summary>
    public float timeFadeIn { get; init; } = 1;

    /// <summary>Seconds of every other fade, in or out.</summary>
    public float timeFadeOut { get; init; } = 1;

    public static void Play(MusicType _type)
    {
        if (_type == MusicType.none)
        {
            Stop();
        }
        else if (instance is not null && _type != instance.nextSound && Options.playMusic)
        {
            instance.Node.Active = true;
            instance.nextSound = _type;
            instance.changed = true;
        }
    }

    /// <summary>Fades out whatever is heard, also a track that is still fading in.</summary>
    public static void Stop()
    {
        // During a fade-in currentSound is still none. Without this step it would equal nextSound
        // after the Stop, and OnFrame would return early with the track left playing at part
        // volume.
        if (instance is { currentSound: MusicType.none })
        {
            instance.currentSound = instance.nextSound;
        }

        instance?.nextSound = MusicType.none;
    }

    public static void OnVideoStarts()
    {
        pausedSound = instance?.currentSound ?? MusicType.none;
        Stop();
    }

    public static void OnVideoStops()
    {
        // With nothing remembered this amounts to Stop, and if music was switched off during the
        // video, Play ignores the request.
        Play(pausedSound);
        pausedSound = MusicType.none;
    }

    protected override void Prefetch(List<Task> _workers)
    {
        // Not waited for: the menu may show before its music is ready.
        foreach (var track in sounds)
        {
            track.sound.Prefetch([]);
        }
    }

    protected override void OnCreate()
    {
        if (Node.Get<AudioSource>() is null)
        {
            Log.Error("MusicPlayer: missing audiosource!");
            Node.Add(new AudioSource());
        }

        if (instance is not null)
        {
            Log.Error("MusicPlayer: already instantiated!");
            // The first player stays in charge. This one returns before source is set, so its
            // frame methods must not run.
            Enabled = false;
            return;
        }

        instance = this;
        source = Node.Require<AudioSource>();
        source.Volume = 0;
        source.Stop();
    }

    protected override void OnStart() => Options.onPlayMusicChanged.Subscribe(this, OnPlayMusicChanged);

    protected override void OnFrame()
    {
        if (currentSound == nextSound && (counter >= 1 || currentSound == MusicType.none))
        {
            return;
        }

        // A track that is asked for again while it fades out turns back.
        if (currentSound == MusicType.none || currentSound == nextSound)
        {
            FadeIn();
        }
        else if (Find(nextSound) is { } next && next.sound == Find(currentSound)?.sound)
        {
            Blend();
        }
        else
        {
            FadeOut();
        }
    }

    protected override void OnLateFrame()
    {
        // A source that still plays under a current type is left to FadeOut or Blend, or fades in
        // again without starting over.
        if (changed && nextSound != MusicType.none && (currentSound == MusicType.none || !source.IsPlaying))
        {
            StartNextTrack();
        }

        changed = false;
    }

    private static void OnPlayMusicChanged(bool _on)
    {
        if (_on)
        {
            Play(MusicType.mainTheme);
        }
        else
        {
            Stop();
        }
    }

    private void FadeIn()
    {
        counter = Math.Min(1, counter + (Time.Delta / timeFadeOut));
        source.Volume = counter * VolumeOf(nextSound);
        if (counter >= 1)
        {
            currentSound = nextSound;
        }
    }

    private void Blend()
    {
        counter -= Time.Delta / timeFadeIn;
        if (counter < 0)
        {
            counter = 1;
            currentSound = nextSound;
        }

        // The counter runs from 1 to 0 here, so the current volume gives way to the next: from 0.8
        // to 0.4, a counter of 0.25 yields 0.5. On the last step both types are equal and the
        // counter is back at 1, ready for a later fade-out.
        source.Volume = float.Lerp(VolumeOf(nextSound), VolumeOf(currentSound), counter);
    }

    private void FadeOut()
    {
        counter = Math.Max(0, counter - (Time.Delta / timeFadeOut));
        source.Volume = counter * VolumeOf(currentSound);
        if (counter > 0)
        {
            return;
        }

        currentSound = MusicType.none;
        if (nextSound == MusicType.none)
        {
            // Reached only in silence; Play switches the node on again.
            Node.Active = false;
        }
        else
        {
            StartNextTrack();
        }
    }

    private void StartNextTrack()
    {
        // FadeOut gets here before OnLateFrame, which would otherwise start the same track a
        // second time in that frame.
        changed = false;
        source.Sound = Find(nextSound)?.sound;
        if (source.Sound is null)
        {
            Log.Error($"MusicPlayer.GetClip: sound of type {nextSound} not found!");
        }

        source.Loop = true;
        source.Play();
    }

    private float VolumeOf(MusicType _type) => Find(_type)?.volume ?? 1;

    /// <summary>
    /// The first entry wins if a type is listed twice.
    /// </summary>
    private MusicInfo? Find(MusicType _type)
    {
        foreach (var track in sounds)
        {
            if (track.type == _type)
            {
                return track;
            }
        }

        return null;
    }
}
