namespace WarmPaws.Engine;

/// <summary>Angles in degrees, and the rotations that they stand for.</summary>
public static class Angles
{
    private const float FullTurn = 360;

    // Closer to straight up or down than this, heading and roll are the same turn.
    private const float UprightSine = 0.99999f;

    /// <summary>Rolls about z, then pitches the nose down about x, then turns clockwise from above about y.</summary>
    public static Quaternion ToRotation(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <inheritdoc cref="ToRotation(Vector3)"/>
    public static Quaternion ToRotation(float pitch, float heading, float roll) =>
        ToRotation(new Vector3(pitch, heading, roll));

    /// <summary>The angles that <see cref="ToRotation(Vector3)"/> turns into this rotation, from 0 to 360.</summary>
    public static Vector3 FromRotation(Quaternion rotation)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        var sinPitch = Math.Clamp(-axes.M32, -1, 1);
        var isUpright = Math.Abs(sinPitch) > UprightSine;
        var heading = isUpright ? MathF.Atan2(-axes.M13, axes.M11) : MathF.Atan2(axes.M31, axes.M33);
        var roll = isUpright ? 0 : MathF.Atan2(axes.M12, axes.M22);
        var degrees = Vector3.RadiansToDegrees(new Vector3(MathF.Asin(sinPitch), heading, roll));
        return new Vector3(Positive(degrees.X), Positive(degrees.Y), Positive(degrees.Z));
    }

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    /// <summary>The upright rotation whose forward is that direction.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        var level = new Vector2(direction.X, direction.Z).Length();
        return Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }

    /// <summary>The same angle, from -180 to 180.</summary>
    public static float Signed(float degrees) => MathF.IEEERemainder(degrees, FullTurn);

    /// <summary>The same angle, from 0 up to 360.</summary>
    public static float Positive(float degrees) => Scalar.Repeat(degrees, FullTurn);
}
