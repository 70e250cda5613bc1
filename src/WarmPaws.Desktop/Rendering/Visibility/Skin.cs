using System.Runtime.CompilerServices;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Desktop.Rendering.Visibility;

/// <summary>Finds where a skinned mesh is without moving its vertices.</summary>
internal static class Skin
{
    private static readonly ConditionalWeakTable<MeshData, Bounds[]> BoundsByBone = [];

    /// <summary>Bones move the mesh. One without weights, or not yet bound, is drawn at its node.</summary>
    public static bool Moves(Renderer renderer, MeshData data) =>
        renderer is SkinnedMeshRenderer { Bones.Count: > 0 } && data.Weights is not null;

    /// <summary>A vertex lies between the places where each of its bones would take it, so this box holds it.</summary>
    public static Bounds PosedBounds(SkinnedMeshRenderer renderer, MeshData data)
    {
        var byBone = BoundsByBone.GetValue(data, Measure);
        var posed = Bounds.Empty;
        for (var bone = 0; bone < renderer.Bones.Count; bone++)
        {
            if (!byBone[bone].IsEmpty)
            {
                posed = posed.Including(byBone[bone].Transformed(renderer.SkinMatrix(bone)));
            }
        }

        return posed;
    }

    private static Bounds[] Measure(MeshData data)
    {
        var byBone = new Bounds[SkinnedMeshRenderer.MaxBones];
        Array.Fill(byBone, Bounds.Empty);
        for (var i = 0; i < data.Vertices.Length; i++)
        {
            var skin = data.Weights![i];
            ReadOnlySpan<byte> bones = [skin.Bone0, skin.Bone1, skin.Bone2, skin.Bone3];
            for (var slot = 0; slot < bones.Length; slot++)
            {
                if (skin.Weights[slot] > 0)
                {
                    byBone[bones[slot]] = byBone[bones[slot]].Including(data.Vertices[i].Position);
                }
            }
        }

        return byBone;
    }
}
