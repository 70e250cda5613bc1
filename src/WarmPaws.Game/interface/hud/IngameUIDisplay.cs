/*
 * Opens the store at the pressed counter's own currency, then runs the click sound and the
 * interstitial request that both counters share through OnCounter.
 */
namespace WarmPaws.Rules.Interface;

/// <summary>Answers presses on the HUD's coin and diamond counters.</summary>
public sealed class IngameUIDisplay : Component
{
    public void OnCoins()
    {
        IngameStoreUI.ShowCategory(IngameStore.coinsCategoryID, 0, false);
        OnCounter();
    }

    public void OnDiamonds()
    {
        IngameStoreUI.ShowCategory(IngameStore.diamondsCategoryID, 0, false);
        OnCounter();
    }

    private static void OnCounter()
    {
        Game.PlayClickSound();
        Interstitials.Request();
    }
}
