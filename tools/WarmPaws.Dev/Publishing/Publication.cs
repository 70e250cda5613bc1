using System.Diagnostics;

namespace WarmPaws.Dev.Publishing;

/// <summary>A folder of the game, with its own .NET runtime, that runs on a computer without the SDK.</summary>
internal static class Publication
{
    private const string GameProject = "src/WarmPaws.Desktop/WarmPaws.Desktop.csproj";
    private const string GameName = "WarmPaws.Desktop";
    private const string OwnPrefix = "WarmPaws.";
    private const double BytesPerMegabyte = 1024 * 1024;

    /// <summary>
    /// The systems the game is published for, and the native libraries that each folder must hold: the window, input
    /// and sound library, the 2D drawing library and its text shaper.
    /// </summary>
    public static readonly OrderedDictionary<string, string[]> Systems = new()
    {
        ["linux-x64"] = ["libSDL3.so", "libSkiaSharp.so", "libHarfBuzzSharp.so"],
        ["win-x64"] = ["SDL3.dll", "libSkiaSharp.dll", "libHarfBuzzSharp.dll"],
        ["osx-arm64"] = ["libSDL3.dylib", "libSkiaSharp.dylib", "libHarfBuzzSharp.dylib"],
    };

    /// <summary>Publishes the game for the system into artifacts/publish/SYSTEM, which it empties first.</summary>
    public static int Make(string system)
    {
        var root = RepositoryRoot();
        var folder = Path.Combine(root, "artifacts", "publish", system);
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }

        var status = Publish(root, system, folder);
        if (status != 0)
        {
            return status;
        }

        DropForeignSymbols(folder);
        return Check(system, folder);
    }

    private static int Publish(string root, string system, string folder)
    {
        // Its own build folder, so that the build for ./play and the tests keeps its runtime and libraries.
        var buildFolder = Path.Combine(root, "artifacts", "publishing", system);
        string[] arguments =
        [
            "publish", GameProject, "--configuration", "Release", "--runtime", system, "--self-contained",
            "--output", folder, "--verbosity", "quiet", $"-p:ArtifactsPath={buildFolder}",
            "-p:PublishDocumentationFile=false", "-p:PublishReferencesDocumentationFiles=false",
        ];
        using var dotnet = Process.Start(new ProcessStartInfo("dotnet", arguments) { WorkingDirectory = root })
            ?? throw new InvalidOperationException("dotnet could not be started.");
        dotnet.WaitForExit();
        return dotnet.ExitCode;
    }

    /// <summary>
    /// The debug symbols of the drawing libraries outweigh all the rest of the game on Windows, and no player needs
    /// them. The game's own stay, so that a logged fault names its lines.
    /// </summary>
    private static void DropForeignSymbols(string folder)
    {
        foreach (var symbols in Directory.EnumerateFiles(folder, "*.pdb"))
        {
            if (!Path.GetFileName(symbols).StartsWith(OwnPrefix, StringComparison.Ordinal))
            {
                File.Delete(symbols);
            }
        }
    }

    private static int Check(string system, string folder)
    {
        var missing = Systems[system].Where(library => !File.Exists(Path.Combine(folder, library))).ToList();
        if (missing is [_, ..])
        {
            Console.Error.WriteLine($"The folder {folder} lacks {string.Join(", ", missing)}.");
            return 1;
        }

        var program = system.StartsWith("win", StringComparison.Ordinal) ? $"{GameName}.exe" : GameName;
        Console.WriteLine($"{folder} holds {Megabytes(folder):0} MB. The game is {program} in it.");
        return 0;
    }

    private static double Megabytes(string folder) =>
        new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length)
        / BytesPerMegabyte;

    /// <summary>The folder of the solution, above the one that this tool runs from.</summary>
    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "WarmPaws.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException("This tool runs from a folder outside the repository.");
    }
}
