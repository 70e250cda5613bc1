namespace WarmPaws.Rules.Interface;

public static class Interstitials
{
    /// <summary>Gives the publisher its chance to show an advert. Nothing waits for it.</summary>
    public static void Request()
    {
        Log.Info("显示插屏");
        PlimoSdk.Instance.ShowInters("unknown", null);
    }
}
