namespace WarmPaws.Engine;

/// <summary>A game's templates, texts, pictures and settings by name. Each is made when first asked for.</summary>
public sealed class ResourceLibrary
{
    private readonly Dictionary<string, Func<object>> makers = [];
    private readonly Dictionary<string, object> made = [];

    public IReadOnlyCollection<string> Names => makers.Keys;

    /// <summary>Adds a resource, in place of any other of that name.</summary>
    public ResourceLibrary Add(string name, Func<object> make)
    {
        makers[name] = make;
        made.Remove(name);
        return this;
    }

    public ResourceLibrary Add(Template template) => Add(template.Name, () => template);

    /// <summary>Null when there is no resource of that name and type.</summary>
    public T? Load<T>(string name)
        where T : class
    {
        if (!made.TryGetValue(name, out var resource) && makers.TryGetValue(name, out var make))
        {
            resource = make();
            made[name] = resource;
        }

        return resource as T;
    }

    /// <summary>Lets go of everything made so far. What is still in use lives on with its users.</summary>
    public void ReleaseUnused() => made.Clear();
}
