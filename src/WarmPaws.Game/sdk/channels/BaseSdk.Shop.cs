/*
 * Covers purchases, gift codes, customer service, reviews and cross-promotion for channels without
 * a shop. Questions such as CanGift and HasMoreGame answer false, so a caller that asks first does
 * not reach the matching action. Requests with a callback are told of the failure before the
 * method returns, while the others leave a debug line.
 */
namespace Plimo;

public abstract partial class BaseSdk
{
    /// <summary>By default the pay listener hears nothing.</summary>
    public virtual void Pay(int price, string productId, string productName, string productDesc) =>
        PlimoSdk.Log(
            $"[BaseSdk] Pay 未实现！ 模拟购买失败 productId：{productId} productName：{productName} productDesc：{productDesc}");

    /// <summary>
    /// There is no separate failure handler, so the refusal is wrapped to reach complete as false
    /// with an empty product list.
    /// </summary>
    public virtual void RequestProductInfo(RequestProductInfoResult? complete) =>
        Refuse(() => complete?.Invoke(false, []));

    public virtual void RequestSubscribeStates(RequestSubscribeStatesResult? complete, bool requestNew) =>
        Refuse(() => complete?.Invoke(false, []), $"requestNew:{requestNew}");

    public virtual void SkipSubscribePage() => Ignore();

    public virtual bool CanGift() => Answer(false);

    /// <summary>
    /// Writes a debug line and tells SdkListener nothing, so no gift result follows.
    /// </summary>
    public virtual void Gift(string giftCode) => Unimplemented($"giftCode:{giftCode}");

    public virtual bool HasGameCounsel() => Answer(false);

    public virtual bool HasCustomerService() => Answer(false);

    public virtual void OpenCustomerService(Action? success, Action? fail) => Refuse(fail);

    public virtual void OpenReview() => Ignore();

    public virtual void OpenNativeReview() => Ignore();

    public virtual void OpenStore(string pkm) => Ignore($"pkm:{pkm}");

    public virtual bool HasMoreGame() => Answer(false);

    public virtual void OpenMoreGame() => Ignore();

    public virtual void MPush_ReqItems(
        long planId, int count, Action<MPushReqItemsData>? success, Action<string>? fail) =>
        Refuse(fail, NoSupport, $"planId:{planId} count:{count}");

    public virtual void MPush_ClickItem(MPushContent content, Action? success, Action<string>? fail) =>
        Refuse(fail, NoSupport, $"content:{content.ToQJson()}");
}
