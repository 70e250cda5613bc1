/*
 * Covers web requests, region lookups, remote configuration and cloud saves. HttpGet and HttpPost
 * work by default through a client that is created at first use. Time, address and area go to
 * _lookups, while the publisher's own services are refused or ignored.
 */
namespace Plimo;

public abstract partial class BaseSdk
{
    /// <summary>
    /// The constructor builds this from IsSeaApp and HttpGet as delegates. Both are virtual, so a
    /// channel's overrides also steer the lookups.
    /// </summary>
    private readonly NetworkLookups _lookups;
    private QHttpClient? _httpClient;

    private QHttpClient HttpClient => _httpClient ??= QHttpClient.CreateInstance();

    public virtual void HttpGet(
        string url,
        Action<HttpGetSuccessResult>? success,
        Action<string>? fail,
        IReadOnlyDictionary<string, string>? header,
        int timeOut)
    {
        PlimoSdk.Log($"[BaseSdk] HttpGet url:{url} header:{LoggedHeaders.Describe(header)}");
        HttpClient.Get(url, success, fail, header, timeOut);
    }

    public virtual void HttpPost(
        string url,
        string data,
        Action<HttpPostSuccessResult>? success,
        Action<string>? fail,
        IReadOnlyDictionary<string, string>? header,
        int timeOut)
    {
        PlimoSdk.Log($"[BaseSdk] HttpPost url:{url} data:{data}  header:{LoggedHeaders.Describe(header)}");
        HttpClient.Post(url, data, success, fail, header, timeOut);
    }

    /// <summary>
    /// On the Veln channel the store name decides, and on other channels the channel's own
    /// IsOverseas does. The default GetChannelName answers Unknown, so Veln gives false until a
    /// channel class overrides it.
    /// </summary>
    public virtual bool IsSeaApp()
    {
        var channel = AppConfig.CHANNEL;
        var flag = channel == AppChannel.Veln ? GetChannelName() == ChannelName.HuaWei_Sea : channel.IsOverseas;
        PlimoSdk.Log($"[BaseSdk] IsSeaApp flag = {flag}");
        return flag;
    }

    public virtual void GetNTP(Action<long>? success, Action<string>? fail) => _lookups.GetNTP(success, fail);

    public virtual void GetIp(Action<string>? success, Action<string>? fail) => _lookups.GetIp(success, fail);

    public virtual void GetArea(Action<AreaData>? success, Action<string>? fail) => _lookups.GetArea(success, fail);

    /// <summary>
    /// With no failure handler to call, complete runs with an empty configuration before the method
    /// returns.
    /// </summary>
    public virtual void RequestRemoteConfig(Action<string>? complete)
    {
        var config = Answer(string.Empty);
        complete?.Invoke(config);
    }

    public virtual void PLQApi_User(
        string route, string body, Action<PLQApiResponse>? response, Action<string>? fail) =>
        Refuse(fail, NoSupport, $"route:{route}");

    /// <summary>
    /// Reports success although the default GetKeys and GetData refuse, so a successful start does
    /// not promise that saves can be read.
    /// </summary>
    public virtual void CloudArchive_Initialize(Action? success, Action<string>? fail)
    {
        PlimoSdk.Log("[BaseSdk] CloudArchive_Initialize  默认初始化成功！");
        success?.Invoke();
    }

    public virtual void CloudArchive_GetKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail) =>
        Refuse(fail, NoSupport);

    public virtual void CloudArchive_GetData(
        string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail) =>
        Refuse(fail, NoSupport, $"key:{key}");

    /// <summary>
    /// There is no handler to tell the caller that the content was not stored; the debug line is
    /// the one trace.
    /// </summary>
    public virtual void CloudArchive_SetData(string key, long version, string content) =>
        Ignore($"key:{key} version:{version} content:{content}");

    public virtual void CloudArchive_UploadSync() => Ignore();
}
