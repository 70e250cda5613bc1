using WarmPaws.Engine.Net;

namespace Plimo;

public delegate void HttpGetCall(
    string url,
    Action<HttpGetSuccessResult>? success,
    Action<string>? fail,
    IReadOnlyDictionary<string, string>? header,
    int timeOut);

/// <summary>
/// Runs web requests as routines. Each ends in one of its two handlers, on the main thread and in a later frame. A
/// time-out is in real seconds, and 0 sets none.
/// </summary>
public sealed class QHttpClient : Component
{
    public const int StandardTimeOut = 60;

    /// <summary>A new client, which outlives every scene.</summary>
    public static QHttpClient CreateInstance() => KeptNode.Holding(nameof(QHttpClient), new QHttpClient());

    public void Get(
        string url,
        Action<HttpGetSuccessResult>? success,
        Action<string>? fail,
        IReadOnlyDictionary<string, string>? header,
        int timeOut)
    {
        var request = Http.Get(url, new HttpOptions { Headers = header, TimeoutSeconds = timeOut });
        Run(Await(request, () => success?.Invoke(new(request.Text, request.Headers, request.Status)), fail));
    }

    public void Post(
        string url,
        string data,
        Action<HttpPostSuccessResult>? success,
        Action<string>? fail,
        IReadOnlyDictionary<string, string>? header,
        int timeOut)
    {
        var request = Http.Post(url, data, new HttpOptions { Headers = header, TimeoutSeconds = timeOut });
        Run(Await(request, () => success?.Invoke(new(request.Text, request.Headers, request.Status)), fail));
    }

    private static IEnumerable<Wait> Await(HttpRequest request, Action succeed, Action<string>? fail)
    {
        using (request)
        {
            yield return request.UntilDone;

            if (request.Error is { } error)
            {
                fail?.Invoke(error);
            }
            else
            {
                succeed();
            }
        }
    }
}
