/*
 * Builds the full-screen curtain, a backdrop with a round paw emblem, and hands its
 * OverlaySwitcher to the caller. The same picture is registered as the standard overlay and placed
 * in the animated group.
 */
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Screens;

/// <summary>The warm curtain with a paw on it that hides every change of place.</summary>
public static class FadeOverlay
{
    /// <summary>
    /// Emblem must stay the name that Build gives the disc.
    /// </summary>
    private static readonly StateMachine Machine = PanelMachines.Curtain(PanelMachines.FadeIn.Popping("Emblem", 0.3f));

    public static UiNode Build(out OverlaySwitcher switcher)
    {
        var emblem = Ui.Picture("Emblem", Skins.Round(Theme.Coral), 190, 190)
            .Holding(Ui.Icon(Icons.Paw, 124).Moved(0, 7));
        var picture = Pictures.Backdrop().Holding(emblem);
        switcher = new OverlaySwitcher { variations = [new OverlayPicture(OverlayType.standard, picture)] };
        return PanelMachines.Group("Overlay", switcher, Machine, picture);
    }
}
