namespace WarmPaws.Engine.Net;

public sealed record HttpOptions
{
    public const int DefaultMaxBytes = 8 * 1024 * 1024;

    public IReadOnlyDictionary<string, string>? Headers { get; init; }

    /// <summary>Real seconds for the whole exchange, to the last byte. Zero or less sets no limit.</summary>
    public float TimeoutSeconds { get; init; }

    /// <summary>A longer body, counted after it is unpacked, fails the request.</summary>
    public int MaxBytes { get; init; } = DefaultMaxBytes;
}
