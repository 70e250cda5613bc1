using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.UI;

namespace WarmPaws.Content.Screens;

/// <summary>
/// The full-screen pages that the player leafs through like a picture book: each has its window, a close button and
/// big arrows to its neighbours.
/// </summary>
public static class RingPages
{
    public const float WindowWidth = 1040;
    public const float WindowHeight = 560;

    private const float ArrowSide = 104;
    private const float ArrowInset = 24;
    private const float ArrowLift = -36;

    private static readonly Engine.Animation.StateMachine Machine =
        PanelMachines.RingPage(PanelMachines.FadeIn.Popping("Window", 0.8f));

    /// <summary>The page's node, holding the content inside its window.</summary>
    public static UiNode Build(string name, string title, Swatch swatch, Switchable page, params UiNode[] content)
    {
        var window = Ui.Window("Window", WindowWidth, WindowHeight, Ui.Title().Saying(title), page.OnClose, swatch)
            .Moved(0, -36)
            .Holding(new UiNode("Content").Filling(Ui.WindowPadding).Holding(content));
        return PanelMachines.Group(name, page, Machine, [Pictures.Backdrop(), window, .. Arrows(page)]);
    }

    /// <summary>The big arrows at either side that leaf to the page's neighbours.</summary>
    public static UiNode[] Arrows(Switchable page) =>
    [
        Ui.IconButton("Previous", Icons.Previous, Theme.Sunflower, page.OnPrevious, ArrowSide)
            .Docked(Anchor.Left, ArrowInset, ArrowLift),
        Ui.IconButton("Next", Icons.Next, Theme.Sunflower, page.OnNext, ArrowSide)
            .Docked(Anchor.Right, -ArrowInset, ArrowLift),
    ];

    /// <summary>
    /// Links the pages in a ring, in this order. A page that is built later joins by taking its place.
    /// </summary>
    public static void Link(params Switchable[] pages)
    {
        for (var i = 0; i < pages.Length; i++)
        {
            pages[i].next = pages[(i + 1) % pages.Length];
            pages[i].previous = pages[(i + pages.Length - 1) % pages.Length];
        }
    }
}
