using System.Buffers;
using System.Text;

namespace WarmPaws.Engine.Storage;

/// <summary>
/// The player's folder. A path is relative to it, or a full path; a name that came from outside the game must pass
/// <see cref="IsPlainFileName"/> before it goes into one. Whatever fails throws an exception for which
/// <see cref="FileStore.IsFileError"/> holds.
/// </summary>
public static class DataFolder
{
    // Leaves room for a prefix and a suffix within the 255 bytes that file systems allow.
    private const int MaxNameBytes = 200;

    private static readonly SearchValues<char> Forbidden = SearchValues.Create("/\\:*?\"<>|");

    private static readonly string[] WindowsDevices = ["CON", "PRN", "AUX", "NUL"];

    private static readonly string[] WindowsPorts = ["COM", "LPT"];

    /// <summary>The folder's full path, without a separator at its end.</summary>
    public static string Root => Files.Root;

    private static FileStore Files => App.Setup.Files;

    public static string PathOf(string path) => Files.PathOf(path);

    public static bool Exists(string path) => Files.Exists(path);

    public static byte[] ReadBytes(string path) => Files.Read(path);

    /// <summary>UTF-8 unless the caller or a byte-order mark says otherwise.</summary>
    public static string ReadText(string path, Encoding? encoding = null)
    {
        using var reader = new StreamReader(new MemoryStream(ReadBytes(path)), encoding ?? Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <inheritdoc cref="FileStore.Write"/>
    public static void WriteBytes(string path, byte[] bytes) => Files.Write(path, bytes);

    /// <summary>Plain UTF-8, or the given encoding behind its byte-order mark. Replaces the file whole.</summary>
    public static void WriteText(string path, string text, Encoding? encoding = null)
    {
        encoding ??= new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        WriteBytes(path, [.. encoding.Preamble, .. encoding.GetBytes(text)]);
    }

    /// <inheritdoc cref="FileStore.Delete"/>
    public static void Delete(string path) => Files.Delete(path);

    /// <summary>On every system, the name can only mean an ordinary file directly inside a folder.</summary>
    public static bool IsPlainFileName(string? name) =>
        !string.IsNullOrEmpty(name)
        && Encoding.UTF8.GetByteCount(name) <= MaxNameBytes
        && name[^1] is not ('.' or ' ')
        && !name.AsSpan().ContainsAny(Forbidden)
        && !name.Any(char.IsControl)
        && !NamesWindowsDevice(name);

    private static bool NamesWindowsDevice(string name)
    {
        var stem = name.Split('.')[0].TrimEnd().ToUpperInvariant();
        var isPort = stem is [.. var kind, >= '0' and <= '9'] && WindowsPorts.Contains(kind);
        return isPort || WindowsDevices.Contains(stem);
    }
}
