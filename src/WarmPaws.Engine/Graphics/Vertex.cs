namespace WarmPaws.Engine.Graphics;

/// <summary>A corner of a mesh. It carries its own finish, so that a whole toy is one draw with one material.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color)
{
    /// <summary>From the texture's bottom left corner.</summary>
    public Vector2 Uv { get; set; }

    /// <summary>0 is matte, 1 has a tight highlight.</summary>
    public float Gloss { get; set; }

    /// <summary>0 is lit, 1 shows its colour whatever the light.</summary>
    public float Glow { get; set; }
}

/// <summary>The bones that move a vertex, by index, and their weights, which add up to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Weights)
{
    public static BoneWeights Rigid(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);
}
