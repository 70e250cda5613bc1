namespace WarmPaws.Rules.Patients;

/// <summary>A patient's lasting state, saved inside the record of the room it stands in.</summary>
public sealed class AnimalSaveData
{
    /// <summary>The number of animals that had arrived before it: 0, 1, 2, …</summary>
    public int id;
    public AnimalType type;
    public AnimalClass family;
    public int variationID;
    public string? name;

    /// <summary>In months.</summary>
    public int age;
    public DiseaseID disease;

    /// <summary>The index of its current step in the disease's course.</summary>
    public int diseasePhase;
    public bool healed;

    /// <summary>Seconds of waiting left.</summary>
    public float statusWait;
    public float statusFood = 0.5f;
    public float statusWater = 0.5f;
    public float statusClean = 0.5f;
    public int foodCount;
    public float foodQualitySum;
    public int treatCount;
    public int strokeCount;

    /// <summary>Arrived and not yet placed in a room.</summary>
    public bool fresh;

    /// <summary>The container id of its box, or -1.</summary>
    public int box = -1;

    public float foodQuality => foodCount <= 0 ? 0 : foodQualitySum / foodCount;
}
