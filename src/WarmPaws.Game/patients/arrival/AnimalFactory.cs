using Timer = WarmPaws.Rules.Core.Timer;

namespace WarmPaws.Rules.Patients;

/// <summary>
/// Brings the patients: it decides when the next one arrives and what it is, has its portrait taken and places it in
/// a reception. It also brings back the patients of the save game, and sells species in the store.
/// </summary>
public sealed partial class AnimalFactory : IGlobal, IStoreConnectible
{
    private const int nameSearchLimit = 9999;
    private const string femaleNames = "NAME_FEMALE_";
    private const string maleNames = "NAME_MALE_";

    private static AnimalTypeInfo?[] typeTable = new AnimalTypeInfo?[(int)AnimalType.COUNT];

    private readonly List<WaitingAnimalData> waiting = [];
    private AnimalFactorySaveData savedata = new();

    public AnimalFactory()
    {
        id = GlobalID.animalFactory;
    }

    public static AnimalFactory instance { get; private set; } = null!;

    /// <summary>Indexed by <see cref="AnimalType"/>; null where no species exists.</summary>
    public static IReadOnlyList<AnimalTypeInfo?> animalInfos => typeTable;

    public IReadOnlyList<AnimalTypeInfo> animalTypeInfos { get; init; } = [];

    /// <summary>The opening sequence: the first patients of a new game, in order.</summary>
    public IReadOnlyList<AnimalSpawnSet> firstAnimals { get; init; } = [];

    public AnimalType firstAnimalEditor { get; init; }

    public bool limitInEditorTo1 { get; init; }

    /// <summary>In the editor, each new patient's portrait also takes a test postcard in every postcard set.</summary>
    public bool postcardTest { get; init; }

    public int numMaleNames { get; private set; }

    public int numFemaleNames { get; private set; }

    /// <summary>Arrivals still waiting for their portrait.</summary>
    public IReadOnlyList<WaitingAnimalData> waitingAnimals => waiting;

    public static AnimalTypeInfo? GetTypeInfo(AnimalType _type) =>
        _type >= 0 && _type < AnimalType.COUNT ? typeTable[(int)_type] : null;

    public override void Init()
    {
        numFemaleNames = CountNames(femaleNames);
        numMaleNames = CountNames(maleNames);
        foreach (var info in animalTypeInfos)
        {
            info.factorsFood.SetGlobals(Balancing.animalFoodFactors);
            info.factorsWater.SetGlobals(Balancing.animalWaterFactors);
            info.factorsClean.SetGlobals(Balancing.animalCleanFactors);
        }
    }

    public override void SetSaveData(string _data, int _version)
    {
        ReadRecord<AnimalFactorySaveData>(_data, Apply);
        UpdateAvailability();
    }

    public override string GetSaveData() => WriteRecord(Collect);

    public override void InitSaveGame() => savedata = new AnimalFactorySaveData();

    public static int GetTotalAnimalCount(AnimalType _type)
    {
        var counts = instance.savedata.animalTypeCount;
        var index = (int)_type;
        return index >= 0 && index < counts.Length ? counts[index] : 0;
    }

    protected override void OnCreate()
    {
        instance = this;
        Game.AddStoreConnectible(this);
        typeTable = EnumTable.Fill(nameof(AnimalFactory), animalTypeInfos, info => info.type);
        if (Game.editorMode)
        {
            ReportMissingDiseases();
        }
    }

    protected override void OnFrame()
    {
        if (!Timer.timeStopped)
        {
            CountTowardsArrival(Time.Delta);
        }
    }

    private static int CountNames(string _prefix)
    {
        var n = 1;
        while (n < nameSearchLimit && LocaManager.Exists($"{_prefix}{n}"))
        {
            n++;
        }

        return n - 1;
    }

    private void Apply(AnimalFactorySaveData _record)
    {
        _record.Extend();
        savedata = _record;
    }

    private AnimalFactorySaveData Collect()
    {
        savedata.purchased = [];
        foreach (var info in typeTable)
        {
            if (info is { available: true } && info.storeID.Length > 0)
            {
                savedata.purchased.Add(info.storeID);
            }
        }

        return savedata;
    }

    private void UpdateAvailability()
    {
        foreach (var info in animalTypeInfos)
        {
            info.available = info.free || (info.storeID.Length > 0 && savedata.purchased.Contains(info.storeID));
        }
    }

    private void ReportMissingDiseases()
    {
        foreach (var info in animalTypeInfos)
        {
            foreach (var disease in info.diseases)
            {
                if (Diseases.GetDisease(disease) is null)
                {
                    Log.Error($"AnimalFactory - disease {disease} in animal {info.type} not found!");
                }
            }
        }
    }
}
