/*
 * Runs the game as a process of its own in a temporary home folder and judges it by its exit code,
 * output, log and the files it leaves. Tests of a refusal go through AssertRefused, which waits
 * for the process to end by itself. The others wait until the game is up and then end it with
 * AssertQuitsOnSignal. Launch records the processes in games, so that Dispose can end them however
 * a test goes.
 */
namespace WarmPaws.Tests.Desktop;

/// <summary>What a player gets from the real program when something is wrong.</summary>
public sealed class StartupTests : IDisposable
{
    private const string Small = "320x200";

    private readonly TempFolder home = new();
    private readonly List<GameProcess> games = [];

    public StartupTests()
    {
        // Tests write settings and saves here before the game starts, so the folder can't be left
        // for the game to make.
        Directory.CreateDirectory(home.PathOf("warm-paws"));
    }

    public void Dispose()
    {
        // The processes go first, since a running game could still use files in the folder.
        games.ForEach(game => game.Dispose());
        home.Dispose();
    }

    [Theory]
    [InlineData("--help", "--data-dir <DIR>")]
    [InlineData("--version", @"^\d+\.\d+\.\d+\s*$")]
    public void HelpAndVersionPrintAndTouchNothing(string option, string pattern)
    {
        var game = Launch(option);

        var (exitCode, output, errors) = game.Finish();

        Assert.Equal((0, ""), (exitCode, errors));
        Assert.Matches(pattern, output);
        Assert.Empty(Directory.GetFileSystemEntries(home.PathOf("warm-paws")));
    }

    /// <summary>
    /// The options are split at spaces, so "--size 0x720" arrives as two words. The last case shows
    /// that another option isn't taken for the missing value.
    /// </summary>
    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--size 0x720", "1280x720")]
    [InlineData("--size", "--size")]
    [InlineData("--seed soon", "whole number")]
    [InlineData("--data-dir --editor", "--data-dir")]
    public void ABadOptionIsRefused(string options, string hint) => AssertRefused(hint, options.Split(' '));

    [Theory]
    [InlineData("# mine\nnetwork: maybe", "settings.yaml, line 2: 'maybe' is not one of auto, on, off")]
    [InlineData("addresses:\n  socialPage: file:///etc/hosts", "'file:///etc/hosts' is no address")]
    [InlineData("addresses: { timeSources: [", "settings.yaml, line ")]
    public void BadSettingsAreRefused(string text, string hint)
    {
        File.WriteAllText(home.PathOf("warm-paws/settings.yaml"), text);

        AssertRefused(hint, "--data-dir", "warm-paws");
    }

    [LinuxFact]
    public void AMachineThatCannotShowTheGameIsToldWhatItLacks()
    {
        File.WriteAllText(home.PathOf("no-fonts.conf"), "<fontconfig/>");

        AssertRefused("Chinese font", $"FONTCONFIG_FILE={home.PathOf("no-fonts.conf")}");
        // Emptying the display variables isn't enough: a Wayland client without a display name
        // looks for a default socket in the runtime folder, so that points to a folder without
        // one.
        AssertRefused("display", "SDL_VIDEO_DRIVER=", "DISPLAY=", "WAYLAND_DISPLAY=", $"XDG_RUNTIME_DIR={home.Path}");
        AssertRefused("OpenGL 3.3", "LIBGL_ALWAYS_SOFTWARE=1", "MESA_GL_VERSION_OVERRIDE=2.1");
    }

    [LinuxFact]
    public void ASecondCopyIsRefusedUntilTheFirstIsGoneEvenByForce()
    {
        var first = Start(seed: 1);
        AssertRefused("already running");
        // KILL gives the game no chance to clean up, so whatever marks it as running must not
        // outlive the process. Finish then waits until it is really gone.
        first.Signal("KILL");
        first.Finish();

        var next = Start(seed: 2);
        AssertQuitsOnSignal(next);
        Assert.Contains("silent for lack of an audio device", next.Log);
        Assert.EndsWith("[INF] Warm Paws has quit.\n", next.Log);
        Assert.DoesNotContain("[ERR]", next.Log);
    }

    [LinuxFact]
    public void AFullDiskLeavesTheGameRunningAndTheLastGoodSaveWhole()
    {
        const string Save = """{ "coins": 12 }""";
        File.WriteAllText(home.PathOf("warm-paws/prefs.json"), "{ torn");
        File.WriteAllText(home.PathOf("warm-paws/prefs.backup.json"), Save);
        // Each write to /dev/full fails for lack of space, so the link makes saving fail without
        // filling a disk. The coins can come from the backup alone, because prefs.json is torn and
        // gets set aside.
        File.CreateSymbolicLink(home.PathOf("warm-paws/prefs.json.tmp"), "/dev/full");

        var game = Start(seed: 1);
        AssertQuitsOnSignal(game);

        // Clearing up after the failed write removed the link, so the flush on quitting found room again.
        Assert.Contains("[ERR] The preferences could not be written: No space left", game.Log);
        Assert.Contains("\"coins\": 12", File.ReadAllText(home.PathOf("warm-paws/prefs.json")));
        Assert.Equal("{ torn", File.ReadAllText(home.PathOf("warm-paws/prefs.unreadable-1.json")));
    }

    [MountTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFullOrReadOnlyDiskLeavesTheGameRunningAndTheOldSaveAsItWas(bool readOnly)
    {
        // Without the date of the first start, the game has something to write as soon as it starts.
        const string Save = """{ "save_version": 2, "coins": 12 }""";
        using var disk = new MountedDisk();
        string[] saves = [Path.Combine(disk.Path, "prefs.json"), Path.Combine(disk.Path, "prefs.backup.json")];
        Array.ForEach(saves, save => File.WriteAllText(save, Save));
        // Made beforehand, because a full or read-only disk may not take a new file and the test
        // is about the saves.
        File.WriteAllBytes(Path.Combine(disk.Path, "game.lock"), []);
        if (readOnly)
        {
            disk.MakeReadOnly();
        }
        else
        {
            disk.Fill();
        }

        var game = Launch("--size", Small, "--seed", "1", "--data-dir", disk.Path);
        game.WaitUntilWindowOpens();
        // Gives the game time to try its first save before it is told to quit.
        Thread.Sleep(TimeSpan.FromSeconds(3));

        AssertQuitsOnSignal(game);
        // AssertQuitsOnSignal has already called Finish, so it must give its result again for a
        // process that has ended.
        Assert.Contains("[ERR] The preferences could not be written: ", game.Finish().Errors);
        Assert.All(saves, save => Assert.Equal(Save, File.ReadAllText(save)));
    }

    [LinuxFact]
    public void AFolderThatCannotBeWrittenLeavesTheGameRunning()
    {
        // Not even root can make a folder below a file.
        var below = Path.Combine(typeof(StartupTests).Assembly.Location, "saves");
        var game = Launch("--size", Small, "--data-dir", below);
        game.WaitUntilWindowOpens();

        AssertQuitsOnSignal(game);
        Assert.StartsWith($"Nothing can be saved in {below}", game.Finish().Errors);
    }

    /// <summary>
    /// Unhandled, TERM would end the process with a code other than 0, so 0 shows that the game
    /// shut down in order.
    /// </summary>
    private static void AssertQuitsOnSignal(GameProcess game)
    {
        game.Signal("TERM");
        var (exitCode, _, errors) = game.Finish();
        Assert.True(exitCode == 0, $"Exit code {exitCode}. {errors}{game.Log}");
    }

    private GameProcess Launch(params string[] words)
    {
        // Recorded before anything is awaited, so a game that doesn't come up is still disposed
        // of.
        games.Add(new GameProcess(home, words));
        return games[^1];
    }

    private GameProcess Start(int seed)
    {
        var game = Launch("--size", Small, "--seed", $"{seed}");
        game.WaitUntilStarted(seed);
        return game;
    }

    /// <summary>
    /// Needs exit code 1 and exactly one line of errors that contains the hint. Assert.Single fails
    /// on a second line, so a stack trace can't pass for a refusal.
    /// </summary>
    private void AssertRefused(string hint, params string[] words)
    {
        var game = Launch(words);

        var (exitCode, _, errors) = game.Finish();

        Assert.Equal(1, exitCode);
        Assert.Contains(hint, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
