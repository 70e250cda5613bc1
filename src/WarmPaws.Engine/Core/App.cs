using WarmPaws.Engine.Collision;
using WarmPaws.Engine.Net;
using WarmPaws.Engine.Storage;
using WarmPaws.Engine.UI;

namespace WarmPaws.Engine;

/// <summary>
/// One run of a game, from boot to shutdown. The host owns the loop: it posts input, calls <see cref="Step"/> and,
/// if it has a window, draws. One app runs at a time, on one thread.
/// </summary>
public sealed class App : IDisposable
{
    private static App? current;

    private readonly AppSetup setup;

    private App(AppSetup setup)
    {
        this.setup = setup;
    }

    /// <summary>What the host gave the running app.</summary>
    public static AppSetup Setup => current?.setup ?? throw new InvalidOperationException("No app is running.");

    public static bool IsRunning => current is not null;

    public static string Version => Setup.Version;

    /// <summary>The developer's test aids are switched on.</summary>
    public static bool InEditor => Setup.InEditor;

    /// <summary>The host ends its loop and disposes of the app once this is set.</summary>
    public static bool QuitRequested { get; private set; }

    /// <summary>For code on a worker thread, under which the app may shut down at any moment.</summary>
    internal static AppSetup? SetupIfRunning => current?.setup;

    /// <summary>Starts with fresh static state and loads the first scene, whose creation steps run at once.</summary>
    public static App Boot(AppSetup setup)
    {
        if (current is not null)
        {
            throw new InvalidOperationException("The running app must be disposed of before another boots.");
        }

        StaticState.Restore(typeof(App).Assembly);
        foreach (var assembly in setup.GameAssemblies)
        {
            StaticState.Restore(assembly);
        }

        var app = new App(setup);
        current = app;
        try
        {
            app.Open();
            return app;
        }
        catch
        {
            // The caller gets no app to dispose of, and one left running would block every later boot.
            app.Dispose();
            throw;
        }
    }

    /// <summary>Asks the host to shut down after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>
    /// Runs one frame, all but the drawing. What a component throws is logged, but what a scene's builder throws comes
    /// out of here, as it does out of <see cref="Boot"/>: there is no game to go on with.
    /// </summary>
    public void Step(float realSeconds)
    {
        ObjectDisposedException.ThrowIf(current != this, this);
        StepTimes.BeginStep();
        Time.BeginFrame(realSeconds);
        Scenes.AdvanceLoad();
        Scheduler.RunStarts();
        Messages.DeliverPosted();
        StepTimes.EndPart(StepPart.Starts);
        Input.Process();
        StepTimes.EndPart(StepPart.Input);

        while (Time.TakeFixedStep())
        {
            Scheduler.Run(Steps.Fixed);
            Physics.StepTriggers();
        }

        StepTimes.EndPart(StepPart.Fixed);
        Scheduler.Run(Steps.Frame);
        StepTimes.EndPart(StepPart.Frame);
        Routines.Resume();
        StepTimes.EndPart(StepPart.Routines);
        Scheduler.Run(Steps.Animate);
        StepTimes.EndPart(StepPart.Animate);
        Scheduler.Run(Steps.Late);
        StepTimes.EndPart(StepPart.Late);
        Routines.ResumeAtEndOfFrame();
        Scheduler.RunDestructions();
        StepTimes.EndPart(StepPart.Destructions);
        Canvas.LayOutAll();
        StepTimes.EndPart(StepPart.Layout);
        StepTimes.EndStep();
    }

    /// <summary>Tells every component that the app quits, destroys them all and flushes the preferences.</summary>
    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        StepTimes.Flush();
        try
        {
            Scenes.Close();
        }
        finally
        {
            Prefs.Close();
            Http.Close();
            current = null;
        }
    }

    private void Open()
    {
        Scenes.Open();
        Prefs.Open(setup.Files);
        Chance.Seed(setup.Seed);
        Screen.Resize(setup.ScreenWidth, setup.ScreenHeight);
        if (setup.Scenes is [var first, ..])
        {
            Scenes.LoadNow(first);
            StartAhead();
        }
    }

    // After the first scene, whose creation may have chosen the quality, and so the levels of detail to make.
    private void StartAhead()
    {
        if (setup.Graphics is null)
        {
            return;
        }

        for (var later = 1; later < setup.Scenes.Count; later++)
        {
            setup.Scenes[later].Ahead?.Invoke();
        }
    }
}
