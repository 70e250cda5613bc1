using WarmPaws.Content.Animals;
using WarmPaws.Engine;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Patients;

/// <summary>One view onto a body area that the examination looks at.</summary>
/// <param name="Indicator">Its forward points out of the body at the area.</param>
/// <param name="Camera">Where the camera stands to look at the area closely.</param>
/// <param name="Fx">Where the sparkle of a found area shows.</param>
/// <param name="Display">Where the area's icon floats.</param>
/// <param name="FirstSight">Its forward points at where the examination's camera first stands.</param>
public sealed record ExamSpot(
    AnimalObjectPosition Position, Node Indicator, CameraTarget Camera, Node Fx, Node Display, Node FirstSight);

/// <summary>The areas an examination inspects on every patient, each placed on the species' own body.</summary>
public static class ExamSpots
{
    private const string Prefix = "Exam.";
    // A small part such as an ear needs room around it, so that it is plain whose ear it is.
    private const float PartView = 1.25f;
    private const float IconLift = 0.12f;
    private const float FxLift = 0.02f;

    // The examination's camera first stands this far round to the patient's left of straight in front, and this far
    // up, in degrees. A child may not know yet that she can turn the patient, so every area shows its icon from there,
    // and a tap on it still zooms onto its own close view.
    private const float FirstSightTurn = 35;
    private const float FirstSightRise = 12;
    private const string FirstSightSuffix = ".FirstSight";

    public static IReadOnlyList<AnimalObjectPosition> Areas { get; } =
    [
        AnimalObjectPosition.back, AnimalObjectPosition.ear, AnimalObjectPosition.chest, AnimalObjectPosition.stomach,
        AnimalObjectPosition.mouth, AnimalObjectPosition.nose, AnimalObjectPosition.leg_fore,
        AnimalObjectPosition.leg_hind, AnimalObjectPosition.head,
    ];

    /// <summary>
    /// Adds a spot for each area below the bones of an animal at rest, before it is scaled or placed, and the areas the
    /// examination reads on the body itself, beside its anchors.
    /// </summary>
    public static void Attach(Node body, Species species)
    {
        var sites = BodySites.Of(species);
        var areas = new List<ExaminationArea>();
        foreach (var position in Areas)
        {
            var site = BodyAnchors.SiteOf(sites, species, position);
            var bone = body.Find(site.Bone.ToString()) ?? body;
            var spot = bone.AddChild(new Node(Prefix + position));
            spot.Position = body.ToWorld(site.Position);
            spot.Rotation = body.Rotation * Angles.Facing(site.Normal);
            var outward = Vector3.Normalize(site.Normal + (Vector3.UnitY * 0.3f));
            var eye = spot.AddChild(new Node("View").With(new CameraTarget()));
            eye.Position = body.ToWorld(site.Position + (outward * ViewDistance(position)));
            eye.Rotation = body.Rotation * Angles.Facing(-outward);
            var fx = spot.AddChild(new Node("Fx") { LocalPosition = Vector3.UnitZ * FxLift });
            var icon = spot.AddChild(new Node("Icon") { LocalPosition = Vector3.UnitZ * IconLift });
            var firstSight = FirstSight(body, position);
            var camera = eye.Require<CameraTarget>();
            areas.Add(new ExaminationArea
            {
                editorID = position.ToString(),
                position = position,
                displayPoint = icon,
                testPoints =
                [
                    new ExaminationTestPoint { orientationIndicator = spot, camPosition = camera, fxPosition = fx },
                    new ExaminationTestPoint
                    {
                        orientationIndicator = firstSight,
                        camPosition = camera,
                        fxPosition = fx,
                    },
                ],
            });
        }

        body.Add(new ExaminationAreas { areaList = [.. areas] });
    }

    // Hangs from the body itself, not from a bone, so that it keeps facing the first view however the patient moves.
    private static Node FirstSight(Node body, AnimalObjectPosition position)
    {
        var turn = float.DegreesToRadians(FirstSightTurn);
        var rise = float.DegreesToRadians(FirstSightRise);
        var level = MathF.Cos(rise);
        var towards = new Vector3(-MathF.Sin(turn) * level, MathF.Sin(rise), MathF.Cos(turn) * level);
        var node = body.AddChild(new Node(Prefix + position + FirstSightSuffix));
        node.Rotation = body.Rotation * Angles.Facing(towards);
        return node;
    }

    /// <summary>How far the close view of an area stands from its skin, in the body's own size.</summary>
    public static float ViewDistance(AnimalObjectPosition position) =>
        Math.Max(BodyAnchors.ViewDistance(position), PartView);

    /// <summary>The spot of that area on a patient, or null for a position that is not examined.</summary>
    public static ExamSpot? Of(Node patient, AnimalObjectPosition position)
    {
        if (patient.Find(Prefix + position) is not { } spot)
        {
            return null;
        }

        return new ExamSpot(position, spot, spot.Find("View")!.Require<CameraTarget>(), spot.Find("Fx")!,
            spot.Find("Icon")!, patient.Find(Prefix + position + FirstSightSuffix)!);
    }
}
