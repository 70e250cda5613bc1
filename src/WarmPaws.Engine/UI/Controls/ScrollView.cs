namespace WarmPaws.Engine.UI;

/// <summary>
/// Makes its node a window onto a larger child, which is dragged, glides on and stops at its ends. Disabling it stops
/// the scrolling but not the clipping.
/// </summary>
public sealed class ScrollView(UiNode content, Axis axis) : Component, IDragHandler, IWheelHandler
{
    /// <summary>The rate at which a glide slows down, per second.</summary>
    private const float Friction = 5;

    /// <summary>The rate at which the measured speed follows the finger, per second.</summary>
    private const float SpeedSmoothing = 20;

    private const float SlowestGlide = 5;
    private const float UnitsPerNotch = 120;

    private PointerEvent? dragger;
    private float draggedThisFrame;
    private float speed;
    private float? reported;

    public UiNode Content => content;

    /// <summary>
    /// Raised late in a frame with the normalised position: when that has changed, and after each release.
    /// </summary>
    public Signal<float> Changed { get; } = new();

    /// <summary>Raised when the player lets go. A turn of the wheel counts as a short drag.</summary>
    public Signal<PointerEvent> DragEnded { get; } = new();

    public bool HasInertia { get; set; } = true;

    public bool IsDragging => dragger is not null;

    /// <summary>
    /// 0 shows the content's left or top end and 1 the other. Setting it stops a glide. A value beyond the ends holds
    /// until the late step.
    /// </summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? Offset / Range : 0;
        set
        {
            content.LayOut();
            Offset = value * Range;
            speed = 0;
        }
    }

    private UiNode Viewport => UiNode.Of(this);

    /// <summary>The way that the content moves as the position grows.</summary>
    private Vector2 Onward => axis == Axis.Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    private float Range => Math.Max(Vector2.Dot(content.Size - Viewport.Size, Vector2.Abs(Onward)), 0);

    /// <summary>How far the content's start lies beyond the viewport's.</summary>
    private float Offset
    {
        get => Vector2.Dot(content.LocalPosition.AsVector2() + TopLeft(content) - TopLeft(Viewport), Onward);
        set => content.AnchoredPosition += Onward * (value - Offset);
    }

    // With nothing to scroll, a wobbly tap on a button inside stays a tap.
    bool IPointerHandler.Takes(Gesture gesture) => Range > 0;

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        dragger ??= pointer;
        speed = 0;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (pointer == dragger)
        {
            var moved = Viewport.FromScreen(pointer.Position) - Viewport.FromScreen(pointer.Position - pointer.Delta);
            draggedThisFrame += Vector2.Dot(moved, Onward);
            Offset += Vector2.Dot(moved, Onward);
        }
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        if (pointer == dragger)
        {
            dragger = null;
            speed = HasInertia ? speed : 0;
            LetGo(pointer);
        }
    }

    void IWheelHandler.OnWheel(PointerEvent pointer)
    {
        speed -= pointer.Notches * UnitsPerNotch * Friction;
        LetGo(pointer);
    }

    protected internal override void OnLateFrame()
    {
        if (IsDragging)
        {
            MeasureSpeed(Time.UnscaledDelta);
        }
        else
        {
            Glide(Time.UnscaledDelta);
        }

        draggedThisFrame = 0;
        StopAtEnds();
        if (reported != NormalizedPosition)
        {
            reported = NormalizedPosition;
            Changed.Raise(NormalizedPosition);
        }
    }

    protected internal override void OnDisable()
    {
        dragger = null;
        speed = 0;
    }

    private static Vector2 TopLeft(UiNode node) => new(node.Rect.Min.X, node.Rect.Max.Y);

    private void LetGo(PointerEvent pointer)
    {
        reported = null;
        DragEnded.Raise(pointer);
    }

    private void MeasureSpeed(float seconds)
    {
        if (seconds > 0)
        {
            speed = float.Lerp(draggedThisFrame / seconds, speed, MathF.Exp(-SpeedSmoothing * seconds));
        }
    }

    private void Glide(float seconds)
    {
        if (Math.Abs(speed) < SlowestGlide)
        {
            speed = 0;
            return;
        }

        var slower = speed * MathF.Exp(-Friction * seconds);
        Offset += (speed - slower) / Friction;
        speed = slower;
    }

    private void StopAtEnds()
    {
        var within = Math.Clamp(Offset, 0, Range);
        if (within != Offset)
        {
            Offset = within;
            speed = 0;
        }
    }
}
