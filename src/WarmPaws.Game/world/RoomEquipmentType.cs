namespace WarmPaws.Rules.World;

/// <summary>What a piece of room equipment holds.</summary>
public enum RoomEquipmentType
{
    undef,
    food,
    water,
    clean,
}
