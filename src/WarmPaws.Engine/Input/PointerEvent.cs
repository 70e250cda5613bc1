using WarmPaws.Engine.UI;

namespace WarmPaws.Engine;

/// <summary>
/// The state of one press, in screen points. Every event of that press carries the same object, so whoever keeps it
/// sees it follow the pointer.
/// </summary>
public sealed class PointerEvent
{
    public PointerEvent(int pointerId, Vector2 position)
    {
        PointerId = pointerId;
        Position = position;
        PressPosition = position;
        PressHit = Canvas.HitAt(position);
        Hit = PressHit;
    }

    public int PointerId { get; }

    public Vector2 Position { get; private set; }

    /// <summary>The movement since the last drag event. The first one includes the way to the threshold.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; }

    /// <summary>The frontmost interface node under the pointer now.</summary>
    public UiNode? Hit { get; private set; }

    /// <summary>The frontmost interface node where the pointer went down.</summary>
    public UiNode? PressHit { get; }

    /// <summary>The press has passed the drag threshold and a handler took the drag. It stays set to the end.</summary>
    public bool IsDrag { get; internal set; }

    /// <summary>The pointer was taken away and not released.</summary>
    public bool IsCancelled { get; internal set; }

    /// <summary>How far the wheel turned, in a wheel event.</summary>
    public float Notches { get; init; }

    internal void MoveTo(Vector2 position)
    {
        Position = position;
        Hit = Canvas.HitAt(position);
    }
}
