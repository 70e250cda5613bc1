/*
 * Tags a component with a position and a type, fixed at creation.
 */
namespace WarmPaws.Rules.Patients;

public class AnimalObject : Component
{
    public AnimalObjectPosition position { get; init; }

    public AnimalObjectType type { get; init; }
}
