namespace WarmPaws.Rules.Patients;

/// <summary>The record of the loot boxes in the save game.</summary>
public sealed class LootSpawnerSavedata
{
    /// <summary>Seconds until the next try. A new game tries at once.</summary>
    public float counter;

    /// <summary>The boxes waiting to be collected, in the order of the box objects.</summary>
    public List<LootData> currentLoot = [];
}

/// <summary>One box waiting to be collected, and what it holds.</summary>
public sealed class LootData
{
    public int spawnPointIndex;
    public int lootBoxIndex;
    public FlyingObjectType contentType;
    public ItemVariation item;
    public int count;
}
