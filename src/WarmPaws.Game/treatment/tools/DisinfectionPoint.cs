namespace WarmPaws.Rules.Treatment;

/// <summary>One spot to dab with the swab. Once dabbed it stays clean until the run is reset.</summary>
public sealed class DisinfectionPoint : Component
{
    /// <summary>Shown once the spot is clean.</summary>
    public Node? spot { get; init; }

    public ClipPlayer? pointAnimation { get; init; }

    /// <summary>The clip played when the tool is taken away.</summary>
    public string removeAnimation { get; init; } = string.Empty;

    public Collider? collider { get; private set; }

    public bool hit { get; private set; }

    public void Reset()
    {
        collider ??= Node.Get<Collider>();
        if (collider is not null)
        {
            collider.Enabled = true;
        }

        spot?.Active = false;
        hit = false;
    }

    /// <summary>
    /// True when the collider is this spot's, which is then dabbed. A clean spot takes no second dab.
    /// </summary>
    public bool Check(Collider? _collider)
    {
        if (_collider is null || _collider != collider || !collider.Enabled)
        {
            return false;
        }

        collider.Enabled = false;
        if (pointAnimation?.DefaultClip is not null)
        {
            pointAnimation.Play();
        }

        spot?.Active = true;
        hit = true;
        return true;
    }

    public void Remove()
    {
        if (pointAnimation is null || !pointAnimation.Has(removeAnimation))
        {
            return;
        }

        pointAnimation.Play(removeAnimation);
    }
}
