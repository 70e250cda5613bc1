/*
 * Holds the state of one animal as plain fields. The food, water and cleanliness values start at
 * 0.5, so a new animal begins halfway.
 */
namespace WarmPaws.Rules.Patients;

public sealed class AnimalSaveData
{
    public int id;
    public AnimalType type;
    public AnimalClass family;
    public int variationID;
    public string? name;
    public int age;
    public DiseaseID disease;
    public int diseasePhase;
    public bool healed;
    public float statusWait;
    public float statusFood = 0.5f;
    public float statusWater = 0.5f;
    public float statusClean = 0.5f;
    public int foodCount;
    public float foodQualitySum;
    public int treatCount;
    public int strokeCount;
    public bool fresh;
    /// <summary>
    /// Starts at -1, which keeps a new record distinct from one with box 0.
    /// </summary>
    public int box = -1;
}
