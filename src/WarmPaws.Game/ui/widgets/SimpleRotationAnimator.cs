namespace WarmPaws.Rules.UI;

/// <summary>Spins a node about its own axes.</summary>
public sealed class SimpleRotationAnimator : Component
{
    /// <summary>When not set, its own node.</summary>
    public Node? AnimObject { get; init; }

    /// <summary>Degrees a second.</summary>
    public Vector3 Rotation { get; init; }

    protected override void OnFrame()
    {
        var spun = AnimObject ?? Node;
        spun.LocalRotation = Quaternion.Normalize(spun.LocalRotation * Angles.ToRotation(Rotation * Time.Delta));
    }
}
