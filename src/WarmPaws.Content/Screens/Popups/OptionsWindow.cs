/*
 * Builds the options popup, which has two pages in one window: the switches with the quality
 * slider and links, and the credits. Most presses go through Clicking, which passes a short id to
 * PopupOptions.OnClick, while the window's own close button answers through PopupWindows. Build
 * creates the pages first, collecting the buttons, the slider and the link nodes on the way, and
 * then hands them to one PopupOptions component that is attached to the window.
 */
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.UI;

namespace WarmPaws.Content.Screens.Popups;

/// <summary>The options: two switches, the quality slider, and for parents the credits and two links.</summary>
public static class OptionsWindow
{
    private const float Width = 780;
    private const float Height = 560;
    private const float CardWidth = 340;
    private const float LinkWidth = 220;
    private const float LinkHeight = 80;
    private const float SliderWidth = 440;

    public static UiNode Build()
    {
        // The buttons need a handler before PopupOptions exists, and PopupOptions needs the
        // buttons. The lambda captures the variable, not its present null, so a press finds the
        // component assigned further down. Nothing may invoke a handler before that assignment.
        PopupOptions options = null!;
        Action Clicking(string id) => () => options.OnClick(id);

        // The out variables are filled while this tree is being built, so it has to stand before
        // the PopupOptions that takes them.
        var switches = Ui.Layer("Switches").Filling(Ui.WindowPadding).Holding(
            SwitchCard("Music", Icons.Music, Icons.MusicOff, Clicking, out var musicOn, out var musicOff)
                .Docked(Anchor.TopLeft),
            SwitchCard("Sound", Icons.Sound, Icons.SoundOff, Clicking, out var soundOn, out var soundOff)
                .Docked(Anchor.TopRight),
            QualityCard().Docked(Anchor.Top, 0, -170).Exposing(out Slider quality),
            Ui.Row("Links").Docked(Anchor.Bottom).Holding(
                Link("Credits", Icons.Info, "OPTIONS_CREDITS", Clicking("credits")),
                Link("Contact", Icons.Mail, "OPTIONS_CONTACT", Clicking("contact")).As(out var contact),
                Link("Policy", Icons.Shield, "OPTIONS_POLICY", Clicking("policy")).As(out var policy)));
        // This page fills the same area as the switches. Its Back link sends "buttons", the
        // counterpart of the "credits" id sent from the other page.
        var credits = Ui.Layer("CreditsPage").Filling(Ui.WindowPadding).Holding(
            Ui.Picture("Puppy", Pictures.Puppy, 250, 250).Docked(Anchor.TopLeft, 0, -40),
            Ui.Body().Saying("CREDITS").Filling(new Edges(260, 0, 0, LinkHeight + Theme.Gap)),
            Link("Back", Icons.Back, "BACK", Clicking("buttons")).Docked(Anchor.Bottom),
            Ui.Caption().Sized(120, 32).Docked(Anchor.BottomRight).Aligned(Anchor.Right).With(new VersionText()));

        // Closing goes to the popup system like in the other popups, not to PopupOptions.OnClick.
        var window = Ui.Window("options", Width, Height, Ui.Title().Saying("OPTIONS"), PopupWindows.Answering("close"));
        options = new PopupOptions
        {
            type = PopupType.options,
            btnClose = window.Find("Close")!.Require<Button>(),
            btnMusicOn = musicOn,
            btnMusicOff = musicOff,
            btnSoundOn = soundOn,
            btnSoundOff = soundOff,
            qualitySlider = quality,
            objButtons = switches,
            objCredits = credits,
            objContact = contact,
            objPolicy = policy,
        };
        // Both pages are put into the window, and PopupOptions holds them as objButtons and
        // objCredits.
        return window.With(options).Holding(switches, credits);
    }

    /// <summary>Each of the two positions is a button as big as the card, and shows the state it would end.</summary>
    private static UiNode SwitchCard(
        string name,
        Sprite onIcon,
        Sprite offIcon,
        Func<string, Action> clicking,
        out Button turnOn,
        out Button turnOff)
    {
        const float CardHeight = 150;
        // The name yields both the ids and the text key: "Music" gives "music_on", "music_off" and
        // OPTIONS_MUSIC. Renaming a card therefore changes what OnClick receives and which text is
        // looked up.
        var id = name.ToLowerInvariant();
        return new UiNode(name).Sized(CardWidth, CardHeight).Holding(
            Position("TurnOn", offIcon, isOn: false, clicking($"{id}_on")).Exposing(out turnOn),
            Position("TurnOff", onIcon, isOn: true, clicking($"{id}_off")).Exposing(out turnOff));

        // The card and the switch drawn on it get the same action, so a tap on either one does the
        // same. TurnOn carries the off icon and a switch in the off position, since it is the
        // button to press while the thing is off.
        UiNode Position(string position, Sprite icon, bool isOn, Action onClick) =>
            Ui.Pressable(position, Skins.Card, CardWidth, CardHeight, onClick).Holding(
                Labelled(icon, $"OPTIONS_{name.ToUpperInvariant()}"),
                Ui.Switch("Switch", isOn, onClick).Docked(Anchor.Right, -26, 2));
    }

    /// <summary>
    /// The three captions stand at the left end, the middle and the right end of the slider. The
    /// outer two are moved inwards by 32 to sit nearer the ends of the track.
    /// </summary>
    private static UiNode QualityCard() => Ui.Card("Quality", Width - Ui.WindowPadding.Total.X, 176).Holding(
        Labelled(Icons.Get("picture"), "OPTIONS_QUALITY"),
        Ui.Slider("Slider", SliderWidth, steps: 2).Docked(Anchor.Right, -60, 24).Holding(
            Step("QUALITY_LOW", Anchor.BottomLeft, 32),
            Step("QUALITY_MEDIUM", Anchor.Bottom, 0),
            Step("QUALITY_HIGH", Anchor.BottomRight, -32)));

    /// <summary>
    /// The text key also serves as the node's name.
    /// </summary>
    private static UiNode Step(string text, Vector2 anchor, float inset) =>
        Ui.Body(size: 26).Named(text).Saying(text).Sized(110, 40).Pinned(anchor, inset, -18);

    private static UiNode Labelled(Sprite icon, string text) => Ui.Icon(icon, 76).Docked(Anchor.Left, 44, 22)
        .Holding(Ui.Heading(size: 26).Saying(text).Sized(120, 38).Pinned(Anchor.Bottom, 0, -22));

    private static UiNode Link(string name, Sprite icon, string text, Action onClick) =>
        Ui.PillButton(name, icon, Ui.ButtonText(size: 26).Saying(text), Theme.Milk, onClick, LinkWidth, LinkHeight);
}
