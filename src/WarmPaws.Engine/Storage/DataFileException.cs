namespace WarmPaws.Engine.Storage;

/// <summary>A mistake in a file that a person wrote. The message names the file, the line and the mistake.</summary>
public sealed class DataFileException(string file, long line, string problem, Exception? cause = null)
    : Exception($"{file}, line {line}: {problem}.", cause)
{
    public string File => file;

    /// <summary>Counted from 1.</summary>
    public long Line => line;

    /// <summary>A clause without a full stop.</summary>
    public string Problem => problem;
}
