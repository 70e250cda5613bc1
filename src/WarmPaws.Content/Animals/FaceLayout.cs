namespace WarmPaws.Content.Animals;

/// <summary>Where the features lie, as x and y in a view from the front. Their depth comes from the sculpt.</summary>
public sealed record FaceLayout
{
    /// <summary>The middle of the right eye.</summary>
    public required Vector2 Eye { get; init; }

    /// <summary>Half the eye's width. The brows and the blush follow from it.</summary>
    public required float EyeRadius { get; init; }

    /// <summary>The eye's height over its width.</summary>
    public float EyeTallness { get; init; } = 1.13f;

    /// <summary>In degrees. It lifts the outer corners into an almond shape, or lets them droop if negative.</summary>
    public float EyeTilt { get; init; }

    /// <summary>The pupil's width over its height. A narrower one shows more of the iris.</summary>
    public float PupilWidth { get; init; } = 1;

    /// <summary>From the eye to its brow, in eye radii.</summary>
    public Vector2 Brow { get; init; } = new(-0.1f, 1.6f);

    /// <summary>From the eye to its blush, in eye radii.</summary>
    public Vector2 Cheek { get; init; } = new(1.1f, -1.25f);

    public NoseKind Nose { get; init; }

    public required float NoseHeight { get; init; }

    /// <summary>Half the nose's width.</summary>
    public required float NoseRadius { get; init; }

    public MouthKind Mouth { get; init; }

    /// <summary>Where the upper lips meet.</summary>
    public required float MouthHeight { get; init; }

    /// <summary>Half the smile's width.</summary>
    public required float MouthRadius { get; init; }

    /// <summary>0 for an animal that shows none.</summary>
    public float WhiskerLength { get; init; }
}
