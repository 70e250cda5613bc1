namespace WarmPaws.Rules.World;

/// <summary>The record of every house, in the save slot of the facility.</summary>
public sealed class FacilitySaveData
{
    /// <summary>Indexed by house id; an id that no house uses holds nil.</summary>
    public HouseSavedata?[] houseSaveData = [];

    // Kept for older records, and read by nothing.
    public int numBoxesUpgraded;
    public int numBoxUpgrades;
    public int numRoomsPurchased;
}

public sealed class HouseSavedata
{
    public int houseID = -1;
    public DecoContainerSavedata[] decos = [];
}

public sealed class DecoContainerSavedata
{
    public int id { get; set; } = -1;

    public int level { get; set; } = -1;

    public int decoVariation { get; set; } = -1;

    public bool unlocked { get; set; }

    public RoomEquipmentSaveData[] items { get; set; } = [];

    /// <summary>Absent when the room is empty or its patient has been discharged.</summary>
    public AnimalSaveData? animal { get; set; }
}

public sealed class RoomEquipmentSaveData
{
    public RoomEquipmentType type { get; set; }

    public ItemVariation item { get; set; } = ItemVariation.none;

    public float charge { get; set; }

    public RoomEquipmentSaveData Copy() => new() { type = type, item = item, charge = charge };
}
