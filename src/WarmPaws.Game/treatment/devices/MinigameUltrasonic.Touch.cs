namespace WarmPaws.Rules.Treatment;

// The finger on the plane: pressing lowers the probe, sliding tilts it, lifting raises it and asks whether it found.
public partial class MinigameUltrasonic
{
    public void OnDrag(PointerEvent _pointer, IClickable? _clickable)
    {
        if (!TouchOnPlane(_pointer, objPlane, out var point) || phase != MinigamePhase.waitForPlayer)
        {
            return;
        }

        SetDrag(true, point);
        ShowHelp(false);
    }

    public void OnDragEnd(PointerEvent _pointer, IClickable? _clickable) => SetDrag(false, Vector3.Zero);

    /// <summary>The probe follows a finger at that point of the plane, or rises when the finger lifts.</summary>
    public void SetDrag(bool _drag, Vector3 _worldPoint)
    {
        if (phase != MinigamePhase.waitForPlayer)
        {
            return;
        }

        if (!_drag)
        {
            if (dragActive)
            {
                SetProbeDown(false);
                animator?.SetBool(boolDown, false);
            }

            dragActive = false;
            return;
        }

        idleCounter = 0;
        var local = objPlane?.ToLocal(_worldPoint) ?? Vector3.Zero;
        currentDirection = 2 * local.Y;
        animationProbeRotation?.Hold(tiltMiddle - (tiltMiddle * currentDirection));
        if (!dragActive)
        {
            dragActive = true;
            animator?.SetBool(boolDown, true);
            return;
        }

        if (probeDown)
        {
            TurnMonitor();
        }
    }
}
