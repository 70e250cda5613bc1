/*
 * Builds the helpers' page: a window with the row of HelperCards, the purse, the patient picker
 * and the list it opens. Build first makes the nodes, collecting the labels, images and buttons
 * through out parameters, then creates the page with them, and only then connects the buttons that
 * needed the page. The page gets the list's content column and EntryTemplate, whose copies stand
 * for single patients.
 */
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.UI;
using HelperPage = WarmPaws.Rules.Patients.Helpers;

namespace WarmPaws.Content.Screens.Helpers;

/// <summary>
/// The helpers' page: the four helpers side by side on cards in a window, the diamonds the player has, and for the
/// nurse a button that opens the list of patients in their boxes, from which the one she looks after is picked.
/// </summary>
public static class HelpersScreen
{
    public const string Name = "HelpersScreen";

    /// <summary>
    /// Four cards of 246 with three gaps of 10 take 1014 units, which leaves 78 on either side of
    /// the window.
    /// </summary>
    private const float WindowWidth = 1170;
    private const float WindowHeight = 630;

    // Narrow enough that the four cards stand between the ring's arrows.
    private const float CardGap = 10;
    /// <summary>
    /// As wide as the foot of a helper card, so that the picker lines up with the button below it.
    /// </summary>
    private const float PickWidth = 226;
    private const float PickHeight = 76;
    private const float ListWidth = 520;
    private const float ListHeight = 420;

    public static UiNode Build(out HelperPage page)
    {
        var picked = Ui.Picture("Patient", null, 56, 56).Exposing(out Image pickedIcon);
        var pickedText = Ui.Body(size: 20).Sized(PickWidth - 82, PickHeight - 8).Exposing(out Label pickedLabel);
        var pick = Ui.Pressable("Pick", Skins.Plate, PickWidth, PickHeight).Exposing(out Button pickButton)
            .Holding(picked.Docked(Anchor.Left, 10, 2), pickedText.Docked(Anchor.Right, -10, 2));
        // Lies over the picked patient's text but leaves the picture free: it starts at 226 - 8 -
        // 146 = 72 from the left, while the picture ends at 10 + 56 = 66.
        var noPatients = new UiNode("NoPatients").Sized(PickWidth - 80, PickHeight - 12).With(new Image(Skins.Plain))
            .Tinted(Theme.Cream).Docked(Anchor.Right, -8, 2)
            .Holding(Ui.Body(size: 20).Saying("Helpers.HELPER_NO_ANIMALS").Filling(new Edges(4)));
        var privateExtra = new UiNode("Patient").Sized(PickWidth, PickHeight).Holding(pick, noPatients);
        var content = Ui.Column("Patients", 12);
        var list = PatientList(content, out var close);
        var window = Ui.Window("Window", WindowWidth, WindowHeight, Ui.Title().Saying("Helpers.HELPERS_TITLE"), null)
            .Holding(Ui.Row("Cards", CardGap).Holding(HelperCards.All(privateExtra)).Docked(Anchor.Bottom, 0, 36));
        var purse = Purse(out var diamonds);
        page = new HelperPage
        {
            id = Rules.Core.GlobalID.helper,
            uiState = UIStateID.helper,
            prefabAnimalSelection = EntryTemplate,
            animalListContent = content,
            btnSelectAnimal = pickButton,
            noAnimalsObject = noPatients,
            selectedAnimalObject = picked,
            selectedAnimalLabel = pickedLabel,
            selectedAnimalIcon = pickedIcon,
            noAnimalIcon = Icons.Paw,
            animalList = list,
            textDiamonds = diamonds,
        };
        var helpers = page;
        // Both buttons were made before the page and so without a handler; the close button below
        // is made after it and takes its handler directly.
        pickButton.Clicked.Subscribe(helpers, helpers.ShowAnimals);
        close.Clicked.Subscribe(helpers, helpers.HideAnimals);
        var closeButton = Ui.CloseButton(helpers.OnClose).Docked(Anchor.TopRight, -24, -20);
        // The path Panel/Window depends on the name given to the window above, so change the two
        // together. The backdrop comes first and the list last, since the list shares the middle
        // with the window and has to lie over the cards.
        return PanelMachines.Group(Name, page, PanelMachines.RingPage(PanelMachines.FadeIn.Popping("Panel/Window")),
        [
            Pictures.Backdrop(),
            window.Pinned(Anchor.Center, 0, -22),
            purse.Docked(Anchor.TopLeft, 36, -16),
            closeButton,
            .. RingPages.Arrows(helpers),
            list.Pinned(Anchor.Center, 0, -20),
        ]);
    }

    /// <summary>One patient in the list: its portrait and who it is.</summary>
    private static Template EntryTemplate { get; } = new("HelperPatient", () =>
    {
        // Runs for each copy, so every patient's row has its own picture, label and
        // HelperBoxEntry, which handles the tap.
        var icon = Ui.Picture("Icon", null, 68, 68).Exposing(out Image image);
        var text = Ui.Body(size: 24).Sized(ListWidth - 150, 64).Exposing(out Label label);
        var entry = new HelperBoxEntry { icon = image, label = label };
        return Ui.Pressable("HelperPatient", Skins.Card, ListWidth - 60, 84, entry.OnClick).With(entry)
            .Holding(icon.Docked(Anchor.Left, 12, 0), text.Docked(Anchor.Right, -16, 0));
    });

    private static UiNode PatientList(UiNode content, out Button close)
    {
        // The scroll area is 420 - 110 = 310 high and stands 30 above the bottom, which leaves 80
        // at the top for the title. Its width of 480 takes the rows of 460.
        var scroll = Ui.ScrollList("Scroll", ListWidth - 40, ListHeight - 110, Axis.Vertical, content);
        var closer = Ui.CloseButton(null).Exposing(out close);
        var title = Ui.Title().Saying("Helpers.HELPER_PICK");
        return Ui.Window("PatientList", ListWidth, ListHeight, title, null, Theme.Sunflower)
            .Holding(scroll.Docked(Anchor.Bottom, 0, 30), closer.Pinned(Anchor.TopRight, -20, -14).OutsideLayout());
    }

    /// <summary>
    /// The label starts at 0 and goes out to the caller, which gives it to the page as
    /// textDiamonds.
    /// </summary>
    private static UiNode Purse(out Label amount)
    {
        var number = Ui.Counter("0", 32).Filling(new Edges(70, 4, 20, 6)).Exposing(out amount);
        return Ui.Plate("Diamonds", 220, 64).Holding(Ui.Icon(Icons.Diamond, 72).Pinned(Anchor.Left, 10, 2), number);
    }
}
