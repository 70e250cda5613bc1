using System.Diagnostics;
using Store;
using WarmPaws.Content;
using WarmPaws.Desktop.Windowing;
using WarmPaws.Driver;
using WarmPaws.Engine.Graphics;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Dev.Bench;

/// <summary>
/// Plays a full hospital in a real window and measures its frames against the floor of that window: the overview, a
/// box with its patient, a minigame and the store at each level of quality, and the worst frame of the moments when
/// the game has most to do. Reports go to standard error, and the figures, as the last line, to standard output.
/// </summary>
internal sealed class Benchmark(GameWindow window, FrameRecorder recorder)
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int SampleFrames = 15;

    /// <summary>
    /// Five seconds of play, so that what happens once a second, such as a countdown, is counted fairly.
    /// </summary>
    private const int LogicFrames = 300;
    private const int MostSettlingFrames = 60;
    private const int SteadyFrames = 3;
    private const float ArrivalSeconds = 60;
    private const float SettleSeconds = 0.5f;
    private const float ArrivalWatchSeconds = 1;

    private readonly Dictionary<string, Dictionary<QualityProfile, Take>> scenes = [];
    private readonly List<Take> hitches = [];
    private readonly List<Take> logic = [];
    private GameDriver game = null!;

    private static Room Reception => Facility.GetRoom(1)!;

    public static int Run()
    {
        var clock = Stopwatch.StartNew();
        using var display = OwnDisplay.Find(Width, Height);
        var (startMs, startPeak) = StartTime.Measure(display.Name, Width, Height);
        Console.Error.WriteLine($"start menu ready after {startMs:0} ms, with {startPeak:0} MB at most");

        using var window = GameWindow.Open(GameContent.Title, Width, Height);
        PrintMachine(window);
        var bench = new Benchmark(window, new FrameRecorder(window));
        bench.Play();
        var floor = FloorFrame.Measure(window);
        Console.Error.WriteLine(floor);

        var figures = bench.Sum(floor.FrameMs, startMs);
        foreach (var line in figures.AgainstGoals())
        {
            Console.Error.WriteLine(line);
        }

        Console.Error.WriteLine($"(a drawn medium frame's step: {bench.DrawnStepMs():0.00} ms)");
        Console.Error.WriteLine($"The bench took {clock.Elapsed.TotalSeconds:0.0} s.");
        Console.WriteLine(figures.ToJson());
        return 0;
    }

    private static void PrintMachine(GameWindow window)
    {
        var cpu = File.Exists("/proc/cpuinfo")
            ? File.ReadLines("/proc/cpuinfo")
                .FirstOrDefault(line => line.StartsWith("model name", StringComparison.Ordinal))
                ?.Split(':', 2)[1].Trim()
            : null;
        Console.Error.WriteLine(
            $"machine: {cpu ?? "unknown processor"}, {Environment.ProcessorCount} cores, {window.GraphicsName}, " +
            $"{window.PixelWidth}×{window.PixelHeight}");
    }

    private void Play()
    {
        game = GameDriver.Boot(new DriverOptions
        {
            Width = Width,
            Height = Height,
            Frame = recorder.Frame,
            Adjust = setup => setup with { Graphics = window.Graphics },
        });
        var clock = Stopwatch.StartNew();
        var occupied = 0;
        Undrawn(() =>
        {
            game.ToOverview().QuietStory().ClosePopups();
            Phase(clock, "at the overview");
            occupied = FullHospital.SetUp(game);
            game.ClosePopups();
        });
        Phase(clock, $"{occupied} boxes hold a patient");

        Measure("overview");
        Phase(clock, "overview");
        Arrive();
        Save();
        OpenStore();
        Phase(clock, "arrival, save, store");
        Measure("store");
        CloseStore();
        VisitBox();
        Phase(clock, "store, room");
        StartMinigame();
        Phase(clock, "minigame started");
        Measure("minigame");
        Phase(clock, "minigame");
        game.Quit();
    }

    private static void Phase(Stopwatch clock, string what)
    {
        Console.Error.WriteLine($"{clock.Elapsed.TotalSeconds,6:0.0} s: {what}");
    }

    private Figures Sum(double floorMs, double startMs)
    {
        // A frame without drawing is a step of the long undrawn runs, its time and its allocation alike.
        return new Figures(
            floorMs,
            Dearest(Quality.Low),
            Dearest(Quality.Medium),
            Dearest(Quality.High),
            logic.Max(take => take.StepMs),
            logic.Max(take => take.BytesPerFrame),
            hitches.Max(take => take.WorstMs),
            startMs,
            PeakMemory.OfThisProcess());
    }

    /// <summary>
    /// The dearest step of a drawn medium frame. It runs after waiting for the drawing, on a processor whose caches
    /// the drawing has filled, and so costs several times an undrawn one: shown beside the figures, not held to a goal.
    /// </summary>
    private double DrawnStepMs() => scenes.Values.Max(levels => levels[Quality.Medium].StepMs);

    private double Dearest(QualityProfile quality) => scenes.Values.Max(levels => levels[quality].FrameMs);

    /// <summary>
    /// Takes the scene as it stands at each level of quality, once the meshes of that level are all there.
    /// </summary>
    private void Measure(string scene)
    {
        var levels = new Dictionary<QualityProfile, Take>();
        foreach (var quality in Quality.Levels)
        {
            Quality.Current = quality;
            var settling = Settle();
            var take = new Take($"{scene} {quality.Name}, settled in {settling}");
            recorder.Take = take;
            game.Step(SampleFrames);
            recorder.Take = null;
            levels[quality] = take;
            Console.Error.WriteLine(take);
        }

        scenes[scene] = levels;
        MeasureLogic(scene);
    }

    /// <summary>Plays the scene on at medium quality without drawing, for the allocation of its steps.</summary>
    private void MeasureLogic(string scene)
    {
        Quality.Current = Quality.Medium;
        Settle();
        var take = new Take($"{scene} logic");
        recorder.Take = take;
        Undrawn(() => game.Step(LogicFrames));
        recorder.Take = null;
        logic.Add(take);
        Console.Error.WriteLine(take);
    }

    // A new level of quality wants meshes and textures that the last did not, and the first frames make them. The scene
    // has settled once its triangles stay the same and its steps allocate no more than a steady frame may for a few
    // frames: making a mesh or a texture allocates far more, while a room's steps may always allocate a little.
    private int Settle()
    {
        var last = -1;
        var frame = 0;
        for (var steady = 0; frame < MostSettlingFrames && steady < SteadyFrames; frame++)
        {
            game.Step();
            var triangles = window.Statistics.Triangles;
            steady = triangles == last && recorder.LastStepBytes <= Figures.MostBytes ? steady + 1 : 0;
            last = triangles;
        }

        return frame;
    }

    /// <summary>Keeps the frames of what the action plays, at medium quality, leaving out those of fades.</summary>
    private void WatchForHitches(string moment, Action play)
    {
        Quality.Current = Quality.Medium;
        Settle();
        var take = new Take($"hitches of {moment}");
        recorder.Take = take;
        recorder.Skips = IsFading;
        play();
        recorder.Take = null;
        recorder.Skips = null;
        hitches.Add(take);
        Console.Error.WriteLine(take);
    }

    /// <summary>Plays on without drawing, as between the moments that are measured.</summary>
    private void Undrawn(Action play)
    {
        recorder.Draws = false;
        play();
        recorder.Draws = true;
    }

    private static bool IsFading() => UISystem.IsTransitionActive() || OverlaySwitcher.transitionActive;

    // The patient comes in within the first frames; its walk to the desk is left undrawn, which only saves time.
    private void Arrive()
    {
        WatchForHitches("an arrival", () =>
        {
            recorder.InNextFrame = () => AnimalFactory.GenerateAnimal(AnimalType.labrador);
            game.Wait(ArrivalWatchSeconds);
        });
        Undrawn(() => game.WaitUntil(
            () => Reception.animal is { icon: not null } waiting && waiting.IsReady(), ArrivalSeconds));
    }

    private void Save() => WatchForHitches("a save", () =>
    {
        recorder.InNextFrame = () => Game.Save(_forceWrite: true);
        game.Step(SteadyFrames);
    });

    private void OpenStore() => WatchForHitches("opening the store", () =>
    {
        game.Tap("Hud/Store");
        game.WaitUntil(() => IngameStoreUI.isOpen && !UISystem.IsTransitionActive());
        game.Wait(SettleSeconds);
    });

    private void CloseStore() => Undrawn(() =>
    {
        game.PressBack();
        game.WaitUntil(() => !IngameStoreUI.isOpen && UISystem.currentState == UIStateID.ingame
            && !UISystem.IsTransitionActive());
    });

    private void VisitBox()
    {
        var box = Facility.rooms.First(room => room.roomType == RoomType.box && room.animal is not null);
        Undrawn(() =>
        {
            Facility.TeleportTo(box, box.animal);
            game.WaitUntil(() => Room.selected == box && !UISystem.IsTransitionActive());
        });
        Measure("room");
        Undrawn(() =>
        {
            game.PressBack();
            game.WaitUntil(() => Room.selected is null && !UISystem.IsTransitionActive());
            game.WaitUntil(CamControl.IsAtTarget);
            game.BringIntoView(Reception.Node);
        });
    }

    // From the tap on the reception, where the patient waits, to its examination.
    private void StartMinigame() => WatchForHitches("a minigame", () =>
    {
        var patient = Reception.animal!;
        game.Tap("Reception 1/Tap");
        game.WaitUntil(() => Room.selected == Reception && !UISystem.IsTransitionActive());
        game.WaitUntil(() => patient.IsReady());
        game.Tap("RoomActions/therapy");
        game.WaitUntil(() => MinigameManager.activeGame is MinigameExamination && !IsFading());
        game.Wait(SettleSeconds);
    });
}
