/*
 * Holds one purchase and turns it into the JSON text of the Pay message, stamped with the time at
 * which ToJson runs.
 */
using System.Globalization;

namespace Plimo.Bridge;

public sealed record PaymentRequest(string ProductId, string ProductName, string ProductDesc, int Price)
{
    /// <summary>
    /// The price is not checked, so a request with price 0 passes.
    /// </summary>
    internal bool IsComplete =>
        !string.IsNullOrEmpty(ProductId) && !string.IsNullOrEmpty(ProductName) && !string.IsNullOrEmpty(ProductDesc);

    /// <summary>The protocol wants a server and a role too. The game has neither, so they never change.</summary>
    internal string ToJson() => QJson.ToJson(new
    {
        productId = ProductId,
        productName = ProductName,
        productDesc = ProductDesc,
        price = Price,
        extension = LocalMilliseconds().ToString(CultureInfo.InvariantCulture),
        buyNum = 1,
        coinNum = 0,
        serverId = "1",
        serverName = "1",
        roleId = "1",
        roleName = "1",
        roleLevel = 1,
        vip = "0",
        orderId = (string?)null,
    });

    /// <summary>
    /// Integer division drops what is below a millisecond: 1.5 seconds past the epoch is 15,000,000
    /// ticks, and dividing by 10,000 gives 1500.
    /// </summary>
    private static long LocalMilliseconds() => (Clock.Now - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;
}
