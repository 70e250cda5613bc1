/*
 * Finds an animal's parts and switches their colliders, for one position, a list of positions or
 * all at once.
 */
namespace WarmPaws.Rules.Patients;

public class AnimalObjects : Component
{
    /// <summary>
    /// The result can be null, so callers must check it.
    /// </summary>
    public T? GetObjectComponent<T>(AnimalObjectType _type, AnimalObjectPosition _pos)
        where T : Component => null;

    public void EnableCollider(AnimalObjectPosition _position, bool _enable)
    {
    }

    public void EnableColliders(IReadOnlyList<AnimalObjectPosition> _positions, bool _enable)
    {
    }

    public void EnableAllColliders(bool _enable)
    {
    }
}
