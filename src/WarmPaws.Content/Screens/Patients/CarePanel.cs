using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Content.Screens.Patients;

/// <summary>
/// The small card at the top right of a room: how the patient is doing overall, and the progress of a stroke or a
/// care action while the child does it.
/// </summary>
public static class CarePanel
{
    private const float Width = 300;
    private const float BarWidth = 190;
    private const float BarHeight = 28;
    private const float IconSide = 48;

    public static UiNode Build()
    {
        var overall = Bar("Overall", Icons.Heart, Theme.Coral);
        var stroke = Bar("Stroke", Icons.Paw, Theme.Mint);
        var care = Bar("Care", Icons.Star, Theme.Sunflower);
        var emptyBox = Ui.Caption().Named("EmptyBox");
        var card = Ui.Column("Card").Docked(Anchor.TopRight, Theme.Gap, 150)
            .With(new Image(Skins.Card))
            .Tuned((StackLayout column) => column.MinSize = new Vector2(Width, 0))
            .Tuned((StackLayout column) => column.Padding = new Edges(Theme.Gap))
            .Holding(overall, stroke, care, emptyBox);
        var panel = new AnimalAction
        {
            sliderAnimalOverall = overall.Find("Bar")!.Get<Slider>(),
            sliderStroke = stroke.Find("Bar")!.Get<Slider>(),
            sliderCare = care.Find("Bar")!.Get<Slider>(),
            txtEmptyBox = emptyBox.Get<Label>(),
        };
        return PanelMachines.Group("CarePanel", panel, PanelMachines.Standard(PanelMachines.FadeIn), card);
    }

    private static UiNode Bar(string name, Sprite icon, Swatch swatch) => Ui.Row(name).Holding(
        Ui.Icon(icon, IconSide),
        Ui.ProgressBar("Bar", BarWidth, BarHeight, swatch));
}
