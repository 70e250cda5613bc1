/*
 * Writes payment and gift results to a test's list as plain lines, so that asserts can compare
 * strings; trimming drops the gap that an empty last part would leave.
 */
using Plimo;

namespace WarmPaws.Tests.Sdk;

internal sealed class NotingListener(List<string> notes) : IOnPayResult, IOnGiftResult
{
    public static BaskSdkListener For(List<string> notes) => new(new NotingListener(notes), new NotingListener(notes));

    public void OnPayResult(bool success, string productId, string orderId) =>
        notes.Add($"pay {success} {productId} {orderId}".TrimEnd());

    public void OnGiftResult(bool success, int count, string productName) =>
        notes.Add($"gift {success} {count} {productName}".TrimEnd());
}
