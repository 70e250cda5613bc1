/*
 * Turns named text messages into typed callbacks. Receive picks a handler by the message's name,
 * the handler reads the text, where "1" means yes, and the outcome goes to a delegate that
 * Initialize stored. Initialize has to run first, because a message whose delegate is null has no
 * effect. Pausing and resuming are done here directly, through a flag and a remembered time scale
 * that StopGame and ResumeGame share.
 */
namespace Plimo;

/// <summary>Takes the messages of the native iOS side, which names the method that it wants.</summary>
public sealed class IOSSdkCallBack : Component, IMessageReceiver
{
    public const string NodeName = "PLIMO_SDK_IOS_CALLBACK";

    private const string Yes = "1";

    private Action? _videoSuccessCallBack;
    private Action? _interSuccessCallBack;
    private Action<bool, string, string>? _payCallBack;
    private Action<bool, int, string>? _giftCallBack;
    private Action<bool>? _loginCallBack;
    private Action<bool>? _initSdkCallBack;
    private Action<string>? _commitOrder;
    private bool _isPauseByIOS;
    private float _cacheTimeScale = 1;

    public void Initialize(
        Action? video,
        Action? inters,
        Action<bool, string, string>? pay,
        Action<bool, int, string>? gift,
        Action<bool>? login,
        Action<bool>? initSdk,
        Action<string>? commitOrder)
    {
        _videoSuccessCallBack = video;
        _interSuccessCallBack = inters;
        _payCallBack = pay;
        _giftCallBack = gift;
        _loginCallBack = login;
        _initSdkCallBack = initSdk;
        _commitOrder = commitOrder;
    }

    public bool Receive(string message, string text)
    {
        // The names come from nameof, so renaming one of these methods also changes the message
        // that the native side has to send.
        Action? handle = message switch
        {
            nameof(VideoPlaybackComplete) => VideoPlaybackComplete,
            nameof(IntersPlaybackComplete) => IntersPlaybackComplete,
            nameof(StopGame) => StopGame,
            nameof(ResumeGame) => ResumeGame,
            nameof(OnPayResult) => () => OnPayResult(text),
            nameof(OnGiftResult) => () => OnGiftResult(text),
            nameof(OnLoginIn) => () => OnLoginIn(text),
            nameof(SDKInitSuccess) => () => SDKInitSuccess(text),
            _ => null,
        };
        handle?.Invoke();
        // True means that the name was known, not that the text was valid or that a callback ran:
        // a malformed OnPayResult still gives true.
        return handle is not null;
    }

    public void VideoPlaybackComplete() => _videoSuccessCallBack?.Invoke();

    public void IntersPlaybackComplete() => _interSuccessCallBack?.Invoke();

    public void OnLoginIn(string text) => _loginCallBack?.Invoke(text == Yes);

    public void SDKInitSuccess(string text) => _initSdkCallBack?.Invoke(text == Yes);

    public void StopGame()
    {
        Log.Info("##Plimo StopGame");
        // A second StopGame in a row must stop here, or it would remember the scale 0 and
        // ResumeGame would leave the game frozen.
        if (_isPauseByIOS)
        {
            return;
        }

        _isPauseByIOS = true;
        Speakers.Volume = 0;
        // Read before the scale is set to 0, so that a game running at 2 goes back to 2.
        _cacheTimeScale = Time.Scale;
        Time.Scale = 0;
        Log.Info("##Plimo IOS端暂停游戏");
        PlimoSdk.InvokeIOSPauseEvent(paused: true);
    }

    public void ResumeGame()
    {
        Log.Info("##Plimo ResumeGame");
        // Without a pause from StopGame there is nothing to restore, and going on would overwrite
        // the current time scale with an old one.
        if (!_isPauseByIOS)
        {
            return;
        }

        _isPauseByIOS = false;
        Speakers.Volume = 1;
        Time.Scale = _cacheTimeScale;
        Log.Info("##Plimo IOS端恢复游戏");
        PlimoSdk.InvokeIOSPauseEvent(paused: false);
    }

    public void OnPayResult(string json)
    {
        var result = QJson.FromJsonOrNull<QJsonObject>(json);
        // All three members must be present. GetText gives other values as their JSON, so the
        // number 1 counts as yes just like the text "1", while the flag true reads as "true" and
        // counts as no.
        if (result?.GetText("success") is not { } success
            || result.GetText("productId") is not { } productId
            || result.GetText("orderId") is not { } orderId)
        {
            Log.Warning($"##Plimo Ignoring a malformed payment result: {json}");
            return;
        }

        // The game hears of the payment before the order is committed, so if this callback throws,
        // the commit below doesn't happen.
        _payCallBack?.Invoke(success == Yes, productId, orderId);
        if (success == Yes)
        {
            _commitOrder?.Invoke(orderId);
        }
    }

    public void OnGiftResult(string json)
    {
        var result = QJson.FromJsonOrNull<QJsonObject>(json);
        if (result?.GetText("success") is not { } success)
        {
            Log.Warning($"##Plimo Ignoring a malformed gift result: {json}");
            return;
        }

        // Only "success" is required. A missing or unreadable count becomes 0 and a missing name
        // becomes "none".
        _giftCallBack?.Invoke(success == Yes, result.GetInt("count") ?? 0, result.GetText("propName") ?? "none");
    }
}
