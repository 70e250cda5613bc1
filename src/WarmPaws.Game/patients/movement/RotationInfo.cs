namespace WarmPaws.Rules.Patients;

/// <summary>How fast a patient turns, and how far it leans into a turn.</summary>
public sealed record RotationInfo
{
    /// <summary>Degrees a second.</summary>
    public float rotateSpeed { get; init; } = 180;

    /// <summary>How fast the lean grows while turning, a second.</summary>
    public float directionSpeedIn { get; init; } = 3;

    /// <summary>How fast the lean fades after a turn, a second.</summary>
    public float directionSpeedOut { get; init; } = 2;

    public float directionMax { get; init; } = 1;
}
