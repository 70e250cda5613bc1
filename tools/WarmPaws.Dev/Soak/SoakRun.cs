using System.Text.Json;
using Microsoft.Extensions.Time.Testing;
using Store;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.Storage;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Quests;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;
using Game = WarmPaws.Rules.Core.Game;

namespace WarmPaws.Dev.Soak;

/// <summary>
/// A new game played headless for some game minutes by a keen player, who now and then quits and comes back, the
/// next morning or at once, on the same files in a folder on disk; with the monkey, a child's random presses between
/// the turns; the back key on the start menu closes the game, and the player starts it again. Its last line on
/// stdout is the run's figures as JSON. Faults: an exception of the game, a patient or a screen that ordinary play
/// can't move on, an error line that ordinary play does not explain, or scene nodes that outgrow what a fresh boot
/// of the same save holds.
/// </summary>
public sealed class SoakRun
{
    /// <summary>
    /// More active nodes than a fresh boot of the same save, in the overview, than effects and rewards in flight.
    /// </summary>
    public const int MostExtraNodes = 400;

    private const int PartDepth = 4;
    private const double ShortestSession = 6;
    private const double LongestSession = 14;
    private const double OvernightChance = 0.4;
    private const double MonkeyChance = 0.35;
    private const int MostMonkeyMoves = 120;
    /// <summary>When the player comes back after a night: always on the next calendar day.</summary>
    private static readonly TimeSpan NextMorning = TimeSpan.FromHours(9);

    private readonly double minutes;
    private readonly bool hasMonkey;
    private readonly Dice dice;
    private readonly DriverOptions options;
    private readonly FakeTimeProvider clock = new(DriverOptions.OrdinaryDay);
    private readonly SoakClock played;
    private readonly PatientWatch patients;
    private readonly Milestones milestones;
    private readonly KeenPlayer player;
    private readonly Monkey monkey;
    private readonly List<string> exceptions = [];
    private readonly List<string> errors = [];
    private readonly List<int> minuteNodes = [];
    private readonly Func<DriverOptions, GameDriver> boot;
    private int stuckScreens;
    private int gaveUp;
    private int restarts;
    private int leaks;
    private int level;
    private int lastReported = -1;
    private double lastLook = -1;
    private GameDriver? game;
    private OverviewLook? lastLookAtOverview;

    /// <param name="boot">Starts the game; a test gives one that fails.</param>
    public SoakRun(
        double minutes, int seed, bool hasMonkey, string folder, Func<DriverOptions, GameDriver>? boot = null)
    {
        this.boot = boot ?? (given => GameDriver.Boot(given));
        this.minutes = minutes;
        this.hasMonkey = hasMonkey;
        dice = new Dice(seed);
        played = new SoakClock(clock);
        patients = new PatientWatch(played);
        milestones = new Milestones(played);
        player = new KeenPlayer(dice, patients);
        monkey = new Monkey(dice);
        options = new DriverOptions
        {
            Seed = seed,
            Clock = clock,
            Files = FileStore.OnDisk(folder),
            OnStep = _ => Watch(),
        };
    }

    public bool IsFaulty => exceptions.Count > 0 || Stuck > 0 || errors.Count > 0 || leaks > 0;

    private int Stuck => patients.Stuck + stuckScreens;

    /// <summary>Plays to the end and answers the figures.</summary>
    public string Play()
    {
        try
        {
            PlayUntilTimeIsUp();
        }
        catch (TimeIsUp)
        {
            Console.Error.WriteLine($"end {played.PlayedMinutes:F1}");
        }
        catch (Exception problem)
        {
            // A game that doesn't start again ends the run, and the figures still tell of it.
            exceptions.Add(problem.InnerException?.Message ?? problem.Message);
            Console.Error.WriteLine($"exception {played.PlayedMinutes:F1} the game did not start: {problem}");
        }

        Quit();
        return Figures();
    }

    private void PlayUntilTimeIsUp()
    {
        var sessionEnd = NextSessionEnd();
        var mustStart = true;
        while (true)
        {
            try
            {
                if (mustStart)
                {
                    mustStart = false;
                    Boot(overnight: false);
                }
                else if (played.PlayedMinutes >= sessionEnd)
                {
                    Boot(overnight: dice.Value() < OvernightChance);
                    sessionEnd = NextSessionEnd();
                }

                PlayATurn();
            }
            catch (GameClosed)
            {
                // A window would close here, so the player starts the game again, as after any other quit.
                Console.Error.WriteLine($"closed {played.PlayedMinutes:F1} the game asked to quit");
                mustStart = true;
            }
        }
    }

    private double NextSessionEnd() =>
        played.PlayedMinutes + ShortestSession + (dice.Value() * (LongestSession - ShortestSession));

    private void PlayATurn()
    {
        var minute = played.PlayedMinutes;
        try
        {
            if (hasMonkey && dice.Value() < MonkeyChance)
            {
                monkey.Play(game!, dice.Range(1, MostMonkeyMoves));
            }

            if (!game!.BackToOverview(monkey))
            {
                stuckScreens++;
                Console.Error.WriteLine($"stuck {minute:F1} screen {UISystem.currentState}, popup " +
                    $"{UISystem.popup.IsPopupOpen()}: no way back to the overview");
                Boot(overnight: false);
                return;
            }

            lastLookAtOverview = LookAtOverview();
            Console.Error.WriteLine($"turn {minute:F1} {player.Turn(game!)}");
        }
        catch (DriverException problem) when (problem.InnerException is null)
        {
            gaveUp++;
            Console.Error.WriteLine($"gaveup {minute:F1} {problem.Message}");
        }
        catch (DriverException problem)
        {
            exceptions.Add(problem.InnerException!.Message);
            Console.Error.WriteLine($"exception {minute:F1} {problem.Message}\n{problem.InnerException}");
            Boot(overnight: false);
        }
    }

    /// <summary>Quits the game that runs, if one does, and boots it again on the same files.</summary>
    private void Boot(bool overnight)
    {
        var before = game is null ? null : App.QuitRequested ? LastLookIfStillSo() : OverviewNow();
        lastLookAtOverview = null;
        Quit();
        if (overnight)
        {
            var now = clock.GetUtcNow();
            clock.Advance(now.Date.AddDays(1) + NextMorning - now);
        }

        game = boot(options);
        patients.OnBoot();
        milestones.Watch();
        game.ToStartMenu();
        game.BackToOverview();
        if (restarts++ == 0)
        {
            game.GreetFirstPatient();
        }

        CompareWithFreshBoot(before, overnight);

        // A game that closes itself before its first turn is compared by what it held as it came up.
        lastLookAtOverview = OverviewNow();
    }

    /// <summary>The game brought back to the overview and counted; none when no way back is found.</summary>
    private OverviewLook? OverviewNow() => game is not null && game.BackToOverview() ? LookAtOverview() : null;

    private OverviewLook LookAtOverview() => new(ActiveNodes(), NodesByPart(), PatientsGone);

    private int PatientsGone => patients.Healed + patients.Referred;

    /// <summary>
    /// A game that has asked to quit plays no further frame, so it is compared by the last look at its overview, as
    /// long as no patient has gone home since: a fresh boot would rightly hold less. What has come since only makes
    /// the fresh boot larger, and a box opened on the lawn is a few nodes.
    /// </summary>
    private OverviewLook? LastLookIfStillSo()
    {
        if (lastLookAtOverview is not { } look || look.PatientsGone != PatientsGone)
        {
            Console.Error.WriteLine($"restart {played.PlayedMinutes:F1} closed since the last look, not compared");
            return null;
        }

        return look;
    }


    /// <summary>The scene's nodes counted by the three names at the top of their path.</summary>
    private static Dictionary<string, int> NodesByPart()
    {
        Dictionary<string, int> parts = [];
        foreach (var node in Scenes.AllNodes().Where(node => node.ActiveInScene))
        {
            List<string> names = [];
            for (var each = node; each is not null; each = each.Parent)
            {
                names.Insert(0, each.Name);
            }

            var part = string.Join('/', names.Take(PartDepth));
            parts[part] = parts.GetValueOrDefault(part) + 1;
        }

        return parts;
    }

    // Only a game that had been left in the overview compares with a fresh boot of its save.
    private void CompareWithFreshBoot(OverviewLook? before, bool overnight)
    {
        var after = NodesInOverview();
        var nodes = before?.Nodes ?? -1;
        Console.Error.WriteLine($"restart {played.PlayedMinutes:F1} overnight {overnight} nodes {nodes} then {after}");
        if (before is not null && nodes - after > MostExtraNodes)
        {
            leaks++;
            Console.Error.WriteLine($"leak {played.PlayedMinutes:F1} {nodes - after} nodes more than a fresh boot");
            var afterParts = NodesByPart();
            foreach (var (part, count) in before.Parts)
            {
                var extra = count - afterParts.GetValueOrDefault(part);
                if (extra > MostExtraNodes / 10)
                {
                    Console.Error.WriteLine($"leak {played.PlayedMinutes:F1} {extra} more below {part}");
                }
            }
        }
    }

    private int NodesInOverview()
    {
        if (game is null || !game.BackToOverview())
        {
            return -1;
        }

        return ActiveNodes();
    }

    /// <summary>The nodes that take part in a frame. A screen's pool of rows, kept inactive, is a cache.</summary>
    private static int ActiveNodes() => Scenes.AllNodes().Count(node => node.ActiveInScene);

    private void Quit()
    {
        if (game is null)
        {
            return;
        }

        try
        {
            game.Quit();
        }
        catch (DriverException problem)
        {
            exceptions.Add(problem.InnerException?.Message ?? problem.Message);
            Console.Error.WriteLine($"exception {played.PlayedMinutes:F1} on quitting: {problem}");
        }

        TakeErrors();
        game = null;
    }

    /// <summary>After every frame: the clock, and once a game second the patients, new things and the log.</summary>
    private void Watch()
    {
        played.Tick();
        NoteScreenChange();
        if (played.PlayedMinutes >= minutes)
        {
            throw new TimeIsUp();
        }

        if (App.QuitRequested)
        {
            throw new GameClosed();
        }

        if (played.PlayedSeconds - lastLook < 1 || Game.instance is not { playing: true })
        {
            return;
        }

        lastLook = played.PlayedSeconds;
        patients.Look();
        milestones.Look();
        level = PlayerData.playerLevel + 1;
        TakeErrors();
        var minute = (int)played.PlayedMinutes;
        if (minute != lastReported)
        {
            lastReported = minute;
            ReportProgress(minute);
        }
    }

    private string lastScreen = string.Empty;

    private void NoteScreenChange()
    {
        if (Game.instance is null || UISystem.instance is null || OverlaySwitcher.instance is null)
        {
            return;
        }

        var screen = $"{UISystem.currentState} to {UISystem.nextState} playing {Game.instance?.playing} fade " +
            $"{OverlaySwitcher.transitionActive} selected {Room.selected?.roomName}";
        if (screen != lastScreen)
        {
            lastScreen = screen;
            monkey.Note($"screen {screen}");
        }
    }

    private void TakeErrors()
    {
        foreach (var (level, text) in game?.TakeLog() ?? [])
        {
            if (level == LogLevel.Error && !OrdinaryErrors.Explain(text))
            {
                errors.Add(text);
                Console.Error.WriteLine($"error {played.PlayedMinutes:F1} {text}");
            }
        }
    }

    private void ReportProgress(int minute)
    {
        var nodes = Scenes.AllNodes().Count();
        var active = ActiveNodes();
        minuteNodes.Add(nodes);
        Console.Error.WriteLine($"minute {minute} healed {patients.Healed} referred {patients.Referred} level " +
            $"{PlayerData.playerLevel + 1} coins {IngameStore.coins} nodes {nodes} active {active} " +
            $"screen {UISystem.currentState} story {StoryWays.RunningStoryQuest()?.id ?? "none"} " +
            $"quests {string.Join(',', QuestSystem.activeQuests)} " +
            $"managed {GC.GetTotalMemory(false) >> 20} MB resident {Environment.WorkingSet >> 20} MB");
    }

    private string Figures() => JsonSerializer.Serialize(new Dictionary<string, object>
    {
        ["healed"] = patients.Healed,
        ["referred"] = patients.Referred,
        ["level"] = level,
        ["stuck"] = Stuck,
        ["exceptions"] = exceptions.Count,
        ["errors"] = errors.Count,
        ["minutes"] = Math.Round(played.PlayedMinutes, 1),
        ["restarts"] = restarts - 1,
        ["gave_up"] = gaveUp,
        ["leaks"] = leaks,
        ["monkey_moves"] = monkey.Moves,
        ["monkey_moves_in_fades"] = monkey.MovesInFades,
        ["new_things"] = milestones.Timeline.Count,
        ["largest_gap"] = Math.Round(milestones.LargestGap(played.PlayedMinutes), 1),
        ["first_room"] = milestones.FirstRoom is { } room ? Math.Round(room, 1) : -1,
        ["nodes_min"] = minuteNodes.Count == 0 ? 0 : minuteNodes.Min(),
        ["nodes_max"] = minuteNodes.Count == 0 ? 0 : minuteNodes.Max(),
        ["resident_mb"] = Environment.WorkingSet >> 20,
    });

    /// <summary>
    /// The active nodes of a game in its overview, by part, and how many patients had gone home then.
    /// </summary>
    private sealed record OverviewLook(int Nodes, Dictionary<string, int> Parts, int PatientsGone);

    /// <summary>Ends the run in the frame in which its time is up, whatever the player is doing.</summary>
    private sealed class TimeIsUp : Exception;

    /// <summary>Ends play in the frame in which the game asked to quit, as the window's loop would.</summary>
    private sealed class GameClosed : Exception;
}
