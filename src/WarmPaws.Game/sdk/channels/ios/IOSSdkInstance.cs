/*
 * Keeps the callbacks of a start, a login or a video and runs them later, when the IOSSdkCallBack
 * node reports the outcome. OnCreate makes that node and hands it the private On... methods, which
 * choose between the stored success and fail. Payment and gift results go to SdkListener instead.
 * Each kind of request has one slot, so a newer request replaces the callbacks of an older one.
 * The remaining overrides log the call, and those with a result give a fixed or channel-based
 * answer.
 */
namespace Plimo;

/// <summary>
/// The iOS channel. It listens to the native side and asks nothing of it, so it has no adverts, and a start
/// or a login is answered only when that side speaks. Where there is none, an online game stays at the loader.
/// </summary>
public sealed class IOSSdkInstance : BaseSdk
{
    private Action<bool>? _videoCallBack;
    private Action? _onInitSdkSuccess;
    private Action? _onInitSdkFail;
    private Action? _onLoginSuccess;
    private Action? _onLoginFail;

    public override void InitSdk(Action? success, Action? fail)
    {
        // Nothing is started here. OnInitSdk runs one of the two when SDKInitSuccess arrives:
        // success for the text "1", fail for any other.
        _onInitSdkSuccess = success;
        _onInitSdkFail = fail;
    }

    public override void Login(Action? success, Action? fail)
    {
        // Answered by OnLogin. The pair stays stored afterwards, so a further login message runs
        // it again.
        _onLoginSuccess = success;
        _onLoginFail = fail;
    }

    public override bool HasVideo()
    {
        PlimoSdk.Log($"[IOSSdkInstance] HasVideo flag:{false}");
        return false;
    }

    public override void ShowVideo(string sceneName, Action? success, Action? fail)
    {
        // Both outcomes are folded into one delegate, which OnVideoSuccess calls with true once
        // the native side sends VideoPlaybackComplete.
        _videoCallBack = earned => (earned ? success : fail)?.Invoke();
        PlimoSdk.Log($"[IOSSdkInstance] ShowVideo sceneName:{sceneName}");
    }

    public override bool HasInters()
    {
        PlimoSdk.Log($"[IOSSdkInstance] HasInters flag:{false}");
        return false;
    }

    public override void ShowInters(string scene, Action? onClose) =>
        PlimoSdk.Log($"[IOSSdkInstance] ShowInters scene:{scene}");

    public override void ShowBanner(BannerType bannerType) =>
        PlimoSdk.Log($"[IOSSdkInstance] ShowBanner bannerType:{bannerType}");

    public override void HideBanner() => PlimoSdk.Log("[IOSSdkInstance] HideBanner");

    public override void OpenReview() => PlimoSdk.Log("[IOSSdkInstance] OpenReview");

    public override string GetNetWorkCountryIso()
    {
        PlimoSdk.Log("[IOSSdkInstance] GetNetWorkCountryIso result:");
        return string.Empty;
    }

    public override bool CanGift()
    {
        // IOSInland and IOSOverseas are both bound to this class, and only the first offers gifts.
        var canGift = AppConfig.CHANNEL == AppChannel.IOSInland;
        PlimoSdk.Log(canGift ? "[IOSSdk] CanGift 返回true" : "[IOSSdk] CanGift 返回false");
        return canGift;
    }

    public override void Gift(string giftCode) => PlimoSdk.Log($"[IOSSdk] Gift code:{giftCode}");

    public override void Pay(int price, string productId, string productName, string productDesc) =>
        PlimoSdk.Log(
            $"[IOSSdk] Pay price:{price} productId:{productId} productName:{productName} productDesc:{productDesc}");

    public override void Track(string eventName, KVItems items, EventLevel level) =>
        PlimoSdk.Log($"[IOSSdk] Track eventName:{eventName} items:{items.ToJson()} level:{level} ");

    /// <summary>
    /// The null entries mean that IntersPlaybackComplete is accepted without effect, and that a
    /// paid order is passed to the listener with no commit step after it. The node is found by
    /// NodeName, which the native side has to address.
    /// </summary>
    protected override void OnCreate() =>
        KeptNode.Holding(IOSSdkCallBack.NodeName, new IOSSdkCallBack()).Initialize(
            video: OnVideoSuccess,
            inters: null,
            pay: OnPayResult,
            gift: OnGiftResult,
            login: OnLogin,
            initSdk: OnInitSdk,
            commitOrder: null);

    private void OnInitSdk(bool ok) => (ok ? _onInitSdkSuccess : _onInitSdkFail)?.Invoke();

    private void OnLogin(bool ok) => (ok ? _onLoginSuccess : _onLoginFail)?.Invoke();

    private void OnVideoSuccess() => _videoCallBack?.Invoke(true);

    /// <summary>
    /// Carries a failed payment as well as a paid one, so the listener must look at the flag. With
    /// no listener set, the result is dropped.
    /// </summary>
    private void OnPayResult(bool success, string productId, string orderId) =>
        SdkListener?.InvokeOnPayResult(success, productId, orderId);

    private void OnGiftResult(bool success, int count, string name) =>
        SdkListener?.InvokeOnGiftResult(success, count, name);
}
