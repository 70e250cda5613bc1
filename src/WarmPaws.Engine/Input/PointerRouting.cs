namespace WarmPaws.Engine;

/// <summary>Finds the handlers of a gesture and calls them.</summary>
internal static class PointerRouting
{
    /// <summary>The node, or else its nearest ancestor, that takes the gesture.</summary>
    public static Node? Nearest(Node? node, Gesture gesture)
    {
        while (node is not null && !Takes(node, gesture))
        {
            node = node.Parent;
        }

        return node;
    }

    public static bool TakesAnyGesture(Component component) =>
        Takes(component, Gesture.Press)
        || Takes(component, Gesture.Click)
        || Takes(component, Gesture.Drag)
        || Takes(component, Gesture.Wheel);

    /// <summary>Calls the node's running handlers of that kind.</summary>
    public static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call) =>
        Send(node, pointer, call, alsoStopped: false);

    /// <summary>Also calls those that were switched off, so that none is left believing that it is held.</summary>
    public static void SendEnd<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call) =>
        Send(node, pointer, call, alsoStopped: true);

    private static void Send<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call, bool alsoStopped)
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            var component = node.Components[i];
            if (component is not T handler || !(alsoStopped ? !component.IsDestroyed : component.IsRunning))
            {
                continue;
            }

            // Guarded by hand: a closure for each drag event would be garbage in every frame.
            try
            {
                call(handler, pointer);
            }
            catch (Exception exception)
            {
                Log.Fault(component, exception);
            }
        }
    }

    private static bool Takes(Node node, Gesture gesture)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (Takes(node.Components[i], gesture))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Takes(Component component, Gesture gesture)
    {
        var hasInterface = gesture switch
        {
            Gesture.Press => component is IPressHandler,
            Gesture.Click => component is IClickHandler,
            Gesture.Drag => component is IDragHandler,
            _ => component is IWheelHandler,
        };
        return hasInterface && component.IsRunning && ((IPointerHandler)component).Takes(gesture);
    }
}
