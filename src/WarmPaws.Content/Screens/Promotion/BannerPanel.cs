/*
 * Builds the banner window, its notices and the parental gate, and joins them to a CrossPromoUI.
 * Presses on the exit, the social button and the banners go through Bound to CrossPromoUI.OnClick,
 * with the pressed node as the argument. Two parameters of the shared Animator show and hide the
 * window and the gate. The component refers to the nodes and the notices refer to the component,
 * so Build makes the window first, then the component, then the notices, and attaches the
 * components to the root last.
 */
using SkiaSharp;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.CrossPromotion;

namespace WarmPaws.Content.Screens.Promotion;

/// <summary>The window of banners for our other games. It covers the start menu, and the gate covers it.</summary>
public static class BannerPanel
{
    private const float Width = 1080;
    private const float Height = 590;
    private const float CardWidth = 470;
    private const float CardHeight = 250;

    private static readonly Sprite Mount = Sprite.Painted("banner mount", 56, 56, PaintMount, 26);

    /// <summary>
    /// The gate is toggled in a layer of its own with its own parameter, so it can come and go
    /// while the window stays open.
    /// </summary>
    private static readonly StateMachine Machine = new StateMachine()
        .Toggling(PanelMachines.Panel, CrossPromoUI.showParameter, "Window")
        .OverrideLayer()
        .Toggling(ParentalGate.Name, CrossPromoUI.popupParameter, ParentalGate.WindowName);

    public static UiNode Build(out CrossPromo promotion)
    {
        var root = Ui.Layer("Promotion");
        // The component is looked up on the root at the time of the press, since it is attached to
        // the root only at the end of Build.
        void Click(Node button) => root.Require<CrossPromoUI>().OnClick(button);
        // Subscribes the node's own button and returns the node, so it can be used in the middle
        // of a chain. This is why the buttons below are created with a null handler.
        UiNode Bound(UiNode node) => node.Tuned((Button button) => button.Clicked.Subscribe(button, () => Click(node)));

        var grid = Ui.Grid("Banners", columns: 2, CardWidth, CardHeight);
        var list = Ui.ScrollList("List", 0, 0, Axis.Vertical, grid).Filling(6);
        var shelf = Ui.Well("Shelf", 0, 0).Filling(Ui.WindowPadding with { Bottom = 56 }).Holding(list);
        var social = Ui.PillButton(
            "Social", Icons.Heart, Ui.ButtonText(size: 28).Saying("PROMO_SOCIAL"), Theme.Sky, null, 280, 80);
        var exit = Ui.CloseButton(null).Pinned(Anchor.TopRight, -20, -14);
        // The window gets no close handler of its own. The exit button made above takes that part,
        // because OnClick needs to receive its node.
        var window = Ui.Window("Window", Width, Height, Ui.Title().Exposing(out Label title), onClose: null)
            .Holding(shelf, Bound(exit), Bound(social).Pinned(Anchor.Bottom, 0, 4));

        // The animator made here is also the one attached to the root, so the component and the
        // scene share a single set of parameters. Banners come from a template that binds each new
        // entry, which gives them the same path to OnClick as the fixed buttons.
        var ui = new CrossPromoUI
        {
            textTitleBanner = title,
            popup = ParentalGate.Build().As(out var gate).Require<CrossPromoPopup>(),
            animator = new Animator(Machine),
            objBtnFacebook = social,
            objBtnExit = exit,
            bannerGroup = grid,
            bannerPrefab = new Template("banner", () => Bound(Entry())),
        };
        // The notices need the finished component, so they join the shelf only now, beside the
        // list that is already in it.
        shelf.Holding(BannerNotices.Build(ui));
        promotion = new CrossPromo { ui = ui };
        return root.With(promotion, ui, ui.animator)
            .Holding(PanelMachines.NewPanel().Holding(SkyBackdrop.Build(), window, gate));
    }

    private static UiNode Entry()
    {
        // The frame holds a faint placeholder, the banner picture that fills the frame, and the
        // mount. The mount reaches 1 beyond the frame, so that no edge of the picture shows around
        // it.
        var frame = Ui.Layer("Frame").Filling(new Edges(10, 10, 10, 15)).Holding(
            Ui.Icon(Icons.Get("picture"), 96).Tinted(Color.White.WithAlpha(0.35f)).Exposing(out Image placeholder),
            Ui.Picture("Picture", null, 0, 0).Filling().Exposing(out Image picture),
            Ui.Layer("Mount").Filling(-1).With(new Image(Mount) { IsHollow = true }));
        return Ui.Pressable("Banner", Skins.Card, CardWidth, CardHeight)
            .With(new CrossPromoBanner { imgBg = placeholder, imgBanner = picture })
            .Holding(frame);
    }

    /// <summary>A layer in which a node fades in and its window pops while a parameter is on.</summary>
    private static StateMachine Toggling(this StateMachine machine, string node, string parameter, string window)
    {
        // Expects nodes with the given names below the animator. The fade acts on the CanvasGroup
        // of the outer node, and the pop on the window inside it.
        var showing = Clip.Once("showing", PanelMachines.Seconds)
            .Drive(node, (CanvasGroup group) => group.Alpha, Keys.From(0).To(1, Ease.Out))
            .Popping(window);
        // Hidden leads through showing to visible, and back through hiding, which is the same clip
        // reversed. Turning the parameter on again during hiding returns to showing. Turning it
        // off during showing takes effect once visible is reached, because showing has no
        // transition of its own for that.
        return machine
            .State("hidden", Clip.Still("away").Show(node, _ => false)).To("showing", When.On(parameter))
            .State("showing", showing).Then("visible")
            .State("visible").To("hiding", When.Off(parameter))
            .State("hiding", showing.Reversed("hiding")).To("showing", When.On(parameter)).Then("hidden");
    }

    // White corners, which make the square picture look round-cornered on its card.
    private static void PaintMount(SKCanvas canvas)
    {
        var body = SKRect.Create(56, 56);
        using var window = new SKRoundRect(body.Inset(2), 17);
        // The clip has to be set before the fill. It keeps the fill out of the rounded middle, 52
        // wide with a radius of 17, so only the rim and the corners turn white and the picture
        // shows through.
        canvas.ClipRoundRect(window, SKClipOperation.Difference, antialias: true);
        canvas.Rounded(body, 0, Color.White);
    }
}
