using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;
using static WarmPaws.Content.Items.Paints;
using static WarmPaws.Engine.Modelling.Shape;

namespace WarmPaws.Content.Minigames.Devices;

/// <summary>
/// The parts of the devices that the child handles: the ultrasound probe, and the x-ray machine's big round buttons,
/// which look like the buttons of a toy: an arrow for each way, and a camera button that lights up green when ready.
/// </summary>
public static class DeviceModels
{
    private static readonly Lazy<Mesh> ProbeMesh = new(() => ProbeShape().ToMesh("ultrasound probe"));
    private static readonly Lazy<Mesh> KeyBase = new(() => KeyBaseShape().ToMesh("key base"));

    /// <summary>The probe, its head at the origin and its handle up along y.</summary>
    public static Node Probe() => new Node("Probe model").With(new MeshRenderer(ProbeMesh.Value));

    /// <summary>A key's cap in one state, facing -z, with its figure raised on it.</summary>
    public static Node Key(string name, Color cap, Shape figure, float depth)
    {
        var mesh = Group(
            Cylinder(0.5f, 0.28f, cap, 0.12f).Turned(90, 0, 0).Glossy(0.6f),
            figure.Scaled(0.62f).At(0, 0, -0.15f - (0.02f * depth)).Glowing(0.25f)).ToMesh($"key {name}");
        return new Node(name).At(0, 0, depth).With(new MeshRenderer(mesh));
    }

    /// <summary>The ring that every key sits in.</summary>
    public static Node Socket() => new Node("Socket").At(0, 0, 0.05f).With(new MeshRenderer(KeyBase.Value));

    /// <summary>An arrow pointing up the x-y plane, for a direction key.</summary>
    public static Shape Arrow(Color color) => Slab(
        Outline.Symmetric([new(0, 0.5f), new(0.46f, 0.02f), new(0.17f, 0.02f), new(0.17f, -0.46f)], 1, 0.06f),
        0.1f,
        color,
        0.03f);

    /// <summary>A little camera, for the scan key.</summary>
    public static Shape Camera(Color color, Color lens) => Group(
        Box(new(0.9f, 0.6f, 0.12f), color, 0.1f),
        Box(new(0.3f, 0.16f, 0.12f), color, 0.05f).At(-0.2f, 0.36f, 0),
        Cylinder(0.22f, 0.14f, lens, 0.04f).Turned(90, 0, 0).At(0, 0, -0.04f),
        Cylinder(0.1f, 0.16f, White, 0.03f).Turned(90, 0, 0).At(0, 0, -0.05f).Glowing(0.6f));

    // A chubby teal head on a cream handle with a grip, and a curly cable out of its end.
    private static Shape ProbeShape() => Group(
        Ellipsoid(new(0.085f, 0.045f, 0.05f), Teal).Glossy(0.7f).At(0, 0.035f, 0),
        Capsule(new(0, 0.06f, 0), new(0, 0.25f, 0), 0.038f, White).Glossy(0.4f),
        Capsule(new(0, 0.12f, 0), new(0, 0.2f, 0), 0.043f, Mint),
        Ball(0.012f, Yellow).Glowing(0.8f).At(0, 0.23f, -0.036f),
        Tube([new(0, 0.27f, 0), new(0.03f, 0.34f, 0.02f), new(0.08f, 0.37f, -0.03f), new(0.14f, 0.42f, 0)],
            0.012f, Lavender));

    private static Shape KeyBaseShape() =>
        Cylinder(0.62f, 0.16f, Steel, 0.06f).Turned(90, 0, 0).Glossy(0.3f);
}
