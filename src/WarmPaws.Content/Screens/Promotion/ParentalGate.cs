/*
 * Builds the gate window: a card with a lock and an explanation on the left, a dial with a round
 * button to hold on the right. Build makes the widgets first, hands three labels and the progress
 * image to a CrossPromoPopup, then passes the button's press and release to it. The counter, the
 * explanation and the instruction get no words here, as they are the popup's to fill.
 */
using SkiaSharp;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.CrossPromotion;

namespace WarmPaws.Content.Screens.Promotion;

/// <summary>
/// The window before every link of the banner panel. Alone among the screens it explains itself in words only, since
/// it is meant to stop a child who can't read.
/// </summary>
public static class ParentalGate
{
    public const string Name = "Gate";
    public const string WindowName = "GateWindow";

    private const float RingSide = 244;
    private const float RingWidth = 24;
    private const float ButtonSide = 184;

    private static readonly Sprite Ring = Sprite.Painted("ring", RingSide, RingSide, PaintRing);

    public static UiNode Build()
    {
        var seconds = Ui.LetteredOn(Ui.Title(size: 96), Theme.Lavender).Named("Seconds");
        var hold = Ui.Pressable("Hold", Skins.Round(Theme.Lavender), ButtonSide, ButtonSide)
            .Holding(seconds.Sized(140).Moved(0, 12).Exposing(out Label counter));
        var dial = Ui.Picture("Dial", Ring, RingSide, RingSide).Tinted(Theme.Biscuit).Holding(
            Ui.Picture("Progress", Ring, RingSide, RingSide).Tinted(Theme.Mint.Face).Exposing(out Image progress),
            hold,
            Ui.Body(size: 28).Sized(RingSide, 44).Pinned(Anchor.Bottom, 0, -30).Exposing(out Label instruction));
        // This ring is the dial's own sprite laid over it in mint, so a growing fill seems to
        // colour the dial itself.
        progress.FillMode = FillMode.Clockwise;

        var letter = Ui.Card("Letter", 420, 292).Holding(
            Ui.Icon(Icons.Lock, 76).Docked(Anchor.Top, 0, -20),
            Ui.Body().Filling(new Edges(24, 100, 24, 24)).Exposing(out Label explanation));
        var gate = new CrossPromoPopup
        {
            textParentPopup = explanation,
            textParentButton = instruction,
            textCounter = counter,
            imgProgress = progress,
        };
        // The gate hears of both press and release, since a hold has to be told from a click.
        hold.With(new PointerBinding { Down = _ => gate.OnDown(), Up = _ => gate.OnUp() });

        var window = Ui.Window(WindowName, 800, 410, Ui.Title().Saying("PARENTAL_TITLE"), Close, Theme.Lavender)
            .Holding(letter.Docked(Anchor.TopLeft, 40, -74), dial.Docked(Anchor.TopRight, -48, -74));
        return Ui.Layer(Name).With(new CanvasGroup(), gate).Holding(Ui.Dimmer(), window.Moved(0, -16));

        void Close()
        {
            Game.PlayClickSound();
            gate.Close();
        }
    }

    private static void PaintRing(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, IsStroke = true };
        paint.StrokeWidth = RingWidth;
        // The stroke is centred on its path, so the oval moves in by 24 / 2 + 1 = 13, which leaves
        // the ring's outer edge 1 unit inside the sprite. It is drawn in white so that a tint sets
        // its colour.
        canvas.DrawOval(SKRect.Create(RingSide, RingSide).Inset((RingWidth / 2) + 1), paint);
    }
}
