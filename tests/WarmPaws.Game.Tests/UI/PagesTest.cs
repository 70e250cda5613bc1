/*
 * Boots the game with its own scene extended by three bare pages, linked in a ring and registered
 * under existing UI states. Derived tests start on the overview and use First, Second and Third.
 */
using WarmPaws.Content.Screens;
using WarmPaws.Content.Stages;
using WarmPaws.Content.Widgets;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.UI;

namespace WarmPaws.Tests.UI;

/// <summary>Begins on the overview of a game in which three screens are the bare pages of a ring.</summary>
public abstract class PagesTest : PlayTest
{
    protected PagesTest()
    {
        var withPages = GameScene.Scene with { Build = BuildWithPages };
        Boot(new DriverOptions { Adjust = setup => setup with { Scenes = [LoaderScene.Scene, withPages] } });
        Player.ToOverview().QuietStory();
    }

    /// <summary>
    /// Property initializers run before the constructor body, so the pages exist by the time Boot
    /// builds the scene with them.
    /// </summary>
    protected Switchable First { get; } = new() { uiState = UIStateID.quests };

    protected Switchable Second { get; } = new() { uiState = UIStateID.lexicon };

    protected Switchable Third { get; } = new() { uiState = UIStateID.postcards };

    private static UiNode Page(string name, Switchable page) => PanelMachines.Group(
        name,
        page,
        PanelMachines.RingPage(PanelMachines.FadeIn),
        Ui.IconButton("Previous", Icons.Back, Theme.Milk, page.OnPrevious).Moved(-200, 0),
        Ui.IconButton("Next", Icons.Play, Theme.Milk, page.OnNext).Moved(200, 0));

    private void BuildWithPages(Node root)
    {
        // The real scene is built first because the pages hang on its UISystem and replace entries
        // in its records.
        GameScene.Scene.Build(root);
        var system = root.GetBelow<UISystem>(includeInactive: true)!;
        Switchable[] ring = [First, Second, Third];
        foreach (var (index, page) in ring.Index())
        {
            // The remainder closes the ring, so Third leads on to First, and the next line sets
            // the way back.
            page.next = ring[(index + 1) % ring.Length];
            page.next.previous = page;
            system.Node.AddChild(Page($"Page{index + 1}", page));
            // The state must already have a record, since a missing one gives -1 and the
            // assignment below throws.
            var record = Array.FindIndex(system.stateRecords, each => each.id == page.uiState);
            system.stateRecords[record] = new UIStateData(page.uiState, page) { reducePerformance = true };
        }
    }
}
