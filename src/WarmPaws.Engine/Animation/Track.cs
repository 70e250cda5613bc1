namespace WarmPaws.Engine.Animation;

/// <summary>What a clip does to one property of one node.</summary>
internal sealed record Track(string Target, AnimatedProperty Property, bool IsRelative, Func<float, Vector4> Curve)
{
    /// <summary>The node or component that has the property, or null if this tree lacks it.</summary>
    public object? FindOwner(Node root)
    {
        var node = root;
        foreach (var name in Target.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node?.Find(name);
        }

        return node is null ? null : Property.FindOwner(node);
    }

    public Vector4 ApplyTo(Vector4 basis, float moment) =>
        IsRelative ? Property.Combine(basis, Curve(moment)) : Curve(moment);
}
