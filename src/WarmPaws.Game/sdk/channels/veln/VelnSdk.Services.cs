/*
 * Covers payments, gifts, channel extras and tracking. Pay and Gift only start a request through
 * the bridge. Its answer comes back later to OnPayCallback or OnGiftCallBack, which OnCreate
 * registers in Bridge.Handlers and which pass the result to SdkListener. The extras are decided by
 * the channel's name, by a fixed answer or by a switch that the bridge reads.
 */
using Plimo.Bridge;

namespace Plimo;

public sealed partial class VelnSdk
{
    private const string GiftAccepted = "success";

    public override void Pay(int price, string productId, string productName, string productDesc)
    {
        PlimoSdk.Log(
            $"[VelnSdk] Pay price:{price} productId:{productId} productName:{productName} productDesc:{productDesc}");
        // The price goes last here, although it comes first in Pay.
        Bridge.Pay(new PaymentRequest(productId, productName, productDesc, price));
    }

    public override bool CanGift()
    {
        PlimoSdk.Log("[VelnSdk] CanGift result:true ");
        return true;
    }

    public override void Gift(string giftCode)
    {
        PlimoSdk.Log($"[VelnSdk] Gift giftCode:{giftCode} ");
        Bridge.GetGift(giftCode);
    }

    /// <summary>
    /// True for each channel but these two, so a newly added ChannelName has it unless it is listed
    /// here.
    /// </summary>
    public override bool HasGameCounsel() => GetChannelName() is not (ChannelName.HuaWei_Sea or ChannelName.Honor_Sea);

    public override bool HasMoreGame()
    {
        var flag = GetChannelName() == ChannelName.Oppo;
        PlimoSdk.Log($"[VelnSdk] HasMoreGame flag:{flag} ");
        return flag;
    }

    public override void OpenMoreGame()
    {
        PlimoSdk.Log("[VelnSdk] OpenMoreGame");
        Bridge.OpenMoreGame();
    }

    public override bool GetSpecialGameSwitch()
    {
        var result = Bridge.getCustomSwitch();
        PlimoSdk.Log($"[VelnSdk] GetSpecialGameSwitch result：{result}");
        return result;
    }

    public override void Track(string eventName, KVItems items, EventLevel level)
    {
        PlimoSdk.Log($"[VelnSdk] Track eventName：{eventName} items:{items.ToJson()} level:{level}");
        // The member names of this anonymous type become the JSON keys eventName, data and level,
        // so renaming one changes what the host activity receives. The level is sent as its
        // number.
        var report = new { eventName, data = items.ToTrackingDictionary(), level = (int)level };
        HostActivity.Call(ActivityNames.ReportEvent, report.ToQJson());
    }

    public override void TrackUserProperty(KVItems items)
    {
        PlimoSdk.Log($"[VelnSdk] TrackUserProperty items:{items.ToJson()}");
        Bridge.SetUserProperties(items.ToTrackingDictionary());
    }

    private void OnPayCallback(PayCode code, string productId, string orderId)
    {
        // Codes other than Paid and Failed are passed over, and the listener hears nothing of
        // them.
        if (code == PayCode.Paid)
        {
            SdkListener?.InvokeOnPayResult(true, productId, orderId);
            // Comes after the listener has returned, so an order whose handler throws is not
            // reported as delivered.
            Bridge.SetPropDeliveredComplete(orderId);
        }
        else if (code == PayCode.Failed)
        {
            SdkListener?.InvokeOnPayResult(false, productId, orderId);
        }
    }

    private void OnGiftCallBack(int propNumber, string propType, string msg)
    {
        PlimoSdk.Log($"[VelnSdk] OnGiftCallBack propNumber:{propNumber} propType:{propType}  msg:{msg}");
        // The match is exact and minds case: "success" counts as accepted, while "Success" is
        // reported to the listener as a refusal, with the same number and type.
        SdkListener?.InvokeOnGiftResult(msg == GiftAccepted, propNumber, propType);
    }
}
