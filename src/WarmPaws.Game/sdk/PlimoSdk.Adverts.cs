using EngineLog = WarmPaws.Engine.Log;

namespace Plimo;

public sealed partial class PlimoSdk
{
    private const string UnknownScene = "unknown";

    /// <summary>Raised after each success that a channel reports through <see cref="InvokeVideoSuccess"/>.</summary>
    public static readonly Signal OnVideoRewardSuccessEvent = new();

    /// <summary>Raised with true when iOS pauses the game, and with false when it lets it go on.</summary>
    public static readonly Signal<bool> OnIOSPauseGameEvent = new();

    private Action? _videoSuccess;
    private Action? _videoFail;

    public static void InvokeIOSPauseEvent(bool paused) => OnIOSPauseGameEvent.Raise(paused);

    /// <summary>A rewarded video can be shown now. Cheap enough to ask every frame.</summary>
    public bool GetVideoFlag() => _sdk?.HasVideo() ?? false;

    /// <summary>Where <see cref="GetVideoFlag"/> holds, exactly one handler is called, once: now or later.</summary>
    public void ShowVideo(string scene, Action? success, Action? fail)
    {
        _videoSuccess = success;
        _videoFail = fail;
        _sdk?.ShowVideo(scene, success, fail);
    }

    /// <summary>For a channel that reports through the facade and not to the handlers that it was given.</summary>
    public void InvokeVideoSuccess()
    {
        _videoSuccess?.Invoke();
        OnVideoRewardSuccessEvent.Raise();
    }

    /// <inheritdoc cref="InvokeVideoSuccess"/>
    public void InvokeVideoFail() => _videoFail?.Invoke();

    public bool GetIntersFlag() => _sdk?.HasInters() ?? false;

    /// <summary>Don't wait for the handler: some channels never call it when they have no interstitial ready.</summary>
    public void ShowInters(string scene, Action? onClose = null) => _sdk?.ShowInters(scene, onClose);

    public void ShowBanner(BannerType bannerType) => _sdk?.ShowBanner(bannerType);

    public void HideBanner() => _sdk?.HideBanner();

    public bool GetBigNativeFlag() => _sdk?.HasBigNative() ?? false;

    public void ShowBigNative(string scene = UnknownScene) => _sdk?.ShowBigNative(scene);

    public void HideBigNative() => _sdk?.HideBigNative();

    public void ShowFloatIconAd(float posX, float posY) => _sdk?.ShowFloatIconAd(posX, posY);

    public void HideFloatIcon() => _sdk?.HideFloatIcon();

    public void ShowCustomAd(int type, float x, float y) => _sdk?.ShowCustomAd(type, x, y);

    public void HideCustomAd(int type) => _sdk?.HideCustomAd(type);

    /// <summary>The pivot is measured from the advert's top left, as shares of its size.</summary>
    public void ShowCustomAdPos(string sceneId, float pivotX, float pivotY, float x, float y) =>
        _sdk?.ShowCustomAdPos(sceneId, pivotX, pivotY, x, y);

    public void ShowCustomAdPos(string sceneId, PivotType pivot, float x, float y)
    {
        const int Columns = 3;
        const float Step = 0.5f;
        if (!Enum.IsDefined(pivot))
        {
            throw new ArgumentException($"未处理的类型:{pivot}");
        }

        var (row, column) = Math.DivRem((int)pivot, Columns);
        ShowCustomAdPos(sceneId, column * Step, row * Step, x, y);
    }

    public void HideCustomAdPos(string sceneId) => _sdk?.HideCustomAdPos(sceneId);

    public bool GetTemplateAdFlag() => _sdk?.GetTemplateAdFlag() ?? false;

    public void ShowTemplateAd(string scene) => _sdk?.ShowTemplateAd(scene);

    public void HideTemplateAd() => _sdk?.HideTemplateAd();

    public bool GetNativeIconFlag() => _sdk?.GetNativeIconFlag() ?? false;

    public void ShowNativeIcon(string scene, float spx, float spy) => _sdk?.ShowNativeIcon(scene, spx, spy);

    public void HideNativeIcon() => _sdk?.HideNativeIcon();

    public bool GetBlockFlag() => _sdk?.GetBlockFlag() ?? false;

    public void ShowBlock(string scene) => _sdk?.ShowBlock(scene);

    public void HideBlock() => _sdk?.HideBlock();

    public bool GetNavigateBoxBannerFlag() => _sdk?.GetNavigateBoxBannerFlag() ?? false;

    public void ShowNavigateBoxBanner(string scene) => _sdk?.ShowNavigateBoxBanner(scene);

    public void HideNavigateBoxBanner() => _sdk?.HideNavigateBoxBanner();

    public bool GetPatchAdFlag() => _sdk?.GetPatchAdFlag() ?? false;

    public void ShowPatchAd(
        string scene,
        PatchAdType type,
        float xNormalize,
        float yNormalize,
        float widthNormalize,
        float heightNormalize) =>
        _sdk?.ShowPatchAd(scene, type, xNormalize, yNormalize, widthNormalize, heightNormalize);

    public void HidePatchAd() => _sdk?.HidePatchAd();

    public void SetADLoadingState(bool isOn) => _sdk?.SetADLoadingState(isOn);

    [Obsolete($"Use {nameof(GetVideoFlag)}.")]
    public bool HasVideo()
    {
        EngineLog.Info("[SDK调用成功] HasVideo 已过时 请改用 GetVideoFlag");
        return GetVideoFlag();
    }

    [Obsolete($"Use {nameof(GetIntersFlag)}.")]
    public bool HasInters()
    {
        EngineLog.Info("[SDK调用成功] HasInters 已过时 请改用 GetIntersFlag");
        return GetIntersFlag();
    }

    [Obsolete($"Use {nameof(GetBigNativeFlag)}.")]
    public bool HasBigNative()
    {
        EngineLog.Info("[SDK调用成功] HasBigNative 已过时,请改用GetBigNativeFlag");
        return GetBigNativeFlag();
    }
}
