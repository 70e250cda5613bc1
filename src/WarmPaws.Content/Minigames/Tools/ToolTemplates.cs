using WarmPaws.Content.Animals;
using WarmPaws.Content.Patients;
using WarmPaws.Content.Sounds;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Audio;
using WarmPaws.Engine.Collision;
using WarmPaws.Engine.Particles;
using WarmPaws.Rules.Core;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;

namespace WarmPaws.Content.Minigames.Tools;

/// <summary>
/// The templates of the tool minigames. The docking point hangs at the body anchor's camera pose, so each tool stands
/// <see cref="ToolDistance"/> in front of the camera with its working end towards it. The gesture colliders are
/// generous, so that a small child's wobbly stroke stays on them.
/// </summary>
public static class ToolTemplates
{
    /// <summary>How far in front of an anchor's camera pose a tool works: just above the skin.</summary>
    public const float ToolDistance = BodyAnchors.CloseView - SkinGap;

    private const float SkinGap = 0.04f;

    // The tools that follow the finger are drawn smaller than life, so that the body part stays in view beside them.
    private const float HandToolSize = 0.7f;

    public const int MinigameLayer = 10;
    public const int BodyLayer = 9;

    private const float PlaneSize = 1.2f;
    private const float SphereRadius = 0.34f;
    private const float SpotRadius = 0.07f;
    // The tweezers' clip pulls as far, up the screen.
    private const float PullLength = 0.24f;

    private static readonly Vector3 PullDrop = new(0, -0.6f * PullLength, 0);

    private static readonly Quaternion FacingCamera = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2);

    // The node that carries a tool after the finger. Its clips are the tool's own, so it only keeps the parameters.
    private static StateMachine Follower => new StateMachine()
        .Parameter("dab", 0)
        .Parameter("finish", 0)
        .State("held");

    /// <summary>One species of each body class, whose legs size the leg tools.</summary>
    private static readonly (AnimalClass Class, Species Species)[] Classes =
    [
        (AnimalClass.small_cat, Cat()),
        (AnimalClass.large_dog, Puppy.Species),
        (AnimalClass.large_bear, Bestiary.Get(nameof(AnimalType.polar_bear))),
        (AnimalClass.small_bear, Bestiary.Get(nameof(AnimalType.raccoon))),
        (AnimalClass.small_horse, Bestiary.Get(nameof(AnimalType.alpaca))),
    ];

    public static Template Rub(TherapyID therapy, ItemType item, AnimalObjectPosition position) =>
        new(therapy.ToString(), () =>
        {
            var particles = new ParticleSystem(ToolParticles.Sparkles);
            var hand = new Animator(Follower);
            var follow = new Node("Follow").At(0, 0, ToolDistance).With(hand);
            var sparkles = new Node("Sparkles").At(0, 0, ToolDistance - 0.1f).With(particles);
            var dock = new Node("Dock").Holding(follow, sparkles);
            var sets = PerClass(size =>
            {
                // The tube itself carries the clips, so it is one of the set's objects as well as its holder.
                var tube = ToolModels.OintmentFor(item).Build();
                var tool = follow.AddChild(Facing(tube, HandToolSize).At(Vector3.Zero));
                return [tool, dock.AddChild(Plane("plane", MinigameLayer)), tube];
            });
            var steps = new AudioSource();
            var root = new Node(therapy.ToString()).Holding(AtViewOf(dock, position), new Node("Steps").With(steps));
            return root.With(Loop(ToolSounds.Brushing), new MinigameRub
            {
                audioStep = steps,
                therapy = therapy,
                screenID = MinigameScreenID.rub,
                itemType = item,
                itemTargets = OnTheBody(position),
                dockingPositionType = AnimalObjectType.rubPosition,
                dockingPosition = position,
                locaHint = "Tools.HINT_RUB",
                locaHint2 = "Tools.HINT_RUB2",
                compabilityObjects = sets,
                dockingPoint = dock,
                toolAnimator = hand,
                targetParticles = particles,
                stepSound = ToolSounds.Step,
                clips = ToolRig.ClipNames,
                soundOnDrop = ToolSounds.ToolDown,
                rewardXP = 10,
            });
        });

    // The tool may be dropped anywhere on the patient, though the sore place may face away from the room's view, as a
    // hind leg does: the camera then goes to the place. The place comes first, where a finger aims best.
    private static AnimalObjectPosition[] OnTheBody(AnimalObjectPosition place) => [place, AnimalObjectPosition.animal];

    public static Template Wash() => new(nameof(TherapyID.wash), () =>
    {
        var particles = new ParticleSystem(ToolParticles.Suds);
        var sponge = ToolModels.Sponge.Build();
        var foamClips = sponge.Require<ClipPlayer>();
        var hand = new Animator(Follower);
        var follow = new Node("Follow")
            .At(0, 0, ToolDistance)
            .With(hand)
            .Holding(Facing(sponge, HandToolSize).At(Vector3.Zero));
        var dock = new Node("Dock").Holding(follow, new Node("Suds").At(0, 0, ToolDistance - 0.1f).With(particles));
        sponge.Find("Foam")!.Active = false;
        var sets = PerClass(size =>
        {
            var foam = Facing(ToolModels.Sponge.Posed(ToolRig.Progress, 1).Find("Foam")!, size);
            foreach (var bubble in foam.Children[0].Children)
            {
                bubble.Add(new ClipPlayer(ToolModels.BubbleShow, ToolModels.BubbleStay, ToolModels.BubbleRemove));
                bubble.Add(new BubblePosition
                {
                    aniShow = ToolModels.BubbleShow,
                    aniStay = ToolModels.BubbleStay,
                    aniRemove = ToolModels.BubbleRemove,
                });
            }

            return [dock.AddChild(Plane("plane", MinigameLayer)), dock.AddChild(foam)];
        });
        var steps = new AudioSource();
        var root = new Node(nameof(TherapyID.wash))
            .Holding(AtViewOf(dock, AnimalObjectPosition.back), new Node("Steps").With(steps));
        return root.With(Loop(ToolSounds.Suds), new MinigameWash
        {
            audioStep = steps,
            therapy = TherapyID.wash,
            screenID = MinigameScreenID.rub,
            itemType = ItemType.shampoo,
            itemTargets = OnTheBody(AnimalObjectPosition.back),
            dockingPositionType = AnimalObjectType.rubPosition,
            dockingPosition = AnimalObjectPosition.back,
            locaHint = "Tools.HINT_WASH",
            locaHint2 = "Tools.HINT_WASH2",
            compabilityObjects = sets,
            dockingPoint = dock,
            hideSymptomsOnFinish = [Symptom.mesh_fleas],
            toolAnimator = hand,
            fxAnimation = foamClips,
            clipPlacement = ToolModels.Sponge.Clips[0],
            clipFinish = ToolModels.Sponge.Clips[2],
            targetParticles = particles,
            stepSound = ToolSounds.Step,
            soundOnDrop = ToolSounds.ToolDown,
            rewardXP = 10,
        });
    });

    public static Template Bandage(TherapyID therapy, AnimalObjectPosition position, Symptom shown) =>
        new(therapy.ToString(), () =>
        {
            var root = new Node(therapy.ToString());
            var sets = PerClass((species, size) =>
            {
                var leg = Leg(species, position);
                var dock = new Node("Dock").Holding(Upright(ToolModels.Bandage(leg.Radius).Build(), leg.Radius, size));
                var sphere = new Node("sphere").At(0, 0, ToolDistance).OnLayer(MinigameLayer)
                    .With(new SphereCollider(SphereRadius * size));
                return [root.AddChild(dock), dock.AddChild(sphere)];
            });
            var steps = new AudioSource();
            return root.Holding(new Node("Steps").With(steps)).With(new MinigameBandage
            {
                audioStep = steps,
                stepSound = ToolSounds.Step,
                therapy = therapy,
                screenID = MinigameScreenID.bandage,
                itemType = ItemType.bandage,
                itemTargets = OnTheBody(position),
                dockingPositionType = AnimalObjectType.bandagePosition,
                dockingPosition = position,
                targetSymptom = shown,
                locaHint = "Tools.HINT_BANDAGE",
                locaHint2 = "Tools.HINT_BANDAGE2",
                clips = ToolRig.ClipNames,
                compabilityObjects = sets,
                soundOnDrop = ToolSounds.ToolDown,
                rewardXP = 12,
            });
        });

    /// <summary>Tweezers that pull out what is caught in the skin; the second hint is the first's id and "2".</summary>
    public static Template Pick(
        TherapyID therapy,
        AnimalObjectType anchor,
        AnimalObjectPosition position,
        Symptom hidden,
        ToolRig caught,
        string hint) =>
        new(therapy.ToString(), () =>
        {
            var tool = Facing(caught.Build(), 1);
            var start = Ball("Start", SpotRadius * 1.4f, Vector3.Zero);
            var line = new Node("Line").At(0, PullLength / 2, 0).OnLayer(MinigameLayer)
                .With(new BoxCollider(0.3f, PullLength + 0.1f, 0.3f));
            var target = Ball("Target", SpotRadius * 1.6f, new(0, PullLength, 0));
            var pull = new Node("Pull").At(0, 0, ToolDistance).Holding(start, line, target);

            // The pull ends up the screen, so it starts below the middle, and the tick stays clear of the hint.
            tool.LocalPosition += PullDrop;
            pull.LocalPosition += PullDrop;
            var dock = new Node("Dock").Holding(tool, pull);
            return new Node(therapy.ToString()).Holding(AtViewOf(dock, position)).With(new MinigamePick
            {
                therapy = therapy,
                screenID = MinigameScreenID.pick,
                itemType = ItemType.tweezers,
                itemTargets = OnTheBody(position),
                dockingPositionType = anchor,
                dockingPosition = position,
                symptomToHide = hidden,
                sound = ToolSounds.Plop,
                locaHint = hint,
                locaHint2 = hint + "2",
                animation = tool.GetBelow<ClipPlayer>(),
                dockingPoint = dock,
                helpAnchorStart = start,
                helpAnchorTarget = target,
                colStart = start.Get<SphereCollider>(),
                colLine = line.Get<BoxCollider>(),
                colTarget = target.Get<SphereCollider>(),
                clips = ToolRig.ClipNames,
                soundOnDrop = ToolSounds.ToolDown,
                rewardXP = 10,
            });
        });

    public static Template Disinfection(TherapyID therapy, AnimalObjectPosition position) =>
        new(therapy.ToString(), () =>
        {
            var swab = ToolModels.Swab.Build(ToolAnimators.Swab(ToolModels.Swab));
            var dock = new Node("Dock").Holding(Facing(swab, HandToolSize));
            var sets = PerClass(size => [dock.AddChild(Spots(size))]);
            var steps = new AudioSource();
            var root = new Node(therapy.ToString()).Holding(AtViewOf(dock, position), new Node("Steps").With(steps));
            return root.With(new MinigameDisinfection
            {
                audioStep = steps,
                therapy = therapy,
                screenID = MinigameScreenID.disinfection,
                itemType = ItemType.germicide,
                itemTargets = OnTheBody(position),
                dockingPositionType = AnimalObjectType.disinfectionPosition,
                dockingPosition = position,
                locaHint = "Tools.HINT_DISINFECTION",
                locaHint2 = "Tools.HINT_DISINFECTION2",
                compabilityObjects = sets,
                dockingPoint = dock,
                toolAnimator = swab.Get<Animator>(),
                stepSound = ToolSounds.Dab,
                soundOnDrop = ToolSounds.ToolDown,
                rewardXP = 10,
            });
        });

    public static Template Suturation(TherapyID therapy, AnimalObjectPosition position, Symptom[] stitches) =>
        new(therapy.ToString(), () =>
        {
            var leg = Leg(Puppy.Species, position);
            var side = new Vector3(0.16f, 0, 0);
            var left = Box("Left", -side);
            var right = Box("Right", side);
            var center = new Node("Center").At(0, 0, ToolDistance);
            var rig = ToolModels.Needle(leg.Length);
            var needle = rig.Build(ToolAnimators.Needle(rig));
            var dock = new Node("Dock").Holding(Facing(needle, 1), left, right, center);
            var stitchSound = new AudioSource { Sound = ToolSounds.Stitch };
            return new Node(therapy.ToString()).Holding(dock).With(stitchSound, new MinigameSuturation
            {
                therapy = therapy,
                screenID = MinigameScreenID.suturation,
                itemType = ItemType.thread,
                itemTargets = OnTheBody(position),
                dockingPositionType = AnimalObjectType.suturationPosition,
                dockingPosition = position,
                locaHint = "Tools.HINT_SUTURATION",
                locaHint2 = "Tools.HINT_SUTURATION2",
                dockingPoint = dock,
                helpAnchorStart = left,
                helpAnchorTarget = right,
                colLeft = left.Get<BoxCollider>(),
                colRight = right.Get<BoxCollider>(),
                center = center,
                animator = needle.Get<Animator>(),
                stitchMaterials = stitches,
                soundOnDrop = ToolSounds.ToolDown,
                rewardXP = 14,
            });
        });

    /// <summary>Every tool minigame of the hospital, by its therapy.</summary>
    public static IReadOnlyList<Template> All() =>
    [
        Rub(TherapyID.ointment_back, ItemType.ointment, AnimalObjectPosition.back),
        Rub(TherapyID.ointment_fore, ItemType.ointment, AnimalObjectPosition.leg_fore),
        Rub(TherapyID.ointment_hind, ItemType.ointment, AnimalObjectPosition.leg_hind),
        Wash(),
        Bandage(TherapyID.bandage_fore, AnimalObjectPosition.leg_fore, Symptom.mesh_bandage_fore),
        Bandage(TherapyID.bandage_hind, AnimalObjectPosition.leg_hind, Symptom.mesh_bandage_hind),
        Rub(TherapyID.ointment_cool_back, ItemType.ointment_cool, AnimalObjectPosition.back),
        Rub(TherapyID.ointment_cool_fore, ItemType.ointment_cool, AnimalObjectPosition.leg_fore),
        Rub(TherapyID.ointment_cool_hind, ItemType.ointment_cool, AnimalObjectPosition.leg_hind),
        Rub(TherapyID.ointment_pain_back, ItemType.ointment_pain, AnimalObjectPosition.back),
        Rub(TherapyID.ointment_pain_fore, ItemType.ointment_pain, AnimalObjectPosition.leg_fore),
        Rub(TherapyID.ointment_pain_hind, ItemType.ointment_pain, AnimalObjectPosition.leg_hind),
        Pick(TherapyID.pickTick_back, AnimalObjectType.tickPosition, AnimalObjectPosition.back, Symptom.mesh_tick_back,
            ToolModels.Tweezers, "Tools.HINT_PICK"),
        Pick(TherapyID.pickSting_back, AnimalObjectType.tickPosition, AnimalObjectPosition.back, Symptom.none,
            ToolModels.StingTweezers, "Tools.HINT_PICK_STING"),

        // A thorn sits in the leg, where the body has no tick anchor; the wound's own view serves.
        Pick(TherapyID.pickThorn_fore, AnimalObjectType.disinfectionPosition, AnimalObjectPosition.leg_fore, Thorn,
            ToolModels.ThornTweezers, "Tools.HINT_PICK_THORN"),
        Pick(TherapyID.pickThorn_hind, AnimalObjectType.disinfectionPosition, AnimalObjectPosition.leg_hind, Thorn,
            ToolModels.ThornTweezers, "Tools.HINT_PICK_THORN"),
        Disinfection(TherapyID.disinfection_fore, AnimalObjectPosition.leg_fore),
        Disinfection(TherapyID.disinfection_hind, AnimalObjectPosition.leg_hind),
        Disinfection(TherapyID.disinfection_back, AnimalObjectPosition.back),
        Suturation(TherapyID.suturation_fore, AnimalObjectPosition.leg_fore, ForeStitches),
        Suturation(TherapyID.suturation_hind, AnimalObjectPosition.leg_hind, HindStitches),
    ];

    private const Symptom Thorn = Symptom.mesh_foreignobject_thorn;

    private static Symptom[] ForeStitches =>
    [
        Symptom.texture_laceration_fore, Symptom.texture_suturation_fore_1, Symptom.texture_suturation_fore_2,
        Symptom.texture_suturation_fore_3,
    ];

    private static Symptom[] HindStitches =>
    [
        Symptom.texture_laceration_hind, Symptom.texture_suturation_hind_1, Symptom.texture_suturation_hind_2,
        Symptom.texture_suturation_hind_3,
    ];

    private static Species Cat() => Bestiary.Get(nameof(AnimalType.cat));

    private static CompabilityObjects[] PerClass(Func<float, Node[]> build) =>
        PerClass((_, size) => build(size));

    private static CompabilityObjects[] PerClass(Func<Species, float, Node[]> build) =>
    [
        .. Classes.Select(each => new CompabilityObjects
        {
            AnimalClass = each.Class,
            type = AnimalType.none,
            // The anchor carries the body's own scale, so a tool set needs none of its own.
            objects = [.. build(each.Species, 1)],
        }),
    ];

    private static AudioSource Loop(Sound sound) => new() { Sound = sound, Loop = true };

    private static LegSite Leg(Species species, AnimalObjectPosition position)
    {
        var sites = BodySites.Of(species);
        return position == AnimalObjectPosition.leg_hind ? sites.HindLeg : sites.Foreleg;
    }

    // The tool's +y, out of the skin, points back at the camera.
    private static Node Facing(Node tool, float size) =>
        new Node(tool.Name + " holder") { LocalRotation = FacingCamera }.At(0, 0, ToolDistance).Scaled(size)
            .Holding(tool);

    // Round the leg itself, up the picture as the leg stands: the wrap grows up it and the roll passes in front and
    // behind, rather than facing the camera end on.
    private static Node Upright(Node tool, float legRadius, float size) =>
        new Node(tool.Name + " holder").At(0, 0, BodyAnchors.CloseView + legRadius).Scaled(size).Holding(tool);

    // A view that stands farther off than the close one (the back's) gets the whole rig drawn as much larger: it stays
    // on the skin and as big on the screen, and the gesture's marks stay where the child sees them.
    private static Node AtViewOf(Node dock, AnimalObjectPosition position)
    {
        var depth = BodyAnchors.ViewDistance(position) / BodyAnchors.CloseView;
        if (depth == 1)
        {
            return dock;
        }

        var rig = new Node("Rig") { LocalScale = new Vector3(depth) };
        foreach (var child in dock.Children.ToList())
        {
            child.SetParent(rig);
        }

        return dock.Holding(rig);
    }

    private static Node Plane(string name, int layer) =>
        new Node(name).At(0, 0, ToolDistance).OnLayer(layer).With(new QuadCollider(PlaneSize, PlaneSize));

    private static Node Ball(string name, float radius, Vector3 at) =>
        new Node(name).At(at).OnLayer(MinigameLayer).With(new SphereCollider(radius));

    private static Node Box(string name, Vector3 at) =>
        new Node(name).At(at + new Vector3(0, 0, ToolDistance)).OnLayer(MinigameLayer)
            .With(new BoxCollider(0.22f, 0.5f, 0.3f));

    private static Node Spots(float size)
    {
        var root = new Node("Spots").At(0, 0, ToolDistance);
        // Close together and a little low, so that on a thin leg they all sit on the fur and clear of the hint.
        var places = new[]
        {
            new Vector3(-0.06f, 0.02f, 0), new(0.05f, 0.045f, 0), new(-0.02f, -0.07f, 0), new(0.07f, -0.04f, 0),
        };
        var points = new DisinfectionPoint[places.Length];
        for (var i = 0; i < places.Length; i++)
        {
            var spot = ToolModels.Swab.Posed(ToolRig.Progress, 0.6f).Find("Sparkle")!;
            var sore = ToolModels.Sore();
            var node = root.AddChild(Ball($"Spot{i}", SpotRadius, places[i] * size).Holding(sore, spot));
            points[i] = node.Add(new DisinfectionPoint { spot = spot, pointAnimation = sore.Get<ClipPlayer>() });
        }

        var plane = root.AddChild(new Node("plane").OnLayer(BodyLayer).With(new QuadCollider(PlaneSize, PlaneSize)));
        return root.With(new DisinfectionSet { plane = plane, points = points });
    }
}
