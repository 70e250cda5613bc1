/*
 * Builds one node for each entry in Letters and a looping clip that moves them by their names,
 * "Letter0" onwards. The characters come from GameContent.Title at the same index, so the title
 * needs at least as many characters as the table has entries, and further ones are not shown.
 */
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.UI;

namespace WarmPaws.Content.Screens;

/// <summary>The game's name in four colours, with a wave that runs through its letters.</summary>
public static class Logo
{
    private const float LetterSize = 118;
    private const float LetterStep = 134;

    private static readonly (Swatch Swatch, float Tilt, float Rise)[] Letters =
    [
        (Theme.Coral, 7, -8),
        (Theme.Sunflower, 2, 6),
        (Theme.Mint, -2, 6),
        (Theme.Sky, -7, -8),
    ];

    /// <summary>
    /// Each letter runs 0.12 of the loop behind the one on its left, about 0.4 seconds, which makes
    /// the wave travel to the right.
    /// </summary>
    private static readonly Clip Bobbing = Enumerable.Range(0, Letters.Length).Aggregate(
        Clip.Loop("bobbing", 3.2f),
        (clip, index) => clip.Move($"Letter{index}", t => new Vector3(0, 5 * Wave.Sine(t - (index * 0.12f)), 0)));

    public static UiNode Build() => new UiNode("Logo").Sized(760, 170)
        .With(new ClipPlayer(Bobbing) { PlaysByItself = true })
        .Holding(
            Ui.Icon(Icons.Paw, 84).Moved(-332, -34).Tilted(24),
            Ui.Icon(Icons.Heart, 72).Moved(326, -30).Tilted(-18))
        .Holding(Enumerable.Range(0, Letters.Length).Select(Letter));

    // Two layers: a broad white rim like a sticker's, and the coloured letter with its dark line.
    private static UiNode Letter(int index)
    {
        var (swatch, tilt, rise) = Letters[index];
        // Centres the row on the node: four letters stand at -201, -67, 67 and 201.
        var x = (index - ((Letters.Length - 1) / 2f)) * LetterStep;
        // The rim goes first, to lie behind, and alone casts a shadow; one from the coloured
        // letter would fall on the white.
        return new UiNode($"Letter{index}").Sized(LetterSize * 1.4f).Moved(x, rise).Tilted(tilt).Holding(
            Layer(index, Color.White, Color.White, 19, Theme.Shadow),
            Layer(index, swatch.Face, Theme.Text, 8, Color.Clear));
    }

    private static UiNode Layer(int index, Color fill, Color line, float lineWidth, Color shadow) =>
        Ui.Layer("Glyph").With(new Label($"{GameContent.Title[index]}")
        {
            Font = Font.Bold,
            Size = LetterSize,
            Color = fill,
            OutlineColor = line,
            OutlineWidth = lineWidth,
            ShadowColor = shadow,
            ShadowOffset = new Vector2(0, -7),
        });
}
