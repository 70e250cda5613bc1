namespace WarmPaws.Engine.Graphics;

/// <summary>Something that cameras see. The host draws those in <see cref="All"/>.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> Running = [];

    private Material? ownMaterial;

    /// <summary>The running renderers, in the order they began to run.</summary>
    public static IReadOnlyList<Renderer> All => Running;

    public Material Material { get; set; } = Material.Standard;

    /// <summary>Its material, made its own copy first if it is shared, so that it can be changed.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (ownMaterial != Material)
            {
                ownMaterial = Material.Copy();
                Material = ownMaterial;
            }

            return ownMaterial;
        }
    }

    protected internal override void Prefetch(List<Task> workers)
    {
        if (Material.Texture is { } texture)
        {
            workers.Add(texture.Pixels.Prefetch());
        }
    }

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable() => Running.Remove(this);
}
