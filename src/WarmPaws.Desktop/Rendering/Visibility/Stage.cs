/*
 * Sorts a frame's renderers into lists by kind, which later steps read for each view. Gather
 * empties and refills the lists, sending meshes that can be batched to the static batches and
 * measuring the others as solids of their own. Triangles then fetches a solid's mesh data under
 * the waiting rule of the last Gather. A mesh that throws in either step is remembered, so one bad
 * recipe doesn't stop the rest of the picture.
 */
using System.Runtime.CompilerServices;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Desktop.Rendering.Visibility;

/// <summary>All that could be drawn at one moment, by kind, before any camera has picked from it.</summary>
internal sealed class Stage(StaticBatches? batches)
{
    /// <summary>
    /// Stands in for a mesh that failed, so callers get empty data and not null.
    /// </summary>
    private static readonly MeshData Nothing = new([], []);

    /// <summary>Meshes whose recipe threw. Each is reported once and then left out.</summary>
    private readonly ConditionalWeakTable<Mesh, Exception> broken = [];

    private readonly HashSet<RenderTexture> renderTextures = [];
    /// <summary>
    /// Set by Gather and read again in Triangles, so that measuring and drawing treat unready
    /// levels alike.
    /// </summary>
    private bool waits;

    public List<Solid> Solids { get; } = [];

    public List<BillboardRenderer> Billboards { get; } = [];

    public List<ContactShadow> ContactShadows { get; } = [];

    public List<SpotProjector> Spots { get; } = [];

    /// <param name="waitsForMeshes">No level of detail stands in for another, so the picture is repeatable.</param>
    public void Gather(IReadOnlyList<Renderer> renderers, bool waitsForMeshes)
    {
        waits = waitsForMeshes;
        Solids.Clear();
        Billboards.Clear();
        ContactShadows.Clear();
        Spots.Clear();
        renderTextures.Clear();
        for (var i = 0; i < renderers.Count; i++)
        {
            Add(renderers[i]);
        }

        // Comes after the loop, when each accepted renderer has been noted for this round.
        batches?.EndRound(Solids, waits);
    }

    /// <summary>Some renderer's material has this texture.</summary>
    public bool Shows(RenderTexture texture) => renderTextures.Contains(texture);

    /// <summary>The spot that lights the solid in this view, if one does.</summary>
    public SpotProjector? SpotOn(in Solid solid, in View view)
    {
        if (solid.Renderer.Material.Unlit)
        {
            return null;
        }

        // The first match in gathering order wins, even where several spots overlap the solid.
        foreach (var spot in Spots)
        {
            if (view.Sees(spot.Node) && spot.Reach.Overlaps(solid.Bounds))
            {
                return spot;
            }
        }

        return null;
    }

    /// <summary>
    /// Can fail though Gather went well, because measuring a mesh takes its coarse level, or the
    /// fine one if that is empty, and the level asked for here may be made only now.
    /// </summary>
    public MeshData Triangles(in Solid solid, MeshDetail detail)
    {
        try
        {
            return MeshLevels.Take(solid.Mesh, detail, waits);
        }
        catch (Exception exception)
        {
            Report(solid.Renderer, solid.Mesh, exception);
            return Nothing;
        }
    }

    private void Add(Renderer renderer)
    {
        // Done before the kinds are told apart, so the texture counts even if the renderer's mesh
        // is broken.
        if (renderer.Material.Texture is RenderTexture texture)
        {
            renderTextures.Add(texture);
        }

        switch (renderer)
        {
            // A renderer with a broken mesh fails this test, so its recipe isn't run again each
            // frame.
            case MeshRenderer mesh when !broken.TryGetValue(mesh.Mesh, out _):
                AddMesh(mesh);
                break;
            case BillboardRenderer billboards:
                Billboards.Add(billboards);
                break;
            case ContactShadow shadow:
                ContactShadows.Add(shadow);
                break;
            case SpotProjector spot:
                Spots.Add(spot);
                break;
        }
    }

    private void AddMesh(MeshRenderer renderer)
    {
        try
        {
            if (batches is not null && StaticBatches.Accepts(renderer))
            {
                batches.Note(renderer, waits);
            }
            else
            {
                Solids.Add(new Solid(renderer, renderer.Mesh, MeshLevels.WorldBounds(renderer, waits)));
            }
        }
        catch (Exception exception)
        {
            Report(renderer, renderer.Mesh, exception);
        }
    }

    private void Report(Renderer renderer, Mesh mesh, Exception exception)
    {
        // Renderers can share a mesh, and TryAdd answers true only for the first failure, which
        // keeps the log to one entry.
        if (broken.TryAdd(mesh, exception))
        {
            Log.Fault(renderer, exception);
        }
    }
}
