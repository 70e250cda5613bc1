using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;

namespace WarmPaws.Content.Minigames.Devices;

/// <summary>
/// The ultrasound's monitor at the right of the picture: a cream frame around a dark glass, in which the finding's
/// picture turns until the probe is on the spot, under a snow of specks while the probe touches.
/// </summary>
public static class ScanMonitor
{
    public const string ScreenName = "Screen";

    private const float FrameWidth = 350;
    private const float FrameHeight = 300;
    private const float Margin = 18;
    private const float FromEdge = -28;
    private const float Lift = 10;

    /// <summary>The monitor with the pictures on its screen, the screen that turns, and the snow.</summary>
    public static UiNode Build(IEnumerable<Node> pictures, out UiNode screen, out UiNode snow)
    {
        screen = Ui.Layer(ScreenName).Holding(pictures);
        snow = Ui.Picture("Snow", ScanPictures.Snow, ScanPictures.Width, ScanPictures.Height).Inactive();
        var glass = new UiNode("Glass").Sized(FrameWidth - (2 * Margin), FrameHeight - (2.6f * Margin))
            .Docked(Anchor.Top, 0, -Margin)
            .With(new Image(ScanPictures.Idle), new ClipArea())
            .Holding(screen, snow);
        var lights = Ui.Row("Lights", 14).Docked(Anchor.Bottom, 0, Margin * 0.3f).Holding(
            Light(Theme.Mint), Light(Theme.Sunflower), Light(Theme.Coral));
        return Ui.Card("Monitor", FrameWidth, FrameHeight).Docked(Anchor.Right, FromEdge, Lift).Holding(glass, lights);
    }

    /// <summary>A little round lamp of the device's frame.</summary>
    internal static UiNode Light(Swatch swatch, float size = 18) =>
        new UiNode("Light").Sized(size, size).With(new Image(Skins.Round(swatch)));
}
