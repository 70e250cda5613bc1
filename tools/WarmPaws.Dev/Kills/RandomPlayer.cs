using System.Diagnostics;
using WarmPaws.Engine;

namespace WarmPaws.Dev.Kills;

/// <summary>Plays at random by pointer and keys: taps where play goes on, drags, the back key, and trips to the start
/// menu and back, each of which saves.</summary>
internal sealed class RandomPlayer(VirtualScreen screen, Dice chance)
{
    private const int PopupShare = 25;
    private const int TapShare = 60;
    private const int AnywhereShare = 72;
    private const int DragShare = 82;
    private const int BackShare = 85;
    private const int RoundTripShare = 95;
    private const int AllShares = 100;
    private const int LongestPauseMs = 1200;
    private const int MenuPauseMs = 1500;
    private const int FadeMs = 1500;
    private const int MostPopupsAtOnce = 2;
    private const string BackKey = "Escape";

    /// <summary>Returns when the time is up, between two steps.</summary>
    public void PlayFor(TimeSpan time)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < time)
        {
            Step();
            var left = time - clock.Elapsed;
            var pause = TimeSpan.FromMilliseconds(chance.Range(0, LongestPauseMs));
            Thread.Sleep(pause < left ? pause : left > TimeSpan.Zero ? left : TimeSpan.Zero);
        }
    }

    /// <summary>
    /// Answers the popups that may be open, closes a page that may be open, and goes back to the start menu, which
    /// saves the game.
    /// </summary>
    public void Quit()
    {
        for (var popup = 0; popup < MostPopupsAtOnce; popup++)
        {
            screen.Tap(Hotspots.PopupButton.X, Hotspots.PopupButton.Y);
            Thread.Sleep(FadeMs);
        }

        // The back key closes a page, or else goes to the start menu itself, where the home button is not.
        screen.Press(BackKey);
        Thread.Sleep(FadeMs);
        screen.Tap(Hotspots.Home.X, Hotspots.Home.Y);
    }

    private void Step()
    {
        var share = chance.Range(0, AllShares);
        if (share < PopupShare)
        {
            // Popups come often and hold up everything else until they are answered.
            screen.Tap(Hotspots.PopupButton.X, Hotspots.PopupButton.Y);
        }
        else if (share < TapShare)
        {
            var (x, y) = Hotspots.InPlay[chance.Range(0, Hotspots.InPlay.Length)];
            screen.Tap(x, y);
        }
        else if (share < AnywhereShare)
        {
            screen.Tap(chance.Range(0, VirtualScreen.Width), chance.Range(0, VirtualScreen.Height));
        }
        else if (share < DragShare)
        {
            screen.Drag(RandomX(), RandomY(), RandomX(), RandomY());
        }
        else if (share < BackShare)
        {
            screen.Press(BackKey);
        }
        else if (share < RoundTripShare)
        {
            Quit();
            Thread.Sleep(MenuPauseMs);
            screen.Tap(Hotspots.StartButton.X, Hotspots.StartButton.Y);
        }
    }

    private int RandomX() => chance.Range(0, VirtualScreen.Width);

    private int RandomY() => chance.Range(0, VirtualScreen.Height);
}
