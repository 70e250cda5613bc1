namespace WarmPaws.Engine;

public enum Gesture
{
    Press,
    Click,
    Drag,
    Wheel,
}

/// <summary>
/// A component that answers the pointer, which makes its interface node a target for hit tests. Each gesture goes to
/// the nearest node, from the one that was hit upwards, with a running handler that takes it.
/// </summary>
public interface IPointerHandler
{
    /// <summary>Lets a handler pass on a gesture whose interface it has.</summary>
    bool Takes(Gesture gesture) => true;
}

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>
    /// Follows every down, wherever the pointer is by then, and also if the node was switched off meanwhile. It comes
    /// early when another node takes the drag.
    /// </summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IClickHandler : IPointerHandler
{
    /// <summary>The pointer went down and up on this node, and no other node took a drag from it.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    void OnDragBegin(PointerEvent pointer);

    /// <summary>Runs once in each frame in which the pointer moved, starting with the frame of the begin.</summary>
    void OnDrag(PointerEvent pointer);

    /// <summary>Follows every begin, also if the node was switched off meanwhile.</summary>
    void OnDragEnd(PointerEvent pointer);
}

public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}
