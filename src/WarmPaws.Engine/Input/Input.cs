using System.Runtime.InteropServices;

namespace WarmPaws.Engine;

/// <summary>A finger, or the mouse while its button is held, and how far it moved in this frame.</summary>
public readonly record struct Touch(int PointerId, Vector2 Position, Vector2 Delta);

/// <summary>What the player does. A host posts events, and the next frame works through them before all else.</summary>
public static class Input
{
    private const float StandardDragThreshold = 10;

    private static readonly Queue<InputEvent> Posted = [];
    private static readonly List<Press> Presses = [];
    private static readonly List<Touch> FrameTouches = [];
    private static readonly HashSet<Key> HeldKeys = [];
    private static readonly HashSet<Key> PressedKeys = [];

    /// <summary>How many pixels a pointer moves from where it went down before it drags.</summary>
    public static float DragThreshold { get; set; } = StandardDragThreshold;

    /// <summary>The pointers that are down, oldest first.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(FrameTouches);

    /// <summary>
    /// How far the wheel turned in this frame, but for the turns that an <see cref="IWheelHandler"/> took.
    /// </summary>
    public static float WheelNotches { get; private set; }

    /// <summary>Queues an event for the next frame. Main thread only.</summary>
    public static void Post(InputEvent input) => Posted.Enqueue(input);

    /// <summary>The key went down in this frame. It may be up again already.</summary>
    public static bool WasPressed(Key key) => PressedKeys.Contains(key);

    /// <summary>As <see cref="WasPressed"/>, but whoever asks later in this frame does not see the press.</summary>
    public static bool Take(Key key) => PressedKeys.Remove(key);

    public static bool IsHeld(Key key) => HeldKeys.Contains(key);

    internal static void Process()
    {
        PressedKeys.Clear();
        WheelNotches = 0;

        // What a handler posts waits for the next frame.
        for (var left = Posted.Count; left > 0; left--)
        {
            Apply(Posted.Dequeue());
        }

        FrameTouches.Clear();
        foreach (var press in Presses)
        {
            FrameTouches.Add(press.DeliverMovement());
        }
    }

    private static void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                // A second press of the same pointer means that the host never saw the first one end.
                TakePress(input.PointerId)?.Cancel();
                Presses.Add(Press.Begin(input.PointerId, input.Position));
                break;
            case InputKind.PointerMove:
                FindPress(input.PointerId)?.MoveTo(input.Position);
                break;
            case InputKind.PointerUp:
                TakePress(input.PointerId)?.Release(input.Position);
                break;
            case InputKind.PointerCancel:
                TakePress(input.PointerId)?.Cancel();
                break;
            case InputKind.Wheel:
                TurnWheel(input);
                break;
            case InputKind.KeyDown when HeldKeys.Add(input.Key):
                PressedKeys.Add(input.Key);
                break;
            case InputKind.KeyUp:
                HeldKeys.Remove(input.Key);
                break;
        }
    }

    private static void TurnWheel(InputEvent input)
    {
        var pointer = new PointerEvent(input.PointerId, input.Position) { Notches = input.Notches };
        if (PointerRouting.Nearest(pointer.Hit, Gesture.Wheel) is { } taker)
        {
            PointerRouting.Send<IWheelHandler>(taker, pointer, static (handler, e) => handler.OnWheel(e));
        }
        else
        {
            WheelNotches += input.Notches;
        }
    }

    private static Press? FindPress(int pointerId)
    {
        foreach (var press in Presses)
        {
            if (press.PointerId == pointerId)
            {
                return press;
            }
        }

        return null;
    }

    private static Press? TakePress(int pointerId)
    {
        var press = FindPress(pointerId);
        if (press is not null)
        {
            Presses.Remove(press);
        }

        return press;
    }
}
