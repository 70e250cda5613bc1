using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Interface;

namespace WarmPaws.Content.Screens.Hud;

/// <summary>The small marks on a button's corners that say something is waiting behind it.</summary>
public static class Badges
{
    private static readonly Clip Pop = Clip.Once("pop", 0.45f).Scale(Clip.Self, Keys.From(0.3f).To(1, Ease.Elastic));

    private static readonly Clip Wiggle =
        Clip.Loop("wiggle", 1.6f).Turn(Clip.Self, t => new Vector3(0, 0, 9 * Wave.Sine(t)));

    /// <summary>A number that pops when it changes and hides at nothing.</summary>
    public static UiNode Counting(out Notifier notifier)
    {
        var badge = Ui.Badge().Exposing(out Label count);
        notifier = new Notifier { text = count };
        return badge.With(notifier, new ClipPlayer(Pop));
    }

    /// <summary>A little picture on the top left corner.</summary>
    public static UiNode Marker(string name, Sprite icon) => Ui.Picture(name, icon, 54, 54)
        .Pinned(Anchor.TopLeft, 4, -6)
        .With(new ClipPlayer(Wiggle) { PlaysByItself = true });
}
