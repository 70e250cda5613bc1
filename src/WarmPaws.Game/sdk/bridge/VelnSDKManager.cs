/*
 * Sends the game's account, payment and other requests to the host activity as numbered messages,
 * and reads its settings through named getters. The first read of Instance creates the component
 * on a kept node, and OnCreate hangs the receiver for the answers below that node. Login and Pay
 * return nothing; their outcome comes through Handlers, which must be set by then for anyone to
 * hear it.
 */
namespace Plimo.Bridge;

/// <summary>The game's end of the line to the host activity: it sends the messages and hands out the answers.</summary>
public sealed partial class VelnSDKManager : Component
{
    private const string Version = "1.0";

    private static VelnSDKManager? _instance;

    private VelnSDKManager()
    {
    }

    public static VelnSDKManager Instance =>
        _instance ??= KeptNode.Holding(nameof(VelnSDKManager), new VelnSDKManager());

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
        // An incomplete request is failed before Pay returns, with an empty order id, and no
        // message is sent.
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

    /// <summary>
    /// A missing or failing activity gives ChannelName.Unknown.
    /// </summary>
    public int RequestChannelValue() =>
        (int)HostActivity.GetNumber(ActivityNames.ChannelValue, fallback: (long)ChannelName.Unknown);

    /// <summary>
    /// A result of 0 can also mean that the activity is missing or failed.
    /// </summary>
    public long GetNewTime() => HostActivity.GetNumber(ActivityNames.NewTime, fallback: 0);

    public bool IsSingleGame() => HostActivity.GetFlag(ActivityNames.SingleGame);

    public bool getCustomSwitch() => HostActivity.GetFlag(ActivityNames.CustomSwitch);

    /// <summary>
    /// The receiver is given this object rather than Instance, whose field is not assigned until
    /// KeptNode.Holding returns. Reading Instance before then would build a second manager.
    /// </summary>
    protected override void OnCreate() => Node.AddChild(new Node(VelnReceive.NodeName).With(new VelnReceive(this)));
}
