/*
 * Handles login, exit and the channel's name, and connects the bridge's answers to this class.
 * OnCreate registers the handlers, so it must run before any request whose answer matters. Login
 * stores its callbacks and asks the bridge; a login, a failed login and a switched account then
 * all end in OnLoginResult, which uses up the stored pair. A logout takes its own path and, on two
 * channels, closes the game.
 */
using Plimo.Bridge;

namespace Plimo;

/// <summary>The channel whose services live in the host activity, which it reaches through the bridge.</summary>
public sealed partial class VelnSdk : BaseSdk
{
    private ActionHandler? _loginSuccess;
    private ActionHandler? _loginFail;

    private static VelnSDKManager Bridge => VelnSDKManager.Instance;

    public override void InitSdk(Action? success, Action? fail)
    {
        // Success is given at once, without waiting for the bridge. Its own Initialised and
        // InitialisationFailed answers are only logged.
        PlimoSdk.Log("[VelnSdk] InitSdk 成功");
        success?.Invoke();
    }

    public override void Login(Action? success, Action? fail)
    {
        PlimoSdk.Log("[VelnSdk] Login...");
        // Stored before Bridge.Login is called, so that an answer given during that call already
        // finds them.
        _loginSuccess = new ActionHandler(success);
        _loginFail = new ActionHandler(fail);
        var channel = GetChannelName();
        Bridge.Login();
        // This channel counts as logged in at once. If the bridge answers as well, that second
        // result finds no stored handler and, when good, only submits the user data again.
        if (channel == ChannelName.MoMoYu_Unite)
        {
            OnLoginResult(ok: true);
        }
    }

    public override ChannelName GetChannelName()
    {
        // The cast doesn't check the number: one without a member in ChannelName gives a value
        // that matches none of the comparisons made with it.
        var result = (ChannelName)Bridge.RequestChannelValue();
        PlimoSdk.Log($"[VelnSdk] GetChannelName result:{result}");
        return result;
    }

    public override bool IsSupportExitRetention()
    {
        var flag = Bridge.isSupportExit();
        PlimoSdk.Log($"[VelnSdk] isSupportExit flag:{flag}");
        return flag;
    }

    public override void PopUpExitRetention()
    {
        PlimoSdk.Log("[VelnSdk] PopUpExitRetention");
        Bridge.Exit();
    }

    public override bool HasExit()
    {
        PlimoSdk.Log("[VelnSdk] HasExit 返回true");
        return true;
    }

    public override void Exit()
    {
        PlimoSdk.Log("[VelnSdk] Exit");
        Bridge.Exit();
    }

    protected override void OnCreate()
    {
        Log.Info("[VelnSdk] OnCreate...");
        // The handlers are set as a whole, replacing whatever the bridge held before.
        Bridge.Handlers = new AnswerHandlers(
            Initialised: () => Say(Log.Info, "初始化成功，登录游戏", "SDK Initialization succeeded. Login to the game"),
            InitialisationFailed: () => Say(Log.Error, "SDK初始化失败！", "SDK initialization failed!"),
            LoggedIn: OnLoggedIn,
            LoginFailed: OnLoginFailed,
            AccountSwitched: OnAccountSwitched,
            LoggedOut: OnLoginOut,
            GiftResult: OnGiftCallBack,
            PayResult: OnPayCallback);
        Log.Info("[VelnSdk] OnCreate Done!");
    }

    private static void Say(Action<string> write, string chinese, string english)
    {
        write(chinese);
        write(english);
    }

    private void OnLoggedIn()
    {
        Say(Log.Info, "登录成功,进入游戏...", "Login successful, enter the game...");
        OnLoginResult(ok: true);
    }

    private void OnLoginFailed()
    {
        Say(Log.Error, "登录失败！", "Login failed!");
        OnLoginResult(ok: false);
    }

    /// <summary>
    /// Treated as a new login. When the earlier login was already answered, no handler is left to
    /// run and the call serves to submit the user data.
    /// </summary>
    private void OnAccountSwitched()
    {
        Say(Log.Error, "切换账号成功！", "Account switching succeeded");
        OnLoginResult(ok: true);
    }

    private void OnLoginResult(bool ok)
    {
        // Both go before either runs: a handler may log in again, and that login's handlers must stay.
        var handler = ok ? _loginSuccess : _loginFail;
        _loginSuccess = null;
        _loginFail = null;
        handler?.Invoke(clear: true);
        // Runs after the handler and on each success, even when no handler was waiting. A failure
        // submits nothing.
        if (ok)
        {
            Bridge.submitExtraData(new UserData { RoleID = Device.Id });
        }
    }

    private void OnLoginOut()
    {
        Say(Log.Error, "登出账号成功！", "Account logout succeeded");
        PlimoSdk.Log("[VelnSdk] OnLoginOut");
        // Other channels stop here, so for them a logout is only logged and the game goes on.
        if (GetChannelName() is not (ChannelName._4399 or ChannelName._4399_AD))
        {
            return;
        }

        PlimoSdk.Log("[VelnSdk] _4399,_4399_AD 特殊处理，登出时杀掉游戏进程");
        // Where the host supports it, its exit is asked for first; App.Quit follows in both cases.
        if (IsSupportExitRetention())
        {
            Exit();
        }

        App.Quit();
    }
}
