/*
 * Relays a channel's payment and gift outcomes to two listeners that are handed in at
 * construction. Either may be null, and a result for a missing listener is then dropped silently.
 */
namespace Plimo;

public interface IOnPayResult
{
    void OnPayResult(bool success, string productId, string orderId);
}

public interface IOnGiftResult
{
    void OnGiftResult(bool success, int count, string productName);
}

/// <summary>Passes a channel's payment and gift results on to the game's listeners.</summary>
public sealed class BaskSdkListener(IOnPayResult? payResult, IOnGiftResult? giftResult)
{
    public void InvokeOnPayResult(bool success, string productId, string orderId) =>
        payResult?.OnPayResult(success, productId, orderId);

    public void InvokeOnGiftResult(bool success, int count, string name) =>
        giftResult?.OnGiftResult(success, count, name);
}
