/*
 * Assembles the panel shown over a minigame and fills a MinigameUI with references to its parts.
 * The hint, the progress row and the layer of screens are built first, since the component needs
 * them, and PanelMachines.Group then joins them under one node. The caller gets that node as the
 * result and the component through the out parameter.
 */
using WarmPaws.Content.Screens;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Treatment;

namespace WarmPaws.Content.Minigames;

/// <summary>
/// The panel over a running minigame: the hint at the top, its progress in the corner beside the tool, and the screen
/// of the minigame's kind. The middle of the screen stays clear for the patient and the places to touch.
/// </summary>
public static class MinigameScreen
{
    private const float HintWidth = 620;
    private const float HintHeight = 80;
    private const float HintTop = 124;
    private const float ProgressWidth = 300;
    private const float ProgressMargin = 36;
    private const float HintText = 30;

    public static UiNode Build(out MinigameUI minigameUI)
    {
        // Offsets count right and up as positive, so the hint needs a negative y to move down from
        // the top edge, and the progress row a negative x to move in from the right.
        var hint = Ui.Plate("Hint", HintWidth, HintHeight).Docked(Anchor.Top, 0, -HintTop)
            .Holding(Ui.Heading(string.Empty, HintText).Filling(new Edges(28, 8)).Exposing(out Label hintText));
        var progress = Ui.Row("Progress", 14).Docked(Anchor.BottomRight, -ProgressMargin, ProgressMargin).Holding(
            Ui.ProgressBar("Bar", ProgressWidth, 36, Theme.Mint).Exposing(out Slider bar),
            Ui.Counter("0%", 30).Sized(110, 44).Exposing(out Label percent));
        // A minigame names its screen by MinigameScreenID, so a new kind of screen has to be added
        // here. Minigames may share one: the item drops all use pick.
        var screens = Ui.Layer("Screens").Holding(
            ReportScreen.Build(),
            ExaminationScreenLayout.Build(),
            HelpScreens.Of(MinigameScreenID.rub),
            HelpScreens.Of(MinigameScreenID.bandage),
            HelpScreens.Of(MinigameScreenID.suturation),
            HelpScreens.Of(MinigameScreenID.disinfection),
            HelpScreens.Of(MinigameScreenID.pick),
            Devices.DeviceScreens.Of(MinigameScreenID.ultrasonic),
            Devices.DeviceScreens.Of(MinigameScreenID.xray),
            HelpScreens.Of(MinigameScreenID.weigh),
            HelpScreens.Of(MinigameScreenID.cardiogram),
            HelpScreens.Of(MinigameScreenID.spirometry));
        minigameUI = new MinigameUI
        {
            textHint = hintText,
            objHint = hint,
            objHintProgress = progress,
            sliderHintProgress = bar,
            textHintProgress = percent,
            screensParent = screens,
        };
        return PanelMachines.Group("Minigame", minigameUI, PanelMachines.Standard(PanelMachines.FadeIn), screens, hint,
            progress);
    }
}
