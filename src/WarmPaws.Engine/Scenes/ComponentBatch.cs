namespace WarmPaws.Engine;

/// <summary>
/// A borrowed list of components to call. The calls may change the hierarchy and borrow further lists, and the
/// lists are pooled, so that switching nodes on and off makes no garbage.
/// </summary>
internal readonly struct ComponentBatch : IDisposable
{
    private static readonly Stack<List<Component>> Spare = [];

    private ComponentBatch(List<Component> items)
    {
        Items = items;
    }

    public List<Component> Items { get; }

    public static ComponentBatch Rent() => new(Spare.TryPop(out var items) ? items : []);

    /// <summary>Calls the components by <see cref="Component.Order"/>, and equal ones as they were added.</summary>
    public void RunInOrder(Action<Component> call)
    {
        SortByOrder();
        foreach (var component in Items)
        {
            call(component);
        }
    }

    public void Dispose()
    {
        Items.Clear();
        Spare.Push(Items);
    }

    // An insertion sort: stable, and fast when nearly every order is 0.
    private void SortByOrder()
    {
        for (var next = 1; next < Items.Count; next++)
        {
            var moving = Items[next];
            var place = next;
            while (place > 0 && Items[place - 1].Order > moving.Order)
            {
                Items[place] = Items[place - 1];
                place--;
            }

            Items[place] = moving;
        }
    }
}
