/*
 * Passes purchases, subscriptions, gift codes, customer service, store pages and cross-promotion
 * items to the bound channel. Results arrive in two ways: Pay and Gift report to the listeners
 * that were created with the channel, the other requests to the handlers given with the call.
 * Without a channel, product and subscription requests still complete, and OpenCustomerService
 * fails, but the MPush requests call nobody.
 */
namespace Plimo;

public sealed partial class PlimoSdk
{
    /// <summary>The result goes to the pay listener.</summary>
    public void Pay(int price, string productId, string productName, string productDesc) =>
        _sdk?.Pay(price, productId, productName, productDesc);

    public void RequestProductInfo(RequestProductInfoResult? complete)
    {
        if (_sdk is null)
        {
            // Reports true with an empty list, at once, so a caller that waits for products goes
            // on and must cope with finding none.
            complete?.Invoke(true, []);
            return;
        }

        _sdk.RequestProductInfo(complete);
    }

    /// <summary>
    /// Without a channel requestNew has no effect: the answer is the same empty list.
    /// </summary>
    public void RequestSubscribeStates(RequestSubscribeStatesResult? complete, bool requestNew = false)
    {
        if (_sdk is null)
        {
            complete?.Invoke(true, []);
            return;
        }

        _sdk.RequestSubscribeStates(complete, requestNew);
    }

    public void SkipSubscribePage()
    {
        Log("[SDK调用成功] SkipSubscribePage");
        _sdk?.SkipSubscribePage();
    }

    public bool CanGift() => _sdk?.CanGift() ?? false;

    /// <summary>The result goes to the gift listener.</summary>
    public void Gift(string giftCode) => _sdk?.Gift(giftCode);

    public bool HasGameCounsel() => _sdk?.HasGameCounsel() ?? false;

    public bool HasCustomerService() => _sdk?.HasCustomerService() ?? false;

    public void OpenCustomerService(Action? success, Action? fail)
    {
        if (_sdk is null)
        {
            // Calls fail before returning, so the caller is not left waiting.
            fail?.Invoke();
            return;
        }

        _sdk.OpenCustomerService(success, fail);
    }

    public void OpenReview() => _sdk?.OpenReview();

    public void OpenNativeReview() => _sdk?.OpenNativeReview();

    public void OpenStore(string pkm) => _sdk?.OpenStore(pkm);

    public bool HasMoreGame() => _sdk?.HasMoreGame() ?? false;

    public void OpenMoreGame() => _sdk?.OpenMoreGame();

    /// <summary>
    /// Without a channel no handler is called, so an absent answer has to be expected.
    /// </summary>
    public void MPush_ReqItems(long planId, int count, Action<MPushReqItemsData>? success, Action<string>? fail) =>
        _sdk?.MPush_ReqItems(planId, count, success, fail);

    public void MPush_ClickItem(MPushContent content, Action? success, Action<string>? fail) =>
        _sdk?.MPush_ClickItem(content, success, fail);
}
