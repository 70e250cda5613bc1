using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace WarmPaws.Engine;

/// <summary>
/// Gives each boot fresh static state. The first boot notes what every static field of an assembly holds; each later
/// one puts that back. Arrays get their first contents again and anything that was empty and has a
/// <c>Clear</c> method is cleared, also behind a read-only field. Any other object is put back as it now is, so an
/// initialiser must not make one that changes.
/// </summary>
internal static class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [KeptAcrossBoots]
    private static readonly ConcurrentDictionary<Assembly, FirstValue[]> FirstValues = new();

    public static void Restore(Assembly assembly)
    {
        foreach (var first in FirstValues.GetOrAdd(assembly, NoteFirstValues))
        {
            first.PutBack();
        }
    }

    private static FirstValue[] NoteFirstValues(Assembly assembly) =>
    [
        .. assembly.GetTypes()
            .Where(HoldsState)
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral && !field.IsDefined(typeof(KeptAcrossBootsAttribute)))
            .Select(field => new FirstValue(field)),
    ];

    private static bool HoldsState(Type type) =>
        !type.ContainsGenericParameters
        && !type.IsDefined(typeof(CompilerGeneratedAttribute))
        && !type.IsDefined(typeof(KeptAcrossBootsAttribute));

    private sealed class FirstValue
    {
        private readonly FieldInfo field;
        private readonly object? value;
        private readonly Array? contents;
        private readonly MethodInfo? clear;

        public FirstValue(FieldInfo field)
        {
            this.field = field;
            value = field.GetValue(null);
            contents = (value as Array)?.Clone() as Array;

            var isFilled = value is IEnumerable items && items.GetEnumerator().MoveNext();
            clear = isFilled ? null : value?.GetType().GetMethod(nameof(IList.Clear), Type.EmptyTypes);
        }

        public void PutBack()
        {
            if (!field.IsInitOnly)
            {
                field.SetValue(null, value);
            }

            if (contents is not null)
            {
                Array.Copy(contents, (Array)value!, contents.Length);
            }

            clear?.Invoke(value, null);
        }
    }
}
