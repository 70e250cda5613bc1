namespace WarmPaws.Engine.Graphics;

/// <summary>A square that faces the camera: its middle in the world, its edge in metres, its roll in degrees.</summary>
public readonly record struct BillboardQuad(Vector3 Position, float Size, float Roll, Color Color);

/// <summary>Draws many unlit squares that show the material's texture, in one draw.</summary>
public abstract class BillboardRenderer : Renderer
{
    /// <summary>The squares as they are now. Valid until the next frame.</summary>
    public abstract ReadOnlySpan<BillboardQuad> Quads { get; }
}
