namespace Plimo;

/// <summary>Finds channels and listeners by name, so that a build can bring its own without a change here.</summary>
internal static class NamedClasses
{
    /// <summary>The game's own classes come before those of other loaded assemblies.</summary>
    public static Type? Find(string fullName) =>
        AppDomain.CurrentDomain.GetAssemblies()
            .Prepend(typeof(NamedClasses).Assembly)
            .Select(assembly => assembly.GetType(fullName))
            .FirstOrDefault(type => type is not null);

    /// <exception cref="InvalidOperationException">There is no such class, or it can't be made.</exception>
    /// <exception cref="InvalidCastException">The class is of another kind.</exception>
    public static T CreateInstance<T>(string fullName) =>
        Find(fullName)?.GetConstructor(Type.EmptyTypes) is { } constructor
            ? (T)constructor.Invoke(null)
            : throw new InvalidOperationException($"{fullName} 不可转为 {typeof(T).Name},请检查是否引入{fullName}");
}
