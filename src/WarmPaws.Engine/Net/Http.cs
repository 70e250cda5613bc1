using System.Text;
using WarmPaws.Engine.Platform;

namespace WarmPaws.Engine.Net;

/// <summary>
/// Starts web requests. Nothing is thrown: a bad address, an offline device and every failure on the way end the
/// request with an error. Requests that still run when the app quits are cancelled.
/// </summary>
public static class Http
{
    private static HttpTransport? transport;

    public static HttpRequest Get(string? url, HttpOptions? options = null) => Start(url, body: null, options);

    /// <summary>The body goes as UTF-8, and as plain text unless a Content-Type header says otherwise.</summary>
    public static HttpRequest Post(string? url, string body, HttpOptions? options = null) =>
        Start(url, Encoding.UTF8.GetBytes(body), options);

    internal static void Close()
    {
        transport?.Dispose();
        transport = null;
    }

    private static HttpRequest Start(string? url, byte[]? body, HttpOptions? options)
    {
        if (WebAddress.ParseWeb(url) is not { } address)
        {
            return Refuse("The address is not an http or https address.");
        }

        if (!Device.IsOnline)
        {
            return Refuse("The device is offline.");
        }

        // The caller may change its headers while the worker reads them.
        var fixedOptions = (options ?? new HttpOptions()) with { Headers = options?.Headers?.ToDictionary() };
        var sender = transport ??= new HttpTransport();
        return new HttpRequest(cancelled => Task.Run(() => sender.Send(address, body, fixedOptions, cancelled)));
    }

    private static HttpRequest Refuse(string error) => new(_ => Task.FromResult(HttpReply.Failed(error)));
}
