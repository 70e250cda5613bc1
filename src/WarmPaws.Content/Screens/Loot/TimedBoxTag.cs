using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.UI;

namespace WarmPaws.Content.Screens.Loot;

/// <summary>
/// The little sign over the timed box: its countdown while it waits, with a video badge when the wait may be skipped,
/// and a bouncing gift once it is ready. It lets taps through to the box.
/// </summary>
public static class TimedBoxTag
{
    public const string Name = "TimedBoxTag";

    private const float Width = 250;
    private const float Height = 64;
    private const float IconSide = 44;

    // The HUD's buttons stand down both sides of the screen this far in.
    private const float HudColumn = 124;

    /// <summary>The parts that the timed box shows and hides by its state.</summary>
    public sealed record Parts(
        WorldTag Tag,
        Label Countdown,
        Node Ready,
        Node Counter,
        Node Skippable,
        Node Unskippable);

    /// <summary>Finds the parts in a built canvas.</summary>
    public static Parts In(Node canvas)
    {
        var tag = canvas.GetAllBelow<WorldTag>(includeInactive: true).First(each => each.Node.Name == Name);
        var face = tag.face!;
        return new Parts(
            tag,
            face.GetAllBelow<Label>(includeInactive: true).First(),
            face.Find("Ready")!,
            face.Find("Counter")!,
            face.Find("Skippable")!,
            face.Find("Unskippable")!);
    }

    public static UiNode Build()
    {
        // The video badge stands in the row after the time, so that it never covers the seconds.
        var countdown = Ui.Counter("", 30).Sized(128, 40).Aligned(new(0, 0.5f));
        var skippable = Ui.Picture("Skippable", Icons.Video, IconSide, IconSide);
        var counter = Ui.Row("Counter", 6).Holding(Ui.Icon(Icons.Clock, IconSide), countdown, skippable);
        var unskippable = new UiNode("Unskippable").Sized(0, 0);
        var ready = Ui.Row("Ready", 6).Holding(Ui.Icon(Icons.Gift, IconSide + 8), Ui.Icon(Icons.Star, IconSide - 6));
        var face = new UiNode("Face").Sized(Width, Height)
            .With(new Image(Skins.Plate))
            .Holding(counter, ready, unskippable);
        var tag = new WorldTag
        {
            height = WarmPaws.Content.Loot.TimedBoxTemplate.Height * 2.2f,
            face = face,
            sideClearance = HudColumn + (Width / 2),
        };
        var holder = new UiNode(Name).Sized(Width, Height).Pivoted(Anchor.Bottom).With(tag).Holding(face);
        return Ui.Layer("TimedBoxTags").Holding(holder);
    }
}
