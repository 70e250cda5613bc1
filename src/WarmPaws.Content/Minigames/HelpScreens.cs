using WarmPaws.Content.Minigames.Tools;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Treatment;

namespace WarmPaws.Content.Minigames;

/// <summary>The screens whose only part is the help hand, which acts the gesture out over the body part.</summary>
public static class HelpScreens
{
    private const float HandSide = 132;
    private const float Reach = 90;

    // The hand presses down, slides towards where it points, and lifts again: what the finger should do.
    private static readonly Clip Pressing = Clip.Loop("act", 1.6f)
        .Move(Clip.Self, Keys.From(Vector3.Zero).To(Vector3.Zero, at: 0.15f)
            .To(new Vector3(0, Reach, 0), at: 0.75f).To(Vector3.Zero, at: 1))
        .ScaleTo(Clip.Self, Keys.From(1).To(0.85f, at: 0.15f).To(0.85f, at: 0.75f).To(1, at: 0.9f));

    /// <summary>A screen whose hands act out its tool's gesture; the alternate hand goes the other way round.</summary>
    public static UiNode Of(MinigameScreenID _id) => Of(_id, HelpHand.For(_id, false), HelpHand.For(_id, true));

    /// <summary>
    /// A screen whose hand and alternate hand act out these gestures; without one, they press and slide.
    /// </summary>
    public static UiNode Of(MinigameScreenID _id, Clip? _gesture, Clip? _alternateGesture)
    {
        var hand = Hand("Hand", _gesture);
        var alternate = Hand("HandAlternate", _alternateGesture);
        return Ui.Layer(_id.ToString()).Holding(hand, alternate)
            .With(new SimpleHelpScreen { id = _id, helpObject = hand, helpObjectAlternate = alternate });
    }

    /// <summary>
    /// A hand laid out from the middle of the screen, where the help places it, pressing and sliding.
    /// </summary>
    public static UiNode Hand(string _name) => Hand(_name, null);

    private static UiNode Hand(string _name, Clip? _gesture) =>
        new UiNode(_name).Docked(Anchor.Center).Holding(
            Ui.Picture("Picture", HelpHand.Picture, HandSide, HandSide).Pivoted(new(0.5f, 0.9f))
                .With(new Animator(new StateMachine().State("act", _gesture ?? Pressing))))
        .Inactive();
}
