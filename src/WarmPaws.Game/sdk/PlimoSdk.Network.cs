/*
 * Sends web requests and looks up the time, address and area, through the channel when one is
 * bound and otherwise through the engine's client or the shared lookups. The choice is made anew
 * at each call, so a request made before the channel exists still works. Configuration has two
 * routes: LoadCdnConfig runs LoadConfig as a coroutine with its own request, while
 * RequestRemoteConfig asks the channel and races the answer against a timer.
 */
using WarmPaws.Engine.Net;

namespace Plimo;

public sealed partial class PlimoSdk
{
    /// <summary>
    /// Built in the constructor from this facade's IsSeaApp and HttpGet as delegates, so its
    /// requests also take the channel's route once one is bound.
    /// </summary>
    private readonly NetworkLookups _lookups;
    private QHttpClient? _httpClient;

    /// <summary>
    /// Made at the first request without a channel and then kept, so a game whose channel handles
    /// its requests need not create it.
    /// </summary>
    private QHttpClient HttpClient => _httpClient ??= QHttpClient.CreateInstance();

    /// <summary>The Unix time in whole seconds.</summary>
    public static long TimeStampNow() => new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();

    /// <summary>The address with the time behind it, so that no cache on the way answers for the server.</summary>
    public string GetUrl(string url) => $"{url}?={TimeStampNow()}";

    /// <summary>This is a build for overseas.</summary>
    public bool IsSeaApp() => _sdk?.IsSeaApp() ?? Channel.IsOverseas;

    public void HttpGet(
        string url,
        Action<HttpGetSuccessResult>? success,
        Action<string>? fail,
        IReadOnlyDictionary<string, string>? header = null,
        int timeOut = QHttpClient.StandardTimeOut)
    {
        // Both methods fit the same delegate, so the arguments are written once and cannot drift
        // apart between the two routes.
        HttpGetCall get = _sdk is null ? HttpClient.Get : _sdk.HttpGet;
        get(url, success, fail, header, timeOut);
    }

    public void HttpPost(
        string url,
        string data,
        Action<HttpPostSuccessResult>? success,
        Action<string>? fail,
        IReadOnlyDictionary<string, string>? header = null,
        int timeOut = QHttpClient.StandardTimeOut)
    {
        if (_sdk is null)
        {
            HttpClient.Post(url, data, success, fail, header, timeOut);
            return;
        }

        _sdk.HttpPost(url, data, success, fail, header, timeOut);
    }

    /// <inheritdoc cref="NetworkLookups.GetNTP"/>
    public void GetNTP(Action<long>? success, Action<string>? fail)
    {
        // A bound channel replaces the shared lookup entirely: if it fails, there is no second try
        // through _lookups here.
        Lookup<long> lookUp = _sdk is null ? _lookups.GetNTP : _sdk.GetNTP;
        lookUp(success, fail);
    }

    /// <inheritdoc cref="NetworkLookups.GetIp"/>
    public void GetIp(Action<string>? success, Action<string>? fail)
    {
        Lookup<string> lookUp = _sdk is null ? _lookups.GetIp : _sdk.GetIp;
        lookUp(success, fail);
    }

    /// <inheritdoc cref="NetworkLookups.GetArea"/>
    public void GetArea(Action<AreaData>? success, Action<string>? fail)
    {
        Lookup<AreaData> lookUp = _sdk is null ? _lookups.GetArea : _sdk.GetArea;
        lookUp(success, fail);
    }

    /// <summary>
    /// Without a channel neither response nor fail is called, unlike HttpGet and HttpPost, which
    /// have a client to fall back on.
    /// </summary>
    public void PLQApi_User(string route, string body, Action<PLQApiResponse>? response, Action<string>? fail) =>
        _sdk?.PLQApi_User(route, body, response, fail);

    /// <summary>Fetches a JSON object. Whatever goes wrong, it completes: with an empty one.</summary>
    public void LoadCdnConfig(string url, Action<QJsonObject>? complete, int timeOut = QHttpClient.StandardTimeOut) =>
        Run(LoadConfig(GetUrl(url), complete, timeOut));

    /// <summary>Completes once: with the channel's text, or with an empty one after that much game time.</summary>
    public void RequestRemoteConfig(Action<string>? complete, float timeOut)
    {
        // Completes before returning, without waiting for the timeout.
        if (_sdk is null)
        {
            complete?.Invoke(string.Empty);
            return;
        }

        // Channel and timer share this one handler, and whichever comes first clears it. With a
        // timeout of 3, a text after 2 seconds is delivered and the timer then finds nothing to
        // call; a text after 4 seconds comes too late, as the empty one has been delivered.
        var once = new ActionHandler<string>(complete);
        _sdk.RequestRemoteConfig(text => once.Invoke(text, clear: true));
        WaitTo(timeOut, () => once.Invoke(string.Empty, clear: true));
    }

    /// <summary>
    /// Run steps through this; the address already carries the time that GetUrl put behind it.
    /// </summary>
    private static IEnumerable<Wait> LoadConfig(string address, Action<QJsonObject>? complete, int timeOut)
    {
        // Stays open across the yield and is disposed when the coroutine ends, so the text must be
        // read before then.
        using var request = Http.Get(address, new HttpOptions { TimeoutSeconds = timeOut });
        yield return request.UntilDone;

        // A failed request and a text that does not parse both end as null, which becomes an empty
        // object below. The caller cannot tell either from a configuration that is really empty.
        var config = request.Succeeded ? QJson.FromJsonOrNull<QJsonObject>(request.Text) : null;
        Log(config is null ? "load config error" : "load config done");
        complete?.Invoke(config ?? []);
    }

    /// <summary>
    /// Gives the channel's method and the shared one a common type, so that each lookup can choose
    /// between them in one expression.
    /// </summary>
    private delegate void Lookup<T>(Action<T>? success, Action<string>? fail);
}
