using Silk.NET.OpenGL;
using WarmPaws.Desktop.Rendering.Device;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using Texture = WarmPaws.Engine.Graphics.Texture;

namespace WarmPaws.Desktop.Rendering.Passes;

/// <summary>Lays the interface's flat triangles over the picture.</summary>
internal sealed class OverlayPass(Gpu gpu)
{
    private readonly VertexStream<FlatVertex> stream = new(gpu.Gl, dimensions: 2);

    /// <summary>The first vertex of a quad that covers the whole picture, or -1.</summary>
    private int cover = -1;

    /// <summary>The interface hides the whole picture, so the scene need not be drawn in this frame.</summary>
    public bool HidesScene => cover >= 0;

    private int FirstShown => Math.Max(cover, 0);

    /// <summary>
    /// To be called before a frame's passes, since making an icon may take a picture of its own. It finds what of the
    /// list shows on a target of that size.
    /// </summary>
    public void Prepare(DrawList list, DrawTarget target)
    {
        // A panel that opens shows many new pictures at once: workers paint them side by side, where the uploads one
        // after the other would paint them in turn on this thread.
        foreach (var batch in list.Batches)
        {
            if (!batch.Texture.Pixels.IsReady)
            {
                batch.Texture.Pixels.Prefetch();
            }
        }

        foreach (var batch in list.Batches)
        {
            _ = gpu.Textures[batch.Texture];
        }

        cover = ScreenCover.Find(list, Rect.FromSize(0, 0, target.Width, target.Height), gpu.Textures);
    }

    /// <summary>Some triangle that shows has this texture.</summary>
    public bool Shows(DrawList list, Texture texture)
    {
        foreach (var batch in list.Batches)
        {
            if (batch.Texture == texture && batch.First + batch.Count > FirstShown)
            {
                return true;
            }
        }

        return false;
    }

    public void Draw(DrawList list, DrawTarget target)
    {
        var whole = Rect.FromSize(0, 0, target.Width, target.Height);
        var pixelsToClip = Matrix4x4.CreateOrthographicOffCenter(0, target.Width, 0, target.Height, -1, 1);
        target.Bind();
        gpu.BeginBlended(testsDepth: false);
        gpu.SpriteProgram.Use();
        gpu.SpriteProgram.Set(Uniform.WorldToClip, pixelsToClip);
        gpu.SpriteProgram.Set(Uniform.Cover, 1);
        stream.Load(list.Vertices);

        gpu.Gl.Enable(EnableCap.ScissorTest);
        foreach (var batch in list.Batches)
        {
            var first = Math.Max(batch.First, FirstShown);
            var count = batch.First + batch.Count - first;
            var clip = new Rect(Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max)).Intersect(whole);
            if (count > 0 && !clip.IsEmpty)
            {
                gpu.Gl.Scissor((int)clip.Min.X, (int)clip.Min.Y, (uint)clip.Width, (uint)clip.Height);
                gpu.DrawStream(batch.Texture, first, count);
            }
        }

        gpu.Gl.Disable(EnableCap.ScissorTest);
    }
}
