namespace WarmPaws.Rules.Core;

/// <summary>A supply, medicine or instrument, and how many of it the player owns.</summary>
public sealed record Item
{
    /// <summary>Empty for one that the store does not sell.</summary>
    public string storeID { get; init; } = string.Empty;

    public ItemType type { get; init; }

    public ItemVariation variation { get; init; }

    /// <summary>The species that it suits, beside the classes in <see cref="animalFamilies"/>.</summary>
    public AnimalType[] animalTypes { get; init; } = [];

    public AnimalClass[] animalFamilies { get; init; } = [];

    public Sprite? icon { get; init; }

    /// <summary>What a box's equipment shows when it is filled with this.</summary>
    public Template? contentPrefab { get; init; }

    public Template? particlePrefab { get; init; }

    /// <summary>The food quality of one feeding, or the care value of a treat.</summary>
    public float quality { get; init; }

    public int xpBonus { get; init; }

    /// <summary>Using it spends one. Other items never run out.</summary>
    public bool consumable { get; init; }

    /// <summary>The basic variation of its type, used when no special one fits.</summary>
    public bool standard { get; init; }

    public int countStart { get; init; } = 1;

    public int count { get; private set; }

    public bool isUsedUp => consumable && count <= 0;

    public bool IsForAnimal(AnimalType _type, AnimalClass _class) =>
        animalFamilies.Contains(_class)
        || animalFamilies.Contains(AnimalClass.all)
        || animalTypes.Contains(_type)
        || animalTypes.Contains(AnimalType.all);

    public void Add(int _count)
    {
        count += _count;
        Inventory.UpdateSlots();
    }

    /// <summary>False, and nothing spent, when there are too few.</summary>
    public bool Consume(int _count)
    {
        if (!consumable)
        {
            return true;
        }

        if (count < _count)
        {
            return false;
        }

        Add(-_count);
        return true;
    }

    public void Empty() => count = 0;

    public void InitNewGame() => count = countStart;
}
