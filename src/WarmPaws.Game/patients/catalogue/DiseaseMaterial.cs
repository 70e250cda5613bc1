namespace WarmPaws.Rules.Patients;

/// <summary>How a species' skin looks with one symptom. The symptom none marks the healthy skin.</summary>
public sealed record DiseaseMaterial
{
    public Symptom symptom { get; init; }

    public Material? matLQ { get; init; }

    public Material? matHQ { get; init; }
}

/// <summary>A skin that is in use, shared by every patient of the same look and symptom.</summary>
public sealed class DiseaseMaterialInstance
{
    public int count;

    public required Material material { get; init; }

    public required DiseaseMaterial diseaseMaterial { get; init; }

    public Texture? texMain { get; init; }

    public Texture? bumpMain { get; init; }
}
