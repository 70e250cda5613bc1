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
    private static readonly StateMachine Acting = new StateMachine()
        .State("act", Clip.Loop("act", 1.6f)
            .Move(Clip.Self, Keys.From(Vector3.Zero).To(Vector3.Zero, at: 0.15f)
                .To(new Vector3(0, Reach, 0), at: 0.75f).To(Vector3.Zero, at: 1))
            .ScaleTo(Clip.Self, Keys.From(1).To(0.85f, at: 0.15f).To(0.85f, at: 0.75f).To(1, at: 0.9f)));

    public static UiNode Of(MinigameScreenID _id)
    {
        var hand = Hand("Hand");
        var alternate = Hand("HandAlternate");
        alternate.LocalScale = new Vector3(-1, 1, 1);
        return Ui.Layer(_id.ToString()).Holding(hand, alternate)
            .With(new SimpleHelpScreen { id = _id, helpObject = hand, helpObjectAlternate = alternate });
    }

    /// <summary>A hand laid out from the middle of the screen, where the help places it.</summary>
    public static UiNode Hand(string _name) =>
        new UiNode(_name).Docked(Anchor.Center).Holding(
            Ui.Picture("Picture", Icons.Hand, HandSide, HandSide).Pivoted(new(0.35f, 0.9f)).With(new Animator(Acting)))
        .Inactive();
}
