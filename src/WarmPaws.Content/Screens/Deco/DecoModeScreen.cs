using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Screens.Deco;

/// <summary>
/// Decoration mode: along the bottom a tray of round slots, one a look that the room or slot can take; at the left side
/// a card with the container's name, its level and the button that buys the next one; in the corner the close button.
/// The middle stays clear, so that the room and its patient show while a look is chosen. The card and the tray pop in
/// once something is selected, and swap over when another slot is tapped.
/// </summary>
public static class DecoModeScreen
{
    /// <summary>Levels 0 to 3 each have their button, which buys the next.</summary>
    public const int UpgradeButtons = 4;

    private const float Edge = 16;
    private const float SlotGap = 16;
    private const float TrayPadding = 20;
    private const float CardWidth = 264;
    private const float CardGap = 12;
    private const float ProgressWidth = 160;
    private const float UpgradeWidth = CardWidth;

    // The card stands at the left side a little below the middle, clear of the HUD's buttons in the top corner.
    private const float CardDrop = -40;
    private const float TextSize = 26;
    private const string Selection = "Selection";

    private static readonly Clip Popping = Clip.Once("popping", PanelMachines.Seconds)
        .Drive(Selection, (CanvasGroup group) => group.Alpha, Keys.From(0).To(1, Ease.Out))
        .Sliding(Selection, 0, -160);

    private static readonly Clip Gone = Clip.Still("none").Show(Selection, _ => false);

    // The first layer shows the group; the second brings the selection in, and swaps it for the next one.
    private static readonly StateMachine Machine = PanelMachines.Standard(PanelMachines.FadeIn)
        .OverrideLayer()
        .State("none", Gone).To("choosing", When.On(DecoMode.selectedParameter))
        .State("choosing", Popping).With(PanelMachines.Reports(UIAnimEventType.selected)).Then("chosen")
        .State("chosen")
        .To("swapping", When.Trigger(DecoMode.switchTrigger))
        .To("leaving", When.Off(DecoMode.selectedParameter))
        .State("swapping", Popping.Reversed("swapping")).With(PanelMachines.Reports(UIAnimEventType.switched))
        .Then("choosing")
        .State("leaving", Popping.Reversed("leaving")).Then("none");

    public static UiNode Build()
    {
        DecoMode? mode = null;
        var tray = Ui.Row("Slots", SlotGap)
            .With(new Image(Skins.Panel) { BlocksHits = true })
            .Tuned((StackLayout row) =>
                row.Padding = new Edges(TrayPadding, TrayPadding, TrayPadding, TrayPadding + 10));
        var card = Card(
            out var level,
            out var progress,
            out var slider,
            out var progressText,
            out var upgrades,
            () => mode);
        // The tray folds away when there is nothing to choose, and the card shortens when there is no level to buy.
        var selection = Ui.Layer(Selection).With(new CanvasGroup(), new FoldsWhenEmpty(tray, upgrades[0].Node.Parent!))
            .Holding(card.Docked(Anchor.Left, Edge, CardDrop), tray.Docked(Anchor.Bottom, 0, Edge));
        var markers = Ui.Layer("LockedMarkers");
        var close = Ui.CloseButton(() => mode?.OnClose()).Docked(Anchor.BottomRight, -Edge, Edge);
        mode = new DecoMode
        {
            prefabAvailable = DecoSlots.Available,
            prefabSelected = DecoSlots.Selected,
            prefabLocked = DecoSlots.Locked,
            prefabBuy = DecoSlots.Buy,
            prefabUnavailable = DecoSlots.Unavailable,
            prefabEmpty = DecoSlots.Empty,
            prefabEmptySelected = DecoSlots.EmptySelected,
            prefabLockedIndicator = DecoSlots.LockedMarker,
            lockedParent = markers,
            slotParent = tray,
            slotBackground = tray,
            btnUpgrade = upgrades,
            textLevel = level,
            objLevelProgress = progress,
            sliderLevelProgress = slider,
            textLevelProgress = progressText,
        };
        return PanelMachines.Group("DecoMode", mode, Machine, markers, selection, close);
    }

    private static UiNode Card(
        out Label level,
        out UiNode progress,
        out Slider slider,
        out Label progressText,
        out List<Button> upgrades,
        Func<DecoMode?> mode)
    {
        var text = Ui.Body(string.Empty, TextSize).Sized(CardWidth, 70)
            .Tuned((Label label) => label.Alignment = new Vector2(0, 0.5f)).Exposing(out level);
        var bar = Ui.ProgressBar("Bar", ProgressWidth, 28, Theme.Sunflower).Exposing(out slider);
        var count = Ui.Counter("0/0", TextSize).Sized(90, 36).Exposing(out progressText);
        progress = Ui.Row("Progress", 12).Holding(bar, count);
        var info = Ui.Column("Info", 6).Holding(text, progress);
        var buttons = new UiNode("Upgrade").Sized(UpgradeWidth, 88);
        upgrades = [];
        for (var index = 0; index < UpgradeButtons; index++)
        {
            var id = index == 0 ? "Deco.BUY_ROOM" : "Deco.UPGRADE";
            var button = Ui.PillButton(
                $"Upgrade{index}",
                Icons.Get("up"),
                Ui.ButtonText().Saying(id),
                Theme.Mint,
                () => mode()?.OnUpgrade(),
                UpgradeWidth);
            buttons.Holding(button);
            upgrades.Add(button.Require<Button>());
        }

        return Ui.Column("Card", CardGap).With(new Image(Skins.Panel) { BlocksHits = true })
            .Tuned((StackLayout column) => column.Padding = new Edges(24, 16, 24, 24))
            .Holding(info, buttons);
    }
}
