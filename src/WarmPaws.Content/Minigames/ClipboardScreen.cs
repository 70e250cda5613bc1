using WarmPaws.Content.Screens;
using WarmPaws.Content.Screens.Patients;
using WarmPaws.Content.Staff;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;

namespace WarmPaws.Content.Minigames;

/// <summary>
/// The patient's card on a clipboard: its portrait and facts, what it has, and the steps of its care.
/// </summary>
public static class ClipboardScreen
{
    private const float Width = 900;
    private const float Height = 500;
    private const float PortraitSide = 180;
    private const float StepSide = 96;
    private const float StatusSize = 0.8f;
    private const float OfferWidth = 160;
    private const float OfferHeight = 72;
    private const float OfferGap = 8;

    private static readonly Template Step = new("Step", () => StepTile(Theme.Mint));

    private static readonly Template StepUnavailable = new("StepUnavailable", () => StepTile(Theme.Milk));

    public static UiNode Build(out Clipboard _clipboard)
    {
        Clipboard? clipboard = null;
        var steps = Ui.Row("Steps", 16);
        var status = StatusWidget.Build("Status", StatusSize);
        var findings = Ui.Column("Findings", 16).Holding(
            Ui.Body(string.Empty, 28).Sized(480, 110).Exposing(out Label diagnosis),
            status,
            steps);
        var facts = PatientCardColumn.Build("Facts", PortraitSide, diagnosis, out var card)
            .Holding(NurseOffer(() => clipboard, out var costs, out var nurseHere));
        var sheet = Ui.Panel("Sheet", Width, Height).Docked(Anchor.Center, 0, -10).Holding(
            Ui.Row("Body", 36).Docked(Anchor.Left, 44, 0).Holding(facts, findings),
            Ui.CloseButton(() => clipboard?.OnClose(false)).Docked(Anchor.TopRight, -18, -18));
        clipboard = new Clipboard
        {
            card = card,
            therapyStepPrefab = Step,
            therapyStepUnavailable = StepUnavailable,
            stepParent = steps,
            statusList = status.Require<AnimalStatusList>(),
            costsHelper = costs,
            objHelperActive = nurseHere,
        };
        _clipboard = clipboard;
        var machine = PanelMachines.Standard(PanelMachines.FadeIn.Popping("Panel/Sheet"));
        return PanelMachines.Group("Clipboard", clipboard, machine, Ui.Dimmer(), sheet);
    }

    // The nurse's face beside her price in diamonds, greyed while the diamonds are too few; or, while she looks after
    // this patient, her face with a tick. Where she can't be had, as for a patient not yet in a box, neither shows.
    private static UiNode NurseOffer(Func<Clipboard?> clipboard, out DisplayCosts costs, out UiNode nurseHere)
    {
        var hire = Ui.PillButton("Hire", Icons.Diamond, Ui.ButtonText("0", 30), Theme.Mint,
            () => clipboard()?.OnButton("helper"), OfferWidth, OfferHeight);
        var tooDear = Ui.PillButton("TooDear", Icons.Diamond, Ui.ButtonText("0", 30), Theme.Milk,
            () => clipboard()?.OnButton("store"), OfferWidth, OfferHeight).Tuned((Image image) => image.Alpha = 0.8f);
        costs = new DisplayCosts { objAvailable = hire, objTooExpensive = tooDear };
        var price = new UiNode("Price").Sized(OfferWidth, OfferHeight).Holding(hire, tooDear);
        var offer = Ui.Row("NurseCosts", OfferGap).With(costs).Holding(NurseFace(), price);
        nurseHere = Ui.Row("NurseHere", OfferGap).Holding(
            NurseFace(),
            Ui.Icon(Icons.Check, 40),
            Ui.Body(size: 22).Saying("HELPER_ACTIVE").Sized(OfferWidth - 46, OfferHeight)).Inactive();
        return new UiNode("Nurse").Sized(OfferHeight + OfferGap + OfferWidth, OfferHeight).Holding(offer, nurseHere);
    }

    private static UiNode NurseFace() =>
        Ui.Picture("NurseFace", HelperCharacters.Portrait(HelperType.box), OfferHeight, OfferHeight);

    private static UiNode StepTile(Swatch _swatch)
    {
        var marker = new ClipboardTherapyStep();
        return Ui.TileButton("Step", Icons.Paw, _swatch, () => Clipboard.instance?.OnStep(marker), StepSide)
            .With(marker)
            // A green tick badge on the tile's lower corner, clear of the status row above the steps.
            .Holding(Ui.Icon(Icons.Found, 40).Named("check").Pinned(Anchor.BottomRight, -8, 8).Inactive());
    }
}
