/*
 * Stands in for a channel whose start can be made to fail and whose configuration answer the test
 * sends by hand. Tests reach the bound object through Latest, which the constructor sets, so the
 * facade must be created first.
 */
namespace Plimo;

/// <summary>A channel class that only the tests bring along. It is bound by its name, like any other.</summary>
public sealed class WXSdk : BaseSdk
{
    public WXSdk()
    {
        Latest = this;
    }

    public static WXSdk Latest { get; private set; } = null!;

    public int Starts { get; private set; }

    public bool FailsToStart { get; set; }

    public Vector2 Pivot { get; private set; }

    public Action<string>? AnswerRemoteConfig { get; private set; }

    public override void InitSdk(Action? success, Action? fail)
    {
        // Counted before the outcome is chosen, so failed starts are included.
        Starts++;
        (FailsToStart ? fail : success)?.Invoke();
    }

    public override void Login(Action? success, Action? fail) => success?.Invoke();

    public override void ShowCustomAdPos(string sceneId, float pivotX, float pivotY, float x, float y) =>
        Pivot = new Vector2(pivotX, pivotY);

    /// <summary>
    /// Keeps the callback instead of calling it, which lets a test answer before or after the
    /// timeout.
    /// </summary>
    public override void RequestRemoteConfig(Action<string>? complete) => AnswerRemoteConfig = complete;

    protected override void OnCreate()
    {
    }
}
