using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.UI;

namespace WarmPaws.Content.Minigames.Devices;

/// <summary>
/// The x-ray console at the right: a light box that waits dark, shows a bright line sweeping down while the photo is
/// taken, and then brings the photo big into the middle of the picture for the child to look at.
/// </summary>
public static class XRayConsole
{
    public const string PhotoPath = "Film/Photo";

    private const float BoxWidth = 320;
    private const float BoxHeight = 272;
    private const float Margin = 16;
    private const float FromEdge = -28;
    private const float Lift = 40;
    private const float Sweep = 200;

    // Into the middle of a 1280-wide picture from the right edge, and a good deal larger.
    private const float ToMiddle = -360;
    private const float Lower = -50;
    private const float Big = 1.45f;

    public static Clip FadeOut { get; } = Clip.Once("console scan", 2.2f)
        .Show("Film/Sweep", t => t < 0.98f)
        .Move("Film/Sweep", t => new Vector3(0, (Sweep / 2) - (Sweep * ((t * 2) % 1)), 0));

    public static Clip ShowPicture { get; } = Clip.Once("console picture", 3.4f)
        .Show(PhotoPath, _ => true)
        .Move(PhotoPath, Keys.From(Vector3.Zero).To(new Vector3(ToMiddle, Lower, 0), 0.2f, Ease.Overshoot))
        .ScaleTo(PhotoPath, Keys.From(0.4f).To(Big, 0.2f, Ease.Overshoot).To(Big, at: 0.85f).To(Big * 1.04f, at: 1));

    // Red, yellow and green, big enough to read across the picture as a traffic light.
    private const float SpotLampSize = 30;
    private const float LampRoom = 12;

    /// <summary>The console, with the photo's picture, its clip player and the lamps that follow the spot.</summary>
    public static UiNode Build(out Image picture, out ClipPlayer clips, out Image[] spotLamps)
    {
        var photo = Ui.Picture("Photo", null, XRayPhotos.Width * 0.8f, XRayPhotos.Height * 0.8f).Inactive();
        picture = photo.Require<Image>();
        var sweep = new UiNode("Sweep").Sized(BoxWidth - (3 * Margin), 8)
            .With(new Image { Color = Color.Hex(0xBFEAFF, 0.85f) }).Inactive();
        var film = new UiNode("Film").Sized(BoxWidth - (2 * Margin), BoxHeight - (3 * Margin) - LampRoom)
            .Docked(Anchor.Top, 0, -Margin).With(new Image(XRayPhotos.Waiting)).Holding(sweep, photo);
        UiNode[] lamps =
        [
            ScanMonitor.Light(Theme.Coral, SpotLampSize), ScanMonitor.Light(Theme.Sunflower, SpotLampSize),
            ScanMonitor.Light(Theme.Mint, SpotLampSize),
        ];
        spotLamps = [lamps[0].Require<Image>(), lamps[1].Require<Image>(), lamps[2].Require<Image>()];
        var lights = Ui.Row("Lights", 14).Docked(Anchor.Bottom, 0, Margin * 0.25f).Holding(lamps);
        clips = new ClipPlayer(FadeOut, ShowPicture);
        return Ui.Card("Console", BoxWidth, BoxHeight).Docked(Anchor.Right, FromEdge, Lift).Holding(film, lights)
            .With(clips);
    }
}
