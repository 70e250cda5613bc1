/*
 * Answers null whichever object type and component are asked for.
 */
namespace WarmPaws.Rules.Patients;

public class AnimalObjects : Component
{
    public T? GetObjectComponent<T>(AnimalObjectType _type)
        where T : Component => null;
}
