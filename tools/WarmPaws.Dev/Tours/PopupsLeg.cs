/*
 * Opens sample popups one after another in a single game, closing each before the next, then the
 * purchase popup. Last it grants experience and boots again at once, to picture the message for a
 * reward that was never paid out.
 */
using Store;
using WarmPaws.Driver;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.UI;

namespace WarmPaws.Dev.Tours;

/// <summary>Each popup window with a sample request in it.</summary>
internal static class PopupsLeg
{
    /// <summary>
    /// Must be enough for a level-up, since the leg then waits for that popup.
    /// </summary>
    private const int UnrewardedXP = 300;

    private static readonly (PopupType Type, string Text)[] Samples =
    [
        (PopupType.simpleText, "礼物还没有准备好，过一会儿再来看看吧！"),
        (PopupType.simpleRequest, "要请小帮手来给小动物添水吗？"),
        (PopupType.iconRequest, "要去看看新来的小动物吗？"),
        (PopupType.buyDeco, "把它摆到花园里吧！"),
        (PopupType.quest, "治好三只小动物，就能得到奖励！"),
        (PopupType.rateMyApp, string.Empty),
    ];

    public static void Walk(Tour tour)
    {
        var game = tour.Boot().ToOverview().QuietStory();
        foreach (var (type, text) in Samples)
        {
            UISystem.ShowPopup(type, text, null);
            // The popup's type names both its node and its picture, so simpleText is awaited as
            // simpleText/Close.
            game.Reach($"{type}/Close");
            tour.Stop($"{type}");
            game.ClosePopups();
        }

        IngameStore.AddCoins(120, _save: false);
        IngameStore.instance.popup.Show(CurrencyType.coins, 80, null);
        game.Reach("Purchase/Yes");
        tour.Stop("purchase");

        // Quitting before the banner has paid leaves the reward for the next start.
        PlayerData.AddXP(UnrewardedXP);
        // Reuses the ended game's options, because the tour's own would describe a new machine
        // without this progress.
        game = tour.Boot(game.Options).PressStart();
        game.Reach("iconText/Close");
        tour.Stop("missed-level-up");
    }
}
