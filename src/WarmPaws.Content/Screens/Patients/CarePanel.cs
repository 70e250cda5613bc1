using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Content.Screens.Patients;

/// <summary>
/// Bars at the top right of a room, each behind its icon: how the patient is doing overall, and the progress of a
/// stroke or a care action while the child does it. A bar that has nothing to show is hidden with its icon.
/// </summary>
public static class CarePanel
{
    private const float BarWidth = 190;
    private const float BarHeight = 28;
    private const float IconSide = 48;
    private const float IconGap = 8;
    private const float Below = 150;

    public static UiNode Build()
    {
        var overall = Bar("Overall", Icons.Heart, Theme.Coral);
        var stroke = Bar("Stroke", Icons.Paw, Theme.Mint);
        var care = Bar("Care", Icons.Star, Theme.Sunflower);
        var emptyBox = Ui.Caption().Named("EmptyBox");
        var bars = Ui.Column("Bars").Docked(Anchor.TopRight, -Theme.Gap, -Below)
            .Holding(overall, stroke, care, emptyBox);
        var panel = new AnimalAction
        {
            sliderAnimalOverall = overall.Get<Slider>(),
            sliderStroke = stroke.Get<Slider>(),
            sliderCare = care.Get<Slider>(),
            txtEmptyBox = emptyBox.Get<Label>(),
        };
        return PanelMachines.Group("CarePanel", panel, PanelMachines.Standard(PanelMachines.FadeIn), bars);
    }

    private static UiNode Bar(string name, Sprite icon, Swatch swatch) =>
        Ui.ProgressBar(name, BarWidth, BarHeight, swatch)
            .Holding(Ui.Icon(icon, IconSide).Docked(Anchor.Left, -(IconSide + IconGap), 0));
}
