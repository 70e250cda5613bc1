namespace WarmPaws.Rules.Core;

/// <summary>Takes the notifications meant for a social network. The game connects to none, so they end here.</summary>
public sealed class FacebookWrapper : Component
{
    public static FacebookWrapper? instance { get; private set; }

    public static void LogPurchase(string _id, string _currency, float _amount)
    {
    }

    public void OnInitialized()
    {
    }

    public void OnAppVisibilityChanged(bool _visible)
    {
    }

    protected override void OnCreate() => instance = this;
}
