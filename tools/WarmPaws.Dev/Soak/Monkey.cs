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

    private const int MovesKept = 400;

    private readonly Queue<string> lastMoves = [];

    public int Moves { get; private set; }

    /// <summary>The latest moves and changes of screen, each with its frame, to tell how a fault came.</summary>
    public IEnumerable<string> LastMoves => lastMoves;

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

    public void Note(string line)
    {
        if (lastMoves.Count == MovesKept)
        {
            lastMoves.Dequeue();
        }

        lastMoves.Enqueue($"frame {Time.Frame} {line}");
    }

    private void Remember(string move, Vector2 point)
    {
        if (lastMoves.Count == MovesKept)
        {
            lastMoves.Dequeue();
        }

        var fade = OverlaySwitcher.transitionActive ? " in a fade" : string.Empty;
        lastMoves.Enqueue($"frame {Time.Frame} {move} at {point:F0} on {UISystem.currentState}" +
            $" to {UISystem.nextState}{fade}, hit {Canvas.HitAt(point)}");
    }

    private void MakeAnyMove(GameDriver game)
    {
        var point = AnyPoint();
        var move = dice.Range(0, 19);
        Remember(move switch
        {
            < 8 => "tap",
            < 11 => "double click",
            < 14 => "drag",
            < 17 => "Escape",
            17 => "resize",
            _ => "wheel",
        }, point);
        switch (move)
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
