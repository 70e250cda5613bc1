namespace WarmPaws.Engine;

// Space is left-handed: x right, y up, z forward, in metres. Matrices take row vectors, so a child's comes first.
public partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool worldMatrixIsCurrent;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => ChangePose(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => ChangePose(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => ChangePose(ref localScale, value);
    }

    /// <summary>The local rotation in degrees: see <see cref="Angles.ToRotation(Vector3)"/>.</summary>
    public Vector3 LocalAngles
    {
        get => Angles.FromRotation(LocalRotation);
        set => LocalRotation = Angles.ToRotation(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The world rotation in degrees. Its y is the heading.</summary>
    public Vector3 WorldAngles
    {
        get => Angles.FromRotation(Rotation);
        set => Rotation = Angles.ToRotation(value);
    }

    /// <summary>The product of the scales down to it. Exact unless a stretched ancestor holds a turned child.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (!worldMatrixIsCurrent)
            {
                worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                worldMatrixIsCurrent = true;
            }

            return ref worldMatrix;
        }
    }

    /// <summary>The position that clips drive: the part of it that does not depend on the parent's size.</summary>
    internal virtual Vector3 Placement
    {
        get => LocalPosition;
        set => LocalPosition = value;
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing maps every point to its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns it upright towards a world point.</summary>
    public void LookAt(Vector3 worldPoint) => Rotation = Angles.Facing(worldPoint - Position);

    /// <summary>Puts it at its parent's origin, unturned and unscaled.</summary>
    public void ResetLocalPose()
    {
        LocalPosition = Vector3.Zero;
        LocalRotation = Quaternion.Identity;
        LocalScale = Vector3.One;
    }

    /// <summary>To be called whenever something changes that <see cref="LocalPosition"/> depends on.</summary>
    protected void InvalidateWorldPose()
    {
        // A child's matrix is never current while its parent's is not.
        if (!worldMatrixIsCurrent)
        {
            return;
        }

        worldMatrixIsCurrent = false;
        foreach (var child in children)
        {
            child.InvalidateWorldPose();
        }
    }

    private void ChangePose<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            InvalidateWorldPose();
        }
    }

    private void TakeWorldPose(Vector3 position, Quaternion rotation, Vector3 worldScale)
    {
        Position = position;
        Rotation = rotation;
        var scale = worldScale / (Parent?.WorldScale ?? Vector3.One);
        if (float.IsFinite(scale.LengthSquared()))
        {
            LocalScale = scale;
        }
    }
}
