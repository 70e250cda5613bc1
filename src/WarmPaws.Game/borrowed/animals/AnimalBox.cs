/*
 * A room whose lookup of an outside target answers null for every position.
 */
namespace WarmPaws.Rules.World;

public class AnimalBox : Room
{
    public AnimalTarget? GetOutsideTarget(Vector3 _position) => null;
}
