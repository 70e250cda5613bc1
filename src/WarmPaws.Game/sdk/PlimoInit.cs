namespace Plimo;

/// <summary>
/// The loader's gate: it starts the channel and logs the player in. Without a network it opens at once, so the game
/// can always be played offline.
/// </summary>
public sealed class PlimoInit : Component
{
    public const int MAX_RETRY_TIME = 10000;

    private int _retryTime;
    private bool _isAttempting;
    private bool _wantsAttempt;

    /// <summary>The game may be loaded. Each new gate closes it again.</summary>
    public static bool IsLogin { get; private set; }

    protected override void OnCreate()
    {
        IsLogin = false;
        LocalHostCloudArchive.Rehearse();
        Attempt();
    }

    private static bool OpenIfOffline()
    {
        if (Device.IsOnline)
        {
            return false;
        }

        Log.Info("无网络状态");
        IsLogin = true;
        return true;
    }

    private static void OnLoggedIn()
    {
        Log.Info("PlimoSdk登录成功");
        IsLogin = true;
    }

    // A channel may fail within the call. That retry waits its turn here, or thousands of them would nest.
    private void Attempt()
    {
        _wantsAttempt = true;
        if (_isAttempting)
        {
            return;
        }

        _isAttempting = true;
        while (_wantsAttempt && !OpenIfOffline())
        {
            _wantsAttempt = false;
            PlimoSdk.Instance.InitSdk(OnInitialised, () => Retry("PlimoSdk初始化失败，正在重新初始化"));
        }

        _isAttempting = false;
    }

    private void OnInitialised()
    {
        Log.Info("PlimoSdk初始化成功");
        PlimoSdk.Instance.Login(OnLoggedIn, () => Retry("PlimoSdk登录失败，正在重新初始化"));
    }

    private void Retry(string reason)
    {
        Log.Info(reason);
        if (OpenIfOffline())
        {
            return;
        }

        if (_retryTime > MAX_RETRY_TIME)
        {
            Log.Info("sdk尝试初始化失败，请检查网络或其他设备配置");
            return;
        }

        _retryTime++;
        Attempt();
    }
}
