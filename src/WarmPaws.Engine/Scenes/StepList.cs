/*
 * Holds components sorted by Order, then Serial, and calls one step on them. Add only puts a
 * component in a waiting list, so members does not change under the loop in Run. The next Run
 * admits it, and stopped components are dropped after the loop.
 */
using System.Runtime.InteropServices;

namespace WarmPaws.Engine;

/// <summary>The components that take one kind of step, in order. It may be added to while it runs.</summary>
internal sealed class StepList(Steps kind, Action<Component> step)
{
    private static readonly Comparer<Component> InOrder =
        Comparer<Component>.Create((a, b) => (a.Order, a.Serial).CompareTo((b.Order, b.Serial)));

    private readonly List<Component> members = [];
    private readonly List<Component> joining = [];

    public void Add(Component component)
    {
        // The bit covers both lists, so a component enlisted again is not stepped twice.
        if ((component.Listed & kind) == 0)
        {
            component.Listed |= kind;
            joining.Add(component);
        }
    }

    public void Run()
    {
        AdmitJoining();
        foreach (var component in members)
        {
            if (component.IsRunning && component.IsStarted)
            {
                var start = StepTimes.BeginComponent();
                component.Guarded(step);
                StepTimes.EndComponent(component, start);
            }
        }

        DropStopped();
    }

    public void Clear()
    {
        members.Clear();
        joining.Clear();
    }

    private void AdmitJoining()
    {
        foreach (var component in joining)
        {
            // A failed search answers the complement of the insertion index: with orders 0 and 10
            // listed, order 5 gives ~1, which turns back into 1.
            members.Insert(~members.BinarySearch(component, InOrder), component);
        }

        joining.Clear();
    }

    private void DropStopped()
    {
        var all = CollectionsMarshal.AsSpan(members);
        var kept = 0;
        foreach (var component in all)
        {
            if (component.IsRunning)
            {
                all[kept++] = component;
            }
            else
            {
                // Without this, Add would ignore the component when it runs again.
                component.Listed &= ~kind;
            }
        }

        members.RemoveRange(kept, members.Count - kept);
    }
}
