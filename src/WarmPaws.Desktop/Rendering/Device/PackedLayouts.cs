using Silk.NET.OpenGL;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Desktop.Rendering.Device;

/// <summary>How the packed corners and weights of a mesh lie in their vertex buffers.</summary>
internal static unsafe class PackedLayouts
{
    private const uint FirstSkinLocation = 5;

    /// <summary>Position, normal, colour, texture coordinates, and gloss with glow, from location 0 on.</summary>
    public static void DescribeCorners(GL gl) =>
        new VertexLayout(gl, sizeof(PackedVertex)).Floats(3).Halves(3, padded: true).Halves(4).Floats(2).Halves(2);

    /// <summary>Four bones by number, then their weights as fractions of 255.</summary>
    public static void DescribeSkin(GL gl) =>
        new VertexLayout(gl, sizeof(PackedWeights), FirstSkinLocation).Bytes(4).Fractions(4);
}
