/*
 * Builds the helper cards from the Jobs table. Card stacks the four looks of the foot in one place
 * and gives them, with their labels, to a HelperEntry, which also takes the taps on the two price
 * buttons. The box helper's card alone gets the extra node that the caller passes in, the picker
 * for its patient.
 */
using WarmPaws.Content.Staff;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Patients;

namespace WarmPaws.Content.Screens.Helpers;

/// <summary>
/// One helper on the page: its portrait, its name, what it does, and below them one of four looks: the price to hire
/// it, the price greyed when the diamonds are too few, how many refills it has left, or a hint while it cannot work.
/// </summary>
internal static class HelperCards
{
    public const float Width = 246;
    public const float Height = 500;

    private const float Portrait = 184;
    private const float FootHeight = 84;
    private const float FootWidth = 226;

    /// <summary>
    /// The order here is the order in which All yields the cards. A further job also needs room in
    /// the window's row.
    /// </summary>
    private static readonly (HelperType Type, string Name, string Does, Swatch Swatch)[] Jobs =
    [
        (HelperType.food, "Helpers.HELPER_FOOD_NAME", "Helpers.HELPER_FOOD_DESC", Theme.Coral),
        (HelperType.water, "Helpers.HELPER_WATER_NAME", "Helpers.HELPER_WATER_DESC", Theme.Sky),
        (HelperType.clean, "Helpers.HELPER_CLEAN_NAME", "Helpers.HELPER_CLEAN_DESC", Theme.Lavender),
        (HelperType.box, "Helpers.HELPER_BOX_NAME", "Helpers.HELPER_BOX_DESC", Theme.Sunflower),
    ];

    /// <summary>
    /// The cards are built as the result is enumerated, so enumerate it once: a second pass would
    /// make new cards and put the same extra node into another one.
    /// </summary>
    public static IEnumerable<UiNode> All(UiNode privateExtra) =>
        Jobs.Select(job =>
            Card(job.Type, job.Name, job.Does, job.Swatch, job.Type == HelperType.box ? privateExtra : null));

    private static UiNode Card(HelperType type, string name, string does, Swatch swatch, UiNode? extra)
    {
        var available = Price("Available", Theme.Mint, out var availableText);
        var lowMoney = Price("LowMoney", Theme.Milk, out var lowMoneyText).Tuned((Image image) => image.Alpha = 0.8f);
        var active = Ui.Plate("Active", FootWidth, 64).Tinted(Theme.Mint.Light).Holding(
            Ui.Icon(Icons.Check, 44).Docked(Anchor.Left, 10, 0),
            Ui.Heading(size: 24).Filling(new Edges(60, 4, 12, 4)).Exposing(out Label activeText));
        // This look is made with Price like the two above, but nothing subscribes to its button,
        // so a tap on it calls no handler.
        var disabled = Price("Disabled", Theme.Milk, out var disabledText).Tuned((Image image) => image.Alpha = 0.5f);
        var entry = new HelperEntry
        {
            type = type,
            objAvailable = available,
            txtValueAvailable = availableText,
            objLowMoney = lowMoney,
            txtValueLowMoney = lowMoneyText,
            objActive = active,
            txtValueActive = activeText,
            objDisabled = disabled,
            txtValueDisabled = disabledText,
        };
        // The buttons are made without a handler because the entry, which needs them as its looks,
        // does not exist until now.
        available.Require<Button>().Clicked.Subscribe(entry, entry.OnClick);
        lowMoney.Require<Button>().Clicked.Subscribe(entry, entry.OnClickTooExpensive);
        var foot = new UiNode("Foot").Sized(FootWidth, FootHeight).Docked(Anchor.Bottom, 0, 22)
            .Holding(available, lowMoney, active, disabled);
        var card = Ui.Card(type.ToString(), Width, Height).With(entry).Holding(
            Ui.Picture("Halo", Skins.Round(swatch), Portrait + 8, Portrait + 8)
                .Tuned((Image image) => image.Alpha = 0.45f)
                .Docked(Anchor.Top, 0, -8),
            Ui.Picture("Portrait", HelperCharacters.Portrait(type), Portrait, Portrait).Docked(Anchor.Top, 0, -12),
            Ui.Heading(size: 30).Saying(name).Sized(Width - 24, 40).Docked(Anchor.Top, 0, -198),
            Ui.Body(size: 22).Saying(does).Sized(Width - 24, 60).Docked(Anchor.Top, 0, -238),
            foot);
        // The foot reaches from 22 to 22 + 84 = 106 above the card's bottom edge, so the extra at
        // 84 + 30 = 114 stands 8 clear of it. At 76 high it ends at 190, below the description,
        // whose lower edge is at 500 - 238 - 60 = 202.
        return extra is null ? card : card.Holding(extra.Docked(Anchor.Bottom, 0, FootHeight + 30));
    }

    private static UiNode Price(string name, Swatch swatch, out Label text) =>
        Ui.PillButton(
            name,
            Icons.Diamond,
            Ui.ButtonText("0", 32).Exposing(out text),
            swatch,
            null,
            FootWidth,
            FootHeight);
}
