/*
 * Checks the HTTP client against real sockets on the local machine. Answer picks the server's raw
 * reply by path, the server records what it was sent, and Finish waits for a request without
 * running frames. The simulated device decides whether the app believes itself online.
 */
using System.IO.Compression;
using WarmPaws.Engine;
using WarmPaws.Engine.Net;
using WarmPaws.Engine.Platform;
using static WarmPaws.Tests.LoopbackServer;

namespace WarmPaws.Tests.Net;

public sealed class HttpTests : IDisposable
{
    private const int Limit = 1000;

    private readonly SimulatedDevice device = new() { IsOnline = true };
    /// <summary>
    /// Answer has to be static, as a field initialiser cannot reach instance members.
    /// </summary>
    private readonly LoopbackServer server = new(Answer);
    private readonly TestApp app;

    public HttpTests()
    {
        app = new TestApp(new AppSetup { Device = device });
    }

    public void Dispose()
    {
        // The app goes first, which ends requests still under way before their server disappears.
        // One test has disposed of the app by then, so a second call must do no harm.
        app.Dispose();
        server.Dispose();
    }

    [Fact]
    public void APostCarriesHeadersAndBodyAndBringsBackTheAnswer()
    {
        var headers = new Dictionary<string, string> { ["X-Pet"] = "cat", ["Content-Type"] = "application/json" };

        var request = Finish(Http.Post($"{server.Address}/hello?a=1", "\"狗\"", new HttpOptions { Headers = headers }));

        var sent = Assert.Single(server.Requests);
        Assert.StartsWith("POST /hello?a=1 ", sent);
        // The line breaks on both sides pin the whole line, so nothing may be appended to the
        // value.
        Assert.Contains("\nX-Pet: cat\n", sent);
        Assert.Contains("\nContent-Type: application/json\n", sent);
        Assert.EndsWith("\n\n\"狗\"", sent);
        Assert.Equal((null, 200, "你好"), (request.Error, request.Status, request.Text));
        // Sent as "Date" and found as "date": the lookup ignores case.
        Assert.Equal("Mon, 01 Jan 2024 00:00:00 GMT", request.Headers["date"]);
    }

    /// <summary>
    /// A status survives where an answer was understood but is no success: 404, or the 302 at which
    /// an endless redirect is given up. Answers over the limit or without a proper status line
    /// leave 0.
    /// </summary>
    [Theory]
    [InlineData("/moved", true, 200)]
    [InlineData("/at-limit", true, 200)]
    [InlineData("/over-limit", false, 0)]
    [InlineData("/packed-over-limit", false, 0)]
    [InlineData("/missing", false, 404)]
    [InlineData("/loop", false, 302)]
    [InlineData("/garbage", false, 0)]
    public void OnlyAWholeGoodAnswerSucceeds(string path, bool succeeds, int status)
    {
        var request = Finish(Http.Get(server.Address + path, new HttpOptions { MaxBytes = Limit }));

        Assert.Equal((succeeds, status), (request.Succeeded, request.Status));
    }

    [Theory]
    [InlineData("http", true)]
    [InlineData("ftp", false)]
    [InlineData("file", false)]
    public void ARedirectMayLeadOnlyToAWebAddress(string scheme, bool succeeds)
    {
        var location = $"Location: {server.Address.Replace("http", scheme)}/hello";
        // A second server that only points to the first, with the scheme swapped.
        using var signpost = new LoopbackServer(_ => Response("", "302 Found", location));

        Assert.Equal(succeeds, Finish(Http.Get(signpost.Address)).Succeeded);
    }

    [Fact]
    public void AStalledAnswerEndsByTimeOutCancellingOrShutdown()
    {
        var stalled = $"{server.Address}/stalled";
        var cancelled = Http.Get(stalled);
        var forgotten = Http.Get(stalled);

        // The short time-out ends its own request alone; the two begun earlier go on waiting.
        // Cancelling then ends one of them, and only shutting down the app ends the last, so the
        // order of the steps matters.
        Assert.Contains("timed out", Finish(Http.Get(stalled, new HttpOptions { TimeoutSeconds = 0.3f })).Error);
        Assert.False(cancelled.IsDone);

        cancelled.Cancel();
        Assert.Contains("cancelled", Finish(cancelled).Error);
        Assert.False(forgotten.IsDone);

        app.Dispose();
        Assert.Contains("cancelled", Finish(forgotten).Error);
    }

    [Fact]
    public void NothingIsSentToABadAddressWithABadHeaderOrWhileOffline()
    {
        // Written out as it is, the line break would start a header of its own. The error names
        // the header but does not repeat its value.
        var smuggled = new Dictionary<string, string> { ["X-Token"] = "secret\r\nX-Admin: yes" };

        Assert.All([null, "", "/info", "file:///etc/hosts"], url => Assert.False(Finish(Http.Get(url)).Succeeded));
        Assert.Equal(
            "The header 'X-Token' is malformed.",
            Finish(Http.Get(server.Address, new HttpOptions { Headers = smuggled })).Error);
        // Comes last, because being offline would make the earlier requests fail for the wrong
        // reason.
        device.IsOnline = false;
        Assert.False(Finish(Http.Get(server.Address)).Succeeded);
        Assert.Empty(server.Requests);
    }

    private static HttpRequest Finish(HttpRequest request)
    {
        // The bound turns a request that hangs into a failed test.
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(30)));
        return request;
    }

    private static byte[] Answer(string path) => path switch
    {
        "/moved" => Response("", "302 Found", "Location: /hello"),
        "/loop" => Response("", "302 Found", "Location: /loop"),
        "/at-limit" => Response(new byte[Limit]),
        "/over-limit" => Response(new byte[Limit + 1]),
        "/packed-over-limit" => Response(Pack(new byte[Limit + 1]), "200 OK", "Content-Encoding: gzip"),
        "/missing" => Response("<html>", "404 Not Found"),
        "/garbage" => [.. "woof woof woof\r\n\r\n"u8],
        "/stalled" => Response("half")[..^2],
        _ => Response("你好", "200 OK", "Date: Mon, 01 Jan 2024 00:00:00 GMT"),
    };

    private static byte[] Pack(byte[] bytes)
    {
        var packed = new MemoryStream();
        // The stream has to be closed before the bytes are taken, since gzip writes its last block
        // and trailer on closing.
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
        {
            gzip.Write(bytes);
        }

        return packed.ToArray();
    }
}
