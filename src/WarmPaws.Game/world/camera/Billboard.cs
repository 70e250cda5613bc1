namespace WarmPaws.Rules.World;

/// <summary>Keeps its node turned towards another, upright.</summary>
public sealed class Billboard : Component
{
    public Node? LookAt { get; set; }

    protected override void OnFrame()
    {
        if (LookAt is { } other)
        {
            Node.LookAt(other.Position);
        }
    }
}
