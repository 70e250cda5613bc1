/*
 * Carries the text, headers and status of answered web requests. PLQApiResponse reads them from a
 * post result on demand, while its generic form also parses the body once, on construction.
 */
namespace Plimo;

public sealed record HttpGetSuccessResult(string Data, IReadOnlyDictionary<string, string> Header, long StatusCode);

public sealed record HttpPostSuccessResult(string Data, IReadOnlyDictionary<string, string> Header, long StateCode);

/// <summary>What the publisher's platform answered to a call.</summary>
public class PLQApiResponse(HttpPostSuccessResult result)
{
    private const long Ok = 200;

    public string BodyString => result.Data;

    public long StateCode => result.StateCode;

    /// <summary>
    /// Only 200 counts: a 204 gives false and leaves the generic form's Body at its default.
    /// </summary>
    public bool IsSuccess => StateCode == Ok;

    /// <inheritdoc cref="QJson.FromJson"/>
    public T? ReadBodyAs<T>() => QJson.FromJson<T>(BodyString);
}

/// <inheritdoc/>
public sealed class PLQApiResponse<T> : PLQApiResponse
{
    public PLQApiResponse(HttpPostSuccessResult result)
        : base(result)
    {
        // The status is checked first, so an error's text is never parsed as T here. For a value
        // type the default is not null, so IsSuccess tells the cases apart.
        Body = IsSuccess ? ReadBodyAs<T>() : default;
    }

    /// <summary>Only the answer to a successful call has one.</summary>
    public T? Body { get; }
}

public sealed record PLQAddress(string ServiceBaseAddress, string UserApiBaseAddress, string ToolsApiBaseAddress = "");
