using WarmPaws.Engine;
using WarmPaws.Engine.UI;

namespace WarmPaws.Content.Widgets;

/// <summary>
/// The widget kit. Each method answers a node in the theme's look, to be placed with <see cref="UiBuilding"/>, filled
/// with <c>Holding</c> and wired with <see cref="WidgetBuilding"/>.
/// </summary>
public static partial class Ui
{
    private const float RibbonHeight = 80;
    private const float CloseButtonSide = 84;

    /// <summary>What a window's ribbon and rim leave free for its content.</summary>
    public static Edges WindowPadding => new(40, 68, 40, 40);

    /// <summary>An unseen node as large as its parent.</summary>
    public static UiNode Layer(string name) => new UiNode(name).Filling();

    /// <summary>A picture that keeps its shape and lets the pointer through. The sprite may be set later.</summary>
    public static UiNode Picture(string name, Sprite? sprite, float width, float height) =>
        new UiNode(name).Sized(width, height).With(new Image(sprite) { KeepsAspect = true });

    public static UiNode Icon(Sprite sprite, float side) => Picture("Icon", sprite, side, side);

    /// <summary>A skin that stops the pointer.</summary>
    public static UiNode Surface(string name, Sprite skin, float width, float height) =>
        new UiNode(name).Sized(width, height).With(new Image(skin) { BlocksHits = true });

    public static UiNode Panel(string name, float width, float height) => Surface(name, Skins.Panel, width, height);

    public static UiNode Card(string name, float width, float height) => Surface(name, Skins.Card, width, height);

    public static UiNode Well(string name, float width, float height) => Surface(name, Skins.Well, width, height);

    public static UiNode Plate(string name, float width, float height = Theme.SmallestTarget) =>
        Surface(name, Skins.Plate, width, height);

    /// <summary>Darkens and blocks everything behind it. A tap on it may close what lies in front.</summary>
    public static UiNode Dimmer(Action? onTap = null)
    {
        var dimmer = Layer("Dimmer").With(new Image { Color = Theme.Dimming, BlocksHits = true });
        return onTap is null ? dimmer : dimmer.With(new Button(onTap) { Squashes = false });
    }

    /// <summary>A banner with folded ends, which reach beyond its width. The title is a <see cref="Title"/>.</summary>
    public static UiNode Ribbon(UiNode title, float width, Swatch? swatch = null)
    {
        swatch ??= Theme.Coral;
        return Surface("Ribbon", Skins.Ribbon(swatch), width, RibbonHeight)
            .Holding(LetteredOn(title, swatch).Filling(new Edges(24, 4, 24, 8)));
    }

    /// <summary>
    /// A panel with a ribbon across its top edge and, if it can be closed, a button named Close on its corner. Both
    /// reach about 40 above it. Keep the content within <see cref="WindowPadding"/>.
    /// </summary>
    public static UiNode Window(
        string name, float width, float height, UiNode title, Action? onClose, Swatch? swatch = null)
    {
        var ribbon = Ribbon(title, Math.Clamp(width - 280, 200, 460), swatch ?? Theme.Mint);
        var window = Panel(name, width, height).Holding(ribbon.Pinned(Anchor.Top).OutsideLayout());
        return onClose is null
            ? window
            : window.Holding(CloseButton(onClose).Pinned(Anchor.TopRight, -20, -14).OutsideLayout());
    }
}
