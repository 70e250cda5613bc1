/*
 * Answers questions about the player's device, region and screen, and passes on platform actions
 * such as exit, shortcuts and the sidebar. Each call goes to the bound channel first. Without one,
 * identifiers, screen size, asset lists and toasts come from the engine's own helpers, other
 * queries give a neutral value such as false or Unknown, and the other actions do nothing.
 */
namespace Plimo;

public sealed partial class PlimoSdk
{
    public ChannelName GetChannelName() => _sdk?.GetChannelName() ?? ChannelName.Unknown;

    public DeviceType GetDeviceType() => _sdk?.GetDeviceType() ?? DeviceType.UnKnown;

    public NetworkType GetNetworkType() => _sdk?.GetNetworkType() ?? NetworkType.UnKnown;

    public string GetNetWorkCountryIso() => _sdk?.GetNetWorkCountryIso() ?? string.Empty;

    public bool IsEURegion() => _sdk?.IsEURegion() ?? false;

    /// <summary>
    /// Falls back to the same device id as GetDeviceUniqueID, so without a channel the two are
    /// equal and the user id belongs to the device, not to an account.
    /// </summary>
    public string GetSDKUserID() => _sdk?.GetSDKUserID() ?? Device.Id;

    public string GetDeviceUniqueID() => _sdk?.GetDeviceUniqueID() ?? Device.Id;

    public Vector2 GetMiniGameScreenSize() => _sdk?.GetMiniGameScreenSize() ?? Screen.Size;

    /// <summary>
    /// The fallback lists folders through GetAndroidAssetsFiles, which itself asks the channel
    /// first and reads the packaged assets only when that gives null.
    /// </summary>
    public IReadOnlyList<string> GetAAAndroidBundleFiles() =>
        _sdk?.GetAAAndroidBundleFiles() ?? PackagedAssets.Bundles(GetAndroidAssetsFiles);

    public IReadOnlyList<string> GetAndroidAssetsFiles(string dir) =>
        _sdk?.GetAndroidAssetsFiles(dir) ?? PackagedAssets.List(dir);

    /// <summary>Answers the toast's id.</summary>
    public int ShowToast(string text, bool blocksRaycasts = false, float duration = SdkToast.StandardSeconds) =>
        _sdk?.ShowToast(text, blocksRaycasts, duration) ?? ToastGUI.Instance.ShowToast(text, duration);

    public bool HasExit() => _sdk?.HasExit() ?? false;

    public void Exit() => _sdk?.Exit();

    /// <summary>The channel has an exit dialog of its own.</summary>
    public bool IsSupportExitRetention() => _sdk?.IsSupportExitRetention() ?? false;

    public void PopUpExitRetention() => _sdk?.PopUpExitRetention();

    public bool IsSupportShortcut() => _sdk?.IsSupportShortcut() ?? false;

    /// <summary>
    /// Without a channel neither handler is called, so ask IsSupportShortcut first, which is then
    /// false.
    /// </summary>
    public void CreateShortcut(Action? success, Action? fail) => _sdk?.CreateShortcut(success, fail);

    public bool IsEnterFromSidebar() => _sdk?.IsEnterFromSidebar() ?? false;

    public bool IsSupportSidebar() => _sdk?.IsSupportSidebar() ?? false;

    /// <summary>
    /// As with CreateShortcut, no handler runs without a channel; IsSupportSidebar tells
    /// beforehand.
    /// </summary>
    public void NavigateToSidebar(Action? success, Action<string>? fail) => _sdk?.NavigateToSidebar(success, fail);

    public void PlayMiniGameBgm(string url) => _sdk?.PlayMiniGameBgm(url);

    public void StopMiniGameBgm() => _sdk?.StopMiniGameBgm();

    public bool GetSpecialGameSwitch() => _sdk?.GetSpecialGameSwitch() ?? false;

    public void ShowPrivacy() => _sdk?.ShowPrivacy();
}
