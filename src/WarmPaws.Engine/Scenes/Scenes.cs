namespace WarmPaws.Engine;

/// <summary>The loaded scene, the nodes that outlive it, and the change to another.</summary>
public static class Scenes
{
    /// <summary>Raised with the scene's name after its creation steps and before its start steps.</summary>
    public static readonly Signal<string> Loaded = new();

    private static Node? root;
    private static Node? keptRoot;
    private static SceneLoad? load;

    /// <summary>The parent of the loaded scene's top nodes. It is replaced when the scene is.</summary>
    public static Node Root => root ?? throw new InvalidOperationException("No app is running.");

    /// <summary>The loaded scene's name.</summary>
    public static string Current => Root.Name;

    private static Node KeptRoot => keptRoot ?? throw new InvalidOperationException("No app is running.");

    /// <summary>Puts a node at the top of the loaded scene and answers it.</summary>
    public static T Add<T>(T node)
        where T : Node => Root.AddChild(node);

    /// <summary>Lets the node, with all below it, survive every change of scene.</summary>
    public static void Keep(Node node) => node.SetParent(KeptRoot, keepWorldPose: true);

    /// <summary>Every node, active or not: the scene's, then the kept ones.</summary>
    public static IEnumerable<Node> AllNodes() => Root.Tree().Skip(1).Concat(KeptRoot.Tree().Skip(1));

    /// <summary>The first active node of that name.</summary>
    public static Node? Find(string name) => AllNodes().FirstOrDefault(node => node.ActiveInScene && node.Name == name);

    /// <summary>Loads the scene of that index over the next frames, while the present one goes on running.</summary>
    public static SceneLoad LoadAsync(int index)
    {
        load = new SceneLoad(App.Setup.Scenes[index]);
        return load;
    }

    internal static void Open()
    {
        keptRoot = Node.NewSceneRoot("kept");
        root = Node.NewSceneRoot(string.Empty);
    }

    internal static void LoadNow(Scene scene) => Enter(SceneLoad.BuildOutsideScene(scene));

    internal static void AdvanceLoad()
    {
        if (load?.Advance() is { } built)
        {
            load = null;
            Enter(built);
        }
    }

    internal static void Close()
    {
        using (var batch = ComponentBatch.Rent())
        {
            batch.Items.AddRange(AllNodes().SelectMany(node => node.Components).Where(each => each.IsCreated));
            batch.RunInOrder(static component => component.Guarded(static each => each.OnQuit()));
        }

        TearDown(ref root);
        TearDown(ref keptRoot);
    }

    private static void Enter(Node built)
    {
        TearDown(ref root);
        root = built;
        StartWatch.Mark("scene enters");
        built.Active = true;
        StartWatch.Mark("scene entered");
        Loaded.RaiseGuarded(handler => handler(built.Name));
    }

    // A dying component may still add nodes, such as a parting effect. They go below a root that never comes to life.
    private static void TearDown(ref Node? top)
    {
        var dying = top!;
        top = Node.NewSceneRoot(dying.Name).Inactive();
        dying.DestroyNow();
    }
}
