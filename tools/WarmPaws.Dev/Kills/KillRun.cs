using System.Diagnostics;
using WarmPaws.Desktop;
using WarmPaws.Dev.Soak;
using WarmPaws.Driver;
using WarmPaws.Engine;

namespace WarmPaws.Dev.Kills;

/// <summary>
/// Kills the real game again and again at random moments of play on one data folder, and holds every next start to
/// loading the whole save game: no copy taken over, no system started afresh, and nothing that play raises lower
/// than the disk held when the game died. On a folder without a save game, a keen player first plays a new game in
/// process, so that every start has healed patients, coins, experience and rooms to lose.
/// </summary>
internal sealed class KillRun(string dataFolder, int seed, TextWriter report)
{
    private const int LongestPlayMs = 25_000;
    private const int LongestWaitForWriteMs = 3000;
    private const int LongestWriteMicroseconds = 500;
    private const int SaveKillShare = 35;
    private const int AllShares = 100;
    private const int SettleMs = 3000;

    /// <summary>Long enough for the keen player to heal a few patients, and mostly to buy the first room.</summary>
    private const double ProgressMinutes = 5;

    // Lines that a start logs when it could not take the save game as it was.
    private static readonly string[] LossLines =
    [
        "Using the last good copy", "There is no good copy", "is unreadable", "is kept as", ".SetSaveData(): exception",
        "Game.Load(): exception", "[ERR]",
    ];

    private readonly Dice chance = new(seed);
    private readonly List<string> faults = [];
    private int cleanLoads;
    private int starts;
    private int startsWithProgress;
    private int cutWrites;
    private bool afterKill;

    /// <summary>True when every start after a kill loaded cleanly.</summary>
    public bool Run(int count)
    {
        if (!File.Exists(Path.Combine(dataFolder, "prefs.json")))
        {
            PlayForProgress();
        }

        using var screen = new VirtualScreen();
        var player = new RandomPlayer(screen, chance);
        var saved = ReadSave(0);
        for (var kill = 1; kill <= count;)
        {
            (saved, var killed) = PlayAndKill(screen, player, kill, saved);
            kill += killed ? 1 : 0;
        }

        CheckLastStart(screen, count, saved);
        report.WriteLine($"{count} kills, {cutWrites} of them during a write, {cleanLoads} clean loads, " +
            $"{startsWithProgress} of {starts} starts on a save with progress");
        return cleanLoads == count && faults.Count == 0;
    }

    /// <summary>The save game after the kill, and whether it was one: the back key in the start menu quits.</summary>
    private (SaveFigures Saved, bool Killed) PlayAndKill(
        VirtualScreen screen,
        RandomPlayer player,
        int kill,
        SaveFigures saved)
    {
        using var game = Start(screen, saved);
        var loaded = CheckLoad(game, kill - 1);

        player.PlayFor(TimeSpan.FromMilliseconds(chance.Range(0, LongestPlayMs)));
        var atSave = chance.Range(0, AllShares) < SaveKillShare;
        var inWrite = false;
        if (atSave)
        {
            player.Quit();
            inWrite = AwaitWrite();
        }

        var quitFirst = game.HasEnded;
        game.Kill();
        CheckPlay(game, kill);
        cutWrites += !quitFirst && HasCutWrite() ? 1 : 0;
        var now = ReadSave(kill);
        var fall = now.FallSince(saved);
        if (fall is not null)
        {
            Fault(kill, $"the save game went back after start {kill}: {fall}");
        }

        if (afterKill && loaded && fall is null)
        {
            cleanLoads++;
        }

        afterKill = !quitFirst;

        var moment = quitFirst ? " came too late: the game had quit"
            : inWrite ? " while the save was written"
            : atSave ? " after going to the start menu" : "";
        report.WriteLine($"kill {kill}{moment}: {now}");
        return (now, !quitFirst);
    }

    private void CheckLastStart(VirtualScreen screen, int count, SaveFigures saved)
    {
        using var game = Start(screen, saved);
        var loaded = CheckLoad(game, count);
        new RandomPlayer(screen, chance).Quit();
        Thread.Sleep(SettleMs);
        game.Kill();
        var fall = ReadSave(count + 1).FallSince(saved);
        if (fall is not null)
        {
            Fault(count + 1, $"the save game went back after the last start: {fall}");
        }

        cleanLoads += loaded && fall is null ? 1 : 0;
    }

    /// <summary>
    /// A new game played headless on the folder by the soak's keen player, which leaves a save game with progress.
    /// </summary>
    /// <exception cref="KillRunException">The game could not be played, or its play left no progress.</exception>
    private void PlayForProgress()
    {
        var playLog = new StringWriter();
        var errors = Console.Error;
        Console.SetError(playLog);
        SoakRun play;
        string figures;
        try
        {
            play = new SoakRun(ProgressMinutes, seed, hasMonkey: false, dataFolder);
            figures = play.Play();
        }
        catch (Exception problem) when (problem is DriverException or StartupException)
        {
            throw new KillRunException($"The play before the kills failed: {problem.Message}\n{playLog}");
        }
        finally
        {
            Console.SetError(errors);
        }

        report.WriteLine($"played {ProgressMinutes} game minutes in process: {figures}");
        if (play.IsFaulty)
        {
            Fault(0, $"the play before the kills was faulty:\n{playLog}");
        }

        if (!ReadSave(0).HasProgress)
        {
            throw new KillRunException($"The play before the kills left no progress in the save game.\n{playLog}");
        }
    }

    private KilledGame Start(VirtualScreen screen, SaveFigures saved)
    {
        var game = new KilledGame(screen, dataFolder, chance.Range(0, int.MaxValue));
        starts++;
        startsWithProgress += saved.HasProgress ? 1 : 0;
        try
        {
            game.StartPlaying();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Whether the start after a kill took the save game whole.</summary>
    private bool CheckLoad(KilledGame game, int kill)
    {
        var log = game.Log;
        var loading = log[..(log.IndexOf(KilledGame.LoadedLine, StringComparison.Ordinal) + 1)];
        foreach (var line in loading.Split('\n'))
        {
            if (LossLines.Any(loss => line.Contains(loss, StringComparison.Ordinal)))
            {
                Fault(kill, $"the start after it logged: {line}");
                return false;
            }
        }

        return true;
    }

    private void CheckPlay(KilledGame game, int kill)
    {
        foreach (var line in game.Log.Split('\n').Where(line => line.Contains("[ERR]", StringComparison.Ordinal)))
        {
            Fault(kill, $"play logged: {line}");
        }
    }

    private SaveFigures ReadSave(int kill)
    {
        try
        {
            return SaveFigures.Read(dataFolder);
        }
        catch (InvalidDataException torn)
        {
            Fault(kill, torn.Message);
            return SaveFigures.None;
        }
    }

    /// <summary>Returns at a random moment of the next write of the preferences, or false when none comes.</summary>
    private bool AwaitWrite()
    {
        var unfinished = Path.Combine(dataFolder, "prefs.json.tmp");
        var copy = Path.Combine(dataFolder, "prefs.backup.json.tmp");
        var clock = Stopwatch.StartNew();
        while (!File.Exists(unfinished) && !File.Exists(copy) && clock.ElapsedMilliseconds < LongestWaitForWriteMs)
        {
            Thread.SpinWait(1);
        }

        if (clock.ElapsedMilliseconds >= LongestWaitForWriteMs)
        {
            return false;
        }

        // A write takes a few milliseconds, so the wait into it is measured finer than a sleep can.
        var into = TimeSpan.FromMicroseconds(chance.Range(0, LongestWriteMicroseconds));
        clock.Restart();
        while (clock.Elapsed < into)
        {
            Thread.SpinWait(1);
        }

        return true;
    }

    /// <summary>An unfinished file beside a finished one, or the copy left behind the file it copies.</summary>
    private bool HasCutWrite()
    {
        var unfinished = Directory.EnumerateFiles(dataFolder, "*.tmp", SearchOption.AllDirectories).Any();
        var preferences = Path.Combine(dataFolder, "prefs.json");
        var copy = Path.Combine(dataFolder, "prefs.backup.json");
        var behind = File.Exists(preferences) && File.Exists(copy)
            && !File.ReadAllBytes(preferences).AsSpan().SequenceEqual(File.ReadAllBytes(copy));
        return unfinished || behind;
    }

    private void Fault(int kill, string fault)
    {
        faults.Add(fault);
        report.WriteLine($"FAULT at kill {kill}: {fault}");
    }
}
