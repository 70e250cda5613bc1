using System.Collections;

namespace WarmPaws.Engine;

/// <summary>
/// Notes what an array, a list or a dictionary holds, and what the collections within it hold. Anything else that is
/// empty and has a <c>Clear</c> method, such as a set or a signal, is noted as empty.
/// </summary>
internal static class FirstContents
{
    /// <summary>Answers what puts the present contents back, or null for a value that has none.</summary>
    public static Action? Note(object? value) => value switch
    {
        Array array => NoteArray(array) + NoteEach(array),
        IDictionary { IsReadOnly: false } table => NoteTable(table) + NoteEach(table.Values),
        IList { IsFixedSize: false } list => NoteList(list) + NoteEach(list),
        IEnumerable items when items.GetEnumerator().MoveNext() => null,
        _ => NoteEmptiness(value),
    };

    private static Action? NoteEach(IEnumerable items) =>
        items.Cast<object?>().Select(Note).Aggregate((Action?)null, (all, next) => all + next);

    private static Action NoteArray(Array array)
    {
        var first = (Array)array.Clone();
        return () => Array.Copy(first, array, first.Length);
    }

    private static Action NoteTable(IDictionary table)
    {
        var first = table.Keys.Cast<object>().Select(key => (Key: key, Value: table[key])).ToList();
        return () =>
        {
            table.Clear();
            first.ForEach(entry => table.Add(entry.Key, entry.Value));
        };
    }

    private static Action NoteList(IList list)
    {
        var first = list.Cast<object?>().ToList();
        return () =>
        {
            list.Clear();
            first.ForEach(item => list.Add(item));
        };
    }

    private static Action? NoteEmptiness(object? value) =>
        value?.GetType().GetMethod(nameof(IList.Clear), Type.EmptyTypes) is { } clear
            ? () => clear.Invoke(value, null)
            : null;
}
