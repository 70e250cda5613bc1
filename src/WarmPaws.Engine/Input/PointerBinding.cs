/*
 * Lets delegates answer a node's pointer gestures without a handler class of their own. Routing
 * asks Takes while it looks for the node that gets a gesture, then calls the matching interface
 * method, which invokes whatever delegate is bound at that moment.
 */
namespace WarmPaws.Engine;

/// <summary>
/// Binds its node's pointer events to delegates. A gesture with none bound passes on to the ancestors.
/// </summary>
public sealed class PointerBinding : Component, IPressHandler, IClickHandler, IDragHandler, IWheelHandler
{
    public Action<PointerEvent>? Down { get; set; }

    public Action<PointerEvent>? Up { get; set; }

    public Action<PointerEvent>? Click { get; set; }

    public Action<PointerEvent>? DragBegin { get; set; }

    public Action<PointerEvent>? Drag { get; set; }

    public Action<PointerEvent>? DragEnd { get; set; }

    public Action<PointerEvent>? Wheel { get; set; }

    /// <summary>
    /// Down or Up alone claims the whole press, since one node gets both. The three drag delegates
    /// work the same way.
    /// </summary>
    bool IPointerHandler.Takes(Gesture gesture) => gesture switch
    {
        Gesture.Press => (Down ?? Up) is not null,
        Gesture.Click => Click is not null,
        Gesture.Drag => (DragBegin ?? Drag ?? DragEnd) is not null,
        _ => Wheel is not null,
    };

    /// <summary>
    /// Null is possible here even on a chosen node: sending also reaches handlers that did not take
    /// the gesture themselves.
    /// </summary>
    void IPressHandler.OnPointerDown(PointerEvent pointer) => Down?.Invoke(pointer);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Up?.Invoke(pointer);

    void IClickHandler.OnClick(PointerEvent pointer) => Click?.Invoke(pointer);

    void IDragHandler.OnDragBegin(PointerEvent pointer) => DragBegin?.Invoke(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Drag?.Invoke(pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => DragEnd?.Invoke(pointer);

    void IWheelHandler.OnWheel(PointerEvent pointer) => Wheel?.Invoke(pointer);
}
