using SDL;
using SkiaSharp;
using WarmPaws.Desktop.Rendering;
using WarmPaws.Desktop.Rendering.Device;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using static SDL.SDL3;

namespace WarmPaws.Desktop.Windowing;

/// <summary>The game's window and its loop. Main thread only.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int LeastWidth = 640;
    private const int LeastHeight = 360;

    /// <summary>While nobody can see the window the game goes on at this rate, and nothing is drawn.</summary>
    private const int UnseenFrameRate = 10;

    private const SDL_WindowFlags Unseen = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly GlSurface surface;
    private readonly FrameRenderer renderer;
    private readonly InputTranslator input = new(Input.Post);
    private SDL_Cursor* waitCursor;
    private int? swapInterval;
    private bool isClosed;

    private GameWindow(GlSurface surface)
    {
        this.surface = surface;
        renderer = new FrameRenderer(surface.Gl);
        Measure();
    }

    public int PixelWidth => (int)input.PixelSize.X;

    public int PixelHeight => (int)input.PixelSize.Y;

    public IGraphics Graphics => renderer;

    /// <summary>Of the frame that was drawn last.</summary>
    public FrameStatistics Statistics => renderer.Statistics;

    /// <summary>What draws the frames, as the driver names it.</summary>
    public string GraphicsName => surface.Gl.GetStringS(Silk.NET.OpenGL.StringName.Renderer);

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(string title, int width, int height)
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        X11EchoFilter.Install();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var surface = GlSurface.OpenOnDisplay(title, width, height, flags);
        SDL_SetWindowMinimumSize(surface.Window, Math.Min(width, LeastWidth), Math.Min(height, LeastHeight));
        GrowWithDisplayScale(surface.Window, new Vector2(width, height));
        return new GameWindow(surface);
    }

    public void SetIcon(Texture icon)
    {
        var image = icon.Pixels.Value;
        using var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        var picture = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(surface.Window, picture);
        SDL_DestroySurface(picture);
    }

    /// <summary>Shows one colour until the first frame, which waits for the shaders and would leave it black.</summary>
    public void ShowPlain(Color color)
    {
        surface.Gl.ClearColor(color.R, color.G, color.B, color.A);
        surface.Gl.Clear(Silk.NET.OpenGL.ClearBufferMask.ColorBufferBit);
        SDL_GL_SwapWindow(surface.Window);
    }

    /// <summary>Shows the system's wait cursor, or the usual one again.</summary>
    public void ShowBusy(bool busy)
    {
        if (busy && waitCursor is null)
        {
            waitCursor = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_WAIT);
        }

        SDL_SetCursor(busy ? waitCursor : SDL_GetDefaultCursor());
    }

    /// <summary>Runs frames until the window is closed, the app asks to quit or the token fires.</summary>
    public void Run(App app, CancellationToken quit)
    {
        var pacer = new FramePacer();
        while (!isClosed && !App.QuitRequested && !quit.IsCancellationRequested)
        {
            TakeEvents();
            app.Step(pacer.BeginFrame());
            StartWatch.Mark("frame stepped");
            var isSeen = (SDL_GetWindowFlags(surface.Window) & Unseen) == 0;
            if (isSeen)
            {
                DrawFrame();
                StartWatch.Mark("frame drawn");
            }

            pacer.Wait(isSeen ? Time.TargetFrameRate : UnseenFrameRate);
        }
    }

    /// <summary>Passes on all that has happened to the window. For a host with a loop of its own.</summary>
    public void TakeEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            isClosed |= e.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED;
            if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_RESIZED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
            {
                Measure();
            }

            input.Translate(e);
        }

        Screen.Resize(PixelWidth, PixelHeight);
    }

    /// <summary>Draws and shows the running app. For a host with a loop of its own.</summary>
    public void DrawFrame()
    {
        if (swapInterval != Screen.VerticalSync)
        {
            swapInterval = Screen.VerticalSync;
            SDL_GL_SetSwapInterval(Screen.VerticalSync);
        }

        renderer.DrawFrame(new DrawTarget(surface.Gl, Handle: 0, Screen.Width, Screen.Height));
        SDL_GL_SwapWindow(surface.Window);
    }

    /// <summary>Returns when the driver has done all drawing, so that a frame can be timed.</summary>
    public void WaitUntilDrawn() => surface.Gl.Finish();

    public void Dispose()
    {
        SDL_DestroyCursor(waitCursor);
        waitCursor = null;
        surface.Dispose();
    }

    /// <summary>Some systems size windows in pixels, which on a dense display would make a small one.</summary>
    private static void GrowWithDisplayScale(SDL_Window* window, Vector2 size)
    {
        var display = SDL_GetDisplayForWindow(window);
        SDL_Rect room;
        SDL_GetDisplayUsableBounds(display, &room);
        var scale = Math.Min(SDL_GetDisplayContentScale(display), Math.Min(room.w / size.X, room.h / size.Y));
        if (scale > 1)
        {
            SDL_SetWindowSize(window, (int)(size.X * scale), (int)(size.Y * scale));
            SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
            SDL_SyncWindow(window);
        }
    }

    private void Measure()
    {
        int width, height;
        SDL_GetWindowSize(surface.Window, &width, &height);
        input.WindowSize = Vector2.Max(new Vector2(width, height), Vector2.One);
        SDL_GetWindowSizeInPixels(surface.Window, &width, &height);
        input.PixelSize = Vector2.Max(new Vector2(width, height), Vector2.One);
    }
}
