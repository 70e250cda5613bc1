namespace WarmPaws.Engine.Graphics;

/// <summary>
/// Draws a mesh that follows bones. The mesh is modelled in the space of this renderer's node, around the bones as
/// they stand when <see cref="Bind"/> is called.
/// </summary>
public sealed class SkinnedMeshRenderer(Mesh mesh) : MeshRenderer(mesh)
{
    public const int MaxBones = 48;

    private Node[] bones = [];
    private Matrix4x4[] meshToBone = [];

    public IReadOnlyList<Node> Bones => bones;

    /// <summary>Takes the bones' present pose as the rest pose. The mesh's weights index this list.</summary>
    public void Bind(IEnumerable<Node> skeleton)
    {
        bones = [.. skeleton];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MaxBones);
        meshToBone = [.. bones.Select(MeshToBone)];
    }

    /// <summary>Takes a vertex that follows only this bone from the mesh's space to the world.</summary>
    public Matrix4x4 SkinMatrix(int bone) => meshToBone[bone] * bones[bone].WorldMatrix;

    private Matrix4x4 MeshToBone(Node bone)
    {
        Matrix4x4.Invert(bone.WorldMatrix, out var worldToBone);
        return Node.WorldMatrix * worldToBone;
    }
}
