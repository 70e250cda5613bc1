/*
 * Sizes four pictures at start and again at each screen resize, and shows one of two layouts
 * chosen by mode. Only ios, set inside the editor, gives the square centre with a picture on
 * either side. With undef or android, or outside the editor, one square as wide as the panel shows
 * alone.
 */
namespace WarmPaws.Rules.UI;

public enum EditorPlattform
{
    undef,
    android,
    ios,
}

/// <summary>Fills its panel with a square picture: as wide as the panel, or as high between two others.</summary>
public sealed class ScreenFitAndFill : Component
{
    /// <summary>The layout to try inside the editor.</summary>
    public EditorPlattform editorPlattform { get; init; }

    public required Image imgLeft { get; init; }

    public required Image imgCenterAndroid { get; init; }

    public required Image imgCenterIOS { get; init; }

    public required Image imgRight { get; init; }

    public EditorPlattform mode => App.InEditor ? editorPlattform : EditorPlattform.android;

    protected override void OnStart()
    {
        Fit();
        Screen.Resized.Subscribe(this, Fit);
    }

    private static void Place(Image _image, bool _shown, float _width, float _height) =>
        _image.Area.Sized(_width, _height).Active = _shown;

    private void Fit()
    {
        var panel = UiNode.Of(this);
        var hasSides = mode == EditorPlattform.ios;
        // The centre is a square of the panel's height, and the sides share the width left over: a
        // 1600 by 1000 panel gives 300, 1000 and 300.
        var sideWidth = (panel.Width - panel.Height) / 2;
        Place(imgCenterAndroid, !hasSides, panel.Width, panel.Width);
        Place(imgCenterIOS, hasSides, panel.Height, panel.Height);
        Place(imgLeft, hasSides, sideWidth, panel.Height);
        Place(imgRight, hasSides, sideWidth, panel.Height);
    }
}
