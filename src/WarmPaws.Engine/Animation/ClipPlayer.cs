namespace WarmPaws.Engine.Animation;

/// <summary>
/// Plays one clip at a time. A clip that ends or is stopped leaves its pose; the next one puts back to rest what it
/// does not drive itself. Deactivating the node stops the clip. One that is played while inactive waits.
/// </summary>
public sealed class ClipPlayer : Component
{
    private readonly Dictionary<string, Playback> playbacks = [];
    private readonly PoseMixer mixer;
    private Playback? latest;

    /// <param name="clips">The first is the default clip.</param>
    public ClipPlayer(params Clip[] clips)
    {
        mixer = new PoseMixer(this);
        DefaultClip = clips.FirstOrDefault();
        foreach (var clip in clips)
        {
            playbacks.Add(clip.Name, new Playback(clip));
        }
    }

    public IEnumerable<Clip> Clips => playbacks.Values.Select(playback => playback.Clip);

    public Clip? DefaultClip { get; set; }

    /// <summary>It plays the default clip whenever it begins to run.</summary>
    public bool PlaysByItself { get; init; }

    /// <summary>It goes on while the game is paused.</summary>
    public bool UnscaledTime { get; init; }

    public bool IsPlaying { get; private set; }

    /// <summary>The clip that plays or played last. Before any has, the default clip.</summary>
    public Playback Current => latest ?? this[RequireDefault()];

    public Playback this[string name] =>
        playbacks.GetValueOrDefault(name) ?? throw new ArgumentException($"{this} has no clip named {name}.");

    /// <summary>A clip that the player did not know is added, in place of any other of that name.</summary>
    public Playback this[Clip clip]
    {
        get
        {
            if (playbacks.GetValueOrDefault(clip.Name)?.Clip != clip)
            {
                playbacks[clip.Name] = new Playback(clip);
            }

            return playbacks[clip.Name];
        }
    }

    public bool Has(string name) => playbacks.ContainsKey(name);

    public Playback Play() => Play(RequireDefault());

    public Playback Play(string name) => Play(this[name].Clip);

    /// <summary>Plays from the start, or from the end if the clip's speed is negative. The speed is kept.</summary>
    public Playback Play(Clip clip)
    {
        latest = this[clip];
        latest.NormalizedTime = latest.Speed < 0 ? 1 : 0;
        IsPlaying = true;
        return latest;
    }

    /// <summary>Holds the current clip at a normalised time, at speed 0, and applies it now.</summary>
    public void Hold(float normalizedTime)
    {
        var held = Play(Current.Clip);
        held.Speed = 0;
        held.NormalizedTime = normalizedTime;
        Sample();
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Applies the current clip at its time now, playing or not.</summary>
    public void Sample()
    {
        latest = Current;
        latest.HasMoved = false;
        mixer.Add(latest.Clip, latest.NormalizedTime);
        mixer.EndLayer();
        mixer.Apply();
    }

    protected internal override void OnEnable()
    {
        if (PlaysByItself && !IsPlaying && DefaultClip is not null)
        {
            Play();
        }
    }

    protected internal override void OnAnimate()
    {
        if (IsPlaying && Current.Speed != 0)
        {
            Advance(Current, UnscaledTime ? Time.UnscaledDelta : Time.Delta);
        }

        SampleIfMoved();
    }

    // What was started after the animation step must not be drawn unposed.
    protected internal override void OnLateFrame() => SampleIfMoved();

    protected internal override void OnDisable() => Stop();

    private void Advance(Playback playback, float seconds)
    {
        var clip = playback.Clip;
        var from = playback.NormalizedTime;
        var to = from + (clip.Length > 0 ? seconds * playback.Speed / clip.Length : Math.Sign(playback.Speed));
        playback.NormalizedTime = clip.MomentAt(to);
        IsPlaying = clip.Loops || (playback.Speed > 0 ? to < 1 : to > 0);
        clip.RaiseEvents(this, from, to);
    }

    private void SampleIfMoved()
    {
        if (latest is { HasMoved: true })
        {
            Sample();
        }
    }

    private Clip RequireDefault() => DefaultClip ?? throw new InvalidOperationException($"{this} has no default clip.");
}
