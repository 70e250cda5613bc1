/*
 * Shows and hides adverts through the host activity and passes their progress back to the game. A
 * show call stores the caller's handlers under the advert's type, then sends the message, or
 * raises ShowFailed if the advert is not ready. Status answers come in through HandleAdStatus,
 * which finds the handlers by type. A video also stops the game's time and leaves a callback in
 * _onReward, which a separate reward answer settles through EndVideo.
 */
namespace Plimo.Bridge;

public sealed partial class VelnSDKManager
{
    /// <summary>Only the newest request of each kind is heard of, also when an answer is about an older one.</summary>
    private readonly Dictionary<AdType, AdHandlers> _adHandlers = [];

    /// <summary>Waits to hear whether the video on screen earned its reward.</summary>
    private Action<bool>? _onReward;

    public bool IsVideoFlag() => HostActivity.GetFlag(ActivityNames.VideoFlag);

    public bool IsInterFlag() => HostActivity.GetFlag(ActivityNames.IntersFlag);

    public bool IsBigNativeFlag() => HostActivity.GetFlag(ActivityNames.BigNativeFlag);

    public bool IsNativeOverlayFlag() => HostActivity.GetFlag(ActivityNames.NativeOverlayFlag);

    public bool IsHiddenVideoFlag() => HostActivity.GetFlag(ActivityNames.HiddenVideoFlag);

    /// <summary>The game stands still until the video ends. Exactly one of success and fail is called, once.</summary>
    public void ShowReward(Action? success, Action? fail, AdHandlers handlers)
    {
        _adHandlers[AdType.Video] = handlers;
        // A refused request returns before it touches _onReward, so a video still on screen keeps
        // its callback, and the time scale stays as it was.
        if (!IsVideoFlag())
        {
            handlers.Raise(AdStatus.ShowFailed);
            SdkToast.Toast("暂时没有广告！");
            fail?.Invoke();
            return;
        }

        // The callback and the stopped time are in place before the send, so an answer that
        // arrives during Send finds both. The displaced request is failed last, once the new one
        // is set up, because the next reward answer will go to the new one.
        var displaced = _onReward;
        _onReward = earned => (earned ? success : fail)?.Invoke();
        Time.Scale = 0;
        if (!HostActivity.Send(MessageCode.ShowVideo))
        {
            EndVideo(earned: false);
        }

        displaced?.Invoke(false);
    }

    public void ShowInters(AdHandlers handlers) =>
        Show(AdType.Interstitial, handlers, IsInterFlag(), MessageCode.ShowInterstitial);

    public void ShowBanner(string position, AdHandlers handlers) =>
        Show(AdType.Banner, handlers, isReady: true, MessageCode.ShowBanner, position);

    public void HidenBanner() => HostActivity.Send(MessageCode.HideBanner);

    public void ShowBigNative(AdHandlers handlers) =>
        Show(AdType.BigNative, handlers, IsBigNativeFlag(), MessageCode.ShowBigNative);

    public void HidenBigNative() => HostActivity.Send(MessageCode.HideBigNative);

    public void ShowFloatIcon(float x, float y, AdHandlers handlers)
    {
        var isReady = HostActivity.GetFlag(ActivityNames.FloatIconFlag);
        Show(AdType.FloatIcon, handlers, isReady, MessageCode.ShowFloatIcon, QJson.ToJson(new { PosX = x, PosY = y }));
    }

    public void HidenFloatIcon() => HostActivity.Send(MessageCode.HideFloatIcon);

    private void Show(AdType type, AdHandlers handlers, bool isReady, MessageCode code, string text = "")
    {
        _adHandlers[type] = handlers;
        if (isReady)
        {
            HostActivity.Send(code, text);
        }
        else
        {
            handlers.Raise(AdStatus.ShowFailed);
        }
    }

    // The handler comes last, because it may throw or start the next video.
    private void EndVideo(bool earned)
    {
        // With the field cleared, a second reward answer calls nobody, though it still sets the
        // time scale to 1.
        var onReward = _onReward;
        _onReward = null;
        Time.Scale = 1;
        onReward?.Invoke(earned);
    }

    private bool HandleAdStatus(QJsonObject? record)
    {
        if (record?.GetInt("adType") is { } type && record.GetInt("adStatus") is { } status)
        {
            _adHandlers.GetValueOrDefault((AdType)type)?.Raise((AdStatus)status);
        }

        // An object without adType or adStatus, such as {}, changes nothing yet counts as well
        // formed. A null record gives false, which leads to the warning.
        return record is not null;
    }
}
