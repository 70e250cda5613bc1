/*
 * A container that accepts any animal of any family, while the selected room is null. Only its
 * type can be set.
 */
namespace WarmPaws.Rules.World;

public class Room : DecoContainer
{
    public static Room? selected => null;

    public RoomType roomType { get; set; }

    public Indicator? indicator => null;

    public bool SetAnimal(AnimalData? _animal, bool _newAnimal) => true;

    public bool IsAllowed(AnimalClass _family) => true;
}
