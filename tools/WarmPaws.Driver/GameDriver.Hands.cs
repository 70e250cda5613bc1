using WarmPaws.Engine;

namespace WarmPaws.Driver;

// Everything that the driver does to the game goes through Input.Post. Targets are named as for Target.Find.
public sealed partial class GameDriver
{
    private const int FramesHeld = 3;
    private const float StrokeSeconds = 0.4f;

    /// <summary>A target that moves less than this many pixels in a frame can be aimed at.</summary>
    private const float SteadyPixels = 1.5f;

    /// <summary>Longer than a panel lingers at the turn of its overshoot.</summary>
    private const int SteadyFrames = 6;

    /// <summary>The screen point of the mouse.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>A player could press it now.</summary>
    public bool CanReach(string target) => Target.Aim(target).Obstacle is null;

    /// <summary>
    /// Waits until a player could press the target and it has come to rest, and answers its screen point. Fails if it
    /// stays missing, hidden, covered, locked or off screen.
    /// </summary>
    public Vector2 Reach(string target, float seconds = Patience)
    {
        Vector2? last = null;
        var steadyFrames = 0;
        WaitOut(FindObstacle, seconds);
        return last!.Value;

        string? FindObstacle()
        {
            var (point, obstacle) = Target.Aim(target);
            var isSteady = last is { } before && Vector2.Distance(before, point) < SteadyPixels;
            steadyFrames = isSteady ? steadyFrames + 1 : 0;
            last = obstacle is null ? point : null;
            return obstacle ?? (steadyFrames >= SteadyFrames ? null : $"{target} keeps moving");
        }
    }

    public void Tap(string target)
    {
        Press(target);
        Step(FramesHeld);
        Release();
    }

    /// <summary>Clicks several times within one frame.</summary>
    public void TapQuickly(string target, int times)
    {
        Pointer = Reach(target);
        for (var i = 0; i < times; i++)
        {
            Input.Post(InputEvent.Down(Pointer));
            Input.Post(InputEvent.Up(Pointer));
        }

        Step();
    }

    public void Press(string target)
    {
        Pointer = Reach(target);
        Send(InputEvent.Down(Pointer));
    }

    public void Release() => Send(InputEvent.Up(Pointer));

    /// <summary>Moves in a straight line to a target, which must be reachable when the stroke begins.</summary>
    public void MoveTo(string target, float seconds = StrokeSeconds) => MoveBy(Reach(target) - Pointer, seconds);

    public void MoveBy(Vector2 pixels, float seconds = StrokeSeconds)
    {
        var start = Pointer;
        var frames = Math.Max(1, FramesIn(seconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            Pointer = start + (pixels * frame / frames);
            Send(InputEvent.Move(Pointer));
        }
    }

    public void Drag(string from, string to)
    {
        Press(from);
        MoveTo(to);
        Release();
    }

    public void Drag(string from, Vector2 pixels, float seconds = StrokeSeconds)
    {
        Press(from);
        MoveBy(pixels, seconds);
        Release();
    }

    public void TurnWheel(string target, float notches)
    {
        Pointer = Reach(target);
        Send(InputEvent.Wheel(Pointer, notches));
    }

    /// <summary>Presses Escape.</summary>
    public void PressBack()
    {
        Send(InputEvent.KeyDown(Key.Back));
        Send(InputEvent.KeyUp(Key.Back));
    }

    private void Send(InputEvent input)
    {
        Input.Post(input);
        Step();
    }
}
