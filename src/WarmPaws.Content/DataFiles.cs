namespace WarmPaws.Content;

/// <summary>The files of the <c>data</c> folder, which are built into the game. Paths are relative to it.</summary>
public static class DataFiles
{
    private static readonly Dictionary<string, string> ResourceByPath = typeof(DataFiles).Assembly
        .GetManifestResourceNames()
        .ToDictionary(name => name.Replace('\\', '/'));

    /// <summary>The paths of the files in a folder and below it, in order.</summary>
    public static IEnumerable<string> In(string folder) =>
        ResourceByPath.Keys.Where(path => path.StartsWith($"{folder}/", StringComparison.Ordinal)).Order();

    public static bool Exists(string path) => ResourceByPath.ContainsKey(path);

    public static byte[] ReadBytes(string path)
    {
        using var stream = Open(path);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    private static Stream Open(string path) =>
        ResourceByPath.TryGetValue(path, out var name)
            ? typeof(DataFiles).Assembly.GetManifestResourceStream(name)!
            : throw new FileNotFoundException($"There is no file data/{path}.", path);
}
