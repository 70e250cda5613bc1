namespace WarmPaws.Rules.Interface;

/// <summary>Answers presses on the HUD's coin and diamond counters.</summary>
public sealed class IngameUIDisplay : Component
{
    public void OnCoins() => OnCounter();

    public void OnDiamonds() => OnCounter();

    private static void OnCounter()
    {
        Game.PlayClickSound();
        Interstitials.Request();
    }
}
