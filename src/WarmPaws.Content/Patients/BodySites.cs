using System.Collections.Concurrent;
using WarmPaws.Content.Animals;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Patients;

/// <summary>
/// The places of a species where symptoms show and tools work, so that the two always meet. All lie on its left side
/// (-x), which it turns to the viewer. They are found on the sculpt, and need no mesh.
/// </summary>
public sealed class BodySites
{
    // The same on every species, so that a dressing covers as much of one back as of another.
    private const float BackRadius = 0.13f;

    // Where a blanket covers the haunch, the injection goes this share of the belly's radius below the back's place.
    private const float ShoulderDrop = 0.45f;

    private static readonly ConcurrentDictionary<Species, BodySites> Known = new();

    private BodySites(Species species)
    {
        var body = species.Proportions;
        var look = species.Looks[0];
        Sculpt = species.Sculpt(look);
        var face = new Face(Sculpt, species.Face, look);

        Back = FromInside(BackPlace(body, look), new(-0.8f, 0.6f, 0), BackRadius);
        Stomach = FromInside(body.Belly.At, new(-1, -0.25f, 0), 0.12f);
        Chest = FromInside(body.Chest.At, new(-0.3f, -0.1f, 1), 0.12f);
        Injection = look.Blanket is null
            ? FromInside(body.Hips.At, new(-1, 0.35f, -0.15f), 0.08f)
            : FromInside(
                BackPlace(body, look) - (Vector3.UnitY * body.Belly.Radius * ShoulderDrop),
                new(-1, 0.2f, 0),
                0.08f);
        Foreleg = OnLeg(body.Foreleg, Bone.LeftWrist, new(-1, 0, 0.3f));
        HindLeg = OnLeg(body.HindLeg, Bone.LeftHock, -Vector3.UnitX);
        Nose = new BodySite(face.Nose.Position, face.Nose.Normal, Bone.Head, species.Face.NoseRadius);
        Mouth = new BodySite(face.Mouth.Position, face.Mouth.Normal, Bone.Head, species.Face.MouthRadius);
        Skull = new Vector3(0, face.Eye.Position.Y, body.Nape.Z + 0.04f);
        Head = FromInside(Skull, new(-0.15f, 0.7f, 0.7f), 0.14f);
        Ear = species.Loose is { } loose ? OnSoftEar(loose(look), body) : InPrickedEar(body);
    }

    // On the upper flank between the middle of the belly and the hips; under a blanket it would be hidden, so it moves
    // forward, clear of the blanket's front edge, towards the chest.
    private static Vector3 BackPlace(Proportions body, Look look)
    {
        var usual = Vector3.Lerp(body.Belly.At, body.Hips.At, 0.4f);
        var length = body.Chest.At.Z - body.Belly.At.Z;
        if (look.Blanket is null || length <= 0)
        {
            return usual;
        }

        var clear = Blanket.FrontEdge(body.Belly) + BackRadius;
        return Vector3.Lerp(body.Belly.At, body.Chest.At, Math.Clamp((clear - body.Belly.At.Z) / length, 0, 1));
    }

    /// <summary>The body that the sites lie on, without ears and trimmings.</summary>
    public Sculpt Sculpt { get; }

    /// <summary>The middle of the head, level with the eyes.</summary>
    public Vector3 Skull { get; }

    /// <summary>On the upper flank, well behind the big head.</summary>
    public BodySite Back { get; }

    public LegSite Foreleg { get; }

    public LegSite HindLeg { get; }

    /// <summary>The hollow of an ear that stands, the outside of one that hangs.</summary>
    public BodySite Ear { get; }

    /// <summary>The skin under the middle of the nose.</summary>
    public BodySite Nose { get; }

    /// <summary>Where the upper lips meet.</summary>
    public BodySite Mouth { get; }

    /// <summary>In front, below the collar.</summary>
    public BodySite Chest { get; }

    /// <summary>On the lower flank, between the legs.</summary>
    public BodySite Stomach { get; }

    /// <summary>The forehead.</summary>
    public BodySite Head { get; }

    /// <summary>On the haunch.</summary>
    public BodySite Injection { get; }

    /// <summary>Blood is taken from the foreleg that it holds out.</summary>
    public BodySite BloodSample => Foreleg;

    public static BodySites Of(Species species) => Known.GetOrAdd(species, _ => new BodySites(species));

    private static Vector3 OnTheLeft(Vector3 right) => right with { X = -right.X };

    private static BodySite InPrickedEar(Proportions body)
    {
        var (root, end) = (OnTheLeft(body.Ear[0].At), OnTheLeft(body.Ear[^1].At));
        var opening = Vector3.Normalize(new Vector3(-0.35f, 0, 1));
        return new BodySite(Vector3.Lerp(root, end, 0.4f), opening, Bone.LeftEar, 0.35f * Vector3.Distance(root, end));
    }

    private static BodySite OnSoftEar(Sculpt ears, Proportions body)
    {
        var fold = body.Ear[1];
        var middle = new Vector3(-float.Lerp(fold.X, ears.Bounds.Max.X, 0.4f), ears.Bounds.Center.Y, fold.Z);
        var outward = Vector3.Normalize(new Vector3(-0.6f, 0, 0.8f));
        return On(ears, ears.Outermost(middle, outward) with { Normal = outward }, 0.1f);
    }

    private static BodySite On(Sculpt sculpt, SurfacePoint skin, float radius) =>
        new(skin.Position, skin.Normal, (Bone)sculpt.WeightsAt(skin.Position).Bone0, radius);

    // It faces the way it was looked for: on wool the skin's own normal points anywhere.
    private BodySite FromInside(Vector3 inside, Vector3 direction, float radius) =>
        On(Sculpt, Sculpt.March(inside, direction)!.Value with { Normal = Vector3.Normalize(direction) }, radius);

    private LegSite OnLeg(Knot[] right, Bone bone, Vector3 outward)
    {
        var (knee, paw) = (OnTheLeft(right[1].At), OnTheLeft(right[2].At));
        var axis = Vector3.Normalize(paw - knee);
        var middle = Vector3.Lerp(knee, paw, 0.3f);
        var normal = Vector3.Normalize(outward - (axis * Vector3.Dot(outward, axis)));
        var skin = Sculpt.March(middle, normal)!.Value.Position;
        return new LegSite(skin, normal, bone, Vector3.Distance(middle, skin), middle, axis);
    }
}
