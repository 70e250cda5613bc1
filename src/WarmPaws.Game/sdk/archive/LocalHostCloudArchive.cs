namespace Plimo;

public readonly record struct DataItem(string Key, long Version, string Content);

/// <summary>Entries by key, in the order in which they were first written.</summary>
public sealed class LocalHostCloudArchive
{
    public OrderedDictionary<string, DataItem> Data { get; private init; } = [];

    /// <summary>A text that is no archive gives an empty one.</summary>
    public static LocalHostCloudArchive FromJson(string json) =>
        new() { Data = QJson.FromJsonOrNull<OrderedDictionary<string, DataItem>>(json) ?? [] };

    public string ToJson() => Data.ToQJson();

    /// <summary>
    /// Reads and writes an empty archive on a worker, so that the first start of the server, which may come with the
    /// player's first tap, does not also prepare the JSON code for it.
    /// </summary>
    public static void Rehearse() => Task.Run(() => FromJson(string.Empty).ToJson());

    public LocalHostCloudArchive Copy() => new() { Data = new(Data) };
}
