namespace WarmPaws.Engine;

/// <summary>
/// A scene on its way in. Its nodes are built in one frame, workers then make the assets of the active ones, and when
/// those are ready it takes the old scene's place at the start of a frame.
/// </summary>
public sealed class SceneLoad
{
    private const float ProgressOnceBuilt = 0.1f;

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

    /// <summary>Answers the scene's root once it may enter.</summary>
    internal Node? Advance()
    {
        if (built is null)
        {
            built = BuildOutsideScene(scene);
            StartWorkers(built);
            Progress = ProgressOnceBuilt;
            return null;
        }

        if (Progress < 1)
        {
            MeasureProgress();
            return null;
        }

        IsDone = true;
        return built;
    }

    private void StartWorkers(Node root)
    {
        if (App.Setup.Graphics is null)
        {
            return;
        }

        var neededAtOnce = root.GetAllBelow<Component>();
        foreach (var component in neededAtOnce)
        {
            component.Prefetch(workers);
        }

        // What is switched off is made next, but the player does not wait for it.
        List<Task> unawaited = [];
        foreach (var component in root.GetAllBelow<Component>(includeInactive: true).Except(neededAtOnce))
        {
            component.Prefetch(unawaited);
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
