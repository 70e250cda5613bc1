using WarmPaws.Content.Staff;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Content.Screens;

/// <summary>
/// The action bar in a room with a patient: the therapy button, large and first, then the chart and the care of a box.
/// It stands in the middle of the bottom edge, below the patient, and rises above the item tray while that shows.
/// </summary>
public static class RoomActions
{
    private const float TherapySide = 128;
    private const float CareSide = 96;
    private const float AboveItemBar = 18;
    private const float GlowMargin = 26;
    private const float MarkerSide = 72;

    // The helper whose face sits on top of a button while it does that job for the patient in view.
    private static readonly (ActionButtonType Button, HelperType Helper)[] Served =
    [
        (ActionButtonType.therapy, HelperType.box),
        (ActionButtonType.giveFood, HelperType.food),
        (ActionButtonType.giveWater, HelperType.water),
        (ActionButtonType.clean, HelperType.clean),
    ];

    private static readonly (ActionButtonType Type, string Icon, Swatch Swatch)[] Care =
    [
        (ActionButtonType.clipboard, "chart", Theme.Lavender),
        (ActionButtonType.giveFood, "bowl", Theme.Sunflower),
        (ActionButtonType.giveWater, "water", Theme.Sky),
        (ActionButtonType.giveTreat, "gift", Theme.Coral),
        (ActionButtonType.clean, "sponge", Theme.Mint),
        (ActionButtonType.flap, "door", Theme.Milk),
        (ActionButtonType.stroke, "hand", Theme.Milk),
    ];

    public static UiNode Build(UiNode tray, out ActionButtons bar)
    {
        ActionButtons? owner = null;
        var row = Ui.Row("Actions", Theme.Gap).Docked(Anchor.Bottom, 0, AboveItemBar);
        row.Holding(Action(ActionButtonType.therapy, Icons.Get("therapy"), Theme.Coral, TherapySide, () => owner));
        foreach (var (type, icon, swatch) in Care)
        {
            row.Holding(Action(type, Icons.Get(icon), swatch, CareSide, () => owner));
        }

        var origin = new UiNode("StatusIcons").Docked(Anchor.Bottom, 0, AboveItemBar + TherapySide);
        bar = new ActionButtons
        {
            posStatusIcons = origin,
            helperMarker = [.. Served.Select(each => Marker(row, each))],
        };
        owner = bar;
        row.Add(new AboveTray(row, tray, AboveItemBar, Theme.Gap));
        return PanelMachines.Group("RoomActions", bar, PanelMachines.Standard(PanelMachines.FadeIn), row, origin);
    }

    private static HelperMarker Marker(UiNode row, (ActionButtonType Button, HelperType Helper) served)
    {
        var portrait = HelperCharacters.Portrait(served.Helper);
        var marker = Ui.Picture($"{served.Helper} helper", portrait, MarkerSide, MarkerSide)
            .Pinned(Anchor.Top, 0, MarkerSide * 0.55f).OutsideLayout().Inactive();
        row.Find($"{served.Button} slot")!.Holding(marker);
        return new HelperMarker(served.Helper, marker);
    }

    private static UiNode Action(
        ActionButtonType type, Sprite icon, Swatch swatch, float side, Func<ActionButtons?> bar)
    {
        ActionButton? action = null;
        var glow = Ui.Picture("Glow", Skins.Round(Theme.Sunflower), side + GlowMargin, side + GlowMargin).Inactive();
        var button = Ui.IconButton($"{type}", icon, swatch, () => bar()?.OnAction(action!), side);
        var face = button.Find("Icon")!.Require<Image>();
        action = new ActionButton { type = type, image = face, highlightObject = glow };
        return new UiNode($"{type} slot").Sized(side, side).Holding(glow, button).With(action);
    }
}
