using System.Globalization;

namespace WarmPaws.Rules.Patients;

/// <summary>
/// The hired helpers and their page. A food, water or cleaning helper refills that supply in every box for a number of
/// refills; the private helper looks after one patient, whose box it fills for free and whose steps it does itself.
/// </summary>
public sealed partial class Helpers : Switchable
{
    private HelperEntry?[] entryTable = new HelperEntry?[(int)HelperType.COUNT];
    private readonly List<HelperBoxEntry> helperBoxEntries = [];

    /// <summary>
    /// Raised with the type and whether it is hired now. The room's action bar reads every helper again.
    /// </summary>
    public static readonly Signal<HelperType, bool> OnStatusChange = new();

    public static Helpers instance { get; private set; } = null!;

    public HelpersSaveData savedata { get; private set; } = new();

    public IReadOnlyList<HelperEntry?> entries => entryTable;

    public bool initialized { get; private set; }

    public AnimalData? selectedAnimal { get; private set; }

    public static int helperAnimalID => instance?.savedata.helperAnimal ?? -1;

    public static bool IsHelperActive(HelperType _type) => _type switch
    {
        HelperType.food or HelperType.water or HelperType.clean => LeftActions(_type) > 0,
        HelperType.box => helperAnimalID >= 0,
        _ => false,
    };

    public static bool IsHelperActiveOnAnimalAction(HelperType _type, AnimalData? _animal)
    {
        if (IsPrivateHelpersAnimal(_animal?.id ?? -1))
        {
            return true;
        }

        return _type != HelperType.box && IsHelperActive(_type);
    }

    /// <summary>
    /// Asked when a box's supply runs out, with the box's patient or -1. True means the helper refills it.
    /// </summary>
    public static bool GetHelperAction(HelperType _type, int _animal)
    {
        if (IsPrivateHelpersAnimal(_animal))
        {
            return true;
        }

        if (_type is not (HelperType.food or HelperType.water or HelperType.clean) || instance is null)
        {
            return false;
        }

        var left = instance.savedata.leftActions;
        if (left[(int)_type] <= 0)
        {
            left[(int)_type] = 0;
            return false;
        }

        left[(int)_type]--;
        if (instance.uiActive)
        {
            instance.UpdateEntry(_type);
        }

        if (left[(int)_type] == 0)
        {
            OnStatusChange.Raise(_type, false);
        }

        return true;
    }

    public static void OnAnimalDischarged(int _id)
    {
        if (instance is null || !IsPrivateHelpersAnimal(_id))
        {
            return;
        }

        instance.savedata.helperAnimal = -1;
        if (instance.uiActive)
        {
            instance.UpdateEntry(HelperType.box);
        }

        OnStatusChange.Raise(HelperType.box, false);
    }

    /// <summary>The line that names a patient, its kind and what ails it.</summary>
    public static string BoxInfo(AnimalData _animal) => LocaManager.GetString("HELPER_BOX_INFO")
        .Replace("%NAME%", _animal.animalName)
        .Replace("%TYPE%", LocaManager.GetString(AnimalFactory.GetTypeInfo(_animal.type)?.locaID ?? string.Empty))
        .Replace("%DIAGNOSIS%", LocaManager.GetString(Diseases.GetDisease(_animal.disease)?.locaID ?? string.Empty));

    public override void Init()
    {
        entryTable = EnumTable.Fill<HelperType, HelperEntry>(
            nameof(Helpers),
            Node.GetAllBelow<HelperEntry>(includeInactive: true),
            entry => entry.type);
        entryTable[(int)HelperType.food]?.SetValue(Balancing.diamondsHelperFood, CurrencyType.diamonds);
        entryTable[(int)HelperType.water]?.SetValue(Balancing.diamondsHelperWater, CurrencyType.diamonds);
        entryTable[(int)HelperType.clean]?.SetValue(Balancing.diamondsHelperClean, CurrencyType.diamonds);
        entryTable[(int)HelperType.box]?.SetValue(Balancing.diamondsHelperAnimal, CurrencyType.diamonds);
        initialized = true;
        base.Init();
    }

    public override void InitSaveGame()
    {
        savedata = new HelpersSaveData();
        selectedAnimal = null;
        UpdateAllEntries();
    }

    public override void SetSaveData(string _data, int _version) => ReadRecord<HelpersSaveData>(_data, Apply);

    public override string GetSaveData() => WriteRecord(() => savedata);

    protected override void OnCreate() => instance = this;

    private static int LeftActions(HelperType _type) => instance?.savedata.leftActions[(int)_type] ?? 0;

    // An empty box (-1) is never the private helper's.
    private static bool IsPrivateHelpersAnimal(int _animal) => _animal >= 0 && _animal == helperAnimalID;

    private static string Count(int _value) => _value.ToString(CultureInfo.InvariantCulture);

    // Older records kept four refill counts.
    private void Apply(HelpersSaveData _record)
    {
        if (_record.leftActions.Length < (int)HelperType.COUNT)
        {
            var widened = new int[(int)HelperType.COUNT];
            Array.Copy(_record.leftActions, widened, _record.leftActions.Length);
            _record.leftActions = widened;
        }

        savedata = _record;
        selectedAnimal = null;
    }
}
