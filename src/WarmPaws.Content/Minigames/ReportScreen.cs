/*
 * Lays out the report sheet and connects it to a Report component, which does the work when a
 * button is pressed. The widgets are made first and the Report last, because it takes references
 * to them; the buttons reach it through a captured variable. The patient's card, the verdict with
 * coins and status, and the stamp zone stand side by side in one row, while the stamp's help hand
 * lies beside the sheet in the outer layer.
 */
using WarmPaws.Content.Screens;
using WarmPaws.Content.Screens.Patients;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Audio;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Minigames;

/// <summary>
/// The report: the patient's card on the left, the coins it earned counting up, and on the right the place where the
/// stamp goes. A big green tick closes it once it is stamped.
/// </summary>
public static class ReportScreen
{
    private const float Width = 940;
    private const float Height = 430;
    private const float PortraitSide = 190;
    private const float StampSide = 230;
    private const float CoinSide = 72;
    private const float StatusSize = 0.62f;
    private const float VideoBelow = 100;

    // In the order in which the count brings them in.
    private static readonly string[] StatusSymbols = ["Condition", "Food", "Care", "Comfort"];

    public static UiNode Build()
    {
        // Declared early because the button handlers need it before it can be built. They capture
        // the variable, not its value, so they find the Report once it is assigned below; until
        // then a press does nothing.
        Report? report = null;
        var coins = Ui.Row("Coins", 12).Holding(
            Ui.Icon(Icons.Coin, CoinSide).As(out var coinIcon),
            Ui.Counter("0", 56).Sized(170, 72).Exposing(out Label coinText));
        // The counter is attached to the coins row and writes into its label, and the Report gets
        // it as rewardValue.
        var counter = coins.Add(new AnimatedValue { txtValue = coinText });
        var healed = Ui.Heading(string.Empty, 34).Saying("Minigames.REPORT_HEALED").Tinted(Theme.Mint.Side);
        var referral = Ui.Heading(string.Empty, 30).Saying("Minigames.REPORT_REFERRAL").Tinted(Theme.Coral.Side);
        // Both headings share this one slot of 300 by 46, so only one of them can be shown legibly
        // at a time. The Report holds both as indicators.
        var verdict = new UiNode("Verdict").Sized(300, 46).Holding(healed, referral);
        var status = StatusWidget.Build("Status", StatusSize);
        var middle = Ui.Column("Middle", 10).Holding(
            verdict,
            Ui.Body(string.Empty, 26).Sized(300, 70).Exposing(out Label diagnosis),
            coins,
            status);
        // The diagnosis label stands in the middle column but belongs to the card's data, so that
        // column must be built before this call.
        var card = PatientCardColumn.Build("Card", PortraitSide, diagnosis, out var patientCard);
        var stamp = StampZone(out var mark);
        // Docking again replaces the centred place that Hand gives it. The hand starts inactive,
        // and the Report gets it as objStampHelp.
        var stampHelp = HelpScreens.Hand("StampHelp").Docked(Anchor.Center, 280, -250);
        stampHelp.LocalAngles = new Vector3(0, 0, 20);
        var check = Ui.IconButton("Check", Icons.Check, Theme.Mint, () => report?.OnClose())
            .Docked(Anchor.BottomRight, -24, 24);
        var close = Ui.CloseButton(() => report?.OnClose()).Docked(Anchor.TopRight, -18, -18);
        // Below the sheet's corner, where it covers none of the card's lines.
        var video = Ui.IconButton("Video", Icons.Video, Theme.Sunflower, () => report?.OnVideoButton(), 88)
            .Docked(Anchor.BottomLeft, 24, -VideoBelow);
        var buyRoom = Ui.PillButton("BuyRoom", Icons.Decorate, Ui.ButtonText(string.Empty, 26)
                .Saying("Minigames.REPORT_BUY_ROOM"), Theme.Sky, () => report?.OnBuyRoomButton(), 240, 80)
            .Docked(Anchor.Bottom, 0, 24);
        // The row's children run from left to right in the order given. The buttons are docked to
        // the sheet itself, so they keep to its edges whatever the row's width.
        var sheet = Ui.Panel("Sheet", Width, Height).Docked(Anchor.Center, 0, 35).Holding(
            Ui.Row("Body", 30).Docked(Anchor.Left, 40, 30).Holding(card, middle, stamp),
            close,
            check,
            video,
            buyRoom);
        // The status symbols are looked up by name in the status widget, so the names in
        // StatusSymbols must match its nodes, and their order is kept in the array.
        report = new Report
        {
            id = MinigameScreenID.report,
            card = patientCard,
            coinsOrigin = coinIcon,
            rewardValue = counter,
            stamp = mark,
            btnVideo = video,
            checkButton = check,
            closeButton = close,
            indicatorHealed = healed,
            indicatorReferral = referral,
            btnBuyRoom = buyRoom,
            objStampHelp = stampHelp,
            statusList = status.Require<AnimalStatusList>(),
            statusSymbols = [.. StatusSymbols.Select(symbol => status.Find(symbol)!)],
            statusSoundGood = TreatmentSounds.StatusGood,
            statusSoundBad = TreatmentSounds.StatusBad,
        };
        return Ui.Layer("Report")
            .With(report, new AudioSource { Sound = TreatmentSounds.Stamp })
            .Holding(sheet, stampHelp);
    }

    // The stamp is dropped here from the item bar; the mark shows once it is down.
    private static UiNode StampZone(out UiNode _mark)
    {
        // The mark is 0.7 of the zone's side, 230 * 0.7 = 161, and starts hidden. The drop target
        // is on the well, so the whole square takes the stamp and not just the mark's place.
        _mark = Ui.Icon(Icons.Paw, StampSide * 0.7f).Tinted(Theme.Coral.Face).Docked(Anchor.Center).Inactive();
        return Ui.Well("StampZone", StampSide, StampSide)
            .With(new DropTarget(DropTargetType.stamp))
            .Holding(
                Ui.Caption(string.Empty).Saying("Minigames.REPORT_STAMP_HERE").Docked(Anchor.Bottom, 0, 14),
                _mark);
    }
}
