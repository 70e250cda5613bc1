using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Desktop.Rendering.Device;

/// <summary>
/// A corner as the context keeps it: 40 bytes in place of 56. The position and the texture's coordinates keep full
/// floats; a normal, a colour and a finish in half floats stay well within a step of the window's 8-bit colours.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct PackedVertex
{
    private readonly Vector3 position;
    private readonly Half normalX;
    private readonly Half normalY;
    private readonly Half normalZ;
    private readonly Half unused;
    private readonly Half red;
    private readonly Half green;
    private readonly Half blue;
    private readonly Half alpha;
    private readonly Vector2 uv;
    private readonly Half gloss;
    private readonly Half glow;

    public PackedVertex(in Vertex vertex)
    {
        position = vertex.Position;
        (normalX, normalY, normalZ) = ((Half)vertex.Normal.X, (Half)vertex.Normal.Y, (Half)vertex.Normal.Z);
        unused = default;
        (red, green, blue, alpha) = ((Half)vertex.Color.R, (Half)vertex.Color.G, (Half)vertex.Color.B, (Half)vertex.Color.A);
        uv = vertex.Uv;
        (gloss, glow) = ((Half)vertex.Gloss, (Half)vertex.Glow);
    }

    /// <summary>Position, normal, colour, texture coordinates, and gloss with glow, from location 0 on.</summary>
    public static unsafe void Describe(GL gl) =>
        new VertexLayout(gl, sizeof(PackedVertex)).Floats(3).Halves(3, padded: true).Halves(4).Floats(2).Halves(2);
}
