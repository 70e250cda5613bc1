/*
 * Serves cloud archive calls from one of two places: the local server, which keeps its entries in
 * the preferences, or the bound channel. Init calls StartLocalArchiveIfNeeded before it makes the
 * channel, and from then on the local server field decides the route. While it is set, the channel
 * is not asked about archives. With neither in place, a request ends without calling either
 * handler.
 */
namespace Plimo;

public sealed partial class PlimoSdk
{
    /// <summary>
    /// Passes the server's lower limit of 1, so 30 is noted as it is; a value under 1 would be
    /// noted as 5.
    /// </summary>
    private const float ArchiveSyncSeconds = 30;

    public static readonly Signal OnCloudArchiveSyncBeginEvent = new();

    public static readonly Signal OnCloudArchiveSyncEndEvent = new();

    /// <summary>
    /// Null means that archive calls go to the channel.
    /// </summary>
    private LocalHostCloudArchiveServer? _localHostCloudArchiveServer;

    /// <summary>The channel has no cloud archive of its own, so the entries stay on this device.</summary>
    public bool UseLocalHostCloudArchiveServer => SdkBindings.Find(Channel) is not { IsSupportCloudArchive: true };

    public static void InvokeOnCloudArchiveSyncBegin() => OnCloudArchiveSyncBeginEvent.Raise();

    public static void InvokeOnCloudArchiveSyncEnd() => OnCloudArchiveSyncEndEvent.Raise();

    public void CloudArchive_Initialize(Action? success, Action<string>? fail)
    {
        // StartServer has already read the entries by the time this field can be seen by a caller,
        // so success is called before this method returns.
        if (_localHostCloudArchiveServer is not null)
        {
            success?.Invoke();
            return;
        }

        _sdk?.CloudArchive_Initialize(success, fail);
    }

    public void CloudArchive_GetKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail)
    {
        if (_localHostCloudArchiveServer is { } local)
        {
            local.GetKeys(success, fail);
            return;
        }

        _sdk?.CloudArchive_GetKeys(success, fail);
    }

    public void CloudArchive_GetData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail)
    {
        if (_localHostCloudArchiveServer is { } local)
        {
            local.GetData(key, success, fail);
            return;
        }

        _sdk?.CloudArchive_GetData(key, success, fail);
    }

    /// <summary>
    /// No handler reports the outcome. Locally the entry replaces the one under the same key, even
    /// one with a higher version, and is flushed before the call returns.
    /// </summary>
    public void CloudArchive_SetData(string key, long version, string content)
    {
        if (_localHostCloudArchiveServer is { } local)
        {
            local.SetData(key, version, content);
            return;
        }

        _sdk?.CloudArchive_SetData(key, version, content);
    }

    public void CloudArchive_UploadSync()
    {
        if (_localHostCloudArchiveServer is { } local)
        {
            local.UploadSync();
            return;
        }

        _sdk?.CloudArchive_UploadSync();
    }

    private void StartLocalArchiveIfNeeded()
    {
        // Also true when no binding is found for the channel, because a null binding fails the
        // pattern too. The demo channel therefore runs with the local archive.
        if (UseLocalHostCloudArchiveServer)
        {
            Log($"[PlimoSdk] 渠道：{Channel} 不支持云存档功能改用本地云存档服务器");
            _localHostCloudArchiveServer = LocalHostCloudArchiveServer.Instance;
            // Must come before any write: until the stored entries are read, the server's archive
            // is empty, and SetData would save that nearly empty archive over them.
            _localHostCloudArchiveServer.StartServer(ArchiveSyncSeconds);
        }
    }
}
