using WarmPaws.Content.Animals;
using WarmPaws.Engine;
using WarmPaws.Engine.Collision;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Patients;

/// <summary>
/// The anchors on a patient's body: a collider for each body position, by which taps and dropped items find it, and a
/// camera pose for each kind of work on each position, where the camera stands and the tool is docked. All are found
/// on the species' own body, under the bone that moves the place most, so they follow it through every pose.
/// </summary>
public static class BodyAnchors
{
    /// <summary>The layer of the body colliders, which dropped items look for.</summary>
    public const int BodyLayer = 9;

    // Drop zones are generous: a child's finger is wide.
    private const float ColliderShare = 1.7f;
    private const float MinColliderRadius = 0.06f;

    // Metres from the skin, before the patient's scale.
    /// <summary>How far the close views of a body part stand from its skin, in the body's own size.</summary>
    public const float CloseView = 0.95f;
    private const float WholeView = 2.9f;

    // The back is seen from farther off than a leg or the head, and from the side a little above and in front, so that
    // the head and the back are in the picture together and it is plain whose back it is.
    private const float BackView = 2.1f;
    private const float ViewFromAbove = 0.35f;
    private static readonly Vector3 BackSide = new(-1, 0.45f, 0.25f);

    private static readonly (AnimalObjectType Kind, AnimalObjectPosition[] Positions)[] Views =
    [
        (AnimalObjectType.dockingPoint, [.. Places()]),
        (AnimalObjectType.injectionPosition, [AnimalObjectPosition.back, AnimalObjectPosition.leg_hind]),
        (AnimalObjectType.bandagePosition, [.. Legs(), AnimalObjectPosition.back, AnimalObjectPosition.head]),
        (AnimalObjectType.suturationPosition, [.. Legs(), AnimalObjectPosition.back, AnimalObjectPosition.head]),
        (AnimalObjectType.disinfectionPosition, [.. Legs(), AnimalObjectPosition.back, AnimalObjectPosition.head]),
        (AnimalObjectType.tickPosition, [AnimalObjectPosition.back, AnimalObjectPosition.ear,
            AnimalObjectPosition.head]),
        (AnimalObjectType.rubPosition, [.. Legs(), AnimalObjectPosition.back, AnimalObjectPosition.chest,
            AnimalObjectPosition.stomach, AnimalObjectPosition.ear]),
        (AnimalObjectType.thermometerPosition, [AnimalObjectPosition.ear, AnimalObjectPosition.mouth,
            AnimalObjectPosition.animal]),
        (AnimalObjectType.ultrasonicPosition, [AnimalObjectPosition.stomach, AnimalObjectPosition.chest, .. Legs()]),
        (AnimalObjectType.xRayPosition, [.. Legs(), AnimalObjectPosition.chest, AnimalObjectPosition.stomach,
            AnimalObjectPosition.head, AnimalObjectPosition.animal]),
        (AnimalObjectType.cardioPosition, [AnimalObjectPosition.chest]),
        (AnimalObjectType.weighPosition, [AnimalObjectPosition.animal]),
        (AnimalObjectType.spirometryPosition, [AnimalObjectPosition.mouth, AnimalObjectPosition.nose]),
        (AnimalObjectType.bloodSamplePosition, [AnimalObjectPosition.leg_fore]),
        (AnimalObjectType.photoPositionPortrait, [AnimalObjectPosition.head]),
        (AnimalObjectType.photoPositionPostcard1, [AnimalObjectPosition.animal]),
        (AnimalObjectType.photoPositionPostcard2, [AnimalObjectPosition.animal]),
        (AnimalObjectType.photoPositionPostcard3, [AnimalObjectPosition.animal]),
    ];

    /// <summary>Every position that has a body collider: all but undef.</summary>
    public static IEnumerable<AnimalObjectPosition> Places() => Enum.GetValues<AnimalObjectPosition>()
        .Where(position => position is > AnimalObjectPosition.undef and < AnimalObjectPosition.COUNT);

    /// <summary>Every anchor kind with the positions at which each patient has one.</summary>
    public static IEnumerable<(AnimalObjectType Kind, AnimalObjectPosition Position)> Kinds() =>
        Places().Select(position => (AnimalObjectType.collider, position))
            .Concat(Views.SelectMany(view => view.Positions.Select(position => (view.Kind, position))));

    /// <summary>
    /// Adds the anchors below the bones of an animal at rest that was built of that species, before it is scaled or
    /// placed.
    /// </summary>
    public static void Attach(Node body, Species species)
    {
        var sites = BodySites.Of(species);
        foreach (var position in Places())
        {
            // A child strokes the head as often as the back: the stroke may begin anywhere on the animal.
            var site = position == AnimalObjectPosition.stroke
                ? Whole(sites, species)
                : SiteOf(sites, species, position);
            AddCollider(body, position, site);
        }

        foreach (var (kind, positions) in Views)
        {
            foreach (var position in positions)
            {
                if (kind == AnimalObjectType.photoPositionPortrait)
                {
                    AddPortrait(body, position, sites);
                    continue;
                }

                AddView(body, kind, position, SiteOf(sites, species, position), Tallness(sites, species));
            }
        }
    }

    /// <summary>Where a position lies on the species, and which way its skin faces.</summary>
    public static BodySite SiteOf(BodySites sites, Species species, AnimalObjectPosition position) => position switch
    {
        AnimalObjectPosition.back => sites.Back,
        AnimalObjectPosition.ear => sites.Ear,
        AnimalObjectPosition.chest => sites.Chest,
        AnimalObjectPosition.stomach => sites.Stomach,
        AnimalObjectPosition.mouth => sites.Mouth,
        AnimalObjectPosition.nose => sites.Nose,
        AnimalObjectPosition.leg_fore => sites.Foreleg,
        AnimalObjectPosition.leg_hind => sites.HindLeg,
        AnimalObjectPosition.head => sites.Head,
        AnimalObjectPosition.stroke => sites.Back with { Radius = sites.Back.Radius * 1.4f },
        _ => Whole(sites, species),
    };

    /// <summary>How far the views of a body part stand from its skin, in the body's own size.</summary>
    public static float ViewDistance(AnimalObjectPosition _position) => _position switch
    {
        AnimalObjectPosition.animal => WholeView,
        AnimalObjectPosition.back => BackView,
        _ => CloseView,
    };

    private static AnimalObjectPosition[] Legs() => [AnimalObjectPosition.leg_fore, AnimalObjectPosition.leg_hind];

    // The whole animal, seen from its left side and a little in front.
    private static BodySite Whole(BodySites sites, Species species)
    {
        var body = species.Proportions;
        var middle = Vector3.Lerp(body.Chest.At, body.Hips.At, 0.5f);
        var skin = sites.Sculpt.Outermost(middle, -Vector3.UnitX);
        var radius = Math.Max(body.Chest.Radius, body.Hips.Radius) * 1.4f;
        return new BodySite(middle, Vector3.Normalize(new Vector3(-1, 0, 0.45f)), Bone.Spine,
            Math.Max(radius, Vector3.Distance(middle, skin.Position)));
    }

    private static void AddCollider(Node body, AnimalObjectPosition position, BodySite site)
    {
        var radius = Math.Max(MinColliderRadius, site.Radius * ColliderShare);
        var center = position is AnimalObjectPosition.animal or AnimalObjectPosition.stroke
            ? site.Position
            : site.Position - (site.Normal * radius * 0.4f);
        var anchor = new Node($"Collider.{position}") { Layer = BodyLayer }
            .With(
                new SphereCollider(radius),
                new AnimalObject { type = AnimalObjectType.collider, position = position });
        Hang(body, site.Bone, anchor, center, Quaternion.Identity);
    }

    private static void AddView(
        Node body, AnimalObjectType kind, AnimalObjectPosition position, BodySite site, float tallness)
    {
        // The scale shows the whole patient from ears to feet, so a long neck takes the view farther off and higher.
        var whole = kind == AnimalObjectType.weighPosition ? tallness : 1;
        var distance = (MachineView(kind) ?? ViewDistance(position)) * whole;
        var outward = OutwardOf(kind, position, site);
        var eye = site.Position + (outward * distance) + (Vector3.UnitY * MachineLift(kind) * whole);
        var anchor = new Node($"{kind}.{position}")
            .With(
                new AnimalObject { type = kind, position = position },
                new CameraTarget { type = CameraTargetOf(kind) });
        var facing = Angles.Facing(-outward);
        if (kind is AnimalObjectType.weighPosition or AnimalObjectType.spirometryPosition)
        {
            // The scale's and the lung tester's views hold still whatever the patient was doing as it came: lying,
            // sleeping, walking or turning its head.
            Hang(body, body, anchor, eye, facing);
            return;
        }

        Hang(body, position == AnimalObjectPosition.animal ? Bone.Root : site.Bone, anchor, eye, facing);
    }

    // The x-ray looks straight down on the part, so that its anchor lies over it on the floor plan.
    private static Vector3 OutwardOf(AnimalObjectType kind, AnimalObjectPosition position, BodySite site)
    {
        if (kind == AnimalObjectType.xRayPosition)
        {
            return Vector3.UnitY;
        }

        return position == AnimalObjectPosition.back
            ? Vector3.Normalize(BackSide)
            : Vector3.Normalize(ViewOf(kind, site.Normal) + (Vector3.UnitY * ViewFromAbove));
    }

    // The machines stand between the camera and the patient, so their views keep more room: the whole head beside the
    // lung tester, and the whole animal from ears to feet on the scale, a little from above, clear of the hint.
    private const float SpirometryView = 2.1f;

    /// <summary>The ultrasound's view: far enough off that the paws and more of the body show whose it is.</summary>
    public const float UltrasoundView = 1.5f;
    private const float WeighView = 4.1f;
    private const float WeighLift = 0.6f;
    private const float SpirometryLift = 0.2f;

    // How far the head of most species rises above the middle of their body.
    private const float UsualHeadRise = 1.1f;

    // How much taller than most the species stands, by its head over the middle of its body; 1 for most.
    private static float Tallness(BodySites sites, Species species)
    {
        var body = species.Proportions;
        var middle = Vector3.Lerp(body.Chest.At, body.Hips.At, 0.5f);
        var rise = sites.Head.Position.Y + sites.Head.Radius - middle.Y;
        return Math.Max(1, rise / UsualHeadRise);
    }

    private static float? MachineView(AnimalObjectType kind) => kind switch
    {
        AnimalObjectType.spirometryPosition => SpirometryView,
        AnimalObjectType.weighPosition => WeighView,
        AnimalObjectType.ultrasonicPosition => UltrasoundView,
        _ => null,
    };

    private static float MachineLift(AnimalObjectType kind) => kind switch
    {
        AnimalObjectType.spirometryPosition => SpirometryLift,
        AnimalObjectType.weighPosition => WeighLift,
        _ => 0,
    };

    // The portrait holds still while the head moves, so it hangs from the root.
    private static void AddPortrait(Node body, AnimalObjectPosition position, BodySites sites)
    {
        var (eye, focus) = PortraitFraming.Of(sites);
        var anchor = new Node($"{AnimalObjectType.photoPositionPortrait}.{position}").With(
            new AnimalObject { type = AnimalObjectType.photoPositionPortrait, position = position },
            new CameraTarget { type = CameraTargetType.photo, fov = PortraitFraming.FieldOfView, aspect = 1 });
        Hang(body, Bone.Root, anchor, eye, Angles.Facing(Vector3.Normalize(focus - eye)));
    }

    // The postcards see the whole animal from three sides: its left, its face, and its right with a look back.
    private static Vector3 ViewOf(AnimalObjectType kind, Vector3 normal) => kind switch
    {
        AnimalObjectType.photoPositionPostcard2 => new Vector3(-0.35f, 0, 1),
        AnimalObjectType.photoPositionPostcard3 => new Vector3(0.9f, 0.2f, 0.6f),
        AnimalObjectType.photoPositionPortrait => new Vector3(-0.3f, 0.05f, 1),
        _ => normal,
    };

    private static CameraTargetType CameraTargetOf(AnimalObjectType kind) =>
        kind is AnimalObjectType.photoPositionPortrait
            or AnimalObjectType.photoPositionPostcard1 or AnimalObjectType.photoPositionPostcard2
            or AnimalObjectType.photoPositionPostcard3
            ? CameraTargetType.photo
            : CameraTargetType.undef;

    private static void Hang(Node body, Bone bone, Node anchor, Vector3 at, Quaternion facing) =>
        Hang(body, body.Find(bone.ToString()) ?? body, anchor, at, facing);

    private static void Hang(Node body, Node parent, Node anchor, Vector3 at, Quaternion facing)
    {
        parent.AddChild(anchor);
        anchor.Position = body.ToWorld(at);
        anchor.Rotation = body.Rotation * facing;
    }
}
