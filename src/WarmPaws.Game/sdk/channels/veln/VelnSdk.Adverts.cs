/*
 * Passes advert requests to the bridge. The Has... methods return the bridge's flag, and the
 * Show... methods hand over the request together with the events of the matching PlimoADListener
 * hub, which EventsOf packs into one AdHandlers value. Whoever listens on that hub thus learns
 * what became of the advert, whichever caller asked for it.
 */
using Plimo.Bridge;

namespace Plimo;

public sealed partial class VelnSdk
{
    public override bool HasVideo()
    {
        var flag = Bridge.IsVideoFlag();
        PlimoSdk.Log($"[VelnSdk] HasVideo flag：{flag}");
        return flag;
    }

    public override void ShowVideo(string sceneName, Action? success, Action? fail)
    {
        PlimoSdk.Log($"[VelnSdk] ShowVideo sceneName：{sceneName}");
        // The answer takes two routes: success and fail belong to this caller, while the events
        // reach the listeners of the video hub.
        Bridge.ShowReward(success, fail, EventsOf(PlimoADListener.VideoHandler));
    }

    public override bool HasInters()
    {
        var flag = Bridge.IsInterFlag();
        PlimoSdk.Log($"[VelnSdk] HasInters flag:{flag}");
        return flag;
    }

    public override void ShowInters(string scene, Action? onClose)
    {
        PlimoSdk.Log($"[VelnSdk] ShowInters scene:{scene}");
        var events = EventsOf(PlimoADListener.InterHandler);
        // Works on a copy whose Closed runs the hub's own event first and onClose after it. A null
        // onClose adds nothing, so Closed stays as it was.
        Bridge.ShowInters(events with { Closed = events.Closed + onClose });
    }

    public override void ShowBanner(BannerType bannerType)
    {
        // The format "D" gives the number of the enum member as text, so a member of value 1 is
        // sent as "1" and not by its name. Renumbering BannerType would change what the bridge
        // receives.
        var position = bannerType.ToString("D");
        PlimoSdk.Log($"[VelnSdk] ShowBanner arg：{position}");
        Bridge.ShowBanner(position, EventsOf(PlimoADListener.BannerHandler));
    }

    public override void HideBanner()
    {
        PlimoSdk.Log("[VelnSdk] HideBanner");
        Bridge.HidenBanner();
    }

    public override bool HasBigNative()
    {
        var flag = Bridge.IsBigNativeFlag();
        PlimoSdk.Log($"[VelnSdk] HasBigNative flag:{flag}");
        return flag;
    }

    public override void ShowBigNative(string scene)
    {
        PlimoSdk.Log($"[VelnSdk] ShowBigNative scene:{scene}");
        Bridge.ShowBigNative(EventsOf(PlimoADListener.BigNativeHandler));
    }

    public override void HideBigNative()
    {
        PlimoSdk.Log("[VelnSdk] HideBigNative");
        Bridge.HidenBigNative();
    }

    public override void ShowFloatIconAd(float posX, float posY)
    {
        PlimoSdk.Log($"[VelnSdk] ShowFloatIconAd posX：{posX} posY:{posY}");
        Bridge.ShowFloatIcon(posX, posY, EventsOf(PlimoADListener.FloatIconHandler));
    }

    public override void HideFloatIcon()
    {
        PlimoSdk.Log("[VelnSdk] HideFloatIcon");
        Bridge.HidenFloatIcon();
    }

    /// <summary>
    /// The four are matched by position, so their order must follow the parameters of AdHandlers.
    /// </summary>
    private static AdHandlers EventsOf(IADResultHandlerInvoker hub) =>
        new(hub.InvokeOnShowSuccess, hub.InvokeOnShowFail, hub.InvokeOnAdClicked, hub.InvokeOnAdClosed);
}
