namespace WarmPaws.Engine;

/// <summary>
/// A recipe for a tree of nodes. Every copy is built anew, so the references and handlers that the recipe wires
/// point into that copy.
/// </summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>A copy outside the scene: nothing on it runs until it is given a live parent.</summary>
    public Node Build()
    {
        var copy = build();
        copy.Template = this;
        return copy;
    }

    /// <summary>A copy below the parent, or at the top of the scene. If it is active, it has been created.</summary>
    public Node Instantiate(Node? parent = null, bool active = true)
    {
        var copy = Build();
        copy.Active = active;
        copy.SetParent(parent ?? Scenes.Root);
        return copy;
    }

    public override string ToString() => name;
}
