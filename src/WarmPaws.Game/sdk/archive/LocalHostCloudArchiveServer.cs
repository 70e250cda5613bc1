namespace Plimo;

/// <summary>
/// The cloud archive of a channel that has none: it keeps the entries in the preferences. Every write goes through at
/// once, whatever its version, and no request fails.
/// </summary>
public sealed class LocalHostCloudArchiveServer : Component
{
    public const string PrefsKey = "PLIMO_SDK_KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY";

    private const float ShortestSyncSeconds = 1;
    private const float FallbackSyncSeconds = 5;

    private static LocalHostCloudArchiveServer? _instance;

    private LocalHostCloudArchiveServer()
    {
        Enabled = false;
    }

    /// <summary>It is not running until it is started.</summary>
    public static LocalHostCloudArchiveServer Instance =>
        _instance ??= KeptNode.Holding("本地云存档模拟", new LocalHostCloudArchiveServer());

    public LocalHostCloudArchive Cloud { get; private set; } = new();

    /// <summary>The archive as it was at the start.</summary>
    public LocalHostCloudArchive Cache { get; private set; } = new();

    /// <summary>Only noted: nothing is ever left to sync.</summary>
    public float AutoSyncTime { get; private set; }

    public void StartServer(float autoSyncTime)
    {
        Cloud = LocalHostCloudArchive.FromJson(Prefs.GetString(PrefsKey));
        Cache = Cloud.Copy();
        AutoSyncTime = autoSyncTime < ShortestSyncSeconds ? FallbackSyncSeconds : autoSyncTime;
        Enabled = true;
    }

    public void GetKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail)
    {
        var keys = Cloud.Data.Select(entry => new ArchiveKeyInfo(entry.Key, entry.Value.Version));
        success?.Invoke(new CloudArchiveGetKeysResult([.. keys]));
    }

    /// <summary>A key that was never written has version 0 and no content.</summary>
    public void GetData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail)
    {
        var item = Cloud.Data.GetValueOrDefault(key);
        success?.Invoke(new CloudArchiveGetDateResult(item.Key ?? key, item.Version, item.Content ?? string.Empty));
    }

    public void SetData(string key, long version, string content)
    {
        Cloud.Data[key] = new DataItem(key, version, content);
        UploadSync();
    }

    public void UploadSync()
    {
        Prefs.SetString(PrefsKey, Cloud.ToJson());
        Prefs.Flush();
    }
}
