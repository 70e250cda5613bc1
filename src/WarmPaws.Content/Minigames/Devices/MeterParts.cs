using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;
using WarmPaws.Engine.Particles;
using static WarmPaws.Content.Items.Paints;

namespace WarmPaws.Content.Minigames.Devices;

/// <summary>
/// What the scale, the cardio machine and the lung tester are built of. They hang in front of the camera, which looks
/// along +z with +x to its right, so they are made of solids that read from any side.
/// </summary>
internal static class MeterParts
{
    /// <summary>The layer of the colliders and buttons that the minigames raycast for.</summary>
    public const int MinigameLayer = 10;

    private static readonly Color LampOff = Color.Hex(0xD8DCE8);

    /// <summary>A solid part with its own mesh.</summary>
    public static Node Solid(string name, Shape shape) => new Node(name).With(new MeshRenderer(shape.ToMesh(name)));

    /// <summary>A rounded slab seen face on: the backing of a panel.</summary>
    public static Shape Slab(float width, float height, float depth, Color color) =>
        Shape.Box(new Vector3(width, height, depth), color, Math.Min(width, height) * 0.18f);

    /// <summary>A round lamp: the lit look and the dark one, of which one shows at a time.</summary>
    public static (Node On, Node Off) Lamp(string name, Color color, float radius)
    {
        var on = Solid($"{name} on", Shape.Ball(radius, color).Glowing().Glossy().Finer(4));
        var dark = Color.Lerp(color, LampOff, 0.7f);
        var off = Solid($"{name} off", Shape.Ball(radius * 0.96f, dark).Glossy(0.5f).Finer(4));
        return (on, off);
    }

    /// <summary>The socket that a lamp sits in, which stays while the light comes and goes.</summary>
    public static Node Socket(float radius) =>
        Solid("Socket", Shape.Cylinder(radius * 1.25f, radius * 0.5f, LampOff).Turned(90, 0, 0).Finer(3));

    /// <summary>A short burst of sparkles for a finished examination.</summary>
    public static ParticleSystem Sparkle(float size) => new(new ParticleEffect
    {
        Material = new Material { Blend = Blend.Transparent, Unlit = true, Texture = MeterTextures.Glint },
        Duration = 0.3f,
        Bursts = [new Burst(26)],
        Shape = EmitterShape.Sphere(size * 0.4f),
        Lifetime = (0.6f, 1.1f),
        Speed = (size * 0.6f, size * 1.6f),
        Gravity = -size * 0.8f,
        Size = (size * 0.12f, size * 0.24f),
        Spin = (-120, 120),
        Palette = [Yellow, Mint, Pink, Sky, White],
        SizeOverLife = life => 1 - life,
    });
}
