namespace WarmPaws.Rules.Patients;

/// <summary>A place on the body that the examination finds, and the instrument that finds it.</summary>
public sealed record ExaminationPosition
{
    public AnimalObjectPosition position { get; init; }

    public ItemType item { get; init; }

    /// <summary>Shown where the finding was made.</summary>
    public Template? successPrefab { get; init; }
}
