namespace WarmPaws.Rules.World;

/// <summary>
/// Carries the camera round a patient on an ellipsoid, for the examination. Its node is the pivot. While it holds the
/// camera, the camera is its child.
/// </summary>
public sealed class CamOrbit : IGlobal
{
    private const float fullTurn = 360;

    private static Vector3 size;
    private static Node? prevParent;
    private static float prevFOV;
    private static Camera? cam;
    private static MovePosition lerpStartPos;
    private static float rotH;
    private static float rotV;

    public static CamOrbit instance { get; private set; } = null!;

    /// <summary>Degrees for a drag across the whole screen.</summary>
    public float rotationSpeedH { get; init; } = 360;

    public float rotationSpeedV { get; init; } = 360;

    public float maxRotationV { get; init; } = 60;

    public float minRotationV { get; init; } = -60;

    public float fov { get; init; } = 40;

    public static bool holdsCamera => cam is not null;

    public static void SetCenter(CamOrbitInfo _info, Quaternion _rot, Camera _cam)
    {
        var pivot = instance.Node;
        pivot.Position = _info.center;
        pivot.Rotation = _rot;
        size = _info.size;
        if (cam != _cam)
        {
            prevParent = _cam.Node.Parent;
            prevFOV = _cam.FieldOfView;
        }

        cam = _cam;
        _cam.Node.SetParent(pivot, keepWorldPose: true);
        _cam.FieldOfView = instance.fov;
    }

    /// <summary>Nothing without a camera. Otherwise the camera goes back to where it hung, as it hung there.</summary>
    public static void ReleaseCam(bool _keepCurrentPosition)
    {
        if (cam is null)
        {
            return;
        }

        if (prevParent is not null)
        {
            cam.Node.SetParent(prevParent);
        }

        cam.Node.LocalScale = Vector3.One;
        cam.Node.LocalPosition = Vector3.Zero;
        cam.Node.LocalRotation = Quaternion.Identity;
        cam.FieldOfView = prevFOV;
        cam = null;
        prevParent = null;
    }

    public static void AddRot(float _rotDiffH, float _rotDiffV)
    {
        var h = rotH + (instance.rotationSpeedH * _rotDiffH);
        while (h > fullTurn)
        {
            h -= fullTurn;
        }

        while (h < -fullTurn)
        {
            h += fullTurn;
        }

        var v = Math.Clamp(rotV + (instance.rotationSpeedV * _rotDiffV), instance.minRotationV, instance.maxRotationV);
        SetRot(h, v);
    }

    public static void SetRot(float _rotH, float _rotV)
    {
        rotH = _rotH;
        rotV = _rotV;
        if (cam is null)
        {
            return;
        }

        var h = float.DegreesToRadians(_rotH);
        var v = float.DegreesToRadians(_rotV);
        cam.Node.LocalPosition = new Vector3(
            MathF.Cos(v) * MathF.Cos(h) * size.X / 2,
            MathF.Sin(v) * size.Y / 2,
            -MathF.Cos(v) * MathF.Sin(h) * size.Z / 2);
        cam.Node.LookAt(instance.Node.Position);
    }

    public static void FreezeLerpStart() => lerpStartPos = GetCurrentPosition();

    public static void LerpToTarget(MovePosition _posTarget, float _progress)
    {
        if (cam is null)
        {
            return;
        }

        var pose = MovePosition.Lerp(lerpStartPos, _posTarget, Scalar.Clamp01(_progress));
        pose.ApplyTo(cam);
    }

    /// <summary>The camera's pose in the world, or the standard pose when the orbit holds no camera.</summary>
    public static MovePosition GetCurrentPosition() =>
        cam is null ? new MovePosition() : new MovePosition(cam.Node.Position, cam.Node.Rotation, cam.FieldOfView);

    public override void Init()
    {
    }

    protected override void OnCreate() => instance = this;
}
