using System.Diagnostics;

namespace WarmPaws.Tests;

/// <summary>
/// A small disk of its own below a fresh folder, which can be filled up or made read-only while a game uses it. Only
/// root may mount, so the tests that need one say so and skip elsewhere.
/// </summary>
internal sealed class MountedDisk : IDisposable
{
    public const string Needs = "Needs root on Linux, to mount a small disk.";

    private const int Kilobytes = 16 * 1024;
    private const string FillerName = "filler.bin";
    private const int FillerChunk = 64 * 1024;

    private readonly TempFolder parent = new();

    public MountedDisk()
    {
        Path = parent.PathOf("disk");
        Directory.CreateDirectory(Path);
        Run("mount", "-t", "tmpfs", "-o", $"size={Kilobytes}k", "tmpfs", Path);
    }

    public static bool CanMount => OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess;

    public string Path { get; }

    /// <summary>Every file below the disk with its bytes, by relative path, but the filler.</summary>
    public SortedDictionary<string, byte[]> Contents()
    {
        var contents = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(Path, "*", SearchOption.AllDirectories))
        {
            var name = System.IO.Path.GetRelativePath(Path, file);
            if (name != FillerName)
            {
                contents[name] = File.ReadAllBytes(file);
            }
        }

        return contents;
    }

    /// <summary>Writes until the disk has no room left for a single byte.</summary>
    public void Fill()
    {
        using var filler = new FileStream(System.IO.Path.Combine(Path, FillerName), FileMode.Create, FileAccess.Write,
            FileShare.None, bufferSize: 0);
        var chunk = new byte[FillerChunk];
        for (var size = chunk.Length; size > 0; size /= 2)
        {
            try
            {
                while (true)
                {
                    filler.Write(chunk, 0, size);
                }
            }
            catch (IOException)
            {
                // No room for this much: the next round tries half as much, down to a single byte.
            }
        }
    }

    public void MakeReadOnly() => Run("mount", "-o", "remount,ro", Path);

    public void Mend()
    {
        Run("mount", "-o", "remount,rw", Path);
        File.Delete(System.IO.Path.Combine(Path, FillerName));
    }

    public void Dispose()
    {
        Run("umount", "-l", Path);
        parent.Dispose();
    }

    private static void Run(string program, params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var errors = tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        if (tool.ExitCode != 0)
        {
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)}: {errors}");
        }
    }
}
