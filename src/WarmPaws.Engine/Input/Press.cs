/*
 * Turns the positions of one pointer into calls on the nodes at or above the place where it went
 * down. Begin picks a taker for each gesture and sends the down, MoveTo stores positions,
 * DeliverMovement passes them on as one step, and Release or Cancel closes the press. Takers are
 * chosen at the start, so a drag still reaches its node after the pointer has left it.
 */
namespace WarmPaws.Engine;

/// <summary>One pointer from down to up: down, drag threshold, begin, drag, end, up, click.</summary>
internal sealed class Press
{
    private readonly PointerEvent pointer;
    private readonly Node? dragTaker;
    private Node? pressTaker;
    private Node? clickTaker;
    private Vector2 latest;

    private Press(PointerEvent pointer)
    {
        this.pointer = pointer;
        latest = pointer.Position;
        pressTaker = PointerRouting.Nearest(pointer.Hit, Gesture.Press);
        clickTaker = PointerRouting.Nearest(pointer.Hit, Gesture.Click);
        dragTaker = PointerRouting.Nearest(pointer.Hit, Gesture.Drag);
    }

    public int PointerId => pointer.PointerId;

    public static Press Begin(int pointerId, Vector2 position)
    {
        var press = new Press(new PointerEvent(pointerId, position));
        PointerRouting.Send<IPressHandler>(press.pressTaker, press.pointer, static (to, e) => to.OnPointerDown(e));
        return press;
    }

    /// <summary>Only notes the place. A frame's movements are delivered as one.</summary>
    public void MoveTo(Vector2 position) => latest = position;

    public Touch DeliverMovement()
    {
        var movement = latest - pointer.Position;
        pointer.Delta = movement;
        if (movement != Vector2.Zero)
        {
            pointer.MoveTo(latest);
            Drag();
        }

        return new Touch(PointerId, latest, movement);
    }

    public void Release(Vector2 position)
    {
        MoveTo(position);
        DeliverMovement();

        // The interface may have changed under a pointer that stood still.
        pointer.MoveTo(position);
        // Up goes out before the click's taker is looked up again, so a node whose click handlers
        // were stopped by it gets no click.
        End();
        if (clickTaker == PointerRouting.Nearest(pointer.Hit, Gesture.Click))
        {
            PointerRouting.Send<IClickHandler>(clickTaker, pointer, static (to, e) => to.OnClick(e));
        }
    }

    public void Cancel()
    {
        // Set before End, so that the closing drag and up handlers can tell this from a release.
        pointer.IsCancelled = true;
        End();
    }

    private void Drag()
    {
        if (!pointer.IsDrag)
        {
            if (dragTaker is null || Vector2.Distance(latest, pointer.PressPosition) < Input.DragThreshold)
            {
                return;
            }

            BeginDrag();
        }

        PointerRouting.Send<IDragHandler>(dragTaker, pointer, static (to, e) => to.OnDrag(e));
    }

    private void BeginDrag()
    {
        pointer.IsDrag = true;
        // Replaces the step of this frame. After steps of 3 and 4 points in one direction, with
        // the threshold reached in the second, Delta is 7 and not 4.
        pointer.Delta = latest - pointer.PressPosition;
        // A node that loses the pointer to the drag is let go before the drag begins. One that
        // takes both stays pressed until End.
        if (pressTaker != dragTaker)
        {
            SendUp();
        }

        if (clickTaker != dragTaker)
        {
            clickTaker = null;
        }

        PointerRouting.Send<IDragHandler>(dragTaker, pointer, static (to, e) => to.OnDragBegin(e));
    }

    private void End()
    {
        if (pointer.IsDrag)
        {
            PointerRouting.SendEnd<IDragHandler>(dragTaker, pointer, static (to, e) => to.OnDragEnd(e));
        }

        SendUp();
    }

    private void SendUp()
    {
        PointerRouting.SendEnd<IPressHandler>(pressTaker, pointer, static (to, e) => to.OnPointerUp(e));
        // Keeps End from sending a second up after an early one.
        pressTaker = null;
    }
}
