/*
 * Checks where nodes end up on screen under anchors, resizes, stacks and grids, and which nodes a
 * pointer hits. Anchored positions can be compared at once, while stack and grid tests first run
 * one Frame so that the layouts can place their children. Expected rectangles are worked out by
 * hand in pixels from the bottom left.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.UI;

namespace WarmPaws.Tests.UI;

public sealed class LayoutTests : CanvasTest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: 1024 by 768 gives 0.8 from the
    /// width, 2560 by 1080 gives 1.5 from the height.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    public void TheDesignAreaFitsAndAnchorsFollowAResize(int width, int height, float scale)
    {
        var design = Root.AddChild(new UiNode("Design").Sized(1280, 720));
        var corner = Root.AddChild(new UiNode("Corner").Sized(100).Docked(Anchor.TopRight, -20, -20));
        // The edges run left, top, right, bottom, so the sheet starts at (10, 40) and measures
        // 1280 - 40 by 720 - 60. The plain node between has no rectangle, and the sheet fills the
        // canvas through it.
        var sheet = Root.AddChild(new Node("Group")).AddChild(new UiNode("Sheet").Filling(new Edges(10, 20, 30, 40)));
        AssertAt(sheet, 10, 40, 1240, 660);

        Screen.Resize(width, height);

        AssertAt(design, (width - (1280 * scale)) / 2, (height - (720 * scale)) / 2, 1280 * scale, 720 * scale);
        AssertAt(corner, width - (120 * scale), height - (120 * scale), 100 * scale, 100 * scale);
        AssertAt(sheet, 10 * scale, 40 * scale, width - (40 * scale), height - (60 * scale));
    }

    [Fact]
    public void APositionIsAScreenPointAndCanBeKeptUnderANewParent()
    {
        Screen.Resize(2560, 1440);
        var panel = Root.AddChild(Box("Panel", 100, 100, 400, 200));
        var icon = panel.AddChild(new UiNode("Icon").Sized(50).Pinned(Anchor.TopRight));

        // The position is that of the icon's centre in pixels. Its 50 units are 100 pixels at this
        // scale, so the lower left corner is 50 less each way.
        icon.Position = new Vector3(300, 500, 0);
        AssertAt(icon, 250, 450, 100, 100);

        icon.SetParent(Root, keepWorldPose: true);
        AssertAt(icon, 250, 450, 100, 100);
    }

    [Fact]
    public void NestedStacksFitTheirActiveChildrenInOneFrame()
    {
        // The row is 40 + 10 + 80 = 130 wide and 80 high, ignoring the inactive child and the one
        // outside the layout. With padding of 5 the column becomes 140 wide and 5 + 80 + 30 + 5 =
        // 120 high. The pivot of the large child must not shift its place.
        var small = new UiNode("Small").Sized(40);
        var large = new UiNode("Large").Sized(80).Pivoted(Anchor.TopLeft);
        var row = new UiNode("Row").With(new StackLayout(Axis.Horizontal) { Spacing = 10, Fit = Fit.Both })
            .Holding(small, new UiNode("Hidden").Sized(99).Inactive())
            .Holding(new UiNode("Free").Sized(99).OutsideLayout(), large);
        var footer = new UiNode("Footer").Sized(30);
        var stack = new StackLayout(Axis.Vertical) { Padding = 5, Fit = Fit.Both, Alignment = Anchor.Left };
        var column = Root.AddChild(Box("Column", 0, 0, 0, 0).With(stack).Holding(row, footer));

        Frame();

        AssertAt(column, 0, 0, 140, 120);
        AssertAt(small, 5, 55, 40, 40);
        AssertAt(large, 55, 35, 80, 80);
        AssertAt(footer, 5, 5, 30, 30);
    }

    [Fact]
    public void AStretchingColumnWrapsItsTextAndGrowsWithIt()
    {
        // Three characters of 20 fit the width of 60, so seven make three lines. The text's height
        // depends on the width the column gives it, and the column's height on the text, all
        // within one frame.
        var text = new UiNode("Text").With(new Label("一二三四五六七") { Size = 20, LineSpacing = 1.5f, Fit = Fit.Height });
        var stack = new StackLayout(Axis.Vertical) { Stretches = true, Fit = Fit.Height };
        var column = Root.AddChild(Box("Column", 0, 0, 60, 0).With(stack).Holding(text));

        Frame();

        AssertAt(column, 0, 0, 60, 84);
    }

    [Fact]
    public void AGridTakesAsManyColumnsAsFit()
    {
        var cells = Enumerable.Range(0, 4).Select(i => new UiNode($"{i}")).ToList();
        var layout = new GridLayout(new Vector2(100, 50)) { Spacing = new Vector2(10), Fit = Fit.Height };
        // Three columns need 3 × 100 + 2 × 10 = 320, exactly the width, so the fourth cell starts
        // the lower row.
        Root.Holding(Box("Grid", 0, 0, 320, 0).With(layout).Holding(cells));

        Frame();

        AssertAt(cells[2], 220, 60, 100, 50);
        AssertAt(cells[3], 0, 0, 100, 50);
    }

    [Fact]
    public void HitsComeFromFrontToBackAndOnlyFromWhatStopsThePointer()
    {
        static UiNode Target(string name) => Box(name, 0, 0, 100, 100).With(new HitArea());
        var reaching = Box("Margin", 60, 0, 100, 100).With(new HitArea());
        // The box starts at x 60; a margin of 15 extends its reach to 45, past the tested 50.
        reaching.HitMargin = 15;
        Scenes.Add(Canvas.Create("Front", sortOrder: 1).Holding(Target("Overlay")));
        Scenes.Add(Canvas.Create("Back", sortOrder: -1).Holding(Target("Scene")));
        // Later siblings lie in front, and children in front of their parent. From the picture
        // onwards each node covers the point but must be passed over for a reason of its own:
        // nothing that takes hits, inactive, scaled to nothing, edge-on, in a group that lets hits
        // through, or clipped at 20.
        Root.Holding(
            Target("Panel").Holding(Target("Child")),
            reaching,
            Box("Picture", 0, 0, 100, 100).With(new Image(), new Slider { Interactable = false }),
            Target("Off").Inactive(),
            Target("Shrunk").Scaled(0),
            Target("Turned away").Tilted(90),
            Target("Ghost").With(new CanvasGroup { BlocksHits = false }).Holding(Target("Ghost's child")),
            Box("Window", 0, 0, 20, 20).With(new ClipArea()).Holding(Target("Clipped")));

        List<UiNode> hits = [];
        Canvas.HitAll(new Vector2(50, 50), hits);

        Assert.Equal(["Overlay", "Margin", "Child", "Panel", "Scene"], hits.Select(hit => hit.Name));
    }
}
