namespace WarmPaws.Rules.World;

public enum CameraTargetType
{
    undef,
    menu,
    start,
    roomStd,
    stroke,
    photo,
}

/// <summary>A camera pose placed in the scene.</summary>
public sealed class CameraTarget : Component
{
    public CameraTargetType type { get; init; }

    /// <summary>Seconds of the way into this pose. A negative time means the standard one.</summary>
    public float timeFadeTo { get; init; } = -1;

    public float fov { get; set; } = 40;

    /// <summary>For photos. When null, that of whatever the camera draws into.</summary>
    public float? aspect { get; set; }

    public void Apply(Camera _camera)
    {
        new MovePosition(this).ApplyTo(_camera);
        _camera.FixedAspect = aspect;
    }

    // A camera on the same node only served to frame the pose.
    protected override void OnCreate()
    {
        if (Node.Get<Camera>() is { } preview)
        {
            fov = preview.FieldOfView;
            aspect = preview.FixedAspect;
            preview.Enabled = false;
            preview.Destroy();
        }
    }
}
