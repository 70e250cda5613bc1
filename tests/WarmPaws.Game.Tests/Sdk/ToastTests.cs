/*
 * Checks how long a toast stays, how a new one replaces it and how large its text is drawn. The
 * tests find the text node by name and read its label and its parent's size.
 */
using Plimo;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;

namespace WarmPaws.Tests.Sdk;

public sealed class ToastTests : SdkTest
{
    [Fact]
    public void ANewToastReplacesTheLastAndGoesInRealTime()
    {
        Boot();
        // Game time stands still, so the toasts can only run out in real time. After 3.4 seconds
        // the first would be long gone but the second, 1.9 seconds old, still shows; at 2.1
        // seconds it is gone.
        Time.Scale = 0;
        var first = SdkToast.Toast("一", duration: 2);
        Game.Run(seconds: 1.5f);

        Assert.Equal(first + 1, SdkToast.Toast("二", blocksRaycasts: true, duration: 2));
        Game.Run(seconds: 1.9f);
        Assert.Equal("二", Scenes.Find("ToastText")?.Get<Label>()?.Text);
        Assert.Null(Canvas.HitAt(Screen.Size / 2));

        Game.Run(seconds: 0.2f);
        Assert.Null(Scenes.Find("ToastText"));
    }

    /// <summary>
    /// The bar widths fit four fifths of the screen held between 600 and 1920: 1280 gives 1024, 640
    /// would give 512 and is raised, 3840 would give 3072 and is cut.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 6, 1024, 118)]
    [InlineData(1280, 720, 7, 1024, 102)]
    [InlineData(1280, 720, 60, 1024, 24)]
    [InlineData(640, 480, 7, 600, 64)]
    [InlineData(3840, 2160, 14, 1920, 102)]
    public void TheTextIsAsLargeAsFits(int width, int height, int characters, float barWidth, float fontSize)
    {
        Boot();
        Screen.Resize(width, height);

        SdkToast.Toast(new string('狗', characters));

        var text = Scenes.Find("ToastText")!;
        Assert.Equal(barWidth, ((UiNode)text.Parent!).ScreenRect.Size.X, tolerance: 0.1f);
        // The scale factor turns the label's size into screen pixels, so rows of different
        // resolutions can be compared.
        Assert.Equal(fontSize, text.Require<Label>().ShownSize * Canvas.ScaleFactor, tolerance: 0.1f);
    }
}
