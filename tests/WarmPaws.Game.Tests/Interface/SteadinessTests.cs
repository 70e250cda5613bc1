/*
 * Looks for trouble that shows only over many frames. One test measures the memory that each frame
 * allocates once the game has settled. The other feeds random input from a seeded Dice through
 * MakeAnyMove, then checks that the back key still leads to the start menu and that a game can be
 * started and left again. The seed fixes the dice, so a failing run can be repeated.
 */
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Interface;
using WarmPaws.Rules.UI;

namespace WarmPaws.Tests.Interface;

public sealed class SteadinessTests : PlayTest
{
    /// <summary>
    /// Wide, ordinary and upright shapes, so that the layout changes under the random moves.
    /// </summary>
    private static readonly (int Width, int Height)[] Windows = [(1024, 768), (1280, 720), (2560, 1080), (640, 900)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MostSteadyFramesAllocateNothing(bool isPlaying)
    {
        const int Seconds = 5;
        const int MostBytesASecond = 1024;

        // Long enough for every animal to have hopped once: a clip is bound when it first plays.
        (isPlaying ? Player.ToOverview() : Player.ToStartMenu()).Wait(20);

        // Measures 300 frames one by one. The list's own memory is not counted, as BytesOfOneFrame
        // reads the counter just around the step.
        var bytes = Enumerable.Range(0, Seconds * 60).Select(_ => BytesOfOneFrame()).ToList();

        // The seasons are checked once a second.
        Assert.InRange(bytes.Count(each => each > 0), 0, Seconds + 1);
        // Five seconds at 1024 bytes allow 5120 bytes in all, so the few frames that may allocate
        // must stay small too.
        Assert.InRange(bytes.Sum(), 0, Seconds * MostBytesASecond);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AMonkeyLeavesAGameThatCanStillBeStartedAndLeft(int seed)
    {
        Player.ToStartMenu();
        var dice = new Dice(seed);
        HashSet<UIStateID> visited = [];
        for (var move = 0; move < 1500; move++)
        {
            MakeAnyMove(dice);
            // The uneven pause lets moves fall in the middle of transitions as well as after them.
            Player.Step(dice.Range(0, 8));
            visited.Add(UISystem.currentState);
        }

        // Guards the test itself: a walk that never got past the start menu would prove little.
        Assert.Superset(new HashSet<UIStateID> { UIStateID.start, UIStateID.ingame, UIStateID.quests }, visited);
        // The walk may have ended in any of the window sizes, so the way back starts from a fixed
        // one.
        Player.Resize(1280, 720);
        Player.Wait(2);
        while (UISystem.popup.IsPopupOpen() || UISystem.currentState != UIStateID.start)
        {
            // Turns an endless loop into a failure with a reason.
            Assert.True(Time.Real < 1000, "The back key does not lead to the start menu.");
            Player.ClosePopups().PressBack();
            Player.Wait(2);
        }

        Player.ToOverview().PressBack();
        Player.ToStartMenu();
    }

    /// <summary>Mostly on a button, be it covered, locked or on its way.</summary>
    private static Vector2 AnyPoint(Dice dice)
    {
        // Looked up afresh for each point, because buttons come and go with the screens.
        var buttons = UISystem.instance.Node.GetAllBelow<Button>();
        return buttons.Count > 0 && dice.Value() < 0.8f
            ? UiNode.Of(dice.Pick(buttons)).ScreenRect.Center
            : Screen.Size * new Vector2(dice.Value(), dice.Value());
    }

    /// <summary>
    /// Counts only what the current thread allocates, so work on other threads does not show.
    /// </summary>
    private long BytesOfOneFrame()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Player.Step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>
    /// Of the rolls 0 to 19, eight tap, three double-tap, three press and drag without letting go,
    /// three press back, and one each resizes, turns the wheel or hands out a reward. A 19 outside
    /// a running game does nothing.
    /// </summary>
    private void MakeAnyMove(Dice dice)
    {
        var point = AnyPoint(dice);
        switch (dice.Range(0, 20))
        {
            case < 8:
                Send(InputEvent.Down(point));
                Send(InputEvent.Up(point));
                break;
            case < 11:
                // Sent in one call, unlike the single tap above, so that both taps arrive
                // together.
                Send(InputEvent.Down(point), InputEvent.Up(point), InputEvent.Down(point), InputEvent.Up(point));
                break;
            case < 14:
                // Whatever comes next finds the button still held.
                Send(InputEvent.Down(point));
                Send(InputEvent.Move(AnyPoint(dice)));
                break;
            case < 17:
                Player.PressBack();
                break;
            case 17:
                var (width, height) = dice.Pick(Windows);
                Player.Resize(width, height);
                break;
            case 18:
                Send(InputEvent.Wheel(point, dice.Range(-3, 4)), InputEvent.Up(point));
                break;
            case 19 when Game.instance.playing:
                UIRewards.Add(FlyingObjectType.xp, 20, point);
                IngameUI.ShowEventButton((EventButtonType)dice.Range(1, 6), 1, _override: false, _soundIfVisible: true);
                break;
        }
    }
}
