/*
 * Sorts components into one StepList for each kind of step and runs those lists on demand. Enlist
 * queues a component for its start and adds it to the lists that its class needs; Run first
 * empties the start queue, so that new components can take part in the same pass. Destruction is
 * queued too, and happens when RunDestructions is called. The lists and queues are static and have
 * no locks.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace WarmPaws.Engine;

/// <summary>Calls the components' steps. A component is listed only for the steps that its class overrides.</summary>
internal static class Scheduler
{
    [KeptAcrossBoots]
    private static readonly ConcurrentDictionary<Type, Steps> StepsByClass = new();

    private static readonly StepList FixedSteps = new(Steps.Fixed, component => component.OnFixedStep());
    private static readonly StepList FrameSteps = new(Steps.Frame, component => component.OnFrame());
    private static readonly StepList AnimateSteps = new(Steps.Animate, component => component.OnAnimate());
    private static readonly StepList LateSteps = new(Steps.Late, component => component.OnLateFrame());

    private static readonly List<Component> Unstarted = [];
    private static readonly Queue<Component> DoomedComponents = [];
    private static readonly Queue<Node> DoomedNodes = [];

    private static long serial;

    public static long NextSerial() => ++serial;

    public static void Enlist(Component component)
    {
        if (!component.IsStarted)
        {
            Unstarted.Add(component);
        }

        // Reflection is slow, so its answer is cached by class. A class that overrides OnFrame and
        // OnLateFrame gets 2 | 8 = 10; the loop shifts kind through 1, 2, 4 and 8, and lists the
        // component under 2 and 8. This needs Fixed to Late to stay consecutive single bits.
        var steps = StepsByClass.GetOrAdd(component.GetType(), FindSteps);
        for (var kind = Steps.Fixed; kind <= Steps.Late; kind = (Steps)((int)kind << 1))
        {
            if ((steps & kind) != 0)
            {
                ListOf(kind).Add(component);
            }
        }
    }

    /// <summary>Starts whatever waits for it, and then whatever those start steps brought to life.</summary>
    public static void RunStarts()
    {
        while (Unstarted.Count > 0)
        {
            using var batch = ComponentBatch.Rent();
            // Copied and cleared before any start runs, because a start may enlist more
            // components. Those land in the emptied list, and the loop takes them in its next
            // round.
            batch.Items.AddRange(Unstarted);
            Unstarted.Clear();
            batch.RunInOrder(static component => component.Start());
        }
    }

    public static void Run(Steps kind)
    {
        RunStarts();
        ListOf(kind).Run();
    }

    public static void DestroyLater(Component component) => DoomedComponents.Enqueue(component);

    public static void DestroyLater(Node node) => DoomedNodes.Enqueue(node);

    public static void RunDestructions()
    {
        // Destroying one thing may queue another of either kind, so the outer loop goes on until
        // both queues are empty.
        while (DoomedComponents.Count + DoomedNodes.Count > 0)
        {
            while (DoomedComponents.TryDequeue(out var component))
            {
                component.DestroyNow();
                component.LeaveNode();
            }

            while (DoomedNodes.TryDequeue(out var node))
            {
                node.DestroyNow();
            }
        }
    }

    private static StepList ListOf(Steps kind) => kind switch
    {
        Steps.Fixed => FixedSteps,
        Steps.Frame => FrameSteps,
        Steps.Animate => AnimateSteps,
        Steps.Late => LateSteps,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    private static Steps FindSteps(Type type) =>
        IfOverridden(type, nameof(Component.OnFixedStep), Steps.Fixed)
        | IfOverridden(type, nameof(Component.OnFrame), Steps.Frame)
        | IfOverridden(type, nameof(Component.OnAnimate), Steps.Animate)
        | IfOverridden(type, nameof(Component.OnLateFrame), Steps.Late);

    private static Steps IfOverridden(Type type, string name, Steps kind)
    {
        // The lookup finds the most derived version, so an override in a class between Component
        // and this type counts as well.
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return method?.DeclaringType == typeof(Component) ? Steps.None : kind;
    }
}
