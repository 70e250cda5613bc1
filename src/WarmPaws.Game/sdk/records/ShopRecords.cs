namespace Plimo;

public delegate void RequestProductInfoResult(bool success, List<ProductInfo> products);

public delegate void RequestSubscribeStatesResult(bool success, List<SubscribeState> states);

/// <param name="type"><see cref="Consumable"/> or <see cref="Subscription"/>.</param>
public sealed record ProductInfo(string id, string name, string desc, string price, string priceCurrencyCode, int type)
{
    /// <summary>消耗类商品</summary>
    public const int Consumable = 1;

    /// <summary>订阅类商品</summary>
    public const int Subscription = 2;
}

public sealed record ProductInfoArray(List<ProductInfo> Products);

/// <param name="expireTime">Milliseconds since 1970 began in local time.</param>
public sealed record SubscribeState(string productId, long expireTime, bool expireVaild)
{
    public DateTime GetExpireDateTime() =>
        DateTime.SpecifyKind(DateTime.UnixEpoch, DateTimeKind.Local).AddMilliseconds(expireTime);
}

/// <summary>Another game that the publisher recommends.</summary>
public sealed record MPushContent(string name, string icon, long content_id);

public sealed record MPushReqItemsData(List<MPushContent> contents);
