/*
 * Builds the start menu around a StartMenu that the caller has already made. The logo and the
 * buttons are docked to the screen's edges, and each button sends the menu a word through
 * OnButton: "start", "crosspromo" or "options". Two helpers also store their button in a field of
 * the menu, so those fields are filled only once Build has run.
 */
using WarmPaws.Content.Widgets;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Interface;

namespace WarmPaws.Content.Screens;

/// <summary>The title and the buttons that frame the animals in front of the hospital.</summary>
public static class StartMenuScreen
{
    /// <summary>
    /// The slides refer to nodes by name, so a button renamed below must be renamed here too. Each
    /// offset points towards the edge where its node is docked.
    /// </summary>
    private static readonly StateMachine Machine = PanelMachines.ShownFromTheStart(PanelMachines.FadeIn
        .Sliding("Logo", 0, 160)
        .Sliding("Start", 0, -160)
        .Sliding("MoreGames", -140, 0)
        .Sliding("Options", 140, 0));

    public static UiNode Build(StartMenu menu) => PanelMachines.Group(
        "StartMenu",
        menu,
        Machine,
        Logo.Build().Docked(Anchor.Top, 0, -14),
        StartButton(menu).Docked(Anchor.Bottom, 0, 30),
        MoreGamesButton(menu).Docked(Anchor.BottomLeft, Theme.Gap, Theme.Gap),
        Ui.IconButton("Options", Icons.Gear, Theme.Milk, () => menu.OnButton("options"))
            .Docked(Anchor.BottomRight, -Theme.Gap, Theme.Gap));

    private static UiNode MoreGamesButton(StartMenu menu)
    {
        var button = Ui.IconButton("MoreGames", Icons.Get("games"), Theme.Milk, () => menu.OnButton("crosspromo"));
        menu.objCrossPromo = button;
        return button;
    }

    private static UiNode StartButton(StartMenu menu)
    {
        var button = Ui.PillButton(
            "Start", Icons.Play, Ui.ButtonText(size: 52).Saying("START"), Theme.Mint, () => menu.OnButton("start"), 340,
            116);
        menu.objStartButton = button;
        return button;
    }
}
