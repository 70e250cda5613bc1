using Microsoft.Extensions.Time.Testing;
using WarmPaws.Desktop.Rendering;
using WarmPaws.Engine;
using WarmPaws.Engine.Platform;
using WarmPaws.Engine.Storage;

namespace WarmPaws.Driver;

/// <summary>The machine that a <see cref="GameDriver"/> plays on. A second boot on it is a restart.</summary>
public sealed record DriverOptions
{
    /// <summary>A morning on which no season runs.</summary>
    public static readonly DateTimeOffset OrdinaryDay = new(2026, 6, 15, 10, 0, 0, TimeSpan.Zero);

    public int Seed { get; init; } = 1;

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>Each frame moves it on by the frame's time.</summary>
    public FakeTimeProvider Clock { get; init; } = new(OrdinaryDay);

    public FileStore Files { get; init; } = FileStore.InMemory();

    public SimulatedDevice Device { get; init; } = new();

    /// <summary>Null plays headless, and then no picture can be taken.</summary>
    public OffscreenGraphics? Graphics { get; init; }

    public bool InEditor { get; init; }

    /// <summary>Runs after each frame that the driver steps, for a run that watches the game as it goes.</summary>
    public Action<GameDriver>? OnStep { get; init; }

    /// <summary>Runs each frame around the step it is given, as a window does when it also draws.</summary>
    public Action<Action> Frame { get; init; } = step => step();

    /// <summary>Has the last word on the set-up, for a run with other content.</summary>
    public Func<AppSetup, AppSetup> Adjust { get; init; } = setup => setup;
}
