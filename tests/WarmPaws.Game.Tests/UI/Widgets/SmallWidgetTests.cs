/*
 * Tests small widgets one at a time, placed on a canvas while the game is at its start menu. A
 * test builds a widget from Ui parts, changes it through its own methods or the player's balance,
 * and reads back texts, visibility or positions. NewTab supplies the template from which the tab
 * bar makes its tabs.
 */
using Store;
using WarmPaws.Content.Widgets;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.UI.Widgets;

public sealed class SmallWidgetTests : PlayTest
{
    public SmallWidgetTests() => Player.ToStartMenu();

    [Fact]
    public void ATabShowsItsTextAndItsNewsAndReportsItsId()
    {
        List<int> pressed = [];
        var tabs = OnCanvas(Ui.Row("Tabs")).Add(new Tabs { prefab = new Template("Tab", NewTab) });
        tabs.onTab.Subscribe(null, pressed.Add);
        tabs.Add(4, "NO", 0, _selected: true);
        // The first tab must be gone without a trace, so only id 7 can be reported. The id also
        // becomes part of the node name, as in Tab7.
        tabs.Clear();
        tabs.Add(7, "START", 2, _selected: false);

        Player.Tap("Tabs/Tab7");
        Assert.Equal([7], pressed);
        Assert.Equal("2", Target.TextOf("Tab7/News"));
        // Compared with the menu's own button instead of a fixed word, so the test does not depend
        // on the wording.
        Assert.Equal(Target.TextOf("StartMenu/Start"), Target.TextOf("Tab7/Plain"));
        Assert.False(Target.IsActive("Tab7/Selected"));
    }

    [Fact]
    public void APriceChangesItsLookWithTheBalance()
    {
        var affordable = Ui.Body();
        var tooDear = Ui.Body();
        var costs = OnCanvas(new UiNode("Price").Holding(affordable, tooDear))
            .Add(new DisplayCosts { objAvailable = affordable, objTooExpensive = tooDear });
        // One diamond more than the player owns is too dear. Adding one makes price and balance
        // equal, which already counts as affordable.
        costs.SetCosts(IngameStore.diamonds + 1, FlyingObjectType.diamond);
        Assert.Equal((false, true), (affordable.Active, tooDear.Active));

        IngameStore.AddDiamonds(1, _save: false);
        Player.Step();
        Assert.Equal((true, false), (affordable.Active, tooDear.Active));
        Assert.Equal($"{IngameStore.diamonds}", Target.TextOf("Price"));
    }

    [Fact]
    public void TheFaderReportsHalfWayAndShowsTheNewGroupAtTheEnd()
    {
        List<(bool Done, float From, float To)> reports = [];
        var fader = OnCanvas(new UiNode("Fader")).Add(new AlphaFader());
        fader.Fade(new(), new(), 1, (from, to, done) => reports.Add((done, from.Alpha, to.Alpha)));

        Player.Wait(0.9f);
        // At 0.9 of the one second only the halfway report has come, with both groups at alpha 0.
        // The final report follows by 1.1 seconds, with the new group at 1.
        Assert.Equal([(false, 0, 0)], reports);
        Player.Wait(0.2f);
        Assert.Equal([(false, 0, 0), (true, 0, 1)], reports);
    }

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(0.7f, 0.64f)]
    [InlineData(0.99f, 0)]
    public void ANameFadesAwayFromTheMiddleOfTheView(float across, float strength)
    {
        var names = OnCanvas(Ui.Layer("Names")).Add(new UINames { prefab = new Template("Name", () => Ui.Body()) });
        var point = Screen.Size * new Vector2(across, 0.5f);
        var ray = CamControl.GetCamera().ScreenToRay(point);
        // The thing stands five units along the camera ray through the chosen point, so its name
        // should appear at that very point on the screen.
        var thing = Scenes.Add(new Node("Thing").At(ray.Origin + (ray.Direction * 5)));
        UINames.Add(thing, 0, "START");

        var label = names.Node.Children.Single();
        // A label that has been switched off counts as strength 0, as at 0.99 of the width.
        Assert.Equal(strength, label.Active ? label.Require<Label>().Color.A : 0, tolerance: 0.01f);
        Assert.True(Vector2.Distance(point, label.Position.AsVector2()) < 1);
        // The same place is checked twice, in screen coordinates above and in the coordinates of
        // the UI here.
        Assert.True(Vector2.Distance(UISystem.GetUIPosition(thing.Position), label.LocalPosition.AsVector2()) < 1);

        UINames.Remove(thing);
        Player.Step();
        Assert.Empty(names.Node.Children);
    }

    /// <summary>
    /// Called by the template, so a new tab gets its own nodes. The fields of Tab must point at the
    /// children held here, because the test finds them by name under the tab.
    /// </summary>
    private static UiNode NewTab()
    {
        var news = Ui.Body().Named("News");
        var plain = Ui.Body().Named("Plain");
        var selected = new UiNode("Selected");
        return Ui.Pressable("Tab", Skins.Card, 120, 80).Holding(news, plain, selected).With(new Tab
        {
            notifierObj = news,
            txtNotifier = news.Require<Label>(),
            txtLabelActive = plain.Require<Label>(),
            objActive = plain,
            objSelected = selected,
        });
    }
}
