/*
 * Opens an SDL window together with its OpenGL context, and takes both down again. OpenHidden and
 * OpenOnDisplay each start SDL's video, then leave the window and context to Create, whose
 * failures become StartupExceptions with advice for the player. SDL counts the starts of its video
 * subsystem, so each successful StartVideo is matched by one SDL_QuitSubSystem, either on a
 * failing path or in Dispose.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace WarmPaws.Desktop.Rendering.Device;

/// <summary>A window, shown or not, with an OpenGL 3.3 context that starts out current.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private const int DepthBits = 24;
    private const int ChannelBits = 8;

    /// <summary>
    /// Null once disposed, which makes a second Dispose do nothing and MakeCurrent throw.
    /// </summary>
    private SDL_GLContextState* context;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context)
    {
        Window = window;
        this.context = context;
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Window { get; }

    public GL Gl { get; }

    /// <summary>A surface that needs no display, where the system has a way to draw without one.</summary>
    public static GlSurface OpenHidden()
    {
        if (OperatingSystem.IsLinux())
        {
            // SDL reads the hint when video starts, so it is set first. The override priority
            // beats a driver named in the environment.
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        }

        try
        {
            StartVideo();
            return Create(string.Empty, 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        }
        finally
        {
            // Runs on failure too, so that a later OpenOnDisplay doesn't inherit the offscreen
            // driver.
            SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
        }
    }

    public static GlSurface OpenOnDisplay(string title, int width, int height, SDL_WindowFlags flags)
    {
        StartVideo();

        // With no display SDL settles for a driver that shows nothing, and the game would run unseen.
        var isUnseen = SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev";
        // A driver named in the hint, which SDL also reads from the environment, was asked for and
        // is let through even if it shows nothing.
        if (isUnseen && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw NoDisplay();
        }

        return Create(title, width, height, flags);
    }

    public void MakeCurrent()
    {
        ObjectDisposedException.ThrowIf(context is null, this);
        if (!SDL_GL_MakeCurrent(Window, context))
        {
            throw new InvalidOperationException($"The graphics context can't be used: {SDL_GetError()}");
        }
    }

    /// <summary>Lets another thread make it current.</summary>
    public void Release() => SDL_GL_MakeCurrent(Window, null);

    /// <summary>Every GL object goes with the context.</summary>
    public void Dispose()
    {
        if (context is null)
        {
            return;
        }

        // The context goes before the window it was made for, and the video subsystem goes last.
        SDL_GL_DestroyContext(context);
        context = null;
        SDL_DestroyWindow(Window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        NativeHeap.KeepFreedMemory();
        // Without this SDL installs its own handlers for SIGINT and SIGTERM, the signals that
        // QuitSignals listens for. It has to be set before video starts.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw NoDisplay();
        }
    }

    private static GlSurface Create(string title, int width, int height, SDL_WindowFlags flags)
    {
        // SDL applies these attributes as it creates the window and the context, so they must be
        // set before both.
        AskForOpenGl33();
        var window = SDL_CreateWindow(title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is not null)
        {
            return new GlSurface(window, context);
        }

        // The error is read before the cleanup, since further SDL calls may overwrite it. It
        // speaks of the window or the context, whichever failed.
        var cause = new InvalidOperationException(SDL_GetError());
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        throw NoOpenGl(cause);
    }

    private static void AskForOpenGl33()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        // macOS grants a core context of this version only if it is forward compatible.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, ChannelBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, ChannelBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, ChannelBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, DepthBits);
    }

    private static StartupException NoOpenGl(Exception cause) =>
        new("Warm Paws needs OpenGL 3.3, so please install or update the graphics driver.", cause);

    private static StartupException NoDisplay() =>
        new("Warm Paws found no display to open its window on, so please start it from a graphical desktop.");
}
