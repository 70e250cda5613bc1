using System.Text;

namespace WarmPaws.Dev.Kills;

/// <summary>The game's log from the moment this was made, across a change to a fresh file.</summary>
internal sealed class GameLogReader
{
    private readonly string path;
    private readonly string previousPath;
    private readonly long offset;

    public GameLogReader(string dataFolder)
    {
        path = Path.Combine(dataFolder, "logs", "game.log");
        previousPath = Path.Combine(dataFolder, "logs", "game.previous.log");
        offset = File.Exists(path) ? new FileInfo(path).Length : 0;
    }

    public string Since()
    {
        var current = Read(path);
        if (current.Length >= offset)
        {
            return Encoding.UTF8.GetString(current.AsSpan((int)offset));
        }

        // The file was full and started again: the older lines are in the previous one.
        var previous = Read(previousPath);
        var older = previous.AsSpan((int)Math.Min(offset, previous.Length));
        return Encoding.UTF8.GetString(older) + Encoding.UTF8.GetString(current);
    }

    private static byte[] Read(string file)
    {
        if (!File.Exists(file))
        {
            return [];
        }

        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }
}
