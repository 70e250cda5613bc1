namespace WarmPaws.Rules.World;

public enum Direction
{
    undef,
    left,
    right,
    up,
    down,
}

/// <summary>
/// Turns the pointer into gestures on the 3D scene. Its node is a full-screen surface behind the rest of the interface.
/// While the camera is on its way no gesture begins, but those under way still end.
/// </summary>
public sealed partial class SceneInput : Component, IPressHandler, IClickHandler, IDragHandler, IWheelHandler
{
    private const float minSwipeDistance = 0.25f;
    private const float maxSwipeDuration = 1;
    private const float maxSwipeAngle = 10;
    private const float maxTapDistance = 0.05f;
    private const float longDownDuration = 1;
    private const float quarterTurn = 90;

    /// <summary>Positive when the fingers spread, or the wheel rolls away.</summary>
    public static readonly Signal<float> onZoom = new();

    public static readonly Signal<PointerEvent, IClickable?> onPointerDown = new();
    public static readonly Signal<PointerEvent, IClickable?> onPointerUp = new();
    public static readonly Signal<PointerEvent, IClickable?> onDragBegin = new();

    /// <summary>With the clickable that is being dragged, which nothing in the game is.</summary>
    public static readonly Signal<PointerEvent, IClickable?> onDrag = new();

    public static readonly Signal<PointerEvent, Node?, IClickable?> onDragEnd = new();
    public static readonly Signal<PointerEvent, Node?> onTap = new();
    public static readonly Signal<PointerEvent, Node?> onDownLong = new();
    public static readonly Signal<Direction> onSwipe = new();

    private static readonly Direction[] clockwiseFromUp =
        [Direction.up, Direction.right, Direction.down, Direction.left];

    // The pointers that went down on the scene, and not on a panel in front of it.
    private readonly HashSet<int> pointersOnScene = [];

    // The press that may still become a long one.
    private PointerEvent? downPointer;
    private double pointerDownTime;
    private Vector2 swipeStartPoint;
    private double swipeStartTime;

    public static SceneInput instance { get; private set; } = null!;

    public float zoomFactor { get; init; } = 2;

    /// <summary>The zoom value of one notch of the wheel.</summary>
    public float zoomPerNotch { get; init; } = 0.15f;

    private static float screenDiagonalInv => 1 / Screen.Size.Length();

    public void OnPointerDown(PointerEvent _pointer)
    {
        pointersOnScene.Add(_pointer.PointerId);
        if (CamControl.IsAtTarget())
        {
            downPointer = _pointer;
            pointerDownTime = Time.Real;
            onPointerDown.Raise(_pointer, ClickableUnder(_pointer));
        }
    }

    public void OnPointerUp(PointerEvent _pointer)
    {
        pointersOnScene.Remove(_pointer.PointerId);
        downPointer = null;
        onPointerUp.Raise(_pointer, ClickableUnder(_pointer));
    }

    void IClickHandler.OnClick(PointerEvent _pointer) => OnTap(_pointer);

    public void OnTap(PointerEvent _pointer)
    {
        var distance = Vector2.Distance(_pointer.Position, _pointer.PressPosition) * screenDiagonalInv;
        if (CamControl.IsAtTarget() && distance <= maxTapDistance)
        {
            onTap.Raise(_pointer, Raycast(_pointer.Position));
        }
    }

    public void OnDragBegin(PointerEvent _pointer)
    {
        if (CamControl.IsAtTarget())
        {
            swipeStartTime = Time.Real;
            swipeStartPoint = _pointer.Position;
            downPointer = null;
            onDragBegin.Raise(_pointer, ClickableUnder(_pointer));
        }
    }

    public void OnDrag(PointerEvent _pointer)
    {
        onDrag.Raise(_pointer, null);
        downPointer = null;
    }

    public void OnDragEnd(PointerEvent _pointer)
    {
        if (Time.Real - swipeStartTime <= maxSwipeDuration && SwipeOf(_pointer.Position - swipeStartPoint) is { } swipe)
        {
            onSwipe.Raise(swipe);
        }

        onDragEnd.Raise(_pointer, Raycast(_pointer.Position), null);
    }

    public void OnWheel(PointerEvent _pointer) => onZoom.Raise(_pointer.Notches * zoomPerNotch);

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        var zoom = Pinch() * zoomFactor;
        if (zoom != 0)
        {
            onZoom.Raise(zoom);
        }

        if (downPointer is { } held && Time.Real - pointerDownTime > longDownDuration)
        {
            downPointer = null;
            onDownLong.Raise(held, Raycast(held.Position));
        }
    }

    private static IClickable? ClickableUnder(PointerEvent _pointer) => Raycast(_pointer.Position)?.Get<IClickable>();

    /// <summary>How much two fingers on the scene have spread in this frame, as a share of the diagonal.</summary>
    private float Pinch()
    {
        if (Input.Touches is not [var first, var second]
            || !pointersOnScene.Contains(first.PointerId)
            || !pointersOnScene.Contains(second.PointerId))
        {
            return 0;
        }

        var before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        return (Vector2.Distance(first.Position, second.Position) - before) * screenDiagonalInv;
    }

    private static Direction? SwipeOf(Vector2 _way)
    {
        var angle = Angles.Positive(float.RadiansToDegrees(MathF.Atan2(_way.X, _way.Y)));
        var quarters = (int)MathF.Round(angle / quarterTurn);
        var isStraight = Math.Abs(angle - (quarters * quarterTurn)) <= maxSwipeAngle;
        var isLong = (_way / Screen.Size).Length() >= minSwipeDistance;
        return isStraight && isLong ? clockwiseFromUp[quarters % clockwiseFromUp.Length] : null;
    }
}
