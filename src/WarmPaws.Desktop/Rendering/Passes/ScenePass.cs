using WarmPaws.Desktop.Rendering.Device;
using WarmPaws.Desktop.Rendering.Visibility;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Desktop.Rendering.Passes;

/// <summary>Draws what one camera sees: shadow map, opaque meshes, contact shadows, then the see-through.</summary>
internal sealed class ScenePass
{
    private readonly Gpu gpu;
    private readonly ShadowPass shadows;
    private readonly SurfacePainter surfaces;
    private readonly QuadPainter quads;
    private readonly HiddenSolids hidden;
    private readonly List<Solid> boxed = [];
    private readonly List<bool> boxShows = [];
    private readonly KeptPicture kept;
    private readonly List<Turn> opaque = [];
    private readonly List<Turn> still = [];
    private readonly List<Turn> blended = [];

    public ScenePass(Gpu gpu)
    {
        var programs = new SurfacePrograms(gpu);
        this.gpu = gpu;
        shadows = new ShadowPass(gpu, programs);
        surfaces = new SurfacePainter(gpu, programs);
        quads = new QuadPainter(gpu);
        hidden = new HiddenSolids(gpu, programs);
        kept = new KeptPicture(gpu);
    }

    /// <summary>To be called once a frame, after all its pictures.</summary>
    public void EndFrame() => hidden.EndFrame();

    public void Draw(Stage stage, in View view, Color background, DrawTarget target)
    {
        Queue(stage, view, keepsStill: false);
        surfaces.Begin(view, shadows.Draw(stage, view));
        target.Bind();
        gpu.Clear(background);
        DrawRest(stage, view);
    }

    /// <summary>
    /// Draws as <see cref="Draw"/> does, for a view that shows in frame after frame and takes no shadow map. The
    /// still opaque solids are kept in a picture of their own, which the next frames start from while it holds.
    /// </summary>
    public void DrawKeepingStill(Stage stage, in View view, Color background, DrawTarget target)
    {
        Queue(stage, view, keepsStill: true);
        surfaces.Begin(view, shadows.Draw(stage, view));
        var changed = kept.Check(stage, view, background, target);
        if (!changed.IsEmpty)
        {
            Mend(changed, stage, view, background, target);
        }

        if (kept.CopyTo(target))
        {
            target.Bind();
        }
        else
        {
            DrawStill(stage, view, background, target);
        }

        DrawRest(stage, view);
    }

    /// <summary>The kept picture is let go, so that it costs no memory while no view keeps one.</summary>
    public void ReleaseKept() => kept.Release();

    private void DrawStill(Stage stage, in View view, Color background, DrawTarget target)
    {
        var before = gpu.Counted;
        target.Bind();
        gpu.Clear(background);
        gpu.BeginOpaque();
        DrawOpaque(still, stage, view);
        if (kept.IsResting)
        {
            kept.Keep(target, view.Quality.Samples, before);
            target.Bind();
        }
    }

    /// <summary>
    /// Draws the stage's opaque solids within a small box of the target, as a kept picture is mended. The driver
    /// clears and draws a part of a target in ways of its own, which it makes ready when first asked for.
    /// </summary>
    public void RehearseMending(Stage stage, in View view, DrawTarget target)
    {
        Queue(stage, view, keepsStill: false);
        surfaces.Begin(view, nextShadows: null);
        target.Bind();
        gpu.ClearWithin(new PixelBox(0, 0, Math.Min(target.Width, 2), Math.Min(target.Height, 2)), Color.White);
        gpu.BeginOpaque();
        DrawWithin(PixelBox.Whole(target.Width, target.Height), opaque, stage, view, target);
        gpu.DrawEverywhere();
    }

    private void Mend(in PixelBox box, Stage stage, in View view, Color background, DrawTarget target)
    {
        kept.BeginMending(box, background);
        DrawWithin(box, still, stage, view, target);
        kept.EndMending();
    }

    // In the same order as the whole picture, which is what makes the box's pixels the same as if it were drawn anew.
    private void DrawWithin(in PixelBox box, List<Turn> turns, Stage stage, in View view, DrawTarget target)
    {
        Sort(turns);
        foreach (var turn in turns)
        {
            var solid = stage.Solids[turn.Index];
            if (box.Touches(PixelBox.Of(solid.Bounds, view, target.Width, target.Height)))
            {
                DrawSolid(solid, stage, view);
            }
        }
    }

    private void DrawRest(Stage stage, in View view)
    {
        gpu.BeginOpaque();
        DrawOpaque(opaque, stage, view);
        quads.DrawContactShadows(stage.ContactShadows, view);
        gpu.BeginBlended(testsDepth: true);
        DrawInTurn(blended, stage, view);
    }

    private void Queue(Stage stage, in View view, bool keepsStill)
    {
        opaque.Clear();
        still.Clear();
        blended.Clear();
        for (var i = 0; i < stage.Solids.Count; i++)
        {
            QueueSolid(stage.Solids[i], i, view, keepsStill);
        }

        for (var i = 0; i < stage.Billboards.Count; i++)
        {
            var billboards = stage.Billboards[i];
            if (view.Sees(billboards.Node) && billboards.Quads is [var first, ..])
            {
                blended.Add(new Turn(-view.DepthOf(first.Position), i, IsBillboards: true));
            }
        }
    }

    private void QueueSolid(in Solid solid, int index, in View view, bool keepsStill)
    {
        if (!view.Sees(solid.Renderer.Node) || !view.Frustum.Touches(solid.Bounds))
        {
            return;
        }

        var depth = view.DepthOf(solid.Bounds.Center);
        if (solid.Renderer.Material.Blend == Blend.Opaque)
        {
            // Near and small things first, and floors last, so that few pixels are shaded only to be covered.
            var turns = keepsStill && StillScene.IsStill(solid) ? still : opaque;
            turns.Add(new Turn(depth + (solid.Bounds.Size.Length() / 2), index));
        }
        else
        {
            blended.Add(new Turn(-depth, index));
        }
    }

    private static void Sort(List<Turn> turns) =>
        turns.Sort(static (a, b) => a.Rank == b.Rank ? a.Index.CompareTo(b.Index) : a.Rank.CompareTo(b.Rank));

    // What was hidden when last drawn is left to the end, when only its box is tested against all else.
    private void DrawOpaque(List<Turn> turns, Stage stage, in View view)
    {
        Sort(turns);
        boxed.Clear();
        foreach (var turn in turns)
        {
            var solid = stage.Solids[turn.Index];
            if (hidden.WasHidden(solid, view))
            {
                boxed.Add(solid);
                continue;
            }

            DrawCounted(solid, stage, view);
        }

        if (boxed.Count == 0)
        {
            return;
        }

        hidden.TestBoxes(boxed, boxShows, view);
        for (var i = 0; i < boxed.Count; i++)
        {
            if (boxShows[i])
            {
                DrawCounted(boxed[i], stage, view);
            }
        }
    }

    private void DrawCounted(in Solid solid, Stage stage, in View view)
    {
        hidden.BeginCount(solid);
        DrawSolid(solid, stage, view);
        hidden.EndCount();
    }

    private void DrawSolid(in Solid solid, Stage stage, in View view) =>
        surfaces.Draw(solid, stage.Triangles(solid, solid.DetailIn(view)), stage.SpotOn(solid, view));

    private void DrawInTurn(List<Turn> turns, Stage stage, in View view)
    {
        Sort(turns);
        foreach (var turn in turns)
        {
            if (turn.IsBillboards)
            {
                quads.DrawBillboards(stage.Billboards[turn.Index], view);
            }
            else
            {
                DrawSolid(stage.Solids[turn.Index], stage, view);
            }
        }
    }

    /// <summary>One of the stage's solids or billboard renderers. Lower ranks are drawn first.</summary>
    private readonly record struct Turn(float Rank, int Index, bool IsBillboards = false);
}
