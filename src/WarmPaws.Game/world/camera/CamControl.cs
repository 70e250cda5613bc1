namespace WarmPaws.Rules.World;

/// <summary>Only in free mode does the player drag and zoom.</summary>
public enum CamMode
{
    none,
    free,
    fix,
    orbit,
    off,
}

/// <summary>Drives the camera rig from pose to pose.</summary>
public sealed partial class CamControl : Component
{
    private const float transitionStandardTime = 0.5f;
    private const float zoomTolerance = 0.001f;

    /// <summary>
    /// Raised when the camera arrives, and again whenever it moves while at its target. A listener that waits for the
    /// arrival unsubscribes on its first call.
    /// </summary>
    public static readonly Signal onTransitionFinished = new();

    private MovePosition curPosition;
    private MovePosition startPosition;
    private MovePosition targetPosition;
    private MovePosition? lastFreePosition;
    private float curZoom;
    private float targetZoom;
    private float lastFreeZoom;
    private float transitionProgress;
    private float transitionSpeed;

    // Something changed the pose in this frame.
    private bool calculated;

    public static CamControl instance { get; private set; } = null!;

    public static CamMode mode { get; private set; }

    public required CamInterface cam { get; init; }

    /// <summary>The poses that are asked for by type: the menu's and the start's at least.</summary>
    public CameraTarget[] standardTargets { get; init; } = [];

    public float startZoomFactor { get; init; }

    public static bool IsAtTarget() => instance.transitionProgress >= 1;

    public static Camera GetCamera() => instance.cam.cam;

    public static void SetCurPosition(MovePosition _pos) => instance.curPosition = _pos;

    /// <summary>With a time of 0 the camera arrives within this call. A negative time is the standard one.</summary>
    public static void SetMode(CamMode _mode, MovePosition _pos, float _transitionTime = transitionStandardTime) =>
        instance.BeginTransition(_mode, _pos, _transitionTime);

    public static void SetMode(CamMode _mode, Vector3 _position, Vector3 _angles, float _fov) =>
        SetMode(_mode, new MovePosition(_position, _angles, _fov));

    public static void SetMode(CamMode _mode, CameraTarget _target, float _transitionTime = transitionStandardTime) =>
        SetMode(_mode, new MovePosition(_target), _transitionTime);

    /// <summary>False, and nothing changes, when no standard target has that type.</summary>
    public static bool SetMode(CamMode _mode, CameraTargetType _type, float _transitionTime = transitionStandardTime)
    {
        if (Array.Find(instance.standardTargets, each => each.type == _type) is not { } target)
        {
            return false;
        }

        SetMode(_mode, target, _transitionTime);
        return true;
    }

    /// <inheritdoc cref="SetFreeMode()"/>
    public static void SetFreeMode(bool _instant) => SetFreeMode();

    /// <summary>Leaves what was last tapped, or goes back to where the free camera last stood.</summary>
    public static void SetFreeMode()
    {
        if (instance.lastClickable?.target is { camTargetLeave: { } leavePose } entered)
        {
            entered.OnLeave(null);
            SetMode(CamMode.free, leavePose, leavePose.timeFadeTo);
            instance.lastClickable = null;
        }
        else if (instance.lastFreePosition is { } lastPose)
        {
            SetMode(CamMode.free, lastPose);
        }
        else
        {
            SetMode(CamMode.free, CameraTargetType.start);
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        mode = CamMode.fix;
        curPosition = new MovePosition(cam.position, cam.orientation, cam.fov);
        curZoom = startZoomFactor;
        targetZoom = startZoomFactor;
        lastFreeZoom = startZoomFactor;
        Apply();
        SetMode(CamMode.fix, CameraTargetType.menu, 0);
    }

    protected override void OnFrame()
    {
        AdvanceTransition();
        AdvanceZoom();
        Coast();
        if (!calculated)
        {
            return;
        }

        if (IsAtTarget())
        {
            FollowTarget();
        }

        Apply();
        if (IsAtTarget())
        {
            onTransitionFinished.Raise();
        }
    }

    private void BeginTransition(CamMode _mode, MovePosition _pos, float _time)
    {
        if (mode == CamMode.free)
        {
            lastFreePosition = curPosition;
            lastFreeZoom = curZoom;
        }

        if (_mode == CamMode.fix)
        {
            StopDrag();
        }

        startPosition = curPosition;
        targetPosition = _pos;
        targetZoom = _mode == CamMode.free ? lastFreeZoom : 0;
        if (_time == 0)
        {
            transitionProgress = 1;
            curPosition = _pos;
            curZoom = targetZoom;
            onTransitionFinished.Raise();
        }
        else
        {
            transitionProgress = 0;
            transitionSpeed = 1 / (_time < 0 ? transitionStandardTime : _time);
        }

        Apply();
        mode = _mode;
    }

    private void AdvanceTransition()
    {
        if (!IsAtTarget())
        {
            transitionProgress += transitionSpeed * Time.Delta;
            curPosition = IsAtTarget()
                ? targetPosition
                : MovePosition.Lerp(startPosition, targetPosition, transitionProgress);
            calculated = true;
        }
    }

    private void AdvanceZoom()
    {
        if (Math.Abs(targetZoom - curZoom) > zoomTolerance)
        {
            curZoom = Scalar.MoveTowards(curZoom, targetZoom, cam.zoomSpeed * Time.Delta);
            calculated = true;
        }
    }

    private void Apply()
    {
        cam.orientation = curPosition.rot;
        cam.position = curPosition.pos;
        cam.fov = curPosition.fov;
        cam.zoomLevel = curZoom;
        calculated = false;
    }
}
