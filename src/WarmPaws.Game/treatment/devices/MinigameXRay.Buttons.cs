/*
 * Turns touches into head movement and keeps the help hand on the useful button. A press stores
 * lastButton, which the frame step reads to pose the two range clips; each move then has
 * UpdateSensor judge the spot again, and release or sliding off clears lastButton. Setup depends
 * on order: FindButtons fills the list, and FindDirectionButtons samples the axes only after the
 * room's clips, the projector and the target have been fetched.
 */
namespace WarmPaws.Rules.Treatment;

// The machine's buttons: a direction button moves the head while it is held, the scan button starts the photo once the
// spot is green.
public partial class MinigameXRay
{
    /// <summary>
    /// Indexed by the enum's number. WayToTarget may return undef, so that value must be a valid
    /// index as well; only the slots from xray_left to xray_backward are filled.
    /// </summary>
    private Button3D?[] directionButtons = new Button3D?[(int)Button3DType.xray_backward + 1];
    private Vector3 widthAxis;
    private Vector3 depthAxis;

    public void OnPointerDown(PointerEvent _pointer, IClickable? _clickable)
    {
        // While one button is held a further press is ignored, so lastButton changes only after a
        // reset.
        if (phase != MinigamePhase.waitForPlayer || lastButton != Button3DType.undef || !IsTouchOnScene(_pointer))
        {
            return;
        }

        lastButton = GetButtonUnderFinger(_pointer.Position, true);
        if (lastButton == Button3DType.xray_scan)
        {
            StartScan();
        }
        else if (Options.playSounds && audio is not null && soundMove is not null)
        {
            audio.Sound = soundMove;
            audio.Loop = true;
            // FadeOutMoveSound turns the volume down after a release, so a press has to restore
            // it.
            audio.Volume = 1;
            audio.Play();
        }

        idleCounter = 0;
        dragActive = lastButton != Button3DType.undef;
        ShowHelp(false);
    }

    public void OnDrag(PointerEvent _pointer, IClickable? _clickable)
    {
        if (lastButton == Button3DType.undef)
        {
            return;
        }

        idleCounter = 0;
        // A finger that leaves the scene doesn't release the button; only another spot on the
        // scene or lifting the finger does.
        if (!IsTouchOnScene(_pointer))
        {
            return;
        }

        if (GetButtonUnderFinger(_pointer.Position, false) != lastButton)
        {
            ResetLastButton();
            dragActive = false;
        }
    }

    public void OnPointerUp(PointerEvent _pointer, IClickable? _clickable)
    {
        idleCounter = 0;
        ResetLastButton();
        dragActive = false;
    }

    /// <summary>Every direction button back up; the scan button ready only while the spot is green.</summary>
    public void ResetLastButton()
    {
        foreach (var button in buttons)
        {
            if (button != scanButton)
            {
                button.SetState(Button3DState.normal);
            }
        }

        // The phase counts too: lifting the finger after a scan has begun also comes here, and the
        // green spot alone would make the button ready again.
        var ready = sensorAtPosition && phase == MinigamePhase.waitForPlayer;
        scanButton?.SetState(ready ? Button3DState.normal : Button3DState.deactivated);
        lastButton = Button3DType.undef;
    }

    /// <summary>Moves the head as the held button says, for this much time.</summary>
    public void MoveHead(Button3DType _button, float _seconds)
    {
        var position = currentPosition;
        switch (_button)
        {
            case Button3DType.xray_left:
                position.X -= speed.X * _seconds;
                break;
            case Button3DType.xray_right:
                position.X += speed.X * _seconds;
                break;
            case Button3DType.xray_forward:
                position.Y += speed.Y * _seconds;
                break;
            case Button3DType.xray_backward:
                position.Y -= speed.Y * _seconds;
                break;
            default:
                // The scan button and undef end here, without touching the clips or the sensor.
                return;
        }

        // At speed 0.4, half a second to the left from 0.1 gives -0.1, which is held at 0.
        currentPosition = Vector2.Clamp(position, Vector2.Zero, Vector2.One);
        aniWidth?.Hold(currentPosition.X);
        aniDepth?.Hold(currentPosition.Y);
        // Runs after both clips are posed, because it measures from the projector's new place. It
        // also sets the old direction anchor, which the next call replaces.
        UpdateSensor();
        PointHelpAtNextButton();
    }

    /// <summary>The direction button that brings the spot nearer its target, or none when it is there.</summary>
    public Button3DType WayToTarget()
    {
        if (projector is null || target is null)
        {
            return Button3DType.undef;
        }

        var away = target.Position - projector.Node.Position;
        // Both offsets become shares of their own range, so a long and a short range compare
        // fairly. The larger share wins and a tie goes to the width.
        var across = Along(away, widthAxis);
        var along = Along(away, depthAxis);
        if (MathF.Abs(across) >= MathF.Abs(along))
        {
            return Pick(across, Button3DType.xray_right, Button3DType.xray_left);
        }

        return Pick(along, Button3DType.xray_forward, Button3DType.xray_backward);
    }

    private void MoveHead()
    {
        if (phase == MinigamePhase.waitForPlayer && lastButton != Button3DType.undef)
        {
            MoveHead(lastButton, Time.Delta);
        }
    }

    private void StartScan()
    {
        aniHeight?.Play(aniHeight.Current.Clip);
        // WaitForSensorDown ends the wait as soon as the console isn't playing, so this clip keeps
        // the lowering phase open.
        PlayConsole(clip_fade_out_console);
        PlaySound(soundDown);
        SetPhase(MinigamePhase.waitForPicture);
    }

    private void FindButtons()
    {
        buttons = [.. Node.GetAllBelow<Button3D>(includeInactive: true)];
        foreach (var button in buttons)
        {
            if (button.type == Button3DType.xray_scan)
            {
                scanButton = button;
                button.SetState(Button3DState.deactivated);
                continue;
            }

            button.SetState(Button3DState.normal);
        }
    }

    // The help hand shows the one direction button that helps, rather than all four.
    private void FindDirectionButtons()
    {
        foreach (var button in buttons)
        {
            // Relies on the four directions lying together in the enum, from xray_left to
            // xray_backward.
            if (button.type is >= Button3DType.xray_left and <= Button3DType.xray_backward)
            {
                directionButtons[(int)button.type] = button;
            }
        }

        // The axes come before the help hand, since WayToTarget measures along them.
        widthAxis = AxisOf(aniWidth);
        depthAxis = AxisOf(aniDepth);
        PointHelpAtNextButton();
    }

    private void PointHelpAtNextButton()
    {
        if (sensorAtPosition || directionButtons[(int)WayToTarget()] is not { } button)
        {
            return;
        }

        // Kept in the property because UpdateSensor sets this anchor again whenever the spot is
        // off target.
        helpAnchorDirection = button.Node;
        SetHelpAnchor(helpAnchorDirection);
    }

    // How the spot moves over the whole of one range: sampled once at the start, with the range back at 0 after.
    private Vector3 AxisOf(ClipPlayer? _range)
    {
        if (_range is null || projector is null)
        {
            return Vector3.Zero;
        }

        _range.Hold(1);
        var end = projector.Node.Position;
        _range.Hold(0);
        var axis = end - projector.Node.Position;
        // A spot going from (1, 2, 1) to (3, 2, 1) gives (2, 0, 0).
        return axis with { Y = 0 };
    }

    // The share of one range that the offset asks for.
    private static float Along(Vector3 _offset, Vector3 _axis)
    {
        // An offset of 1 along an axis of length 2 gives 2 / 4 = 0.5. A zero axis, from a missing
        // clip or projector, gives 0 instead of a division by zero.
        var length = _axis.LengthSquared();
        return length > 0 ? Vector3.Dot(_offset with { Y = 0 }, _axis) / length : 0;
    }

    private static Button3DType Pick(float _share, Button3DType _more, Button3DType _less)
    {
        // Below a hundredth of the range no button is named: 0.005 gives undef, -0.3 gives _less.
        const float enough = 0.01f;
        if (MathF.Abs(_share) < enough)
        {
            return Button3DType.undef;
        }

        return _share > 0 ? _more : _less;
    }
}
