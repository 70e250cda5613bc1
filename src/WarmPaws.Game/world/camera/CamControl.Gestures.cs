namespace WarmPaws.Rules.World;

// The player's drags and pinches move the free camera, and taps go on to the things in the scene.
public sealed partial class CamControl
{
    private const float dragSpeedAddFactor = 0.7f;
    private const float dragSpeedFadeFactor = 0.9f;
    private const float slowestCoast = 0.001f;

    private IClickable? lastClickable;
    private bool dragActiv;

    // In shares of the screen for each frame.
    private Vector2 dragSpeed;

    protected override void OnStart()
    {
        SceneInput.onZoom.Subscribe(this, OnZoom);
        SceneInput.onTap.Subscribe(this, OnTap);
        SceneInput.onDrag.Subscribe(this, OnDrag);
        SceneInput.onDragEnd.Subscribe(this, (_, _, _) => dragActiv = false);
    }

    private void OnZoom(float _value)
    {
        if (mode == CamMode.free)
        {
            targetZoom = Scalar.Clamp01(targetZoom + _value);
        }
    }

    // A short drag also ends in a tap. While the ground still glides from it, the tap enters nothing. Behind the start
    // menu the hospital is only a picture: nothing in it can be entered or opened before the game runs.
    private void OnTap(PointerEvent _pointer, Node? _tapped)
    {
        if (dragSpeed != Vector2.Zero || !Game.instance.playing)
        {
            return;
        }

        if (_tapped?.Get<IClickable>() is not { } clickable || clickable.OnClick())
        {
            return;
        }

        if (clickable.target is null)
        {
            clickable.ReportMisconfigured();
            return;
        }

        clickable.target.OnClick(clickable);
        lastClickable = clickable;
    }

    private void OnDrag(PointerEvent _pointer, IClickable? _dragged)
    {
        if (mode == CamMode.free && IsAtTarget())
        {
            var drag = _pointer.Delta / Screen.Size;
            dragActiv = true;
            Drag(drag);
            dragSpeed = Vector2.Lerp(dragSpeed, drag, dragSpeedAddFactor);
        }
    }

    private void StopDrag()
    {
        dragActiv = false;
        dragSpeed = Vector2.Zero;
    }

    private void Coast()
    {
        if (dragActiv || dragSpeed == Vector2.Zero)
        {
            return;
        }

        dragSpeed *= dragSpeedFadeFactor;
        if (dragSpeed.Length() < slowestCoast)
        {
            StopDrag();
        }
        else
        {
            Drag(dragSpeed);
        }
    }

    // The ground goes with the finger, so the camera goes the other way.
    private void Drag(Vector2 _screenShare)
    {
        var heading = Angles.ToRotation(0, cam.GetViewRotation(), 0);
        var onGround = Vector3.Transform(new Vector3(_screenShare.X, 0, _screenShare.Y), heading);
        targetPosition = targetPosition with { pos = cam.KeepInArea(targetPosition.pos - (onGround * cam.moveFactor)) };
        calculated = true;
    }

    private void FollowTarget()
    {
        var way = (targetPosition.pos - curPosition.pos) with { Y = 0 };
        var step = cam.moveSpeed * Time.Delta;
        var moved = way.Length() <= step ? way : Vector3.Normalize(way) * step;
        curPosition = curPosition with { pos = curPosition.pos + moved };
    }
}
