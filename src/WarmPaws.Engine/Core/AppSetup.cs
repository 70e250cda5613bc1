using System.Reflection;
using WarmPaws.Engine.Audio;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Platform;
using WarmPaws.Engine.Storage;

namespace WarmPaws.Engine;

/// <summary>Everything that a run takes from outside. The defaults make an empty world with no window.</summary>
public sealed record AppSetup
{
    public string Version { get; init; } = "0";

    /// <summary>The game's scenes by index. The first is loaded at boot.</summary>
    public IReadOnlyList<Scene> Scenes { get; init; } = [];

    public ResourceLibrary Resources { get; init; } = new();

    /// <summary>The assemblies whose static members start afresh at each boot, beside the engine's own.</summary>
    public IReadOnlyList<Assembly> GameAssemblies { get; init; } = [];

    public bool InEditor { get; init; }

    public int Seed { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The player's folder and preferences. A second boot on it finds what the first left.</summary>
    public FileStore Files { get; init; } = FileStore.InMemory();

    public IDevice Device { get; init; } = new SimulatedDevice();

    public SystemKind System { get; init; }

    /// <summary>Null in a run that has no publisher's services around it.</summary>
    public IHostActivity? Activity { get; init; }

    public int ScreenWidth { get; init; } = 1280;

    public int ScreenHeight { get; init; } = 720;

    /// <summary>Null in a run that draws nothing. Such a run makes no meshes and no textures.</summary>
    public IGraphics? Graphics { get; init; }

    /// <summary>Null in a run that nobody hears. Such a run makes no samples.</summary>
    public Mixer? Audio { get; init; }

    /// <summary>A scene load blocks on its assets, so that it takes the same number of frames in every run.</summary>
    public bool LoadsInLockstep { get; init; }

    /// <summary>Takes every log line. May be called from any thread.</summary>
    public Action<LogLevel, string>? Log { get; init; }

    /// <summary>Hears of each exception that a component let escape, after it was logged.</summary>
    public Action<Exception>? OnFault { get; init; }
}
