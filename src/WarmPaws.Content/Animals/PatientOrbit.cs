using WarmPaws.Content.Patients;
using WarmPaws.Engine;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Animals;

/// <summary>
/// The ring the examination's camera circles a patient on: round the middle of its body, far enough away that the
/// whole animal stays in view from every side, and a little flatter than round.
/// </summary>
public static class PatientOrbit
{
    public const string NodeName = "Orbit";

    // The orbit camera sees 40 degrees; at this many body sizes away the animal fills about half of the picture.
    private const float DistanceBySize = 2.3f;
    private const float HeightByLength = 1.35f;
    private const float Flattening = 0.8f;

    // Above the middle of the body, so that the animal sits below the hint at the top of the screen.
    private const float AimHeight = 0.7f;

    /// <summary>The record for a species at rest, before its body is scaled by its class.</summary>
    public static Node For(Species species, float scale)
    {
        var sites = BodySites.Of(species);
        var front = sites.Nose.Position.Z;
        var back = sites.HindLeg.Middle.Z - sites.HindLeg.Radius;
        var length = front - back;
        var height = MathF.Max(sites.Skull.Y, sites.Ear.Position.Y);
        var size = MathF.Max(length, height * HeightByLength) * scale;
        var radius = DistanceBySize * size;
        var center = new Vector3(0, height * scale * AimHeight, (front + back) * scale / 2);
        return new Node(NodeName)
        {
            LocalPosition = center,
            LocalScale = new Vector3(2 * radius, 2 * radius * Flattening, 2 * radius),
        }.With(new CamOrbitInfo());
    }
}
