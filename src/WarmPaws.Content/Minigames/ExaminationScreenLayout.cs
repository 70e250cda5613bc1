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

    // A soft pulse says "touch me" without words.
    private static readonly StateMachine Pulse = new StateMachine()
        .State("pulse", Clip.Loop("pulse", 1.2f).ScaleTo(Clip.Self, Keys.From(1).To(1.12f, at: 0.5f).To(1)));

    private static readonly Template Icon = new("AreaIcon", () =>
        Ui.Picture("AreaIcon", Skins.Round(Theme.Sunflower), IconLarge, IconLarge).Docked(Anchor.Center)
            .With(new Animator(Pulse))
            .Holding(Ui.Picture(ExaminationScreen.iconName, Icons.Paw, IconLarge, IconLarge).Filling(new Edges(18))));

    public static UiNode Build()
    {
        var icons = Ui.Layer("Icons");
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
        };
        return Ui.Layer("Examination").With(screen).Holding(icons, toggleNode);
    }
}
