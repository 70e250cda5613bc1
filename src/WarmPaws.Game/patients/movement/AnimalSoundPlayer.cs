/*
 * Keeps a patient's voice in step with its animation. OnStart finds the audio source and the
 * animator; after that OnLateFrame compares clip and time with those of the frame before and calls
 * Play when a clip begins. Play loops the sound of the same name, or stops the voice when there is
 * none.
 */
namespace WarmPaws.Rules.Patients;

/// <summary>Plays the voice named like the animation clip that the patient is playing.</summary>
public sealed class AnimalSoundPlayer : Component
{
    // Skips the silent head that every voice begins with.
    private const float StartTime = 0.03f;

    /// <summary>
    /// Matched to animation clips by name without regard to case; the first match wins.
    /// </summary>
    public IReadOnlyList<Sound> clips { get; init; } = [];

    public AudioSource? audioSource { get; private set; }

    public Animator? animator { get; private set; }

    public Clip? lastClip { get; private set; }

    public bool looping { get; private set; }

    public float lastTime { get; private set; }

    public void Play(Clip? _clip)
    {
        if (!Options.playSounds || audioSource is null)
        {
            return;
        }

        if (_clip is not null && Find(_clip.Name) is { } sound)
        {
            audioSource.Sound = sound;
            // The voice repeats by itself until another clip begins or the component is disabled.
            audioSource.Loop = true;
            looping = true;
            audioSource.Time = StartTime;
            audioSource.Play();
            return;
        }

        // A clip without a voice ends the one before it, which would otherwise loop on.
        Stop();
    }

    protected override void OnStart()
    {
        audioSource = Node.Get<AudioSource>();
        if (audioSource is null)
        {
            Log.Error("AnimalSoundPlayer.Start: no audioSource applied to " + Node.Name);
        }
        else
        {
            audioSource.Loop = false;
        }

        animator = Node.GetBelow<Animator>(includeInactive: true);
    }

    protected override void OnLateFrame()
    {
        if (animator is null)
        {
            return;
        }

        var clip = animator.CurrentClip();
        var time = animator.CurrentState().NormalizedTime;
        // A smaller time means the same clip has started again. A looping clip whose time counts
        // on, say from 0.98 to 1.02, does not restart the voice.
        if (clip != lastClip || time < lastTime)
        {
            Play(clip);
        }

        // Remembered even when no sound was found, so the search is not repeated every frame.
        lastClip = clip;
        lastTime = time;
    }

    /// <summary>
    /// OnLateFrame no longer runs then, so nothing else would end a looping voice.
    /// </summary>
    protected override void OnDisable() => Stop();

    private void Stop()
    {
        looping = false;
        audioSource?.Stop();
    }

    private Sound? Find(string _name)
    {
        for (var i = 0; i < clips.Count; i++)
        {
            if (string.Equals(clips[i].Name, _name, StringComparison.OrdinalIgnoreCase))
            {
                return clips[i];
            }
        }

        return null;
    }
}
