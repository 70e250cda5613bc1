using WarmPaws.Content.Animals;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Patients;

/// <summary>A place on an animal's skin, in the space of its unscaled model at rest.</summary>
/// <param name="Bone">What moves it most.</param>
/// <param name="Radius">How far a mark may spread from it. On a leg, the leg's own radius.</param>
public record BodySite(Vector3 Position, Vector3 Normal, Bone Bone, float Radius)
{
    public SurfacePoint Skin => new(Position, Normal);
}

/// <summary>A place on the outside of a lower leg, and the stretch of leg that a bandage or a cast covers.</summary>
/// <param name="Middle">The point on the leg's axis that lies under the site.</param>
/// <param name="Axis">The unit vector down the leg, towards the paw.</param>
public sealed record LegSite(Vector3 Position, Vector3 Normal, Bone Bone, float Radius, Vector3 Middle, Vector3 Axis)
    : BodySite(Position, Normal, Bone, Radius)
{
    /// <summary>The length of the stretch in leg radii, which even the stoutest leg has room for.</summary>
    public const float LengthInRadii = 1.5f;

    public float Length => LengthInRadii * Radius;
}
