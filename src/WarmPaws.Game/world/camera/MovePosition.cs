/*
 * Carries a camera pose as one value: it is built from a CameraTarget, from angles or from parts,
 * blended by Lerp, and written to a camera by ApplyTo.
 */
namespace WarmPaws.Rules.World;

/// <summary>A camera pose: place, rotation and field of view.</summary>
public readonly record struct MovePosition(Vector3 pos, Quaternion rot, float fov)
{
    private const float standardFov = 50;

    /// <summary>
    /// Without this constructor, new MovePosition() would be all zeros, with no valid rotation and
    /// no field of view. The keyword default still gives those zeros.
    /// </summary>
    public MovePosition()
        : this(Vector3.Zero, Quaternion.Identity, standardFov)
    {
    }

    public MovePosition(Vector3 _pos, Vector3 _angles, float _fov)
        : this(_pos, Angles.ToRotation(_angles), _fov)
    {
    }

    public MovePosition(CameraTarget _target)
        : this(_target.Node.Position, _target.Node.Rotation, _target.fov)
    {
    }

    /// <summary>The share is not clamped.</summary>
    public static MovePosition Lerp(MovePosition _from, MovePosition _to, float _share) => new(
        Vector3.Lerp(_from.pos, _to.pos, _share),
        Quaternion.Lerp(_from.rot, _to.rot, _share),
        float.Lerp(_from.fov, _to.fov, _share));

    public void ApplyTo(Camera _camera)
    {
        _camera.Node.Position = pos;
        _camera.Node.Rotation = rot;
        _camera.FieldOfView = fov;
    }
}
