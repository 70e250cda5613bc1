namespace WarmPaws.Rules.Patients;

/// <summary>A symptom of a disease and the phases in which it shows. A bound of -1 leaves that end open.</summary>
public sealed record SymptomInfo
{
    public string editorID { get; init; } = string.Empty;

    public Symptom symptom { get; init; }

    public int phaseFirst { get; init; } = -1;

    public int phaseLast { get; init; } = -1;

    public bool IsActive(int _phase)
    {
        if (phaseFirst >= 0 && _phase < phaseFirst)
        {
            return false;
        }

        return phaseLast < 0 || _phase <= phaseLast;
    }
}
