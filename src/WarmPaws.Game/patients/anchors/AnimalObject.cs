namespace WarmPaws.Rules.Patients;

/// <summary>
/// A place on a patient's body of some kind: where a tool goes, where a camera stands, or where a tap finds the body.
/// Its collider is on exactly while its node is active, unless the minigames switch it.
/// </summary>
public sealed class AnimalObject : Component
{
    public AnimalObjectPosition position { get; init; }

    public AnimalObjectType type { get; init; }

    public Collider? collider { get; set; }

    /// <summary>The collider set, else the one on its own node. It may be asked before the anchor is created.</summary>
    public Collider? FindCollider() => collider ??= Node.Get<Collider>();

    protected override void OnCreate()
    {
        if (FindCollider() is { } own)
        {
            own.Enabled = false;
        }
    }

    protected override void OnEnable() => Switch(true);

    protected override void OnDisable() => Switch(false);

    private void Switch(bool _on)
    {
        if (collider is not null)
        {
            collider.Enabled = _on;
        }
    }
}
