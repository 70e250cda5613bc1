using SkiaSharp;
using WarmPaws.Desktop.Rendering.Device;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Desktop.Rendering;

/// <summary>
/// Draws without a window or a display, for tests and tools. The same scene always gives the same picture. It may serve
/// one app after another, and any thread, one at a time.
/// </summary>
public sealed class OffscreenGraphics : IGraphics, IDisposable
{
    private readonly GlSurface surface;
    private readonly FrameRenderer renderer;
    private int users;

    private OffscreenGraphics(GlSurface surface)
    {
        this.surface = surface;
        renderer = new FrameRenderer(surface.Gl) { IsRepeatable = true };
        surface.Release();
    }

    /// <summary>Of the frame that was drawn last.</summary>
    public FrameStatistics Statistics => renderer.Statistics;

    /// <exception cref="StartupException">There is no OpenGL 3.3.</exception>
    public static OffscreenGraphics Open() => new(GlSurface.OpenHidden());

    /// <summary>The running app as its window would show it now.</summary>
    public SKImage DrawFrame()
    {
        using var context = new ContextUse(this);
        return Draw().Read();
    }

    /// <summary>Draws a frame to its end without reading it back, for measuring.</summary>
    public void DrawFrameUnseen()
    {
        using var context = new ContextUse(this);
        Draw();
        surface.Gl.Finish();
    }

    public void SaveFrame(string pngPath)
    {
        using var frame = DrawFrame();
        using var png = frame.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        File.WriteAllBytes(pngPath, png.AsSpan());
    }

    public Texture Capture(Camera camera, int width, int height)
    {
        using var context = new ContextUse(this);
        return renderer.Capture(camera, width, height);
    }

    public Texture CaptureAlone(Node tree, Camera camera, int width, int height)
    {
        using var context = new ContextUse(this);
        return renderer.CaptureAlone(tree, camera, width, height);
    }

    // Only noted here: the upload comes with a frame, inside the context.
    public void Prepare(Texture texture) => renderer.Prepare(texture);

    public void Unprepare(Texture texture) => renderer.Unprepare(texture);

    public void Dispose() => surface.Dispose();

    private DrawTarget Draw()
    {
        var target = renderer.UnseenTarget(Screen.Width, Screen.Height);
        renderer.DrawFrame(target);
        return target;
    }

    /// <summary>Holds the context on this thread. Uses nest, as when a frame takes a picture for an icon.</summary>
    private readonly ref struct ContextUse
    {
        private readonly OffscreenGraphics owner;

        public ContextUse(OffscreenGraphics owner)
        {
            this.owner = owner;
            owner.surface.MakeCurrent();
            owner.users++;
        }

        public void Dispose()
        {
            if (--owner.users == 0)
            {
                owner.surface.Release();
            }
        }
    }
}
