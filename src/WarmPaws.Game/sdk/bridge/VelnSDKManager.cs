namespace Plimo.Bridge;

/// <summary>The game's end of the line to the host activity: it sends the messages and hands out the answers.</summary>
public sealed partial class VelnSDKManager : Component
{
    private const string Version = "1.0";

    private static VelnSDKManager? _instance;

    private bool _isLoggedIn;

    private VelnSDKManager()
    {
    }

    public static VelnSDKManager Instance =>
        _instance ??= KeptNode.Holding(nameof(VelnSDKManager), new VelnSDKManager());

    public AnswerHandlers? Handlers { get; set; }

    public void Login()
    {
        Log.Info($"[VelnBridge] version {Version}");
        if (_isLoggedIn)
        {
            // The activity would not answer a second time, and the caller is waiting.
            Log.Info("玩家已经登录");
            Handlers?.LoggedIn();
            return;
        }

        HostActivity.Send(MessageCode.Login);
    }

    public void submitExtraData(UserData data) => HostActivity.Send(MessageCode.SubmitUserData, data.ToJson());

    public void SetUserProperties(QJsonObject properties) =>
        HostActivity.Send(MessageCode.SetUserProperties, properties.ToJson());

    public void Pay(PaymentRequest request)
    {
        if (!request.IsComplete)
        {
            Handlers?.PayResult(PayCode.Failed, request.ProductId, string.Empty);
            return;
        }

        HostActivity.Send(MessageCode.Pay, request.ToJson());
    }

    public void SetPropDeliveredComplete(string orderId) => HostActivity.Send(MessageCode.OrderDelivered, orderId);

    public void GetGift(string code) => HostActivity.Send(MessageCode.RedeemGift, code);

    public void OpenMoreGame() => HostActivity.Send(MessageCode.OpenMoreGames);

    public bool isSupportExit() => HostActivity.GetFlag(ActivityNames.SupportsExit);

    public void Exit() => HostActivity.Send(MessageCode.Exit);

    public int RequestChannelValue() => HostActivity.GetNumber(ActivityNames.ChannelValue, (int)ChannelName.Unknown);

    public bool getCustomSwitch() => HostActivity.GetFlag(ActivityNames.CustomSwitch);

    protected override void OnCreate() => Node.AddChild(new Node(VelnReceive.NodeName).With(new VelnReceive(this)));

    /// <summary>False when the answer's text is not what its type calls for.</summary>
    internal bool Handle(AnswerType type, string text)
    {
        switch (type)
        {
            case AnswerType.Payment:
                return HandlePayment(QJson.FromJsonOrNull<QJsonObject>(text));
            case AnswerType.Gift:
                return HandleGift(QJson.FromJsonOrNull<QJsonObject>(text));
            case AnswerType.AdStatus:
                return HandleAdStatus(QJson.FromJsonOrNull<QJsonObject>(text));
            case AnswerType.Reward:
                EndVideo(earned: text == VelnReceive.RewardEarned);
                return true;
            default:
                HandleAccount(type);
                return true;
        }
    }

    private void HandleAccount(AnswerType type)
    {
        if (type is AnswerType.LoggedIn or AnswerType.LoggedOut)
        {
            _isLoggedIn = type == AnswerType.LoggedIn;
        }

        var handler = type switch
        {
            AnswerType.Initialised => Handlers?.Initialised,
            AnswerType.InitialisationFailed => Handlers?.InitialisationFailed,
            AnswerType.LoggedIn => Handlers?.LoggedIn,
            AnswerType.LoginFailed => Handlers?.LoginFailed,
            AnswerType.LoggedOut => Handlers?.LoggedOut,
            AnswerType.AccountSwitched => Handlers?.AccountSwitched,
            _ => null,
        };
        handler?.Invoke();
    }

    private bool HandlePayment(QJsonObject? result)
    {
        if (result?.GetInt("payResult") is not { } code)
        {
            return false;
        }

        Handlers?.PayResult((PayCode)code, result.GetText("productId") ?? "", result.GetText("orderId") ?? "");
        return true;
    }

    private bool HandleGift(QJsonObject? result)
    {
        if (result?.GetInt("propNumber") is not { } count)
        {
            return false;
        }

        Handlers?.GiftResult(count, result.GetText("propType") ?? "", result.GetText("msg") ?? "");
        return true;
    }
}
