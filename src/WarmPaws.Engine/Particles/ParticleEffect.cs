using WarmPaws.Engine.Graphics;

namespace WarmPaws.Engine.Particles;

/// <summary>So many particles at once, that many seconds into each round of an effect.</summary>
public readonly record struct Burst(int Count, float At = 0);

/// <summary>
/// What a <see cref="ParticleSystem"/> emits, in metres, seconds and degrees. Lengths follow the node's scale. Any
/// number of systems can share one effect.
/// </summary>
public sealed record ParticleEffect
{
    /// <summary>Its texture is the picture of one particle.</summary>
    public Material Material { get; init; } = new() { Blend = Blend.Transparent, Unlit = true };

    /// <summary>How long one round of emitting lasts.</summary>
    public float Duration
    {
        get;
        init
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
        }
    } = 1;

    public bool Loops { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    public IReadOnlyList<Burst> Bursts { get; init; } = [];

    /// <summary>No particle is born while this many live.</summary>
    public int Capacity { get; init; } = 256;

    public EmitterShape Shape { get; init; } = EmitterShape.Sphere();

    /// <summary>Living particles are carried along with the node, instead of staying behind in the world.</summary>
    public bool FollowsNode { get; init; }

    public Spread Lifetime { get; init; } = 1;

    public Spread Speed { get; init; } = 1;

    /// <summary>Acceleration down the world. A negative one makes particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly particles lose speed: at 1 they keep about a third of it after a second.</summary>
    public float Drag { get; init; }

    public Spread Size { get; init; } = 0.1f;

    public Spread Roll { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Each particle takes one of these colours.</summary>
    public IReadOnlyList<Color> Palette { get; init; } = [Color.White];

    /// <summary>Multiplies the size as a life goes from 0 to 1. Animation keys fit here.</summary>
    public Func<float, float> SizeOverLife { get; init; } = _ => 1;

    /// <summary>Multiplies the colour as a life goes from 0 to 1.</summary>
    public Func<float, Color> ColorOverLife { get; init; } = _ => Color.White;
}
