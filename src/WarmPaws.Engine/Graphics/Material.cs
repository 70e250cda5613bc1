namespace WarmPaws.Engine.Graphics;

public enum Blend
{
    Opaque,

    /// <summary>Drawn after everything opaque, from far to near, and hides nothing behind it.</summary>
    Transparent,

    /// <summary>As transparent, but adds its light.</summary>
    Additive,
}

/// <summary>
/// How a surface is drawn: the vertex colour times <see cref="Color"/> times <see cref="Texture"/>, then the light.
/// A change shows on every renderer that shares the material: see <see cref="Renderer.OwnMaterial"/>.
/// </summary>
public sealed class Material
{
    /// <summary>Shows the vertices' own colours and finish. Never change it.</summary>
    public static readonly Material Standard = new();

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Added to the texture coordinates after <see cref="TextureScale"/>.</summary>
    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Blend Blend { get; init; }

    /// <summary>It takes no light and no shadow.</summary>
    public bool Unlit { get; init; }

    public bool DoubleSided { get; init; }

    public Material Copy() => (Material)MemberwiseClone();
}
