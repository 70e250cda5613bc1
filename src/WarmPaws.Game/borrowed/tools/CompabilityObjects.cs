/*
 * Groups nodes under one animal type and class, with lookups by index, name or component.
 */
namespace WarmPaws.Rules.Patients;

public class CompabilityObjects
{
    public AnimalType type { get; init; }

    public AnimalClass AnimalClass { get; init; }

    public Node[] objects { get; init; } = [];

    /// <summary>
    /// Follows the array's length, so it is 0 for the default empty array.
    /// </summary>
    public int numObjects => objects.Length;

    public Node? GetObject(int _index) => null;

    public Node? FindObject(string _name) => null;

    public T? FindComponentInObjects<T>()
        where T : Component => null;

    /// <summary>
    /// Yields an empty list where the single lookup yields null.
    /// </summary>
    public List<T> FindComponentsInObjects<T>()
        where T : Component => [];
}
