using System.Text;
using WarmPaws.Engine;
using WarmPaws.Engine.Storage;

namespace WarmPaws.Desktop;

/// <summary>
/// Writes logs/game.log, which always holds the newest lines: when it is full it replaces game.previous.log and
/// starts again. Lines come from any thread and are out of the process before the call returns. While the file can't
/// be written, warnings and errors go to the terminal.
/// </summary>
internal sealed class GameLog(string dataFolder, TimeProvider clock, int maxBytes = GameLog.DefaultMaxBytes)
    : IDisposable
{
    private const int DefaultMaxBytes = 1024 * 1024;
    private const int MaxMessageLength = 16 * 1024;

    private readonly Lock gate = new();
    private FileStream? file;

    public string FilePath { get; } = Path.Combine(dataFolder, "logs", "game.log");

    public void Write(LogLevel level, string message)
    {
        var line = Format(level, message);
        lock (gate)
        {
            try
            {
                Append(Encoding.UTF8.GetBytes(line));
            }
            catch (Exception error) when (FileStore.IsFileError(error))
            {
                Close();
                if (level != LogLevel.Info)
                {
                    Console.Error.Write(line);
                }
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            Close();
        }
    }

    private string Format(LogLevel level, string message)
    {
        var tag = level switch
        {
            LogLevel.Info => "INF",
            LogLevel.Warning => "WRN",
            _ => "ERR",
        };

        // Further lines are indented, so that only the first can be taken for an entry.
        var text = message[..Math.Min(message.Length, MaxMessageLength)].ReplaceLineEndings("\n    ");
        return $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} [{tag}] {text}\n";
    }

    private void Append(byte[] line)
    {
        file ??= Open();
        if (file.Position + line.Length > maxBytes)
        {
            Close();
            File.Move(FilePath, Path.ChangeExtension(FilePath, "previous.log"), overwrite: true);
            file = Open();
        }

        file.Write(line);
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        return new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    private void Close()
    {
        file?.Dispose();
        file = null;
    }
}
