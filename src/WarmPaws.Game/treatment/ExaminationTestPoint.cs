namespace WarmPaws.Rules.Treatment;

/// <summary>
/// One view onto an examination area: the area counts as seen while the camera looks at it squarely enough.
/// </summary>
public sealed class ExaminationTestPoint
{
    private const float radToDeg = 57.29578f;

    // The angle of two unit vectors is only good to a few thousandths of a degree.
    private const float angleTolerance = 0.01f;

    /// <summary>Its forward direction points out of the body at the area.</summary>
    public required Node orientationIndicator { get; init; }

    public float maxAngleToCam { get; init; } = 50;

    public CameraTarget? camPosition { get; init; }

    public Node? fxPosition { get; init; }

    public float invAngle { get; private set; }

    public float lastAngle { get; private set; }

    public float lastRelVal { get; private set; }

    public void Init() => invAngle = 1 / maxAngleToCam;

    /// <summary>True when the camera, looking back along that direction, sees the area from this view.</summary>
    public bool Check(Vector3 _camForward)
    {
        lastAngle = AngleBetween(_camForward, orientationIndicator.Forward);
        lastRelVal = lastAngle <= maxAngleToCam + angleTolerance ? Math.Max(0, 1 - (lastAngle * invAngle)) : -1;
        return lastRelVal >= 0;
    }

    private static float AngleBetween(Vector3 _a, Vector3 _b)
    {
        var lengths = _a.Length() * _b.Length();
        if (lengths <= 0)
        {
            return 0;
        }

        var cosine = Math.Clamp(Vector3.Dot(_a, _b) / lengths, -1, 1);
        return MathF.Acos(cosine) * radToDeg;
    }
}
