using System.Runtime.CompilerServices;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Desktop.Rendering.Visibility;

/// <summary>Finds where a skinned mesh is without moving its vertices.</summary>
internal static class Skin
{
    private const int BonesACorner = 4;

    private static readonly ConditionalWeakTable<MeshData, Bounds[]> BoundsByBone = [];

    /// <summary>Bones move the mesh. One without weights, or not yet bound, is drawn at its node.</summary>
    public static bool Moves(Renderer renderer, MeshData data) =>
        renderer is SkinnedMeshRenderer { Bones.Count: > 0 } && data.IsSkinned;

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
        var corners = data.Corners;
        var skin = data.Skin;
        for (var i = 0; i < corners.Length; i++)
        {
            for (var slot = 0; slot < BonesACorner; slot++)
            {
                if (skin[i].Moves(slot))
                {
                    var bone = skin[i].Bone(slot);
                    byBone[bone] = byBone[bone].Including(corners[i].Position);
                }
            }
        }

        return byBone;
    }
}
