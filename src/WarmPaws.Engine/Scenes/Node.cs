namespace WarmPaws.Engine;

/// <summary>
/// A place in the scene graph, with a pose, children and components. A new node lies outside the scene, where nothing
/// on it runs, so a builder can wire a whole tree in any order. It comes to life when it is put below a live node.
/// </summary>
public partial class Node(string name)
{
    private readonly List<Node> children = [];
    private bool active = true;
    private bool isSceneRoot;

    public string Name { get; set; } = name;

    /// <summary>From 0 to 31. Cameras and raycasts select layers with a mask of <c>1 &lt;&lt; layer</c>.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>Walk it by index in code that runs every frame: <c>foreach</c> would allocate.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The template that it was made from, if it is the root of such a copy.</summary>
    public Template? Template { get; internal set; }

    /// <summary>The node's own switch. Switching it runs the components' steps below it at once.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>It is in the scene, and it and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the top of the scene down to it, joined by slashes.</summary>
    public string Path => Parent is null or { isSceneRoot: true } ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Its place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not null)
            {
                Parent.children.Remove(this);
                Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            }
        }
    }

    /// <summary>Makes it the parent's last child. Its local pose is kept, unless its world pose is to be.</summary>
    public void SetParent(Node parent, bool keepWorldPose = false)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        ObjectDisposedException.ThrowIf(parent.IsDestroyed, parent);
        if (parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} can't be put below itself.");
        }

        var worldPose = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        InvalidateWorldPose();
        if (keepWorldPose)
        {
            TakeWorldPose(worldPose.Position, worldPose.Rotation, worldPose.WorldScale);
        }

        RefreshActivity();
    }

    /// <summary>Adds a child and answers it.</summary>
    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>It is that node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first node of that name below this one, depth first, active or not.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This node and all below it, depth first, active or not.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Removes it and all below it at the end of the frame. Until then nothing changes.</summary>
    public void Destroy() => Scheduler.DestroyLater(this);

    public override string ToString() => Path;

    internal static Node NewSceneRoot(string name) => new(name) { isSceneRoot = true, ActiveInScene = true };

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        using var batch = ComponentBatch.Rent();
        MarkDestroyed(batch.Items);
        batch.RunInOrder(static component => component.DestroyNow());
        Parent?.children.Remove(this);
        Parent = null;
    }

    private void MarkDestroyed(List<Component> affected)
    {
        IsDestroyed = true;
        ActiveInScene = false;
        affected.AddRange(components);
        foreach (var child in children)
        {
            child.MarkDestroyed(affected);
        }
    }

    private bool ShouldBeActive() => active && !IsDestroyed && (isSceneRoot || Parent is { ActiveInScene: true });

    // The whole tree learns its new state first, so that no step sees half of it switched.
    private void RefreshActivity()
    {
        if (ActiveInScene == ShouldBeActive())
        {
            return;
        }

        using var batch = ComponentBatch.Rent();
        SpreadActivity(batch.Items);
        batch.RunInOrder(static component => component.Refresh());
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (ActiveInScene == ShouldBeActive())
        {
            return;
        }

        ActiveInScene = !ActiveInScene;
        affected.AddRange(components);
        foreach (var child in children)
        {
            child.SpreadActivity(affected);
        }
    }
}
