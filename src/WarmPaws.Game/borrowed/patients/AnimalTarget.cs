/*
 * A component type without members, passed to AnimalMover as a destination.
 */
namespace WarmPaws.Rules.World;

public class AnimalTarget : Component
{
}
