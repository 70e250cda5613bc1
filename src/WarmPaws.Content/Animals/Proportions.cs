namespace WarmPaws.Content.Animals;

/// <summary>A joint, and how thick the body is around it.</summary>
public readonly record struct Knot(float X, float Y, float Z, float Radius)
{
    public Vector3 At => new(X, Y, Z);
}

/// <summary>
/// Where a species has its joints as it stands on y = 0 and faces +z. Of a pair, the right one (+x) is given. Both the
/// skeleton and the plain parts of the body follow from this.
/// </summary>
public sealed record Proportions
{
    public required Knot Hips { get; init; }

    public required Knot Chest { get; init; }

    /// <summary>Where the neck leaves the chest.</summary>
    public required Knot Neck { get; init; }

    /// <summary>Where the neck ends and the head turns.</summary>
    public required Knot Nape { get; init; }

    /// <summary>The jaw's hinge.</summary>
    public required Vector3 Jaw { get; init; }

    /// <summary>Its root, and where it folds. A pricked ear turns as a whole, and gives its end last.</summary>
    public required Knot[] Ear { get; init; }

    /// <summary>Shoulder, wrist and paw.</summary>
    public required Knot[] Foreleg { get; init; }

    /// <summary>Thigh, hock and paw.</summary>
    public required Knot[] HindLeg { get; init; }

    /// <summary>Its three joints and its end.</summary>
    public required Knot[] Tail { get; init; }

    /// <summary>Its legs fold under it, hooves back, as it lies down, where a paw would reach out in front.</summary>
    public bool Kneels { get; init; }

    public Knot Belly => new(0, (Hips.Y + Chest.Y) / 2, (Hips.Z + Chest.Z) / 2, (Hips.Radius + Chest.Radius) / 2);
}
