using WarmPaws.Engine;
using WarmPaws.Engine.UI;

namespace WarmPaws.Content.Widgets;

public static partial class Ui
{
    private const float BadgeSide = 40;
    private const float KnobSide = 64;
    private const float SliderTrackHeight = 30;

    /// <summary>A count or a short mark on its parent's top right corner. It widens with its text.</summary>
    public static UiNode Badge(string text = "", Swatch? swatch = null)
    {
        var count = Text("Count", text, 24, Font.Bold, Color.White).Tuned((Label label) => label.Fit = Fit.Both);
        var hugging = new StackLayout(Axis.Horizontal)
        {
            Padding = new Edges(10, 0, 10, 2),
            Fit = Fit.Width,
            MinSize = new Vector2(BadgeSide),
        };
        return new UiNode("Badge").Sized(BadgeSide).Pinned(Anchor.TopRight, -12, -12).OutsideLayout()
            .With(new Image(Skins.Badge(swatch ?? Theme.Coral)), hugging)
            .Holding(count);
    }

    /// <summary>A slider from 0 to 1 that only shows. Its fill is the node named Fill.</summary>
    public static UiNode ProgressBar(string name, float width, float height = 32, Swatch? swatch = null)
    {
        var fill = BarFill(height, swatch);
        return new UiNode(name).Sized(width, height)
            .With(new Image(Skins.Track), new Slider { Fill = fill, Interactable = false })
            .Holding(Layer("Run").Filling(new Edges(height, 0, 0, 0)).Holding(fill));
    }

    /// <summary>A slider from 0 to 1, or with whole steps from 0 to their number.</summary>
    public static UiNode Slider(string name, float width, int steps = 0, Swatch? swatch = null)
    {
        var fill = BarFill(SliderTrackHeight, swatch);
        var knob = Picture("Knob", Skins.Round(Theme.Sunflower), KnobSide, KnobSide)
            .Holding(ButtonIcon(Icons.Paw, KnobSide));
        var run = Layer("Run").Filling(new Edges(KnobSide / 2, 0)).Holding(fill, knob);
        var track = Layer("Track").Filling(new Edges(2, (Theme.MainTarget - SliderTrackHeight) / 2));
        return new UiNode(name).Sized(width, Theme.MainTarget)
            .With(new Slider { Fill = fill, Handle = knob, Max = Math.Max(steps, 1), WholeSteps = steps > 0 })
            .Holding(track.With(new Image(Skins.Track)), run);
    }

    // It reaches one height to the left of its run, so the smallest value is a round dot and not a sliver.
    private static UiNode BarFill(float height, Swatch? swatch) => new UiNode("Fill")
        .Spanning(Anchor.Left, Anchor.Right, new Edges(-height, -height / 2, 0, -height / 2))
        .With(new Image(Skins.Filling(swatch ?? Theme.Mint)));
}
