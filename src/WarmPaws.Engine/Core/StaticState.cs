using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace WarmPaws.Engine;

/// <summary>
/// Gives each boot fresh static state. The first boot notes what every static field of an assembly holds; each later
/// one puts that back, with the <see cref="FirstContents"/> of collections and signals, also behind a read-only field.
/// Any other object is put back as it now is, so an initialiser must not make one that changes.
/// </summary>
internal static class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [KeptAcrossBoots]
    private static readonly ConcurrentDictionary<Assembly, Action[]> FirstValues = new();

    public static void Restore(Assembly assembly)
    {
        foreach (var putBack in FirstValues.GetOrAdd(assembly, NoteFirstValues))
        {
            putBack();
        }
    }

    private static Action[] NoteFirstValues(Assembly assembly) =>
    [
        .. assembly.GetTypes()
            .Where(HoldsState)
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral && !field.IsDefined(typeof(KeptAcrossBootsAttribute)))
            .Select(NoteField),
    ];

    private static bool HoldsState(Type type) =>
        !type.ContainsGenericParameters
        && !type.IsDefined(typeof(CompilerGeneratedAttribute))
        && !type.IsDefined(typeof(KeptAcrossBootsAttribute));

    private static Action NoteField(FieldInfo field)
    {
        var value = field.GetValue(null);
        var refill = FirstContents.Note(value);
        return () =>
        {
            if (!field.IsInitOnly)
            {
                field.SetValue(null, value);
            }

            refill?.Invoke();
        };
    }
}
