/*
 * Decoration whose duration factors are 1 unless set at creation, with no equipment.
 */
namespace WarmPaws.Rules.World;

public class Furniture : DecoObject
{
    public float durationFactorClean { get; init; } = 1;

    public float durationFactorMedication { get; init; } = 1;

    public IReadOnlyList<RoomEquipment?> equipments => [];
}
