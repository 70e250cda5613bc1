namespace Plimo;

/// <summary>Serves a channel that has no class bound to it. It lets the player in and offers nothing.</summary>
public sealed class DemoSdk : BaseSdk
{
    public override void InitSdk(Action? success, Action? fail)
    {
        PlimoSdk.Log("[DEMO_SDK] InitSdk 直接成功");
        success?.Invoke();
    }

    public override void Login(Action? success, Action? fail)
    {
        PlimoSdk.Log("[DEMO_SDK] Login 直接成功");
        success?.Invoke();
    }

    protected override void OnCreate()
    {
    }
}
