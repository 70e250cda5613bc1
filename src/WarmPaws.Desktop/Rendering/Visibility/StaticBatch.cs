using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Desktop.Rendering.Visibility;

/// <summary>Static renderers that stand near each other and are drawn alike, and the mesh they merge into.</summary>
internal sealed class StaticBatch
{
    /// <summary>Members that keep changing are drawn one by one, until they have been still for this long.</summary>
    private const int FramesToSettle = 10;

    private Mesh? merged;
    private int stillFrames;

    public List<StaticMember> Members { get; } = [];

    public Bounds Bounds { get; private set; }

    public void Add(StaticMember member)
    {
        Members.Add(member);
        Invalidate();
    }

    public void Remove(StaticMember member)
    {
        Members.Remove(member);
        Invalidate();
    }

    /// <summary>The merged mesh, or null while the members have to be drawn one by one.</summary>
    public Mesh? Merged(bool waits)
    {
        if (Members.Count == 1 || (merged is null && !waits && stillFrames++ < FramesToSettle))
        {
            return null;
        }

        merged ??= Merge();
        return waits || Prefetch(merged) ? merged : null;
    }

    /// <summary>Answers whether every level in use is ready, so that none has to stand in for another.</summary>
    private static bool Prefetch(Mesh mesh)
    {
        var isReady = true;
        for (var detail = MeshDetail.Far; detail <= Quality.Current.FinestMesh; detail++)
        {
            isReady &= mesh[detail].Prefetch().IsCompletedSuccessfully;
        }

        return isReady;
    }

    private void Invalidate()
    {
        merged = null;
        stillFrames = 0;
    }

    private Mesh Merge()
    {
        Placement[] parts = [.. Members.Select(member => member.Placement)];
        Bounds = Members.Aggregate(Bounds.Empty, (all, member) => all.Including(member.Bounds));
        return new Mesh("static batch", detail => MeshData.Remakeable(() => Placement.Merge(parts, detail)));
    }
}
