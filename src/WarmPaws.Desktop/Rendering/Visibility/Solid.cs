using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Desktop.Rendering.Visibility;

/// <summary>
/// A mesh to draw and its box in the world. A merged one is in the world's space already, and its renderer is any of
/// its members, which are all drawn alike.
/// </summary>
internal readonly record struct Solid(MeshRenderer Renderer, Mesh Mesh, Bounds Bounds, bool IsMerged = false)
{
    /// <summary>A batch takes the detail that a piece of furniture of this size would, in metres.</summary>
    private const float TypicalMemberSize = 1;

    public Matrix4x4 Matrix => IsMerged ? Matrix4x4.Identity : Renderer.Node.WorldMatrix;

    public bool CastsShadow => Renderer is { CastsShadow: true, Material.Blend: Blend.Opaque };

    public MeshDetail DetailIn(in View view)
    {
        var size = Bounds.Size;
        var metres = IsMerged ? TypicalMemberSize : Math.Max(size.X, Math.Max(size.Y, size.Z));
        return MeshLevels.ForSize(metres * view.PixelsPerMetre(Bounds), view.Quality.FinestMesh);
    }
}
