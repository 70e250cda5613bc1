using WarmPaws.Engine.Graphics;

namespace WarmPaws.Desktop.Rendering.Visibility;

/// <summary>
/// Keeps the scene's static renderers sorted into batches. It is shown all of them in each round, and so notices for
/// itself which have come, changed or gone.
/// </summary>
internal sealed class StaticBatches
{
    private readonly Dictionary<MeshRenderer, StaticMember> members = [];
    private readonly Dictionary<BatchKey, StaticBatch> batches = [];
    private long round;

    /// <summary>Whatever is see-through has to be sorted by itself.</summary>
    public static bool Accepts(MeshRenderer renderer) =>
        renderer is { IsStatic: true, Material.Blend: Blend.Opaque } and not SkinnedMeshRenderer;

    public void Note(MeshRenderer renderer, bool waits)
    {
        if (members.TryGetValue(renderer, out var member) && !member.IsUnchanged)
        {
            Remove(member);
            member = null;
        }

        member ??= Add(new StaticMember(renderer, MeshLevels.WorldBounds(renderer, waits)));
        member.LastSeen = round;
    }

    /// <summary>Forgets those that were not noted in this round, and adds what is to be drawn to the list.</summary>
    public void EndRound(List<Solid> solids, bool waits)
    {
        foreach (var member in members.Values)
        {
            if (member.LastSeen != round)
            {
                Remove(member);
            }
        }

        round++;
        foreach (var batch in batches.Values)
        {
            AddSolids(batch, solids, waits);
        }
    }

    private static void AddSolids(StaticBatch batch, List<Solid> solids, bool waits)
    {
        if (batch.Merged(waits) is { } merged)
        {
            solids.Add(new Solid(batch.Members[0].Renderer, merged, batch.Bounds, IsMerged: true));
            return;
        }

        foreach (var member in batch.Members)
        {
            solids.Add(new Solid(member.Renderer, member.Placement.Mesh, member.Bounds));
        }
    }

    private StaticMember Add(StaticMember member)
    {
        if (!batches.TryGetValue(member.Key, out var batch))
        {
            batch = new StaticBatch();
            batches.Add(member.Key, batch);
        }

        batch.Add(member);
        members.Add(member.Renderer, member);
        return member;
    }

    private void Remove(StaticMember member)
    {
        var batch = batches[member.Key];
        batch.Remove(member);
        members.Remove(member.Renderer);
        if (batch.Members.Count == 0)
        {
            batches.Remove(member.Key);
        }
    }
}
