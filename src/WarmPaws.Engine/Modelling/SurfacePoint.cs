namespace WarmPaws.Engine.Modelling;

/// <summary>A place on a surface, and the way the surface faces there.</summary>
public readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal)
{
    /// <summary>The upright rotation whose forward is the normal.</summary>
    public Quaternion Rotation => Angles.Facing(Normal);

    /// <summary>Moved off the surface, or into it by a negative height.</summary>
    public SurfacePoint Lifted(float height) => this with { Position = Position + (Normal * height) };
}
