using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.UI;

namespace WarmPaws.Content.Widgets;

public static partial class Ui
{
    /// <summary>A button's icon, as a share of the button's height.</summary>
    private const float IconShare = 0.64f;

    /// <summary>A round button. Its picture is the child named Icon.</summary>
    public static UiNode IconButton(
        string name, Sprite icon, Swatch swatch, Action? onClick = null, float side = Theme.MainTarget) =>
        Pressable(name, Skins.Round(swatch), side, side, onClick).Holding(ButtonIcon(icon, side));

    /// <summary>A square button with round corners, which has room for a larger picture.</summary>
    public static UiNode TileButton(
        string name, Sprite icon, Swatch swatch, Action? onClick = null, float side = Theme.MainTarget) =>
        Pressable(name, Skins.Tile(swatch), side, side, onClick).Holding(ButtonIcon(icon, side).Sized(side * 0.72f));

    /// <summary>A long button with a <see cref="ButtonText"/> and, usually, an icon before it.</summary>
    public static UiNode PillButton(
        string name,
        Sprite? icon,
        UiNode text,
        Swatch swatch,
        Action? onClick = null,
        float width = 260,
        float height = 88)
    {
        var end = height * 0.3f;
        var iconRoom = icon is null ? 0 : height * IconShare;
        var lift = height * Skins.FaceLift;
        var button = Pressable(name, Skins.Pill(swatch), width, height, onClick)
            .Holding(LetteredOn(text, swatch).Filling(new Edges(end + iconRoom, 8 - lift, end, 8 + lift)));
        return icon is null ? button : button.Holding(ButtonIcon(icon, height).Docked(Anchor.Left, end, lift));
    }

    public static UiNode CloseButton(Action? onClick) =>
        IconButton("Close", Icons.Close, Theme.Coral, onClick, CloseButtonSide);

    /// <summary>One position of a switch, as a button. A toggle shows one of the two and hides the other.</summary>
    public static UiNode Switch(string name, bool isOn, Action? onClick = null)
    {
        var knob = Picture("Knob", Skins.Round(Theme.Milk), 72, 72);
        var mark = Icon(isOn ? Icons.Check : Icons.Close, 40);
        var groove = new UiNode("Groove").Filling(new Edges(4, 10))
            .With(new Image(isOn ? Skins.Filling(Theme.Mint) : Skins.Track));
        return new UiNode(name).Sized(144, 80).With(new Button(onClick)).Holding(
            groove,
            mark.Moved(isOn ? -32 : 32, 0).Tuned((Image image) => image.Alpha = isOn ? 1 : 0.55f),
            knob.Docked(isOn ? Anchor.Right : Anchor.Left));
    }

    /// <summary>Any skin as a button, with a hit margin if it is too small for a child's finger.</summary>
    public static UiNode Pressable(string name, Sprite skin, float width, float height, Action? onClick = null)
    {
        var button = Surface(name, skin, width, height).With(new Button(onClick));
        button.HitMargin = Math.Max(Theme.SmallestTarget - Math.Min(width, height), 0) / 2;
        return button;
    }

    private static UiNode ButtonIcon(Sprite icon, float buttonHeight) =>
        Icon(icon, buttonHeight * IconShare).Moved(0, buttonHeight * Skins.FaceLift);

    /// <summary>
    /// A tab: a quiet pill, or one of the swatch while it is open, with the count of new things on it. The caller adds
    /// the button that opens it.
    /// </summary>
    public static UiNode TabButton(float width, float height, Swatch chosen, float textSize, float sideMargin)
    {
        var plain = TabPill("Plain", Theme.Milk, width, height, textSize, sideMargin, out var plainLabel);
        var open = TabPill("Chosen", chosen, width, height, textSize, sideMargin, out var chosenLabel);
        var badge = Badge("0");
        var tab = new Tab
        {
            objActive = plain,
            objSelected = open,
            txtLabelActive = plainLabel,
            txtLabelSelected = chosenLabel,
            notifierObj = badge,
            txtNotifier = badge.GetBelow<Label>()!,
        };
        return new UiNode("Tab").Sized(width, height).With(tab).Holding(plain, open, badge);
    }

    private static UiNode TabPill(
        string name, Swatch swatch, float width, float height, float textSize, float sideMargin, out Label label)
    {
        var text = LetteredOn(ButtonText(size: textSize), swatch).Filling(new Edges(sideMargin, 6, sideMargin, 10));
        label = text.Require<Label>();
        return Surface(name, Skins.Pill(swatch), width, height).Holding(text);
    }
}
