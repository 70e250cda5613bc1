/*
 * Starts the game, runs it and turns the way it ends into an exit code. Main hands the parsed
 * options to Launch, which holds the quit signals, the player's folder and the log around Play;
 * Play joins content, settings, window, sound and device into one setup, boots the app and stays
 * in the window's loop. A problem that the player can solve travels as a StartupException: Launch
 * logs it and throws it on, and Main prints its message and returns 1.
 */
using System.Security.Cryptography;
using WarmPaws.Content;
using WarmPaws.Content.Widgets;
using WarmPaws.Desktop.Audio;
using WarmPaws.Desktop.Channel;
using WarmPaws.Desktop.Windowing;
using WarmPaws.Engine;
using WarmPaws.Engine.Storage;
using WarmPaws.Engine.UI;

namespace WarmPaws.Desktop;

/// <summary>Puts the game together with a window, sound and the player's folder, and runs it until it quits.</summary>
internal static class Program
{
    private const int Success = 0;
    private const int Failure = 1;
    private const float IconPixels = 128;

    private static int Main(string[] arguments)
    {
        try
        {
            // A null from Parse launches nothing, yet still counts as success.
            return LaunchOptions.Parse(arguments) is { } options ? Launch(options) : Success;
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return Failure;
        }
    }

    private static int Launch(LaunchOptions options)
    {
        // Disposal runs backwards, so the log is closed before the folder's hold ends. A
        // StartupException from these three lines comes before the try, so Main prints it and
        // nothing logs it.
        using var quit = new QuitSignals();
        using var folder = new PlayerFolder(options.DataDir);
        using var log = new GameLog(folder.Files.Root, TimeProvider.System);
        try
        {
            Play(options, folder.Files, log, quit.Token);
            log.Write(LogLevel.Info, "Warm Paws has quit.");
            return Success;
        }
        catch (StartupException problem)
        {
            // TrimEnd takes off the space that is left when there is no inner exception.
            log.Write(LogLevel.Error, $"{problem.Message} {problem.InnerException?.Message}".TrimEnd());
            throw;
        }
        catch (DataFileException mistake)
        {
            log.Write(LogLevel.Error, mistake.ToString());
            // Thrown from inside a catch, it passes the sibling clauses by, so it is logged once
            // and goes straight to Main.
            throw new StartupException($"This build of the game is faulty: {mistake.Message}");
        }
        catch (Exception fault)
        {
            log.Write(LogLevel.Error, fault.ToString());
            Console.Error.WriteLine($"Warm Paws had to stop; start it again, and see {log.FilePath} for the reason.");
            return Failure;
        }
    }

    private static void Play(LaunchOptions options, FileStore files, GameLog log, CancellationToken quit)
    {
        StartWatch.Mark("main");

        // The game's content is put together on a worker while the window opens.
        var content = Task.Run(GameContent.Setup);
        var settings = Settings.Load(files);
        // Checked before the window opens, so a missing font ends in a message and no window
        // flashes up.
        RequireChineseFont();

        StartWatch.Mark("font checked");
        using var window = GameWindow.Open(GameContent.Title, options.Width, options.Height);
        window.ShowPlain(Theme.Backdrop);
        // The scale brings the icon to 128 across: one that is 32 wide is asked for at 4.
        window.SetIcon(Icons.Paw.TextureAt(IconPixels / Icons.Paw.Size.X));
        StartWatch.Mark("window open");
        using var audio = AudioOutput.TryOpen();
        using var device = new DesktopDevice(settings, files, window.ShowBusy);

        StartWatch.Mark("audio and device");
        // GetResult throws the worker's own exception, not an AggregateException around it, so a
        // DataFileException still reaches its clause in Launch.
        var setup = content.GetAwaiter().GetResult() with
        {
            InEditor = options.InEditor,
            Seed = options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue),
            Files = files,
            Device = device,
            Activity = new LocalChannelHost(),
            ScreenWidth = window.PixelWidth,
            ScreenHeight = window.PixelHeight,
            Graphics = window.Graphics,
            Audio = audio?.Mixer,
            Log = log.Write,
        };
        var sound = audio is null ? "silent for lack of an audio device" : "with sound";
        log.Write(LogLevel.Info, $"Warm Paws {setup.Version} starts with seed {setup.Seed}, {sound}.");

        StartWatch.Mark("content set up");
        using var app = App.Boot(setup);
        StartWatch.Mark("booted");
        window.Run(app, quit);
    }

    private static void RequireChineseFont()
    {
        const string Advice = "install one, such as Noto Sans CJK (on Debian: fontconfig and fonts-noto-cjk)";
        try
        {
            // A missing native library may surface wrapped in a TypeInitializationException, hence
            // the filter's look at the base exception. The StartupException thrown here has no
            // inner one, so the filter lets it pass.
            if (!Font.HasChinese)
            {
                throw new StartupException($"There is no Chinese font on this computer; {Advice}.");
            }
        }
        catch (Exception error) when (error.GetBaseException() is DllNotFoundException)
        {
            throw new StartupException($"No Chinese font can be loaded on this computer; {Advice}.", error);
        }
    }
}
