using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.UI;

namespace WarmPaws.Content.Minigames;

/// <summary>The examination's icons over the body, and the eye that shows or hides them.</summary>
public static class ExaminationScreenLayout
{
    private const float IconSmall = 80;
    private const float IconLarge = 120;
    private const float DropMarkSide = 150;
    private const float MarkCanvas = 128;

    // A circle round the middle of the mark's canvas, drawn as one stroke.
    private const string MarkCircle = "M64 18 A46 46 0 1 1 63.99 18";

    // A soft pulse says "touch me" without words.
    private static readonly StateMachine Pulse = new StateMachine()
        .State("pulse", Clip.Loop("pulse", 1.2f).ScaleTo(Clip.Self, Keys.From(1).To(1.12f, at: 0.5f).To(1)));

    private static readonly Template Icon = new("AreaIcon", () =>
        Ui.Picture("AreaIcon", Skins.Round(Theme.Sunflower), IconLarge, IconLarge).Docked(Anchor.Center)
            .With(new Animator(Pulse))
            .Holding(Ui.Picture(ExaminationScreen.iconName, Icons.Paw, IconLarge, IconLarge).Filling(new Edges(18))));

    // A yellow ring with a soft white edge, so that it shows on a yellow coat as on a dark one.
    private static readonly Sprite DropMark = Sprite.Painted("drop mark", MarkCanvas, MarkCanvas, canvas =>
    {
        canvas.Line(MarkCircle, Color.White.WithAlpha(0.8f), 20);
        canvas.Line(MarkCircle, Theme.Sunflower.Face, 11);
    });

    public static UiNode Build()
    {
        var icons = Ui.Layer("Icons");
        var dropMark = Ui.Picture("DropMark", DropMark, DropMarkSide, DropMarkSide).Docked(Anchor.Center)
            .With(new Animator(Pulse));
        dropMark.Active = false;
        ToggleButton? toggle = null;
        var on = Ui.IconButton("Shown", Icons.Info, Theme.Sky, () => toggle?.Toggle(), 88);
        var off = Ui.IconButton("Hidden", Icons.Info, Theme.Milk, () => toggle?.Toggle(), 88);
        toggle = new ToggleButton { btnChecked = on.Require<Button>(), btnUnchecked = off.Require<Button>() };
        var toggleNode = Ui.Layer("Toggle").Sized(88, 88).Docked(Anchor.BottomLeft, 24, 140).Holding(on, off);
        toggleNode.Add(toggle);
        var screen = new ExaminationScreen
        {
            id = MinigameScreenID.examination,
            iconUndef = Icons.Paw,
            iconFound = Icons.Found,
            iconIrrelevant = Icons.Heart,
            sizeMin = new(IconSmall, IconSmall),
            sizeMax = new(IconLarge, IconLarge),
            iconPrefab = Icon,
            iconParent = icons,
            toggleButton = toggle,
            dropMark = dropMark,
        };
        return Ui.Layer("Examination").With(screen).Holding(icons, dropMark, toggleNode);
    }
}
