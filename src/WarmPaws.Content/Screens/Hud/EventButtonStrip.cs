/*
 * Turns each kind of event into a template and hands the set to EventButtons, on a column that
 * also carries an audio source. When a template's function runs, it makes a button together with
 * its own badge, notifier and EventButton, so nothing that changes is shared between two buttons;
 * only the clips are.
 */
using WarmPaws.Content.Sounds;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Audio;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Interface;

namespace WarmPaws.Content.Screens.Hud;

/// <summary>The round buttons that call the player: a gift, a patient at the door, the post, a helper.</summary>
public static class EventButtonStrip
{
    private const float ButtonSide = 96;
    /// <summary>
    /// EventButton gets this name as a plain string, so it has to be the name the Remove clip is
    /// made with.
    /// </summary>
    private const string RemoveClip = "remove";

    private static readonly Clip Appear = Clip.Once("appear", 0.5f).Scale(Clip.Self, Keys.From(0).To(1, Ease.Elastic));
    private static readonly Clip Remove = Clip.Once(RemoveClip, 0.2f).Scale(Clip.Self, Keys.From(1).To(0, Ease.WindUp));

    // A short shake now and then, like a bell that is rung.
    private static readonly Clip Ringing = Clip.Loop("ringing", 2.6f)
        .Turn(Clip.Self, t => new Vector3(0, 0, 12 * Wave.Sine(t * 10) * (1 - Scalar.Share(0, 0.3f, t))));

    /// <summary>
    /// Keyed by type: a second entry for the same type would throw when the class is first used.
    /// </summary>
    private static readonly Dictionary<EventButtonType, Template> Templates = new[]
    {
        Button(EventButtonType.dailyBonus, "DailyBonus", Icons.Gift, Theme.Sunflower, EventSounds.DailyBonus),
        Button(EventButtonType.helper, "HelperCall", Icons.Helper, Theme.Mint, EventSounds.Helper),
        Button(EventButtonType.newAnimal, "NewAnimal", Icons.Get("bell"), Theme.Coral, EventSounds.NewAnimal),
        Button(EventButtonType.newPostcard, "NewPostcard", Icons.Postcard, Theme.Sky, EventSounds.Postcard),
    }.ToDictionary();

    public static UiNode Build() =>
        Ui.Column("Events", 12).With(new EventButtons { templates = Templates }, new AudioSource());

    private static (EventButtonType, Template) Button(
        EventButtonType type, string name, Sprite icon, Swatch swatch, Sound sound) =>
        (type, new Template(name, () =>
        {
            var badge = Badges.Counting(out var notifier);
            var call = new EventButton { type = type, notifier = notifier, sound = sound, removeClipName = RemoveClip };
            var button = Ui.IconButton(name, icon, swatch, call.OnClick, ButtonSide);
            // The ringing turns the icon alone. The entrance and exit scale the whole button, and
            // the badge hangs on the button, so it grows and shrinks along but does not shake.
            button.Find("Icon")!.Add(new ClipPlayer(Ringing) { PlaysByItself = true });
            return button.With(call, new ClipPlayer(Appear, Remove) { PlaysByItself = true }).Holding(badge);
        }));
}
