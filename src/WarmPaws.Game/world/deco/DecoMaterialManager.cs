namespace WarmPaws.Rules.World;

/// <summary>
/// Hands out material copies that dress slot parts with a decoration's texture. Parts of one style that show one
/// texture share a copy; each is counted, and a copy that nobody wears any more is kept for the next.
/// </summary>
public sealed class DecoMaterialManager : Component
{
    private static readonly List<DecoMaterialInstance> materialInstances = [];

    public static DecoMaterialManager? instance { get; private set; }

    public IReadOnlyList<StandardDecoMaterial> standardMaterials { get; init; } = [];

    /// <summary>How many parts wear the copy of that style and texture; 0 when there is none.</summary>
    public static int CountUsers(DecoMaterialStyle _style, Texture? _texture) =>
        Find(_style, _texture)?.count ?? 0;

    /// <summary>The shared copy for the style and texture, or none without a standard material of that style.</summary>
    public static Material? GetMaterial(DecoMaterialStyle _style, Texture? _texture)
    {
        if (Find(_style, _texture) is { } shared)
        {
            shared.count++;
            return shared.material;
        }

        if (StandardOf(_style) is not { } standard)
        {
            Log.Error($"DecoMaterialManager.GetMaterial - standard material not found for {_style}");
            return null;
        }

        var copy = standard.material.Copy();
        copy.Texture = _texture;
        materialInstances.Add(new DecoMaterialInstance(standard, copy, _texture) { count = 1 });
        return copy;
    }

    public static void Release(Material? _material)
    {
        foreach (var shared in materialInstances)
        {
            if (shared.material == _material)
            {
                shared.count--;
                return;
            }
        }
    }

    protected override void OnCreate()
    {
        instance ??= this;
    }

    private static DecoMaterialInstance? Find(DecoMaterialStyle _style, Texture? _texture)
    {
        foreach (var shared in materialInstances)
        {
            if (shared.standardMaterial.style == _style && shared.texMain == _texture)
            {
                return shared;
            }
        }

        return null;
    }

    private static StandardDecoMaterial? StandardOf(DecoMaterialStyle _style)
    {
        foreach (var standard in instance?.standardMaterials ?? [])
        {
            if (standard.style == _style)
            {
                return standard;
            }
        }

        return null;
    }

    private sealed record DecoMaterialInstance(
        StandardDecoMaterial standardMaterial,
        Material material,
        Texture? texMain)
    {
        public int count { get; set; }
    }
}
