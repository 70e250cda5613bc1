/*
 * Supplies the advert defaults for a channel that lacks a given format. Each format has its own
 * group of methods, most with a question that the game can ask before showing; here those
 * questions answer false. The show and hide methods write their arguments to the debug log and put
 * nothing on screen. ShowVideo and ShowInters also run a callback, so a caller that waits on one
 * can carry on.
 */
namespace Plimo;

public abstract partial class BaseSdk
{
    public virtual bool HasVideo() => Answer(false);

    /// <summary>
    /// This default leaves success alone and runs fail before it returns, so the caller's state
    /// must be ready before the call.
    /// </summary>
    public virtual void ShowVideo(string sceneName, Action? success, Action? fail) =>
        Refuse(fail, $"sceneName：{sceneName}");

    public virtual bool HasInters() => Answer(false);

    /// <summary>
    /// The signature has no failure handler, so onClose is the caller's one signal to go on. It
    /// runs before the method returns, although nothing was shown.
    /// </summary>
    public virtual void ShowInters(string scene, Action? onClose)
    {
        Ignore($"sceneName：{scene}");
        PlimoSdk.Log("[BaseSdk] ShowInters  触发onclose");
        onClose?.Invoke();
    }

    public virtual void ShowBanner(BannerType bannerType) => Ignore($"bannerType:{bannerType}");

    public virtual void HideBanner() => Ignore();

    public virtual bool HasBigNative() => Answer(false);

    public virtual void ShowBigNative(string scene) => Ignore($"scene:{scene}");

    public virtual void HideBigNative() => Ignore();

    public virtual void ShowFloatIconAd(float posX, float posY) => Ignore($"posX:{posX} posY:{posY}");

    public virtual void HideFloatIcon() => Ignore();

    public virtual void ShowCustomAd(int type, float x, float y) => Ignore($"type:{type} x:{x} y:{y}");

    public virtual void HideCustomAd(int type) => Ignore($"type:{type}");

    public virtual void ShowCustomAdPos(string sceneId, float pivotX, float pivotY, float x, float y) =>
        Ignore($"sceneId:{sceneId} pivotX:{pivotX} pivotY:{pivotY} x:{x} y:{y}");

    public virtual void HideCustomAdPos(string sceneId) => Ignore($"sceneId:{sceneId}");

    public virtual bool GetTemplateAdFlag() => Answer(false);

    public virtual void ShowTemplateAd(string scene) => Ignore($"scene:{scene}");

    public virtual void HideTemplateAd() => Ignore();

    public virtual bool GetNativeIconFlag() => Answer(false);

    public virtual void ShowNativeIcon(string scene, float spx, float spy) =>
        Ignore($"scene:{scene} spx:{spx} spy:{spy}");

    public virtual void HideNativeIcon() => Ignore();

    public virtual bool GetBlockFlag() => Answer(false);

    public virtual void ShowBlock(string scene) => Ignore($"scene:{scene}");

    public virtual void HideBlock() => Ignore();

    public virtual bool GetNavigateBoxBannerFlag() => Answer(false);

    public virtual void ShowNavigateBoxBanner(string scene) => Ignore($"scene:{scene}");

    public virtual void HideNavigateBoxBanner() => Ignore();

    public virtual bool GetPatchAdFlag() => Answer(false);

    /// <summary>
    /// Width and height are logged together as one size, so 1 and 2 read as size:1x2.
    /// </summary>
    public virtual void ShowPatchAd(
        string scene,
        PatchAdType type,
        float xNormalize,
        float yNormalize,
        float widthNormalize,
        float heightNormalize) =>
        Ignore($"scene:{scene} type:{type} x:{xNormalize} y:{yNormalize} size:{widthNormalize}x{heightNormalize}");

    public virtual void HidePatchAd() => Ignore();

    public virtual void SetADLoadingState(bool isOn) => Ignore($"isOn:{isOn}");
}
