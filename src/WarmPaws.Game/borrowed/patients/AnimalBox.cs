/*
 * A room that refuses all consumption and reports a charge of 0.
 */
namespace WarmPaws.Rules.World;

public class AnimalBox : Room
{
    public bool Consume(RoomEquipmentType _type, float _value) => false;

    public float GetCharge(RoomEquipmentType _type) => 0;
}
