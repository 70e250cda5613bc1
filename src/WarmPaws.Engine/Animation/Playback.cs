namespace WarmPaws.Engine.Animation;

/// <summary>The speed and the time of one clip in one <see cref="ClipPlayer"/>.</summary>
public sealed class Playback
{
    internal Playback(Clip clip)
    {
        Clip = clip;
    }

    public Clip Clip { get; }

    /// <summary>0 holds the clip, which still counts as playing. Below 0 it runs back to its start.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>From 0 to 1. It stays where the clip ended.</summary>
    public float NormalizedTime
    {
        get;
        set
        {
            field = Scalar.Clamp01(value);
            HasMoved = true;
        }
    }

    /// <summary>In seconds.</summary>
    public float Time
    {
        get => NormalizedTime * Length;
        set => NormalizedTime = Scalar.Share(0, Length, value);
    }

    public float Length => Clip.Length;

    /// <summary>Its time was set since its pose was last applied.</summary>
    internal bool HasMoved { get; set; }
}
