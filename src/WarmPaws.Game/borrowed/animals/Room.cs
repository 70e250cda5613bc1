/*
 * A typed room that answers null for targets unless a subclass overrides the lookups. The selected
 * room is shared by all.
 */
namespace WarmPaws.Rules.World;

public class Room : Component
{
    public static Room? selected { get; set; }

    public RoomType roomType { get; set; }

    public bool IsEquipmentFilled(RoomEquipmentType _type) => false;

    public virtual AnimalTarget? GetRandomTarget(Vector3 _position) => null;

    public virtual AnimalTarget? GetTarget(AnimalTargetType _type) => null;
}
