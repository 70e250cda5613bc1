using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Desktop.Rendering.Visibility;

/// <summary>What renderers must share to be merged.</summary>
internal readonly record struct BatchKey(Material Material, int Layer, bool CastsShadow, Vector3 Cell);

/// <summary>A static renderer as it was when it joined its batch.</summary>
internal sealed class StaticMember
{
    /// <summary>About a room: large enough to save draws, and small enough to be culled.</summary>
    private const float CellSize = 6;

    public StaticMember(MeshRenderer renderer, Bounds bounds)
    {
        Renderer = renderer;
        Bounds = bounds;
        Placement = new Placement(renderer.Mesh, renderer.Node.WorldMatrix);
        Key = KeyIn(Vector3.Round(bounds.Center / CellSize));
    }

    public MeshRenderer Renderer { get; }

    public Bounds Bounds { get; }

    public Placement Placement { get; }

    public BatchKey Key { get; }

    /// <summary>The last round in which its renderer was still running.</summary>
    public long LastSeen { get; set; }

    public bool IsUnchanged =>
        Placement.Mesh == Renderer.Mesh && Placement.Matrix == Renderer.Node.WorldMatrix && Key == KeyIn(Key.Cell);

    private BatchKey KeyIn(Vector3 cell) => new(Renderer.Material, Renderer.Node.Layer, Renderer.CastsShadow, cell);
}
