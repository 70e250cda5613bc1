namespace WarmPaws.Rules.Patients;

/// <summary>
/// The catalogue of therapies and diseases. It saves nothing; its tables are built once, when it is created, and are
/// read through the static functions. Every failure is logged and answered with a neutral value.
/// </summary>
public sealed partial class Diseases : IGlobal
{
    private static Therapy?[] therapyTable = new Therapy?[(int)TherapyID.COUNT];
    private static DiseaseInfo?[] diseaseTable = new DiseaseInfo?[(int)DiseaseID.COUNT];

    public Diseases()
    {
        id = GlobalID.diseases;
    }

    /// <summary>Indexed by <see cref="TherapyID"/>; null where no record exists.</summary>
    public static IReadOnlyList<Therapy?> therapies => therapyTable;

    /// <summary>Indexed by <see cref="DiseaseID"/>; null where no record exists.</summary>
    public static IReadOnlyList<DiseaseInfo?> diseases => diseaseTable;

    /// <summary>In the editor a wait then lasts one second.</summary>
    public static bool skipWaitInEditor { get; private set; }

    public IReadOnlyList<Therapy> therapyList { get; init; } = [];

    public IReadOnlyList<DiseaseInfo> diseaseList { get; init; } = [];

    public bool skipWaitInEditorSetting { get; init; }

    public override void Init()
    {
    }

    public static DiseaseInfo? GetDisease(DiseaseID _id) => IsInTable(_id) ? diseaseTable[(int)_id] : null;

    public static Therapy? GetTherapyRecord(TherapyID _id) =>
        _id >= 0 && _id < TherapyID.COUNT ? therapyTable[(int)_id] : null;

    /// <summary>The step of that phase; null past the end of the course.</summary>
    public static Therapy? GetTherapy(DiseaseID _id, int _phase)
    {
        if (GetDisease(_id) is not { } disease)
        {
            Log.Error($"Diseases.GetTherapy() - not defined: {_id}");
            return null;
        }

        if (_phase < 0 || _phase >= disease.therapies.Length)
        {
            return null;
        }

        var step = disease.therapies[_phase];
        if (GetTherapyRecord(step) is not { } therapy)
        {
            Log.Error($"Diseases.GetTherapy() - therapy not defined: {step}");
            return null;
        }

        return therapy;
    }

    public static int GetNumPhases(DiseaseID _id)
    {
        if (GetDisease(_id) is not { } disease)
        {
            Log.Error($"Diseases.GetTherapy() - not defined: {_id}");
            return -1;
        }

        return disease.therapies.Length;
    }

    public static List<Symptom> GetSymptoms(DiseaseID _id, int _phase)
    {
        var result = new List<Symptom>();
        if (GetDisease(_id) is not { } disease)
        {
            Log.Error($"Diseases.GetSymtoms() - cound not find disease: {_id}");
            return result;
        }

        foreach (var info in disease.symptoms)
        {
            if (info.IsActive(_phase))
            {
                result.Add(info.symptom);
            }
        }

        return result;
    }

    public static TherapyType GetType(TherapyID _id) => GetTherapyRecord(_id)?.type ?? TherapyType.undef;

    public static bool Exists(TherapyID _id) => GetTherapyRecord(_id) is not null;

    protected override void OnCreate()
    {
        skipWaitInEditor = skipWaitInEditorSetting;
        therapyTable = FillTable<TherapyID, Therapy>(therapyList, therapy => therapy.id);
        diseaseTable = FillTable<DiseaseID, DiseaseInfo>(diseaseList, disease => disease.id);
        MarkInpatients();
    }

    private static bool IsInTable(DiseaseID _id) => _id >= 0 && _id < DiseaseID.COUNT;

    private static TRecord?[] FillTable<TKey, TRecord>(IReadOnlyList<TRecord> _records, Func<TRecord, TKey> _keyOf)
        where TKey : struct, Enum
        where TRecord : class
    {
        var inRange = new List<TRecord>();
        var count = Convert.ToInt32(Enum.Parse<TKey>("COUNT"));
        foreach (var record in _records)
        {
            var key = Convert.ToInt32(_keyOf(record));
            if (key < 0 || key >= count)
            {
                Log.Error($"Diseases: {typeof(TKey).Name} {_keyOf(record)} lies outside its table");
                continue;
            }

            inRange.Add(record);
        }

        return EnumTable.Fill(nameof(Diseases), inRange, _keyOf);
    }

    // A rejected duplicate still counts here, so that its own waits mark the disease that holds the table's slot.
    private void MarkInpatients()
    {
        foreach (var record in diseaseList)
        {
            foreach (var step in record.therapies)
            {
                MarkIfWait(record, step);
            }
        }
    }

    private static void MarkIfWait(DiseaseInfo _record, TherapyID _step)
    {
        if (GetTherapyRecord(_step) is not { } therapy)
        {
            Log.Error($"disease {_record.GetEditorName()} uses undefined therapy {_step}");
            return;
        }

        if (therapy.type != TherapyType.wait)
        {
            return;
        }

        _record.MarkInpatient();
        GetDisease(_record.id)?.MarkInpatient();
    }
}
