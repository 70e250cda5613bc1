namespace WarmPaws.Rules.Patients;

/// <summary>A species that comes to the hospital: its looks, its needs and the diseases it can have.</summary>
public sealed record AnimalTypeInfo
{
    public string locaID { get; init; } = string.Empty;

    /// <summary>Empty when the store does not sell it.</summary>
    public string storeID { get; init; } = string.Empty;

    public Sprite? icon { get; init; }

    /// <summary>Comes without a purchase.</summary>
    public bool free { get; init; }

    public AnimalType type { get; init; }

    public AnimalClass family { get; init; }

    /// <summary>In months: at least the lower, below the upper.</summary>
    public int ageMin { get; init; }

    public int ageMax { get; init; }

    public float treatmillSpeed { get; init; } = 1;

    public PulseInfo pulse { get; init; } = new();

    public float maxXRaySensorDown { get; init; } = 0.5f;

    public AnimalNeedsFactors factorsFood { get; init; } = new();

    public AnimalNeedsFactors factorsWater { get; init; } = new();

    public AnimalNeedsFactors factorsClean { get; init; } = new();

    /// <summary>May use the box's flap to the outdoor area.</summary>
    public bool allowedOutside { get; init; } = true;

    public DiseaseID[] diseases { get; init; } = [];

    public AnimalVariationInfo[] variations { get; init; } = [];

    public DiseaseMaterial[] diseaseMaterials { get; init; } = [];

    /// <summary>Free or bought. Only an available species arrives of its own accord.</summary>
    public bool available { get; set; }
}

/// <summary>One look of a species.</summary>
public sealed record AnimalVariationInfo
{
    public bool female { get; init; }

    /// <summary>The animal, carrying its <see cref="AnimalData"/>.</summary>
    public Template? prefab { get; init; }

    public Texture? texture { get; init; }

    public Texture? normalMap { get; init; }

    public string locaID { get; init; } = string.Empty;
}

/// <summary>The heartbeat that the cardiogram shows.</summary>
public sealed record PulseInfo
{
    public int low { get; init; }

    public int high { get; init; }

    public int heartFailure { get; init; }
}

/// <summary>One arrival of the opening sequence.</summary>
public sealed record AnimalSpawnSet
{
    public AnimalType type { get; init; }

    public DiseaseID disease { get; init; }

    public int variation { get; init; }
}

/// <summary>An arrival waiting for its portrait.</summary>
public sealed record WaitingAnimalData(AnimalData animal, AnimalSaveData savedata, bool fresh);
