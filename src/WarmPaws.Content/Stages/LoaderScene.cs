/*
 * Builds the scene shown while the game loads: a canvas with backdrop, logo and progress bar, next
 * to the nodes for the language texts and PlimoInit.
 */
using Plimo;
using WarmPaws.Content.Screens;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Core;

namespace WarmPaws.Content.Stages;

/// <summary>The first scene: the logo and a progress bar, which cover the game scene until they fade.</summary>
public static class LoaderScene
{
    private const int InFrontOfTheGame = 10;

    public static Scene Scene { get; } = new("loader", Build);

    private static void Build(Node root)
    {
        var bar = Ui.ProgressBar("Progress", 520, 44).Moved(0, -110).Holding(
            Ui.Heading().Saying("LOADING").Pinned(Anchor.Bottom, 0, -44));
        var curtain = Canvas.Create("Loader", InFrontOfTheGame)
            .Holding(Pictures.Backdrop(), Logo.Build().Moved(0, 70), bar);
        // The bar and the curtain are kept in locals because components need those very nodes:
        // QualitySetter takes the bar's slider, and AutoFadeOut takes the curtain it sits on as
        // the object to destroy.
        root.Holding(
            Texts.Language(),
            new Node("Publisher").With(new PlimoInit()),
            curtain.With(
                new CanvasGroup(),
                new DontDestroy(),
                new QualitySetter { progressBar = bar.Require<Slider>() },
                new AutoFadeOut { delay = 0.15f, duration = 0.35f, objToDestroy = curtain }));
    }
}
