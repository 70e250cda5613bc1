using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Desktop.Rendering.Visibility;

/// <summary>Picks among a mesh's levels of detail.</summary>
internal static class MeshLevels
{
    // A patient of the overview stands about this tall, and its farthest level is as round there as its coarse one.
    private const float CoarseFromPixels = 64;
    private const float MediumFromPixels = 130;
    private const float FineFromPixels = 300;

    /// <summary>A coarse level is a little leaner than a fine one, by at most this share of its size.</summary>
    private const float Shrinkage = 0.05f;

    public static MeshDetail ForSize(float pixels, MeshDetail finest)
    {
        var wanted = pixels switch
        {
            >= FineFromPixels => MeshDetail.Fine,
            >= MediumFromPixels => MeshDetail.Medium,
            >= CoarseFromPixels => MeshDetail.Coarse,
            _ => MeshDetail.Far,
        };
        return wanted < finest ? wanted : finest;
    }

    /// <summary>
    /// The wanted level. Unless it is to be waited for, the nearest ready one stands in while a worker makes it.
    /// </summary>
    public static MeshData Take(Mesh mesh, MeshDetail wanted, bool waits)
    {
        if (mesh[wanted].IsReady)
        {
            return mesh[wanted].Value;
        }

        if (waits || NearestReady(mesh, wanted) is not { } standIn)
        {
            return MadeHere(mesh, wanted);
        }

        mesh[wanted].Prefetch();
        return standIn;
    }

    /// <summary>The box in the world that holds the renderer's mesh as it is now posed, at any level.</summary>
    public static Bounds WorldBounds(MeshRenderer renderer, bool waits)
    {
        var data = Take(renderer.Mesh, MeshDetail.Coarse, waits);
        if (data.TriangleCount == 0)
        {
            // Too thin to show at a coarse level.
            data = Take(renderer.Mesh, MeshDetail.Fine, waits);
        }

        var box = Skin.Moves(renderer, data)
            ? Skin.PosedBounds((SkinnedMeshRenderer)renderer, data)
            : data.Bounds.Transformed(renderer.Node.WorldMatrix);
        return box.IsEmpty ? box : new Bounds(box.Min - (box.Size * Shrinkage), box.Max + (box.Size * Shrinkage));
    }

    private static MeshData MadeHere(Mesh mesh, MeshDetail wanted)
    {
        var start = FrameNotes.Begin();
        var data = mesh[wanted].Value;
        FrameNotes.MeshMade(start, data.TriangleCount);
        return data;
    }

    private static MeshData? NearestReady(Mesh mesh, MeshDetail wanted)
    {
        for (var step = 0; step <= (int)MeshDetail.Fine; step++)
        {
            if ((IfReady(mesh, wanted + step) ?? IfReady(mesh, wanted - step)) is { } data)
            {
                return data;
            }
        }

        return null;
    }

    private static MeshData? IfReady(Mesh mesh, MeshDetail detail) =>
        detail is >= MeshDetail.Far and <= MeshDetail.Fine && mesh[detail].IsReady ? mesh[detail].Value : null;
}
