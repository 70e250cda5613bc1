/*
 * Builds three notices, for being offline, loading and having no banners, laid over one another in
 * a single layer. They start inactive, and a CrossPromoNotice receives the CrossPromoUI along with
 * the three nodes to choose between. The loading notice has paws that hop in turn, moved by one
 * looping clip that finds them by name.
 */
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.CrossPromotion;

namespace WarmPaws.Content.Screens.Promotion;

/// <summary>What the banner panel shows in place of banners: a picture and a kind word for each reason.</summary>
public static class BannerNotices
{
    private const int PawCount = 3;
    private const float PictureSide = 250;

    /// <summary>
    /// Indexed by paw number, so it needs at least PawCount entries.
    /// </summary>
    private static readonly Swatch[] PawColours = [Theme.Coral, Theme.Sunflower, Theme.Mint];

    /// <summary>
    /// The fold adds one movement per paw to the same clip. At t = 0.5, paw 1 has 0.5 * 3 - 1 =
    /// 0.5, the top of its sine, and is 36 up, while paws 0 and 2 are clamped to the ends and stay
    /// down.
    /// </summary>
    private static readonly Clip Hopping = Enumerable.Range(0, PawCount).Aggregate(
        Clip.Loop("hopping", 1.2f),
        (clip, paw) => clip.Move(PawName(paw), t => new Vector3(0, 36 * Hop(t, paw), 0)));

    public static UiNode Build(CrossPromoUI ui)
    {
        var offline = Notice("Offline", Ui.Icon(Icons.Get("offline"), PictureSide * 0.9f), "PROMO_OFFLINE");
        var loading = Notice("Loading", HoppingPaws(), "PROMO_LOADING");
        var empty = Notice("Empty", Ui.Icon(Pictures.Puppy, PictureSide), "PROMO_EMPTY");
        return Ui.Layer("Notices")
            .With(new CrossPromoNotice { ui = ui, objOffline = offline, objLoading = loading, objEmpty = empty })
            .Holding(offline, loading, empty);
    }

    private static UiNode Notice(string name, UiNode picture, string text) => Ui.Layer(name).Inactive()
        .Holding(picture.Moved(0, 56), Ui.Heading().Saying(text).Sized(860, 60).Moved(0, -116));

    private static UiNode HoppingPaws() => new UiNode("Paws")
        .With(new ClipPlayer(Hopping) { PlaysByItself = true })
        .Holding(Enumerable.Range(0, PawCount).Select(Paw));

    /// <summary>
    /// The offsets are -140, 0 and 140, which is centred for three paws only.
    /// </summary>
    private static UiNode Paw(int paw) =>
        Ui.Icon(Icons.Paw, 120).Named(PawName(paw)).Tinted(PawColours[paw].Light).Moved((paw - 1) * 140, -30);

    /// <summary>
    /// The clip and the nodes both take their names from here, so that the tracks find their paws.
    /// </summary>
    private static string PawName(int paw) => $"Paw{paw}";

    /// <summary>From 0 up to 1 and back in this paw's share of the loop.</summary>
    private static float Hop(float t, int paw) => MathF.Sin(MathF.PI * Math.Clamp((t * PawCount) - paw, 0, 1));
}
