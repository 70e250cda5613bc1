namespace WarmPaws.Rules.Patients;

/// <summary>How many animals have come, which species were bought, and the time towards the next one.</summary>
public sealed class AnimalFactorySaveData
{
    public const int typeCount = (int)AnimalType.COUNT;

    public int lastMaleName = -1;
    public int lastFemaleName = -1;

    /// <summary>Per species; the entry of <see cref="AnimalType.all"/> holds the total.</summary>
    public int[] animalTypeCount = new int[typeCount];
    public List<string> purchased = [];
    public float timeNextCheck;
    public float timeNextAnimal;

    /// <summary>An older record may count fewer species.</summary>
    public void Extend()
    {
        if (animalTypeCount.Length < typeCount)
        {
            Array.Resize(ref animalTypeCount, typeCount);
        }
    }
}
