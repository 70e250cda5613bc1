using System.Net;
using System.Net.Http.Headers;
using WarmPaws.Engine.Platform;

namespace WarmPaws.Engine.Net;

/// <summary>Carries the requests of one run of the app, off the main thread.</summary>
internal sealed class HttpTransport : IDisposable
{
    private const int MaxRedirects = 8;
    private const int FirstErrorStatus = 400;
    private const float LongestTimeoutSeconds = 24 * 60 * 60;

    private readonly CancellationTokenSource shutdown = new();

    // Made by the first worker that needs them: looking for the system's proxy can take longer than a frame.
    private readonly Lazy<HttpClient> remote = new(() => MakeClient(useProxy: true));
    private readonly Lazy<HttpClient> loopback = new(() => MakeClient(useProxy: false));

    /// <summary>A GET, or a POST when there is a body. Never throws.</summary>
    public async Task<HttpReply> Send(Uri address, byte[]? body, HttpOptions options, CancellationToken cancelled)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancelled, shutdown.Token);
        if (options.TimeoutSeconds > 0)
        {
            limit.CancelAfter(TimeSpan.FromSeconds(Math.Min(options.TimeoutSeconds, LongestTimeoutSeconds)));
        }

        try
        {
            using var request = MakeRequest(address, body, options);
            var client = address.IsLoopback ? loopback.Value : remote.Value;
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token);

            // The client follows a redirect to nearly any scheme, and leaves the last address in the request.
            if (WebAddress.ParseWeb(request.RequestUri?.AbsoluteUri) is null)
            {
                return HttpReply.Failed("The request was redirected to no http or https address.");
            }

            await response.Content.LoadIntoBufferAsync(options.MaxBytes, limit.Token);
            return ToReply(response, await response.Content.ReadAsByteArrayAsync(limit.Token));
        }
        catch (Exception) when (limit.IsCancellationRequested)
        {
            var wasCancelled = cancelled.IsCancellationRequested || shutdown.IsCancellationRequested;
            return HttpReply.Failed(wasCancelled ? "The request was cancelled." : "The request timed out.");
        }
        catch (Exception error)
        {
            // Sockets, TLS, redirects and unpacking each throw their own kinds, and all mean the same to the caller.
            return HttpReply.Failed(error.Message);
        }
    }

    public void Dispose()
    {
        shutdown.Cancel();
        Release(remote);
        Release(loopback);
    }

    private static void Release(Lazy<HttpClient> client)
    {
        if (client.IsValueCreated)
        {
            client.Value.Dispose();
        }
    }

    private static HttpClient MakeClient(bool useProxy)
    {
        var handler = new SocketsHttpHandler
        {
            UseProxy = useProxy,
            UseCookies = false,
            AutomaticDecompression = DecompressionMethods.All,
            MaxAutomaticRedirections = MaxRedirects,
        };
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    private static HttpRequestMessage MakeRequest(Uri address, byte[]? body, HttpOptions options)
    {
        var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, address)
        {
            Content = body is null ? null : new ByteArrayContent(body),
        };
        foreach (var (name, value) in options.Headers ?? new Dictionary<string, string>())
        {
            AddHeader(request, name, value);
        }

        if (request.Content is { } content && !content.Headers.NonValidated.Contains("Content-Type"))
        {
            content.Headers.ContentType = new MediaTypeHeaderValue("text/plain", "utf-8");
        }

        return request;
    }

    private static void AddHeader(HttpRequestMessage request, string name, string value)
    {
        // A line break in a value would begin a header of its own.
        if (value.AsSpan().ContainsAny('\r', '\n', '\0'))
        {
            throw new FormatException($"The header '{name}' is malformed.");
        }

        // Headers that describe a body belong to the body, and a GET has none.
        if (!request.Headers.TryAddWithoutValidation(name, value))
        {
            request.Content?.Headers.TryAddWithoutValidation(name, value);
        }
    }

    private static HttpReply ToReply(HttpResponseMessage response, byte[] bytes)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
        {
            headers[name] = values.ToString();
        }

        var status = (int)response.StatusCode;
        var isError = status >= FirstErrorStatus || IsUnfollowedRedirect(response);
        return new HttpReply(status, headers, bytes, isError ? $"HTTP {status} {response.ReasonPhrase}" : null);
    }

    private static bool IsUnfollowedRedirect(HttpResponseMessage response) =>
        !response.IsSuccessStatusCode && response.Headers.NonValidated.Contains("Location");
}
