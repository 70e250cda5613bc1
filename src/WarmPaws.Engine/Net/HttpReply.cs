/*
 * Holds an exchange's outcome: an HTTP error keeps its status and body, Failed has neither.
 */
namespace WarmPaws.Engine.Net;

/// <summary>How a request ended.</summary>
internal sealed record HttpReply(int Status, IReadOnlyDictionary<string, string> Headers, byte[] Bytes, string? Error)
{
    public static HttpReply Failed(string error) => new(0, new Dictionary<string, string>(), [], error);
}
