namespace WarmPaws.Rules.World;

public enum CamType
{
    free,
    fix,
    orbit,
}

/// <summary>The camera rig. It takes those parts of a pose that its type allows. The camera is its child.</summary>
public sealed class CamInterface : Component
{
    public required Camera cam { get; init; }

    public CamType type { get; init; }

    /// <summary>Its position and scale bound the free camera on the ground plane.</summary>
    public Node? area { get; init; }

    /// <summary>How far the camera moves forward at full zoom.</summary>
    public float maxZoom { get; init; } = 11;

    /// <summary>Metres for a drag across the whole screen.</summary>
    public float moveFactor { get; init; } = 10;

    /// <summary>Zoom levels a second.</summary>
    public float zoomSpeed { get; init; } = 2.5f;

    /// <summary>Metres a second at which it follows a drag.</summary>
    public float moveSpeed { get; init; } = 40;

    /// <summary>It ignores every change.</summary>
    public bool locked { get; set; }

    public Vector3 position
    {
        get => Node.Position;
        set => Node.Position = isFree ? value : position;
    }

    public Quaternion orientation
    {
        get => Node.Rotation;
        set => Node.Rotation = locked || type == CamType.fix ? orientation : value;
    }

    /// <summary>The orientation in degrees.</summary>
    public Vector3 rotation
    {
        get => Node.WorldAngles;
        set => Node.Rotation = isFree ? Angles.ToRotation(value) : orientation;
    }

    public float fov
    {
        get => cam.FieldOfView;
        set => cam.FieldOfView = locked ? fov : value;
    }

    /// <summary>From 0 to 1.</summary>
    public float zoomLevel
    {
        get => cam.Node.LocalPosition.Z / maxZoom;
        set => cam.Node.LocalPosition = isFree ? new Vector3(0, 0, maxZoom * value) : cam.Node.LocalPosition;
    }

    private bool isFree => !locked && type == CamType.free;

    /// <summary>The camera's heading in degrees.</summary>
    public float GetViewRotation() => cam.Node.WorldAngles.Y;

    /// <summary>The nearest point above the area.</summary>
    public Vector3 KeepInArea(Vector3 _point)
    {
        if (area is null)
        {
            return _point;
        }

        var half = area.LocalScale / 2;
        return Vector3.Clamp(_point, area.Position - half, area.Position + half) with { Y = _point.Y };
    }

    protected override void OnCreate() => area?.Active = false;
}
