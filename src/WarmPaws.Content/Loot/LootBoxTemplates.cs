using WarmPaws.Content.Minigames.Devices;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Collision;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;
using WarmPaws.Engine.Particles;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.World;
using static WarmPaws.Content.Hospital.Paints;

namespace WarmPaws.Content.Loot;

/// <summary>
/// A loot box as it stands on the lawn: it bobs while it waits, throws its lid open with a shower of sparkles when
/// tapped, and then shrinks away. The end of the opening pays, the end of the shrinking removes it.
/// </summary>
public static class LootBoxTemplates
{
    public const string Sparks = "Sparks";

    private const float OpenSeconds = 0.7f;
    private const float LeaveSeconds = 0.45f;
    private const float LidOpenAngle = -115;

    private const string LidPath = LootBoxModels.Body + "/" + LootBoxModels.Lid;

    private static readonly When Tapped = When.On(LootBox.openParameter);

    public static IReadOnlyDictionary<LootBoxType, Template> All { get; } = Build();

    /// <summary>The sparkles that fly from an opened box.</summary>
    public static Node SparkBurst(float size) => new Node(Sparks).With(new ParticleSystem(new ParticleEffect
    {
        Material = new Material { Blend = Blend.Transparent, Unlit = true, Texture = MeterTextures.Glint },
        Duration = 0.3f,
        Bursts = [new Burst(34)],
        Shape = EmitterShape.Sphere(size * 0.3f),
        Lifetime = (0.6f, 1.2f),
        Speed = (size * 1.2f, size * 2.6f),
        Gravity = -size * 1.4f,
        Size = (size * 0.1f, size * 0.22f),
        Spin = (-120, 120),
        Palette = [Sunflower, Mint, Rose, Sky, Milk],
        SizeOverLife = life => 1 - life,
    }));

    /// <summary>Plays the sparkles below the animated node.</summary>
    public static void Burst(Node node) => node.Find(Sparks)?.Get<ParticleSystem>()?.Play();

    private static Dictionary<LootBoxType, Template> Build()
    {
        var all = new Dictionary<LootBoxType, Template>();
        for (var type = LootBoxType.coin; type < LootBoxType.COUNT; type++)
        {
            var kind = type;
            var (body, lid, hinge, size) = LootBoxModels.For(kind);
            var mesh = Hinged($"LootBox {kind}", body, lid, hinge);
            all[kind] = new Template($"LootBox {kind}", () => Box(kind, mesh, hinge, size));
        }

        return all;
    }

    /// <summary>One mesh, so one draw, whose lid follows the second bone.</summary>
    public static Mesh Hinged(string name, Shape body, Shape lid, Vector3 hinge) =>
        Shape.Group(body.OnBone(0), lid.At(hinge).OnBone(1)).ToSkinnedMesh(name);

    /// <summary>The node named Body holding the one named Lid at its hinge, with the mesh bound to both.</summary>
    public static Node[] Bones(Node root, Mesh mesh, Vector3 hinge)
    {
        var lid = new Node(LootBoxModels.Lid).At(hinge);
        var body = new Node(LootBoxModels.Body).Holding(lid);
        root.Holding(body);
        root.Add(new SkinnedMeshRenderer(mesh) { CastsShadow = false }).Bind([body, lid]);
        return [body, lid];
    }

    private static Node Box(LootBoxType type, Mesh mesh, Vector3 hinge, Vector3 size)
    {
        var box = new Node($"LootBox {type}")
            .OnLayer(SceneInput.layerClickable)
            .With(
                new BoxCollider(size.X * 1.3f, size.Y * 2, size.Z * 1.3f),
                new LootBox { type = ClickableType.lootBox, lootBoxType = type },
                new Animator(Machine(size.Y)),
                new ContactShadow(size.X * 1.5f, size.Z * 1.5f) { Strength = 0.7f })
            .Holding(SparkBurst(size.Y * 2).At(0, size.Y * 0.8f, 0));
        Bones(box, mesh, hinge);
        return box;
    }

    private static StateMachine Machine(float height) => new StateMachine()
        .State("waiting", Waiting()).To("opening", Tapped)
        .State("opening", Opening(height)).With(() => new LootEvents(LootEventType.lootBoxOpened)).Then("leaving")
        .State("leaving", Leaving()).With(() => new LootEvents(LootEventType.lootBoxRemoved)).Then("gone")
        .State("gone");

    // A little hop and a wiggle now and then, so that a child spots it on the lawn.
    private static Clip Waiting() => Clip.Loop("waiting", 2.4f)
        .Move(LootBoxModels.Body, Keys.From(Vector3.Zero).HoldUntil(0.6f).To(new(0, 0.12f, 0), 0.72f, Ease.Out)
            .To(Vector3.Zero, 0.84f, Ease.In).HoldUntil(1))
        .Turn(LootBoxModels.Body, Keys.From(Vector3.Zero).HoldUntil(0.6f).To(new(0, 0, 6), 0.7f)
            .To(new(0, 0, -6), 0.8f).To(Vector3.Zero, 0.9f).HoldUntil(1));

    private static Clip Opening(float height) => Clip.Once("opening", OpenSeconds)
        .Stretch(LootBoxModels.Body, Keys.From(Vector3.One).To(new(1.12f, 0.85f, 1.12f), 0.25f, Ease.Out)
            .To(Vector3.One, 0.5f, Ease.Overshoot).HoldUntil(1))
        .Turn(LidPath, Keys.From(Vector3.Zero).HoldUntil(0.25f).To(new(LidOpenAngle, 0, 0), 0.6f, Ease.Overshoot)
            .HoldUntil(1))
        .Move(LidPath, Keys.From(Vector3.Zero).HoldUntil(0.25f).To(new(0, height * 0.1f, 0), 0.5f).HoldUntil(1))
        .Event(0.3f, Burst);

    private static Clip Leaving() => Clip.Once("leaving", LeaveSeconds)
        .Scale(LootBoxModels.Body, Keys.From(1).To(1.1f, 0.3f).To(0, 1, Ease.In));
}
