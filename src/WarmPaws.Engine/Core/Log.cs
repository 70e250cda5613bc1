namespace WarmPaws.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's log. Lines written while no app runs are dropped.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Reports an exception that was caught so that the frame can go on.</summary>
    public static void Fault(Component? source, Exception exception)
    {
        Error($"Exception in {source?.ToString() ?? "the engine"}: {exception}");
        App.SetupIfRunning?.OnFault?.Invoke(exception);
    }

    private static void Write(LogLevel level, string message) => App.SetupIfRunning?.Log?.Invoke(level, message);
}
