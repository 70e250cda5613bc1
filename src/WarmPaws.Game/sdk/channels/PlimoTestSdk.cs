/*
 * Answers each request within the call itself: a method logs what was asked and, where there is a
 * success or result callback, runs it before returning, so the fail and cancel callbacks are left
 * unused. Payments have no callback argument and are reported through SdkListener instead.
 * SdkBindings names this class in a string for the Test channel, so a rename must be made there
 * too.
 */
namespace Plimo;

/// <summary>Says yes at once to logins, videos, payments and sharing, so that a tester needs no service.</summary>
public sealed class PlimoTestSdk : BaseSdk
{
    public override void InitSdk(Action? success, Action? fail) => Succeed("InitSdk 成功！", success);

    public override void Login(Action? success, Action? fail) => Succeed("Login 成功！", success);

    public override bool HasVideo()
    {
        Say("HasVideo 返回true");
        return true;
    }

    public override void ShowVideo(string sceneName, Action? success, Action? fail) =>
        Succeed("ShowVideo 成功！", success);

    public override void Pay(int price, string productId, string productName, string productDesc)
    {
        Say($"Pay price:{price} productId:{productId} productName:{productName} productDesc:{productDesc} 触发支付成功！");
        // The order id is a new GUID on each call, so two payments for the same product arrive as
        // two orders. With no listener set, the result is dropped.
        SdkListener?.InvokeOnPayResult(true, productId, Guid.NewGuid().ToString());
    }

    public override bool CanShareRecord()
    {
        Say("CanShareRecord 返回true");
        return true;
    }

    public override void ShareRecord(
        Action? success, Action<string>? fail, Action? cancel, string title, string[]? topics) =>
        Succeed("ShareRecord 分享成功!", success);

    public override void ShareApp(string title, string imageUrl, string? imageUrlId, Action? result) =>
        Succeed("ShareApp 分享成功!", result);

    protected override void OnCreate()
    {
        Say("OnCreate...");
        Say("OnCreate Done!");
    }

    private static void Say(string text) => Log.Info($"[PlimoTestSdk] {text}");

    private static void Succeed(string text, Action? success)
    {
        Say(text);
        success?.Invoke();
    }
}
