/*
 * Exercises the facade's web requests, its time, address and area lookups, and its configuration
 * downloads, mostly against a loopback server. Serve starts the server and points
 * Machine.Addresses at it, and each test fills pages with the raw answers it needs. Answers arrive
 * only while the engine steps, so tests call AwaitNotes before they look at Notes. Every lookup
 * leaves one note whether it succeeds or fails, which is what makes the counts reliable.
 */
using System.Diagnostics;
using Plimo;
using WarmPaws.Engine.Platform;
using static WarmPaws.Tests.LoopbackServer;

namespace WarmPaws.Tests.Sdk;

public sealed class NetworkTests : SdkTest
{
    /// <summary>
    /// Maps a path, with its query, to a whole raw response. The server looks it up at each
    /// request, so pages may be added after Serve; a path that is not here gets a 404.
    /// </summary>
    private readonly Dictionary<string, byte[]> pages = [];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GetAndPostCarryHeadersBodiesAndErrorsWithOrWithoutAChannel(bool hasChannel)
    {
        using var server = Serve();
        if (hasChannel)
        {
            Boot();
        }
        else
        {
            // BootUnbound takes the exception that the first read of Sdk throws; the reads below
            // then get a facade without a channel.
            BootUnbound(AppChannel.VivoMini);
        }

        var pet = $"{server.Address}/pet";
        pages["/pet"] = Response("小狗", "201 Created", "X-Mood: happy");
        Dictionary<string, string> header = new() { ["X-Room"] = "3" };

        Sdk.HttpGet(pet, got => Heard(got.Data, got.Header, got.StatusCode), NoteError, header);
        // Waiting after each request fixes the order of both Notes and server.Requests, which the
        // asserts index.
        AwaitNotes(1);
        // The final 0 is the timeout, and the answer still arrives, so zero does not mean giving
        // up at once.
        Sdk.HttpPost(pet, "骨头", got => Heard(got.Data, got.Header, got.StateCode), NoteError, header, 0);
        AwaitNotes(2);
        Sdk.HttpGet($"{server.Address}/missing", _ => Notes.Add("found"), NoteError);
        AwaitNotes(3);

        Assert.Equal(["小狗 happy 201", "小狗 happy 201", "error: HTTP 404 Not Found"], Notes);
        Assert.Matches("(?s)^GET /pet .*X-Room: 3", server.Requests.First());
        Assert.Matches("(?s)^POST /pet .*X-Room: 3.*\n\n骨头$", server.Requests.ElementAt(1));

        void Heard(string data, IReadOnlyDictionary<string, string> headers, long status) =>
            Notes.Add($"{data} {headers["X-Mood"]} {status}");
    }

    [Fact]
    public void AStalledAnswerTimesOutAndDebugLinesHideCredentials()
    {
        using var server = Serve();
        SwitchOnDebugLines();
        Boot();
        // Cutting off the last three bytes leaves the answer incomplete, so only the one second
        // timeout can end the request.
        pages["/slow"] = Response("never ends")[..^3];
        Dictionary<string, string> header = new()
        {
            ["Authorization"] = "hush",
            ["cookie"] = "hush",
            ["X-Api-Key"] = "hush",
            ["Accept"] = "bones",
        };

        Sdk.HttpGet($"{server.Address}/slow", _ => Notes.Add("got"), NoteError, header, timeOut: 1);
        Sdk.HttpPost($"{server.Address}/slow", "", _ => Notes.Add("posted"), NoteError, header, timeOut: 1);
        AwaitNotes(2);

        Assert.All(Notes, note => Assert.Equal("error: The request timed out.", note));
        // Seeing the harmless header proves that debug lines are written; without it, the absence
        // of "hush" would prove nothing.
        Assert.True(HasLogged("\"Accept\":\"bones\""));
        Assert.False(HasLogged("hush"));
    }

    [Fact]
    public void TheServerTimeBringsTheAddressWhichIsThenEscapedToAskForTheArea()
    {
        using var server = Serve();
        Boot();
        // The body is an address, a bar and Unix seconds. The fraction and line end are dropped
        // from the time, giving 1700000000, and the address must be escaped in the next query,
        // where & = # become %26 %3D %23.
        pages["/info"] = Response("10.0.0.7&x=#|1700000000.9\n");
        pages["/json?ip=10.0.0.7%26x%3D%23"] = Response("""{"city":"杭州","code":200,"extra":[]}""");

        AskTime();
        AwaitNotes(1);
        AskIp();
        AskArea();
        AwaitNotes(3);

        Assert.Equal(["1700000000", "10.0.0.7&x=#", "杭州 200"], Notes);
        // Three lookups cost two requests, because the address comes from the answer that the time
        // lookup already fetched.
        Assert.Equal(2, server.Requests.Count);
    }

    /// <summary>
    /// A bad first body fails all three lookups, even when only its time part is wrong: "soon" is
    /// no number and 1e25 does not fit a long. A bad second body fails the area alone.
    /// </summary>
    [Theory]
    [InlineData("<html>", "{}", 3)]
    [InlineData("10.0.0.7|soon", "{}", 3)]
    [InlineData("10.0.0.7|1e25", "{}", 3)]
    [InlineData("10.0.0.7|5", "<html>", 1)]
    [InlineData("10.0.0.7|5", """{"error":"busy"}""", 1)]
    public void AMalformedBodyIsAFailure(string info, string area, int failures)
    {
        using var server = Serve();
        Boot();
        pages["/info"] = Response(info);
        pages["/json?ip=10.0.0.7"] = Response(area);

        AskEverything();

        Assert.Equal(failures, Notes.Count(note => note.StartsWith("error: The answer is not")));
    }

    [Fact]
    public void WithNoAddressSetEveryLookupFails()
    {
        Boot();

        AskEverything();

        // Assert.All passes on an empty list, but AskEverything has already waited for three
        // notes.
        Assert.All(Notes, note => Assert.Equal("error: The address is not an http or https address.", note));
    }

    /// <summary>
    /// The search stops at the first usable date: of five sources the fourth has one, so four
    /// requests are made. With no sources there is no request and the error text is empty.
    /// </summary>
    [Theory]
    [InlineData("missing undated garbled dated missing", "1700000000", 4)]
    [InlineData("missing undated", "error: header no  key:Date", 2)]
    [InlineData("", "error: ", 0)]
    public void OverseasOnlyTheTimeIsLookedUpFromTheFirstSourceThatTellsIt(
        string sources, string time, int requests)
    {
        using var server = Serve();
        var paths = sources.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Machine.Addresses = Machine.Addresses with { TimeSources = [.. paths.Select(p => $"{server.Address}/{p}")] };
        Boot(AppChannel.IOSOverseas);
        pages["/undated"] = Response("");
        pages["/garbled"] = Response("", "200 OK", "Date: yesterday");
        // The header name is in lower case here and must still be found. This date is 1700000000
        // in Unix seconds.
        pages["/dated"] = Response("", "200 OK", "date: Tue, 14 Nov 2023 22:13:20 GMT");

        AskEverything();

        // Address and area are fixed answers overseas, so the request count below covers the time
        // sources only.
        Assert.Equal(["127.0.0.1", "海外 200", time], Notes);
        Assert.Equal(requests, server.Requests.Count);
    }

    [Theory]
    [InlineData("""{"on":true,"n":3,"more":{"list":[1.5,"x",null]}}""", true)]
    [InlineData("[]", false)]
    [InlineData(null, false)]
    public void AContentConfigurationAlwaysCompletes(string? body, bool isSound)
    {
        using var server = Serve();
        Boot();
        // The query carries the current Unix second, which is the fixed start of the test clock.
        // The body sent with the 500 is valid JSON, so only the status can cause it to be dropped.
        pages["/config?=1800000000"] = body is null ? Response("""{"n":1}""", "500 Oops") : Response(body);

        Sdk.LoadCdnConfig($"{server.Address}/config", Note<QJsonObject>(config => config.ToJson()));
        AwaitNotes(1);

        Assert.Equal([isSound ? body! : "{}"], Notes);
    }

    /// <summary>
    /// With a timeout of 2 seconds, an answer after 1 wins. After 3 the timeout has already
    /// completed with an empty string and the late answer is ignored.
    /// </summary>
    [Theory]
    [InlineData(1, "config")]
    [InlineData(3, "")]
    public void ARemoteConfigurationCompletesOnceWithWhicheverComesFirst(float answersAfter, string expected)
    {
        Boot(AppChannel.WeChat);

        Sdk.RequestRemoteConfig(Notes.Add, timeOut: 2);
        Game.Run(answersAfter);
        WXSdk.Latest.AnswerRemoteConfig!("config");
        // Runs past the timeout in the early case too, where a second completion would show.
        Game.Run(seconds: 3);

        Assert.Equal([expected], Notes);
    }

    private LoopbackServer Serve()
    {
        var server = new LoopbackServer(path => pages.GetValueOrDefault(path) ?? Response("", "404 Not Found"));
        Machine.Addresses = new WebAddresses { PublisherApi = server.Address, Geolocation = server.Address };
        return server;
    }

    private void AskTime() => Sdk.GetNTP(Note<long>(time => time), NoteError);

    private void AskIp() => Sdk.GetIp(Notes.Add, NoteError);

    private void AskArea() => Sdk.GetArea(Note<AreaData>(area => $"{area.city}{area.country} {area.code}"), NoteError);

    private void AskEverything()
    {
        AskIp();
        AskArea();
        AskTime();
        // The count is a total, so Notes must be empty when this method is called.
        AwaitNotes(3);
    }

    private void AwaitNotes(int count)
    {
        // Measures real time, as the engine's clock is a fake one. Each pass steps the engine to
        // deliver answers and sleeps briefly to let the network work go on.
        var waited = Stopwatch.StartNew();
        while (Notes.Count < count)
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), $"No answer came after: {string.Join(", ", Notes)}");
            Game.Step();
            Thread.Sleep(1);
        }
    }
}
