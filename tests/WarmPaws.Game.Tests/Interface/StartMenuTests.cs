/*
 * Plays the start menu through a driver that taps, drags and presses the back key, then reads the
 * game's state, its sounds and what the device was asked to do. Tests usually get to a known
 * screen with ToStartMenu or ToOverview and open the options through Choose, which needs the start
 * button's menu in reach. Settings are checked twice, right after the change and again after
 * Restart, to show that they were kept.
 */
using WarmPaws.Content.Sounds;
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.Audio;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Platform;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.Interface;

public sealed class StartMenuTests : PlayTest
{
    /// <summary>
    /// A source that runs at volume zero counts as silent, so this holds however the music is
    /// switched off, by stopping it or by turning it down.
    /// </summary>
    private static bool MusicPlays =>
        MusicPlayer.instance!.Node.Require<AudioSource>() is { IsPlaying: true, Volume: > 0 };

    [Fact]
    public void FromTheLoaderIntoTwoGamesAndOutByTheBackKey()
    {
        Player.WaitUntil(() => Target.IsActive("Loader/Progress"));
        Player.ToStartMenu();
        // Taken before the first game, so that each return can be compared with an untouched view.
        var menuView = CamControl.GetCamera().Node.Position;

        // Two ways out of a game: the back key, and a double tap on the home button. Start is
        // double-tapped as well, so a second tap must not disturb the change of screen.
        foreach (var leave in new Action[] { Player.PressBack, () => Player.TapQuickly("Hud/Home", 2) })
        {
            Player.TapQuickly("StartMenu/Start", 2);
            Player.Wait(2);
            Player.ClosePopups().Reach("Hud/Quests");
            Player.Reach("Counters/Coins");
            Assert.Equal((true, CamMode.free), (Game.instance.playing, CamControl.mode));
            Assert.False(Target.IsActive("StartMenu/Start"));

            leave();
            Player.ToStartMenu().Wait(2);
            Assert.False(Game.instance.playing || Target.IsActive("Hud/Home") || Target.IsActive("Counters"));
            Assert.Equal(menuView, CamControl.GetCamera().Node.Position);
        }

        // The menu music starts once on arrival and once after each of the two games, which makes
        // 3. The game music starts once per game, which makes 2.
        Assert.Equal((3, 2), (TimesHeard(Music.Menu), TimesHeard(Music.Game)));
        // The back key has already left one game by now without asking to quit. Only the press on
        // the start menu may do that.
        Assert.False(App.QuitRequested);
        Player.PressBack();
        Assert.True(App.QuitRequested);
    }

    // The hospital shows behind the menu, but a tap on a room there once opened it in a game that was not running.
    [Fact]
    public void TheHospitalBehindTheMenuTakesNoTap()
    {
        Player.ToStartMenu();
        Player.Tap("Reception 1/Tap");
        Player.Wait(2);

        // Checked as one value: still on the start menu, no room chosen and no transition begun.
        var seen = (UISystem.currentState, Room.selected, OverlaySwitcher.transitionActive);
        Assert.Equal((UIStateID.start, null, false), seen);
        Player.ToOverview();
        Assert.True(Game.instance.playing);
    }

    // A start is timed to this line, so it must come neither before the start button takes a tap nor more than a frame
    // after: the menu sees the interface as the last frame laid it out.
    [Fact]
    public void TheStartMenuLogsThatItIsReadyOnceItsStartButtonTakesATap()
    {
        // Counted before the log is searched, so the poll that finds the line counts too. Zero
        // would mean that the line came before the button took a tap, and three or more that it
        // came too late.
        var reachableFrames = 0;
        Player.WaitUntil(() =>
        {
            reachableFrames += Player.CanReach("StartMenu/Start") ? 1 : 0;
            return Player.Logged(LogLevel.Info).Contains(Rules.Interface.StartMenu.readyLine);
        });

        Assert.InRange(reachableFrames, 1, 2);
    }

    [Fact]
    public void TheBackKeyDoesNothingDuringTheFade()
    {
        Player.ToOverview();
        // Presses at least once and goes on for as long as the fade runs. The limit on Time.Real
        // ends the loop if the fade never does.
        do
        {
            Player.PressBack();
        }
        while (UISystem.IsTransitionActive() && Time.Real < 60);

        Player.ToStartMenu();
        Assert.False(App.QuitRequested);
    }

    [Fact]
    public void ADoubleClickOpensTheOptionsOnceAndTheBackKeyClosesThem()
    {
        Player.TapQuickly("StartMenu/Options", 2);
        Player.Tap("Credits");
        Assert.False(Target.IsActive("Switches"));
        Player.PressBack();

        // One back press has to be enough to close the options. If a second copy were still open,
        // this tap would not get through to the menu.
        Player.Tap("StartMenu/Options");
        Player.Reach("Credits");
        Assert.False(App.QuitRequested);
    }

    [Fact]
    public void TheMusicSwitchSilencesTheMusicAlsoAfterARestart()
    {
        Choose("Music/TurnOff").Wait(2);
        Assert.False(MusicPlays);

        Restart().ToOverview().QuietStory().Wait(2);
        // Counts cannot be negative, so a sum of zero means that neither piece was heard.
        Assert.Equal(0, TimesHeard(Music.Menu) + TimesHeard(Music.Game));
        // Leads from the game back to the start menu, where Choose finds the options button.
        Player.PressBack();
        Choose("Music/TurnOn").Wait(2);
        Assert.True(MusicPlays);
    }

    [Fact]
    public void TheSoundSwitchSilencesEveryEffectAlsoAfterARestart()
    {
        // Clearing after the switch drops what was heard up to then, so the count below covers
        // only the closing of the options.
        Choose("Sound/TurnOff").Sounds.Clear();
        Player.ClosePopups();
        Assert.Equal(0, TimesHeard(InterfaceSounds.Button));

        Restart().ToOverview().QuietStory();
        UIRewards.Add(FlyingObjectType.xp, 101);
        Player.Wait(6);
        // Music has a switch of its own and may play on, so its two pieces are left out.
        Assert.Empty(Player.Sounds.Heard.Except([Music.Menu, Music.Game]));
        Player.PressBack();
        Choose("Sound/TurnOn");
        // Exactly one: the tap on the options button came while sound was still off, and the tap
        // that turns it on is heard.
        Assert.Equal(1, TimesHeard(InterfaceSounds.Button));
    }

    [Fact]
    public void TheSliderSetsTheQualityWhichSurvivesARestart()
    {
        // The aim is a share of the slider's width, so at a width of 400 the value -0.45 drags 180
        // to the left. Zero must give medium even though low was kept from the round before, so
        // the place pressed decides and not the old level.
        foreach (var (level, aim) in new[] { ("low", -0.45f), ("medium", 0), ("high", 0.45f) })
        {
            Player.Tap("StartMenu/Options");
            var width = ((UiNode)Target.Find("Quality/Slider")).ScreenRect.Size.X;
            Player.Drag("Quality/Slider", new Vector2(aim * width, 0));
            Assert.Equal(level, Quality.Current.Name);

            Restart().ToStartMenu();
            Assert.Equal(level, Quality.Current.Name);
        }
    }

    [Fact]
    public void ALinkShowsOnlyWhenItHasAnAddress()
    {
        // Only the policy has an address, so its link opens and the contact link stays hidden.
        var device = new SimulatedDevice { Addresses = new WebAddresses { PrivacyPolicy = "https://example.org/p" } };
        Boot(new DriverOptions { Device = device });

        Choose("Links/Policy");
        Assert.Equal(["https://example.org/p"], device.Opened);
        Assert.False(Target.IsActive("Links/Contact"));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void EveryButtonStaysInReachInAResizedWindow(int width, int height)
    {
        Player.ToStartMenu().Resize(width, height);
        Choose("Credits").Wait(1);
        Assert.Empty(Legibility.Problems());

        Player.ClosePopups().ToOverview().Wait(1);
        Assert.Empty(Legibility.Problems());
        // Reach does the checking here, and Assert.All reports each name that fails instead of
        // stopping at the first.
        Assert.All(["Hud/Store", "Hud/Quests", "Hud/Decorate", "Counters/Diamonds"], name => Player.Reach(name));
    }

    /// <summary>
    /// Needs the start menu in reach, as it begins with the options button there. It leaves the
    /// options open, so callers close them with ClosePopups or the back key before going on.
    /// </summary>
    private GameDriver Choose(string option)
    {
        Player.Tap("StartMenu/Options");
        Player.Tap(option);
        return Player;
    }
}
