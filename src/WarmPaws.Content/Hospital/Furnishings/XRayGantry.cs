using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Hospital.Paints;
using static WarmPaws.Content.Hospital.Pieces;

namespace WarmPaws.Content.Hospital.Furnishings;

/// <summary>
/// The x-ray machine: a bridge on four posts over the patient's place, a carriage that runs along the bridge, and the
/// round sunflower head that it lowers over the patient, which casts a spot of light on the fur. The bridge moves from
/// the front to the back, the carriage from left to right, and the head down: each is one clip, held where the
/// buttons put it.
/// </summary>
internal static class XRayGantry
{
    private const float PostX = 1.8f;
    private const float PostZ = 1.25f;
    private const float Top = 2.65f;
    private const float AcrossReach = 0.85f;
    private const float AlongReach = 0.95f;
    private const float Drop = 1.3f;
    private const float RodLength = 0.3f;
    private const float HeadBelow = 0.36f;
    private const float LowerSeconds = 2.4f;

    private static readonly Lazy<Mesh> FrameMesh = new(() => FrameShape().ToScenery("x-ray frame"));
    private static readonly Lazy<Mesh> BridgeMesh = new(() => BridgeShape().ToScenery("x-ray bridge"));
    private static readonly Lazy<Mesh> CarriageMesh = new(() => CarriageShape().ToScenery("x-ray carriage"));
    private static readonly Lazy<Mesh> RodMesh = new(() => RodShape().ToScenery("x-ray rod"));
    private static readonly Lazy<Mesh> LensMesh = new(() => LensShape().ToScenery("x-ray lens"));
    private static readonly Lazy<Mesh> HeadMesh = new(() => HeadShape().ToScenery("x-ray head"));

    public static Clip Along { get; } = Clip.Once("x-ray along", 1)
        .Move(Clip.Self, t => new Vector3(0, 0, float.Lerp(-AlongReach, AlongReach, t)));

    public static Clip Across { get; } = Clip.Once("x-ray across", 1)
        .Move(Clip.Self, t => new Vector3(float.Lerp(-AcrossReach, AcrossReach, t), 0, 0));

    public static Clip Lower { get; } = Clip.Once("x-ray lower", LowerSeconds)
        .Move("Head", t => new Vector3(0, -Drop * t, 0))
        .Stretch("Rod", t => new Vector3(1, (RodLength + (Drop * t)) / RodLength, 1));

    public static Node Build()
    {
        // Its light is out until the x-ray runs.
        var spot = new SpotProjector { Color = Color.Clear, Cone = 16, Range = 3.2f };
        var projector = new Node("Projector").At(0, -0.2f, 0)
            .With(spot, new MeshRenderer(LensMesh.Value), Special(SpecialObjectType.xRayProjector));
        var head = new Node("Head").At(0, -HeadBelow, 0).With(new MeshRenderer(HeadMesh.Value)).Holding(projector);
        var rod = new Node("Rod").At(0, -0.06f, 0).With(new MeshRenderer(RodMesh.Value));
        var lift = new Node("Lift").Holding(rod, head)
            .With(new ClipPlayer(Lower), Special(SpecialObjectType.xRayObjHeight));
        var carriage = new Node("Carriage").With(new MeshRenderer(CarriageMesh.Value)).Holding(lift)
            .With(new ClipPlayer(Across), Special(SpecialObjectType.xRayObjWidth));
        var bridge = new Node("Bridge").At(0, Top, 0).With(new MeshRenderer(BridgeMesh.Value)).Holding(carriage)
            .With(new ClipPlayer(Along), Special(SpecialObjectType.xRayObjDepth));
        var frame = new Node("Frame").With(new MeshRenderer(FrameMesh.Value) { IsStatic = true });
        return new Node("X-ray machine")
            .Holding(frame, bridge)
            .With(new ContactShadow(4.2f, 3.2f) { Strength = 0.35f });
    }

    private static SpecialObject Special(SpecialObjectType type) => new() { type = type };

    // Four milk posts with sunflower feet and caps, and two sky rails along the sides.
    private static Shape FrameShape() => Shape.Group(
        Shape.Group(
            Drum(0.2f, 0.14f, Sunflower, 0.06f),
            Rod(0.08f, Top, Milk),
            Shape.Ball(0.14f, Sunflower).At(0, Top + 0.06f, 0)).AtCorners(2 * PostX, 2 * PostZ),
        Shape.Box(new(0.16f, 0.14f, (2 * PostZ) + 0.2f), Sky, 0.06f).At(PostX, Top, 0).BothSides());

    private static Shape BridgeShape() => Shape.Group(
        Shape.Box(new((2 * PostX) + 0.1f, 0.16f, 0.26f), Sky, 0.07f),
        Shape.Box(new(0.3f, 0.22f, 0.36f), Milk, 0.08f).At(PostX, 0, 0).BothSides());

    private static Shape CarriageShape() => Shape.Group(
        Shape.Box(new(0.42f, 0.24f, 0.42f), Milk, 0.1f),
        Shape.Ball(0.05f, Coral).Glowing(0.6f).At(0, 0.1f, -0.2f));

    // White, so that it takes the colour of the light it gives: the lens below, and a band around the hood that the
    // child sees from the front.
    private static Shape LensShape() => Shape.Group(
        Shape.Ellipsoid(new(0.2f, 0.06f, 0.2f), Milk).Glowing(),
        Shape.Torus(0.305f, 0.035f, Milk).Glowing().At(0, 0.16f, 0));

    // Its top at the origin, running down one rod length.
    private static Shape RodShape() => Rod(0.06f, RodLength, Steel).At(0, -RodLength, 0);

    // A round sunflower hood with a glowing lens below and a friendly row of lamps.
    private static Shape HeadShape() => Shape.Group(
        Shape.Cylinder(0.3f, 0.24f, Sunflower, 0.1f).Glossy(0.5f),
        Shape.Cone(0.26f, 0.18f, 0.12f, Ink).At(0, -0.15f, 0),
        Shape.Ball(0.04f, Mint).Glowing().At(-0.1f, 0.02f, -0.29f),
        Shape.Ball(0.04f, Coral).Glowing().At(0.1f, 0.02f, -0.29f),
        Emblems.Bone(Milk).Scaled(0.22f).At(0, 0.02f, -0.305f));
}
