namespace WarmPaws.Rules.Core;

public enum FxType
{
    undef,
    examination_right,
    examination_wrong,
    discharge,
}

/// <summary>How an effect ends.</summary>
public enum FxDestructionType
{
    undef,
    never,
    animationDone,
    particlesDone,
    elapsedTime,
    soundDone,
}

/// <summary>A short-lived effect that removes itself when it is done, and tells its creator.</summary>
public sealed class Fx : Component
{
    private Action<Fx>? onDestroy;
    private AudioSource? audio;
    private bool isEnding;

    public FxType type { get; init; }

    public FxDestructionType destroyOn { get; init; }

    public ClipPlayer? animation { get; init; }

    public ParticleSystem? particles { get; init; }

    public float secondsToDestruction { get; init; }

    /// <summary>Seconds until the sound of the node's audio source starts.</summary>
    public float audioDelay { get; set; }

    private bool isDone => destroyOn switch
    {
        FxDestructionType.animationDone => animation is { IsPlaying: false },
        FxDestructionType.particlesDone => particles is { IsAlive: false },
        FxDestructionType.soundDone => audio is { IsPlaying: false } && audioDelay <= 0,
        _ => false,
    };

    /// <summary>Starts the effect. The handler is called just before it removes itself.</summary>
    public void Init(Action<Fx>? _onDestroy)
    {
        onDestroy = _onDestroy;
        switch (destroyOn)
        {
            case FxDestructionType.elapsedTime:
                After(secondsToDestruction, DestroyInstance);
                break;
            case FxDestructionType.particlesDone:
                StartParticles();
                break;
            case FxDestructionType.animationDone:
                StartAnimation();
                break;
        }

        audio = Node.Get<AudioSource>();
        if (audioDelay <= 0)
        {
            audio.PlayEffect();
        }
    }

    public void DestroyInstance()
    {
        if (!isEnding)
        {
            isEnding = true;
            onDestroy?.Invoke(this);
            Node.Destroy();
        }
    }

    /// <summary>For an owner that goes first, so that the effect does not call back into it.</summary>
    public void ResetCallback() => onDestroy = null;

    protected override void OnFrame()
    {
        if (isDone)
        {
            DestroyInstance();
        }

        // The delay runs with sounds off too, or an effect that ends with its sound would stay for ever.
        if (audio is not null && audioDelay > 0)
        {
            audioDelay -= Time.Delta;
            if (audioDelay <= 0)
            {
                audio.PlayEffect();
            }
        }
    }

    private void StartParticles()
    {
        if (particles is null)
        {
            Log.Error("Fx.Init - type is onParticlesDone, but the particle system is missing!");
        }
        else if (!particles.PlaysByItself)
        {
            particles.Play();
        }
    }

    private void StartAnimation()
    {
        if (animation is null)
        {
            Log.Error("Fx.Init - type is onAnimationDone, but animation is null!");
        }
        else if (animation.DefaultClip is null)
        {
            Log.Error("Fx.Init - type is onAnimationDone, but animation clip is not set!");
        }
        else if (!animation.PlaysByItself)
        {
            animation.Play();
        }
    }
}
