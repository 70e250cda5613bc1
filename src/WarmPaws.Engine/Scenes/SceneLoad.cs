namespace WarmPaws.Engine;

/// <summary>
/// A scene on its way in. Its nodes are built in one frame, workers then make the assets of the active ones, and when
/// those are ready it takes the old scene's place at the start of a frame.
/// </summary>
public sealed class SceneLoad
{
    private const float ProgressOnceBuilt = 0.1f;

    // Starts of work that the load does not wait for, held back while it queues what it waits for.
    private static List<Action>? heldBack;

    private readonly Scene scene;
    private readonly List<Task> workers = [];
    private Node? built;

    internal SceneLoad(Scene scene)
    {
        this.scene = scene;
    }

    /// <summary>From 0 to 1. It is 1 for a frame before the scenes change.</summary>
    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    internal static Node BuildOutsideScene(Scene scene)
    {
        var root = Node.NewSceneRoot(scene.Name).Inactive();
        scene.Build(root);
        return root;
    }

    /// <summary>
    /// Starts work that no load waits for, such as a portrait on a screen that opens later. While a load queues the
    /// work it waits for, the start is held back until that is queued, so that it never delays the load.
    /// </summary>
    internal static void StartUnawaited(Action start)
    {
        if (heldBack is { } later)
        {
            later.Add(start);
            return;
        }

        start();
    }

    /// <summary>Answers the scene's root once it may enter.</summary>
    internal Node? Advance()
    {
        if (built is null)
        {
            StartWatch.Mark("scene build begins");
            built = BuildOutsideScene(scene);
            StartWatch.Mark("scene built");
            StartWorkers(built);
            StartWatch.Mark($"scene's workers started: {workers.Count} awaited");
            Progress = ProgressOnceBuilt;
            return null;
        }

        if (Progress < 1)
        {
            MeasureProgress();
            return null;
        }

        IsDone = true;
        StartWatch.Mark("scene's assets made");
        return built;
    }

    private void StartWorkers(Node root)
    {
        if (App.Setup.Graphics is null)
        {
            return;
        }

        var neededAtOnce = root.GetAllBelow<Component>();
        heldBack = [];
        foreach (var component in neededAtOnce)
        {
            component.Prefetch(workers);
        }

        // What is switched off is made next, but the player does not wait for it.
        using var unhurried = Workers.WithoutHurry();
        StartHeldBack();
        List<Task> unawaited = [];
        foreach (var component in root.GetAllBelow<Component>(includeInactive: true).Except(neededAtOnce))
        {
            component.Prefetch(unawaited);
        }
    }

    private static void StartHeldBack()
    {
        var starts = heldBack!;
        heldBack = null;
        foreach (var start in starts)
        {
            start();
        }
    }

    private void MeasureProgress()
    {
        if (App.Setup.LoadsInLockstep)
        {
            Task.WhenAll(workers).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        }

        var finished = workers.Count(worker => worker.IsCompleted);
        Progress = finished == workers.Count ? 1 : float.Lerp(ProgressOnceBuilt, 1, finished / (float)workers.Count);
    }
}
