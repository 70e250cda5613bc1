using System.Runtime.CompilerServices;

namespace Plimo;

/// <summary>
/// A channel: every operation that a publisher's service may offer. A channel class overrides what its service has.
/// The rest do nothing, answer "no" or call their failure handler, say so in a debug line, and never throw.
/// </summary>
public abstract partial class BaseSdk
{
    private const string NoSupport = "no support";
    private const string NotSupport = "not support";

    protected BaseSdk()
    {
        _lookups = new NetworkLookups(IsSeaApp, HttpGet);
    }

    /// <summary>Takes the results of payments and gift codes.</summary>
    protected BaskSdkListener? SdkListener { get; private set; }

    public void OnCreate(BaskSdkListener? listener)
    {
        SdkListener = listener;
        OnCreate();
    }

    /// <summary>Answers with exactly one of the handlers, now or later.</summary>
    public abstract void InitSdk(Action? success, Action? fail);

    /// <inheritdoc cref="InitSdk"/>
    public abstract void Login(Action? success, Action? fail);

    protected abstract void OnCreate();

    private static void Ignore(string arguments = "", [CallerMemberName] string operation = "") =>
        PlimoSdk.Log($"[BaseSdk] {operation}  空实现！ {arguments}");

    private static void Unimplemented(string arguments = "", [CallerMemberName] string operation = "") =>
        PlimoSdk.Log($"[BaseSdk] {operation}  未实现！  {arguments}");

    private static T Answer<T>(T value, [CallerMemberName] string operation = "")
    {
        PlimoSdk.Log($"[BaseSdk] {operation} 默认返回:{Describe(value)}");
        return value;
    }

    private static string? Describe(object? value) =>
        value is bool or IReadOnlyList<string> ? value.ToQJson() : value?.ToString();

    private static bool Unsupported([CallerMemberName] string operation = "")
    {
        PlimoSdk.Log($"[BaseSdk] {operation} 不支持！返回false");
        return false;
    }

    private static void Refuse(Action? fail, string arguments = "", [CallerMemberName] string operation = "")
    {
        PlimoSdk.Log($"[BaseSdk] {operation} 不支持！触发fail {arguments}");
        fail?.Invoke();
    }

    private static void Refuse(
        Action<string>? fail, string reason, string arguments = "", [CallerMemberName] string operation = "") =>
        Refuse(() => fail?.Invoke(reason), arguments, operation);
}
