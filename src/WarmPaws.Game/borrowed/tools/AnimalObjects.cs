/*
 * Looks up an animal's parts by type and position and switches their colliders. GetObjectComponent
 * returns null, so callers must handle that.
 */
namespace WarmPaws.Rules.Patients;

public sealed class AnimalObjects : Component
{
    public T? GetObjectComponent<T>(AnimalObjectType _type, AnimalObjectPosition _pos)
        where T : Component => null;

    public void EnableAllColliders(bool _enable)
    {
    }

    /// <summary>
    /// Returns -1, which is not a valid index into _sets.
    /// </summary>
    public static int ActivateBest(AnimalType _type, AnimalClass _class, CompabilityObjects[] _sets) => -1;
}
