using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.UI;

namespace WarmPaws.Content.Screens;

/// <summary>
/// The state machines of the panel groups. A group's own node stays active and carries the animator; what the player
/// sees hangs below its child named "Panel", which is switched off while the group is hidden.
/// </summary>
public static class PanelMachines
{
    public const string Panel = "Panel";
    public const float Seconds = 0.25f;

    private const float SlideDistance = 420;

    private static readonly Clip Away = Clip.Still("away").Show(Panel, _ => false);
    private static readonly When Shown = When.On(UIGroup.showParameter);
    private static readonly When NotShown = When.Off(UIGroup.showParameter);
    private static readonly When AtOnce = When.On(UIGroup.hideInstantParameter);
    private static readonly When Slides = When.On("switch");
    private static readonly When Forwards = When.On("next");

    /// <summary>The panel fades in. A group adds its own movement to this.</summary>
    public static Clip FadeIn { get; } =
        Clip.Once("showing", Seconds).Drive(Panel, (CanvasGroup group) => group.Alpha, Keys.From(0).To(1, Ease.Out));

    /// <summary>The group's node, with its panel below it.</summary>
    public static UiNode Group(string name, UIGroup group, StateMachine machine, params IEnumerable<Node> content) =>
        Ui.Layer(name).With(group, new Animator(machine)).Holding(NewPanel().Holding(content));

    public static UiNode NewPanel() => Ui.Layer(Panel).With(new CanvasGroup());

    /// <summary>Enters with the clip, and leaves with it backwards. The last state named is "visible".</summary>
    public static StateMachine Standard(Clip showing) => Starting(Reports(UIAnimEventType.reinitialization))
        .Continuing(showing, mayTurnBack: true);

    /// <summary>For a panel that is shown in its first frame, which a start report would hide again.</summary>
    public static StateMachine ShownFromTheStart(Clip showing) => Starting(null).Continuing(showing, mayTurnBack: true);

    /// <summary>
    /// Always finishes hiding, since the next request waits for that report. On the trigger "switch" it plays the swap
    /// backwards, reports, and plays it forwards.
    /// </summary>
    public static StateMachine Popups(Clip showing, Clip swap) => Starting(Reports(UIAnimEventType.reinitialization))
        .Continuing(showing, mayTurnBack: false)
        .To("leaving", When.Trigger("switch"))
        .State("leaving", swap.Reversed("leaving")).With(Reports(UIAnimEventType.switched)).Then("arriving")
        .State("arriving", swap).Then("visible");

    /// <summary>Asked for again while it still covers the screen, it reports "visible" once more.</summary>
    public static StateMachine Curtain(Clip showing) => Standard(showing)
        .To("staying", Shown)
        .State("staying").With(Reports(UIAnimEventType.visible)).Then("visible");

    /// <summary>
    /// For a <see cref="Switchable"/>. It opens and closes with the clip, and slides sideways to and from its
    /// neighbours, of which the next lies to the right. The last state named is "visible".
    /// </summary>
    public static StateMachine RingPage(Clip showing)
    {
        var fromRight = FadeIn.Sliding(Panel, SlideDistance, 0);
        var fromLeft = FadeIn.Sliding(Panel, -SlideDistance, 0);
        return Starting(Reports(UIAnimEventType.reinitialization))
            .State("hidden", Away)
            .To("fromRight", Shown, Slides, Forwards).To("fromLeft", Shown, Slides).To("showing", Shown)
            .Entering("showing", showing)
            .Entering("fromRight", fromRight)
            .Entering("fromLeft", fromLeft)
            .Leaving("hiding", showing, mayTurnBack: true)
            .Leaving("toLeft", fromLeft, mayTurnBack: true)
            .Leaving("toRight", fromRight, mayTurnBack: true)
            .Resting()
            .To("toLeft", NotShown, Slides, Forwards).To("toRight", NotShown, Slides).To("hiding", NotShown);
    }

    /// <summary>Slides a node in from that far away.</summary>
    public static Clip Sliding(this Clip clip, string target, float x, float y) =>
        clip.Move(target, Keys.From(x, y, 0).To(Vector3.Zero, Ease.Overshoot));

    public static Clip Popping(this Clip clip, string target, float from = 0.6f) =>
        clip.Scale(target, Keys.From(from).To(1, Ease.Overshoot));

    public static Func<StateBehaviour> Reports(UIAnimEventType type) => () => new UIAnimEvents(type);

    // An animator comes back here when the player returns to the start menu.
    private static StateMachine Starting(Func<StateBehaviour>? report)
    {
        var machine = new StateMachine().State("start", Away).Then("hidden");
        return report is null ? machine : machine.With(report);
    }

    private static StateMachine Continuing(this StateMachine machine, Clip showing, bool mayTurnBack) => machine
        .State("hidden", Away).To("showing", Shown)
        .Entering("showing", showing)
        .Leaving("hiding", showing, mayTurnBack)
        .Resting().To("hiding", NotShown);

    private static StateMachine Entering(this StateMachine machine, string state, Clip clip) => machine
        .State(state, clip).With(Reports(UIAnimEventType.visible)).To("gone", NotShown, AtOnce).Then("visible");

    private static StateMachine Leaving(this StateMachine machine, string state, Clip entrance, bool mayTurnBack)
    {
        machine.State(state, entrance.Reversed(state));
        if (mayTurnBack)
        {
            machine.To("showing", fade: Seconds / 2, Shown);
        }

        return machine.To("gone", AtOnce).Then("gone");
    }

    // The report is made by "gone" and not by "hidden", so that only a panel that has been shown makes it.
    private static StateMachine Resting(this StateMachine machine) => machine
        .State("gone", Away).With(Reports(UIAnimEventType.hidden)).Then("hidden")
        .State("visible").To("gone", NotShown, AtOnce);
}
