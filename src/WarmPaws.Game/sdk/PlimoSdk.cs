using EngineLog = WarmPaws.Engine.Log;

namespace Plimo;

/// <summary>
/// The one way to the publisher's services. It makes itself on first use, outlives every scene, and hands each
/// operation to the channel that the game was built for. Should binding that channel fail, queries answer "no" and
/// actions do nothing from then on.
/// </summary>
public sealed partial class PlimoSdk : Component
{
    public const string PAY_RESULT_CLASS_NAME = "Plimo.PlimoSdkPayResult";
    public const string GIFT_RESULT_CLASS_NAME = "Plimo.PlimoSdkGiftResult";

    private const string LogTag = "[Plimo] ";
    private const string ToolLogTag = "[PlimoTool] ";
    private const string DebugMarker = "plimosdk_debug.bin";

    // On a phone this is the root of the shared storage, where a tester can put a file. Elsewhere it could be
    // anybody's folder.
    private const string SharedStorage = "../../../..";

    private static readonly Lock _lock = new();
    private static PlimoSdk? _instance;

    private BaseSdk? _sdk;
    private BaskSdkListener? _sdkListener;

    private PlimoSdk()
    {
        _lookups = new NetworkLookups(IsSeaApp, HttpGet);
    }

    /// <summary>The first access binds the channel, and throws if that fails.</summary>
    public static PlimoSdk Instance => _instance ?? Create();

    public static bool HasInstance => _instance is not null;

    /// <summary>Debug lines are written. A marker file in the player's folder switches this on.</summary>
    public static bool LOG_MODE { get; private set; }

    public AppChannel Channel => AppConfig.CHANNEL;

    /// <summary>The next access to <see cref="Instance"/> makes a new facade with a new channel.</summary>
    public static void SetInstanceNull() => _instance = null;

    /// <summary>Writes a debug line.</summary>
    public static void Log(string text)
    {
        if (LOG_MODE)
        {
            EngineLog.Info(LogTag + text);
        }
    }

    /// <summary>Writes a debug line, which is not even put together unless it is wanted.</summary>
    public static void Log(ref DebugLine line) => Log(line.Finish());

    public void InitSdk(Action? success, Action? fail) => _sdk?.InitSdk(success, fail);

    public void Login(Action? success, Action? fail) => _sdk?.Login(success, fail);

    public string GetVersionCode()
    {
        var abbreviation = SdkBindings.Find(Channel)?.Abbreviation ?? "unknown";
        var buildType = AppConfig.BUILD_TYPE.ToString().ToLowerInvariant();
        var code = $"{AppConfig.VERSION}.{AppConfig.BUILD_DATE_TIME}_{abbreviation}_{buildType}";
        Log($"[SDK调用成功] GetVersionCode result：{code}");
        return code;
    }

    /// <summary>Calls back after some game time, which stands still during a pause.</summary>
    public void WaitTo(float seconds, Action? callback) => After(seconds, () => callback?.Invoke());

    private static PlimoSdk Create()
    {
        lock (_lock)
        {
            if (_instance is null)
            {
                _instance = KeptNode.Holding(nameof(PlimoSdk), new PlimoSdk());
                _instance.Init();
            }

            return _instance;
        }
    }

    private static void LookForDebugMarker()
    {
        var hasMarker = App.Setup.System switch
        {
            SystemKind.Android => DataFolder.Exists(DebugMarker) || DataFolder.Exists($"{SharedStorage}/{DebugMarker}"),
            SystemKind.Ios => false,
            _ => DataFolder.Exists(DebugMarker),
        };
        if (hasMarker)
        {
            EngineLog.Info("发现plimosdk_debug.bin or plimosdk_debug.txt 开启动态调试模式");
            LOG_MODE = true;
        }
    }

    private void Init()
    {
        StartLocalArchiveIfNeeded();
        EngineLog.Info($"[PlimoSdk] Channel:{Channel}");
        LookForDebugMarker();
        _sdk = SdkBindings.Find(Channel) is { } binding ? MakeChannel(binding) : MakeDemoChannel();
        _sdk.OnCreate(_sdkListener);
    }

    private BaseSdk MakeChannel(SDKBindingItem binding)
    {
        _sdkListener = new BaskSdkListener(
            NamedClasses.CreateInstance<IOnPayResult>(PAY_RESULT_CLASS_NAME),
            NamedClasses.CreateInstance<IOnGiftResult>(GIFT_RESULT_CLASS_NAME));
        EngineLog.Info($"{ToolLogTag}构建sdk实例 {binding.ClassFullName}");
        return NamedClasses.CreateInstance<BaseSdk>(binding.ClassFullName);
    }

    private DemoSdk MakeDemoChannel()
    {
        EngineLog.Error($"未绑定SDK Class Channel:{Channel} 采用默认实现：DemoSdk");
        return new DemoSdk();
    }
}
