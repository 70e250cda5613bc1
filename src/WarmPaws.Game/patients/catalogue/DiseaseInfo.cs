namespace WarmPaws.Rules.Patients;

/// <summary>What can be wrong with a patient: its course, what it shows, and who may catch it.</summary>
public sealed record DiseaseInfo
{
    public string editorID { get; init; } = string.Empty;

    public DiseaseID id { get; init; }

    /// <summary>Never drawn for a new patient.</summary>
    public bool disabled { get; init; }

    public string locaID { get; init; } = string.Empty;

    /// <summary>Unlocked when the patient's report is reached.</summary>
    public string lexiconID { get; init; } = string.Empty;

    public bool male { get; init; } = true;

    public bool female { get; init; } = true;

    /// <summary>The weight in the draw of a new patient's disease.</summary>
    public int randFactor { get; init; } = 10;

    public ExaminationPosition[] positions { get; init; } = [];

    /// <summary>The course: entry k is the step of phase k.</summary>
    public TherapyID[] therapies { get; init; } = [];

    public DiagnosisType diagnosisType { get; init; }

    public SymptomInfo[] symptoms { get; init; } = [];

    /// <summary>Some step is a wait in the box. Worked out when the catalogue is built.</summary>
    public bool inpatient { get; private set; }

    public bool HasSymptom(Symptom _symptom, int _phase)
    {
        if (_phase >= therapies.Length)
        {
            return false;
        }

        foreach (var info in symptoms)
        {
            if (info.symptom == _symptom)
            {
                return info.IsActive(_phase);
            }
        }

        return false;
    }

    public ItemType GetItemForPosition(AnimalObjectPosition _pos) => FindPosition(_pos)?.item ?? ItemType.none;

    public Template? GetExaminationSuccessPrefab(AnimalObjectPosition _pos) => FindPosition(_pos)?.successPrefab;

    /// <summary>Whether the examination looks at that body part.</summary>
    public bool Examines(AnimalObjectPosition _pos) => FindPosition(_pos) is not null;

    public string GetEditorName() => $"{id}({editorID})";

    public void MarkInpatient() => inpatient = true;

    private ExaminationPosition? FindPosition(AnimalObjectPosition _pos)
    {
        foreach (var entry in positions)
        {
            if (entry.position == _pos)
            {
                return entry;
            }
        }

        return null;
    }
}
