/*
 * Assembles the video's whole node tree in the constructor: PuppyFilm's stage draws into a
 * texture, and an image on a canvas above the game shows that texture among the controls. Root
 * holds canvas, stage and sound together for the caller to attach. The film runs by its own clock,
 * so the caller must report the played time through ShowProgress, which changes only the bar and
 * the countdown.
 */
using SkiaSharp;
using WarmPaws.Content.Sounds;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Audio;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.UI;

namespace WarmPaws.Content.Publisher;

/// <summary>
/// The rewarded video's little cinema: the film, a countdown, a bar that runs towards a gift, and a close button. It
/// lies in front of the whole game and lets no pointer through.
/// </summary>
public sealed class VideoScreen
{
    public const string OverlayName = "VideoOverlay";
    public const string CloseName = "VideoClose";

    private const int SortOrder = 20000;
    private const float PictureWidth = 896;
    private const float PictureHeight = 504;

    private static readonly Sprite Mount = Sprite.Painted("film mount", 96, 96, PaintMount, 44);

    private readonly Label countdown;
    private readonly Slider progress;
    /// <summary>
    /// Starts at 0, a number ShowProgress never shows, so that its first call always writes the
    /// text.
    /// </summary>
    private int shownSeconds;

    public VideoScreen(Action onClose, bool withSound)
    {
        // Sized in real pixels for the scale at this moment, so the film is drawn at the size it
        // is shown.
        var film = new RenderTexture("film", Pixels(PictureWidth), Pixels(PictureHeight));
        var picture = new UiNode("Picture").Sized(PictureWidth, PictureHeight).Docked(Anchor.Top, 0, -34)
            .With(new Image(Sprite.Of(film)))
            .Holding(Ui.Layer("Mount").Filling(-2).With(new Image(Mount) { IsHollow = true }));
        var clock = Ui.Surface("Countdown", Skins.Round(Theme.Sunflower), 104, 104)
            .Holding(Ui.Title(size: 60).Sized(96).Moved(0, 6).Exposing(out countdown));
        // The extra 68 leaves 34 at either side of the picture, like the 34 above it. Of the extra
        // 136, 102 remain below for the bar and its icons.
        var cinema = Ui.Panel("Cinema", PictureWidth + 68, PictureHeight + 136).Moved(0, -10).Holding(
            picture,
            Ui.Icon(Icons.Video, 64).Pinned(Anchor.BottomLeft, 78, 56),
            Ui.ProgressBar("Progress", 700, 36).Pinned(Anchor.Bottom, -4, 56).Exposing(out progress),
            Ui.Icon(Icons.Gift, 80).Pinned(Anchor.BottomRight, -82, 58),
            clock.Pinned(Anchor.TopLeft, 14, -20),
            Ui.IconButton(CloseName, Icons.Close, Theme.Coral, onClose, 104).Pinned(Anchor.TopRight, -14, -20));

        // The binding takes the wheel and every drag, which would otherwise move the game's camera.
        var shade = Ui.Layer("Shade").With(new Image { Color = Theme.Dimming.WithAlpha(0.8f) }, Swallowing());
        Root = new Node("Video")
            .With(new AudioSource { Sound = FilmSounds.PuppyAndBall, PlaysByItself = withSound })
            .Holding(Canvas.Create(OverlayName, SortOrder).Holding(shade.Holding(cinema)), PuppyFilm.Build(film));
        ShowProgress(0);
    }

    public Node Root { get; }

    public void ShowProgress(float playedSeconds)
    {
        progress.Value = playedSeconds / PuppyFilm.Seconds;
        // Rounding up shows 5 from the start until a full second has passed. The lower limit keeps
        // a 1 on show at the end and beyond: 4.2 seconds played leave 0.8, shown as 1, and so does
        // 5.
        var secondsLeft = Math.Max((int)MathF.Ceiling(PuppyFilm.Seconds - playedSeconds), 1);
        if (secondsLeft != shownSeconds)
        {
            shownSeconds = secondsLeft;
            countdown.Text = $"{secondsLeft}";
        }
    }

    /// <summary>
    /// At least 1, since a small scale could round a side of the texture down to nothing.
    /// </summary>
    private static int Pixels(float units) => Math.Max((int)MathF.Round(units * Canvas.ScaleFactor), 1);

    private static PointerBinding Swallowing() => new() { Click = _ => { }, Drag = _ => { }, Wheel = _ => { } };

    // Cream corners and a rim, which make the square picture look round-cornered.
    private static void PaintMount(SKCanvas canvas)
    {
        var body = SKRect.Create(96, 96);
        using var window = new SKRoundRect(body.Inset(6), 26);
        // Must come before the drawing: it keeps both fills out of the window, through which the
        // film is seen. The window's corners and the rim's share a centre, as 6 + 26 = 1 + 31 =
        // 32, so the rim is 5 wide all the way round.
        canvas.ClipRoundRect(window, SKClipOperation.Difference, antialias: true);
        canvas.Rounded(body, 0, Theme.Cream);
        canvas.Rounded(body.Inset(1), 31, Theme.Toffee);
    }
}
