/*
 * Answers false to any item, and clearing it has no effect.
 */
namespace WarmPaws.Rules.World;

public class RoomEquipment : Component
{
    public void Clear(bool _cleanUp)
    {
    }

    public bool SetItem(Item? _item, float _charge, bool _dropped) => false;
}
