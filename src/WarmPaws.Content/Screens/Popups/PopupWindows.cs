/*
 * Builds the popup layer: a dimmer and a parent node that holds one window per popup type, with
 * the options window among them. Message makes the ordinary windows from a type, a title, an
 * optional picture and optional buttons, and attaches a Popup that refers to the parts. Build
 * switches the windows off and gives their parent to a PopupManager. Presses travel back through
 * Answering, which reports "yes", "no" or "close" to UISystem.popup.
 */
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Audio;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.UI;

namespace WarmPaws.Content.Screens.Popups;

/// <summary>One window for each kind of popup. Each shows a request's first text and first picture.</summary>
public static class PopupWindows
{
    private const float Width = 700;
    public const float PictureSide = 200;
    private const float ButtonRow = 112;

    /// <summary>
    /// The clips refer to the node by the name "Windows", which Build gives to the parent, so the
    /// two must be renamed together.
    /// </summary>
    private static readonly StateMachine Machine = PanelMachines.Popups(
        PanelMachines.FadeIn.Popping("Windows"),
        Clip.Once("swap", 0.16f).Popping("Windows", from: 0));

    public static UiNode Build()
    {
        var windows = new UiNode("Windows").Moved(0, -16).Holding(
            Message(PopupType.simpleText, "POPUP_NOTICE", null),
            Message(PopupType.simpleRequest, "POPUP_QUESTION", null, Yes(), No()),
            Message(PopupType.iconText, "POPUP_PRESENT", Icons.Gift),
            Message(PopupType.iconRequest, "POPUP_QUESTION", Icons.Paw, Yes(), No()),
            Message(PopupType.buyDeco, "POPUP_DECORATION", Icons.Decorate, Yes("BUY", Icons.Store)),
            Message(PopupType.news, "NEWS_TITLE", Pictures.Puppy, Yes("OK")).SayingAtFirst("NEWS_TEXT"),
            Message(PopupType.rateMyApp, "RATE_TITLE", Icons.Heart, Yes("RATE_YES"), No("RATE_NO"))
                .SayingAtFirst("RATE_TEXT"),
            Message(PopupType.quest, "POPUP_QUEST", Icons.Quests, Yes("OK")),
            OptionsWindow.Build());
        // No window may be visible before a popup is asked for, so they all start inactive,
        // including the options window.
        foreach (var window in windows.Children)
        {
            window.Active = false;
        }

        var manager = new PopupManager { windowsParent = windows };
        return PanelMachines.Group("Popups", manager, Machine, Ui.Dimmer(), windows);
    }

    /// <summary>
    /// UISystem.popup is read at the moment of the press, not while the window is built, so the
    /// windows can be made before it is set.
    /// </summary>
    public static Action Answering(string id) => () => UISystem.popup.OnButton(id);

    private static UiNode Yes(string text = "YES", Sprite? icon = null) =>
        Ui.PillButton("Yes", icon ?? Icons.Check, Ui.ButtonText().Saying(text), Theme.Mint, Answering("yes"));

    private static UiNode No(string text = "NO") =>
        Ui.PillButton("No", Icons.Close, Ui.ButtonText().Saying(text), Theme.Coral, Answering("no"));

    /// <summary>
    /// Fills in a text that is there before any request brings its own. It needs a window from
    /// Message, which has a Popup with exactly one label in texts.
    /// </summary>
    private static UiNode SayingAtFirst(this UiNode window, string text)
    {
        UiNode.Of(window.Require<Popup>().texts[0]).Saying(text);
        return window;
    }

    /// <summary>
    /// Pass a no button only together with a yes button: the button row is made only when yes is
    /// given, and a lone no would not be placed in the window.
    /// </summary>
    private static UiNode Message(PopupType type, string title, Sprite? picture, UiNode? yes = null, UiNode? no = null)
    {
        var padding = Ui.WindowPadding;
        // The window grows by the height of the button row, and the content keeps clear of it.
        // Without buttons the inner height is 200, the side of the picture; with them it is 312.
        var bottom = padding.Bottom + (yes is null ? 0 : ButtonRow);
        var height = padding.Top + PictureSide + bottom;
        var body = Ui.Layer("Content").Filling(padding with { Bottom = bottom });
        // With a picture the text starts at 230, which is the picture's 200 and a gap of 30.
        // Without one it starts at 10, the same as its right margin.
        var message = Ui.Body(size: 32).Filling(new Edges(picture is null ? 10 : PictureSide + 30, 0, 10, 0));
        var window = Ui.Window($"{type}", Width, height, Ui.Title().Saying(title), Answering("close"))
            .Holding(body.Holding(message));

        List<Image> icons = [];
        if (picture is not null)
        {
            body.Holding(Showcase(picture, out var icon).Docked(Anchor.Left));
            icons.Add(icon);
        }

        if (yes is not null)
        {
            var buttons = Ui.Row("Buttons", 30).Docked(Anchor.Bottom, 0, padding.Bottom);
            // The no button comes first in the row and yes last, as in the purchase window.
            window.Holding(no is null ? buttons.Holding(yes) : buttons.Holding(no, yes));
        }

        // The window must contain a "Close" node with a Button. The yes and no fields stay null
        // where the window has no such button, and icons is empty without a picture.
        return window.With(new AudioSource(), new Popup
        {
            type = type,
            texts = [message.Require<Label>()],
            icons = [.. icons],
            btnClose = window.Find("Close")!.Require<Button>(),
            btnYes = yes?.Require<Button>(),
            btnNo = no?.Require<Button>(),
        });
    }

    /// <summary>A picture on a sunburst, at the left of a popup's message.</summary>
    public static UiNode Showcase(Sprite picture, out Image icon) => new UiNode("Showcase").Sized(PictureSide).Holding(
        Pictures.Sunburst(PictureSide * 1.3f, Theme.Sunflower.Light),
        Ui.Picture("Picture", picture, PictureSide * 0.9f, PictureSide * 0.9f).Exposing(out icon));
}
