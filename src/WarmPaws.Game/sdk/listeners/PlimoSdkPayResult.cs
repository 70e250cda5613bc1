namespace Plimo;

/// <summary>The game sells nothing for money, so a payment is only noted.</summary>
public sealed class PlimoSdkPayResult : IOnPayResult
{
    public void OnPayResult(bool success, string productId, string orderId)
    {
        if (success)
        {
            Log.Info($"支付成功：{productId}");
        }
    }
}
