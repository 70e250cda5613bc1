using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.UI;
using WarmPaws.Rules.World;

namespace WarmPaws.Dev.Soak;

/// <summary>
/// A small child let loose on the window: taps, double clicks, drags, held buttons, Escape and resizes, mostly on
/// buttons, be they covered, locked or on their way, with a few frames between, so that many land in fades.
/// </summary>
internal sealed class Monkey(Dice dice)
{
    private const int MostFramesBetween = 8;
    private const float ButtonShare = 0.8f;
    private static readonly (int Width, int Height)[] Windows = [(1024, 768), (1280, 720), (2560, 1080), (640, 900)];

    public int Moves { get; private set; }

    /// <summary>Moves made while a fade or a page's transition ran.</summary>
    public int MovesInFades { get; private set; }

    public void Play(GameDriver game, int moves)
    {
        for (var move = 0; move < moves; move++)
        {
            if (UISystem.IsTransitionActive() || OverlaySwitcher.transitionActive)
            {
                MovesInFades++;
            }

            MakeAnyMove(game);
            Moves++;
            game.Step(dice.Range(0, MostFramesBetween));
        }

        // The child lets go of the mouse in the end.
        Send(game, InputEvent.Up(game.Pointer));
    }

    private static void Send(GameDriver game, params InputEvent[] inputs)
    {
        foreach (var input in inputs)
        {
            Input.Post(input);
        }

        game.Step();
    }

    private Vector2 AnyPoint()
    {
        var buttons = UISystem.instance.Node.GetAllBelow<Button>();
        return buttons.Count > 0 && dice.Value() < ButtonShare
            ? UiNode.Of(buttons[dice.Range(0, buttons.Count)]).ScreenRect.Center
            : Screen.Size * new Vector2(dice.Value(), dice.Value());
    }

    private void MakeAnyMove(GameDriver game)
    {
        var point = AnyPoint();
        switch (dice.Range(0, 19))
        {
            case < 8:
                Send(game, InputEvent.Down(point));
                Send(game, InputEvent.Up(point));
                break;
            case < 11:
                Send(game, InputEvent.Down(point), InputEvent.Up(point), InputEvent.Down(point), InputEvent.Up(point));
                break;
            case < 14:
                Send(game, InputEvent.Down(point));
                Send(game, InputEvent.Move(AnyPoint()));
                Send(game, InputEvent.Up(AnyPoint()));
                break;
            case < 17:
                game.PressBack();
                break;
            case 17:
                var (width, height) = Windows[dice.Range(0, Windows.Length)];
                game.Resize(width, height);
                break;
            default:
                Send(game, InputEvent.Wheel(point, dice.Range(-3, 4)), InputEvent.Up(point));
                break;
        }
    }
}
