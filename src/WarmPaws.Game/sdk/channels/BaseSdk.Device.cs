/*
 * Answers questions about the device, the packaged files and the platform's extras. Identity,
 * screen size, toasts and asset lists have working defaults taken from the game's own services,
 * while shortcuts, the sidebar and exit retention are reported as not available. Most values pass
 * through Answer, which logs them and returns them unchanged.
 */
namespace Plimo;

public abstract partial class BaseSdk
{
    public virtual ChannelName GetChannelName() => Answer(ChannelName.Unknown);

    public virtual DeviceType GetDeviceType() => Answer(App.Setup.System switch
    {
        SystemKind.Ios => DeviceType.Ios,
        SystemKind.Android => DeviceType.Android,
        _ => DeviceType.UnKnown,
    });

    /// <summary>
    /// Being offline is the one state this default can name, and it returns NO without a debug
    /// line. Online gives UnKnown.
    /// </summary>
    public virtual NetworkType GetNetworkType() => Device.IsOnline ? Answer(NetworkType.UnKnown) : NetworkType.NO;

    public virtual string? GetNetWorkCountryIso() => Answer("unknown");

    public virtual bool IsEURegion() => Answer(false);

    /// <summary>
    /// By default this equals GetDeviceUniqueID, since both return Device.Id.
    /// </summary>
    public virtual string? GetSDKUserID() => Answer(Device.Id);

    public virtual string? GetDeviceUniqueID() => Answer(Device.Id);

    public virtual Vector2 GetMiniGameScreenSize() => Answer(Screen.Size);

    /// <summary>
    /// The lister is passed as a virtual method, so a channel that overrides GetAndroidAssetsFiles
    /// changes this result too.
    /// </summary>
    public virtual IReadOnlyList<string> GetAAAndroidBundleFiles() =>
        Answer(PackagedAssets.Bundles(GetAndroidAssetsFiles));

    public virtual IReadOnlyList<string> GetAndroidAssetsFiles(string dir) => Answer(PackagedAssets.List(dir));

    public virtual int ShowToast(string text, bool blocksRaycasts, float duration)
    {
        PlimoSdk.Log($"[BaseSdk] ShowToast text:{text} duration:{duration}");
        return ToastGUI.Instance.ShowToast(text, duration);
    }

    public virtual bool HasExit() => Answer(true);

    /// <summary>
    /// The log calls this unimplemented, yet it does quit the game. An override that calls the base
    /// method quits as well.
    /// </summary>
    public virtual void Exit()
    {
        Unimplemented("退出游戏");
        App.Quit();
    }

    public virtual bool IsSupportExitRetention() => Answer(false);

    public virtual void PopUpExitRetention() => Ignore();

    public virtual bool IsSupportShortcut() => Unsupported();

    public virtual void CreateShortcut(Action? success, Action? fail) => Refuse(fail);

    public virtual bool IsEnterFromSidebar() => Answer(false);

    public virtual bool IsSupportSidebar() => Unsupported();

    public virtual void NavigateToSidebar(Action? success, Action<string>? fail) => Refuse(fail, NotSupport);

    public virtual void PlayMiniGameBgm(string url) => Ignore($"url:{url}");

    public virtual void StopMiniGameBgm() => Ignore();

    public virtual bool GetSpecialGameSwitch() => Answer(false);

    public virtual void ShowPrivacy() => Ignore();
}
