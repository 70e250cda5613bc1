namespace WarmPaws.Rules.Patients;

/// <summary>What the clipboard, the report and the animation read from the catalogue.</summary>
public sealed partial class Diseases
{
    // The order in which the acted-out symptoms are tested; the first one present decides.
    private static readonly (Symptom symptom, float health)[] healthValues =
    [
        (Symptom.animation_itch, 0.1f),
        (Symptom.animation_hurt, 0.2f),
        (Symptom.animation_cough, 0.3f),
        (Symptom.animation_abdominal, 0.4f),
        (Symptom.animation_circulatory, 0.5f),
        (Symptom.animation_flu, 0.6f),
        (Symptom.animation_breathlessness, 0.7f),
        (Symptom.animation_poison, 0.8f),
    ];

    /// <summary>Whether the diagnosis is known. An examination in progress counts as one phase further.</summary>
    public static bool DiagnosisFound(DiseaseID _id, int _phase)
    {
        if (MinigameManager.activeGame is { } game && game.therapy == TherapyID.examination)
        {
            _phase++;
        }

        if (GetDisease(_id) is not { } disease)
        {
            Log.Error($"Diseases.DiagnosisFound() - not defined: {_id}");
            return false;
        }

        return disease.diagnosisType switch
        {
            DiagnosisType.preventive => false,
            DiagnosisType.diagnosisAfterFirstTherapy => _phase > 0,
            DiagnosisType.diagnosisAfterTherapy2 => _phase > 1,
            DiagnosisType.diagnosisAfterTherapy3 => _phase > 2,
            DiagnosisType.diagnosisAfterTherapy4 => _phase > 3,
            DiagnosisType.diagnosisAfterTherapy5 => _phase > 4,
            _ => false,
        };
    }

    /// <summary>
    /// The clipboard's line: the visit, the diagnosis or a suspicion. "UNKNOWN" for an unknown disease.
    /// </summary>
    public static string GetDiagnosisString(DiseaseID _id, int _phase) =>
        GetDisease(_id) is { } disease ? DiagnosisLine(disease, _phase) : "UNKNOWN";

    /// <summary>The symbols of the special steps among the phases before that one, in step order.</summary>
    public static List<Sprite> GetCompletedSpecialIcons(DiseaseID _id, int _phase)
    {
        var icons = new List<Sprite>();
        if (GetDisease(_id) is not { } disease)
        {
            Log.Error($"Diseases.GetTherapy() - not defined: {_id}");
            return icons;
        }

        for (var k = 0; k < _phase && k < disease.therapies.Length; k++)
        {
            if (GetTherapyRecord(disease.therapies[k]) is { isSpecial: true, symbol: { } symbol })
            {
                icons.Add(symbol);
            }
        }

        return icons;
    }

    /// <summary>The animation value "health" with which a patient acts out these symptoms.</summary>
    public static float GetHealthValue(IReadOnlyList<Symptom>? _symptoms)
    {
        if (_symptoms is null)
        {
            return 0;
        }

        foreach (var (symptom, health) in healthValues)
        {
            for (var i = 0; i < _symptoms.Count; i++)
            {
                if (_symptoms[i] == symptom)
                {
                    return health;
                }
            }
        }

        return 0;
    }

    private static string DiagnosisLine(DiseaseInfo _disease, int _phase)
    {
        var template = _disease.diagnosisType == DiagnosisType.preventive ? "DIAGNOSIS_PREVENTIVE"
            : DiagnosisFound(_disease.id, _phase) ? "DIAGNOSIS_DIAGNOSIS"
            : "DIAGNOSIS_SUSPICION";
        return LocaManager.GetString(template).Replace("%DIAGNOSIS%", LocaManager.GetString(_disease.locaID));
    }
}
