using System.Runtime.InteropServices;

namespace WarmPaws.Engine.Graphics;

/// <summary>
/// A corner as a mesh keeps it, and as the context takes it: 40 bytes in place of 56. The position and the texture's
/// coordinates keep full floats; a normal, a colour and a finish in half floats stay well within a step of the window's
/// 8-bit colours.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct PackedVertex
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
        : this(vertex, vertex.Position, vertex.Normal)
    {
    }

    private PackedVertex(in Vertex finish, Vector3 position, Vector3 normal)
    {
        this.position = position;
        (normalX, normalY, normalZ) = ((Half)normal.X, (Half)normal.Y, (Half)normal.Z);
        unused = default;
        var color = finish.Color;
        (red, green, blue, alpha) = ((Half)color.R, (Half)color.G, (Half)color.B, (Half)color.A);
        uv = finish.Uv;
        (gloss, glow) = ((Half)finish.Gloss, (Half)finish.Glow);
    }

    private PackedVertex(in PackedVertex finish, Vector3 position, Vector3 normal)
    {
        this = finish;
        this.position = position;
        (normalX, normalY, normalZ) = ((Half)normal.X, (Half)normal.Y, (Half)normal.Z);
    }

    public Vector3 Position => position;

    public Vector3 Normal => new((float)normalX, (float)normalY, (float)normalZ);

    public bool HasGloss => gloss > Half.Zero;

    /// <summary>The same corner, moved: normals take a matrix of their own, which may change their length.</summary>
    public PackedVertex Placed(in Matrix4x4 matrix, in Matrix4x4 forNormals) =>
        new(this, Vector3.Transform(position, matrix), Vector3.TransformNormal(Normal, forNormals));

    public Vertex ToVertex() =>
        new(position, Normal, new Color((float)red, (float)green, (float)blue, (float)alpha))
        {
            Uv = uv,
            Gloss = (float)gloss,
            Glow = (float)glow,
        };
}
