using WarmPaws.Content.Items;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;
using WarmPaws.Rules.Core;
using static WarmPaws.Content.Items.Paints;
using static WarmPaws.Engine.Modelling.Shape;

namespace WarmPaws.Content.Minigames.Tools;

/// <summary>
/// The tools that the vet holds on the body: each one wears the colours of its item on the bar, so that the child sees
/// the same thing arrive on the patient. Sizes suit a patient 1.5 tall; the leg tools take the leg's own radius.
/// </summary>
public static class ToolModels
{
    private const float FullTurn = 360;
    private const int Windings = 3;
    private const int Bubbles = 16;
    private const int Stitches = 3;

    private static readonly Lazy<Mesh> WashSponge = new(() => SpongeShape().ToMesh("sponge"));
    private static readonly Lazy<Mesh> FoamBubble = new(() => BubbleShape().ToMesh("foam bubble"));
    private static readonly Lazy<Mesh> BandageRoll = new(() => RollShape().ToMesh("bandage roll"));
    private static readonly Lazy<Mesh> BandageSleeve = new(() => SleeveShape().ToMesh("bandage sleeve"));
    private static readonly Lazy<Mesh> PickTweezers = new(() => TweezersShape().ToMesh("tweezers"));
    private static readonly Lazy<Mesh> PickTick = new(() => TickShape().ToMesh("tick"));
    private static readonly Lazy<Mesh> PickThorn = new(() => ThornShape().ToMesh("thorn"));
    private static readonly Lazy<Mesh> PickSting = new(() => StingShape().ToMesh("sting"));
    private static readonly Lazy<Mesh> CleanSparkle = new(() => SparkleShape().ToMesh("sparkle"));
    private static readonly Lazy<Mesh> DabSwab = new(() => SwabShape().Scaled(1.4f).ToMesh("swab"));
    private static readonly Lazy<Mesh> SoreSpot = new(() => SoreShape().ToMesh("sore spot"));
    private static readonly Lazy<Mesh> SutureNeedle = new(() => NeedleShape().ToMesh("needle"));
    private static readonly Lazy<Mesh> SutureStitch = new(() => StitchShape().ToMesh("stitch"));

    /// <summary>The healing ointment's tube: it squeezes out a dab, then rubs it in wider and wider.</summary>
    public static ToolRig Ointment { get; } = OintmentRig(OintmentLook.Healing);

    /// <summary>The cooling gel, in a tube of its own blue with its snowflake.</summary>
    public static ToolRig CoolingOintment { get; } = OintmentRig(OintmentLook.Cooling);

    /// <summary>The warming balm, in an orange tube with its flame.</summary>
    public static ToolRig WarmingOintment { get; } = OintmentRig(OintmentLook.Warming);

    /// <summary>The tube that an ointment of the item bar becomes in the hand.</summary>
    public static ToolRig OintmentFor(ItemType item) => item switch
    {
        ItemType.ointment_cool => CoolingOintment,
        ItemType.ointment_pain => WarmingOintment,
        _ => Ointment,
    };

    /// <summary>The shampoo's sponge: the foam builds up under it as the child scrubs.</summary>
    public static ToolRig Sponge { get; } = new(
        "sponge",
        () => new Node("sponge").Holding(
            new Node("Foam").Holding(Enumerable.Range(0, Bubbles).Select(FoamAt)),
            new Node("Hand").Holding(ToolRig.Part("Sponge", WashSponge.Value, new(0, 0.05f, 0)).Turned(0, 20, -8))),
        place:
        [
            new("Hand", Move: Keys.From(0, 0.35f, 0).To(Vector3.Zero, Ease.Overshoot)),
            .. Enumerable.Range(0, Bubbles).Select(i => new PartMotion($"Foam/Bubble{i}", Stretch: _ => Vector3.Zero)),
        ],
        progress:
        [
            new("Hand", Move: t => new(0.07f * Wave.Sine(t, 2.5f), 0, 0.07f * Wave.Sine(t, 2.5f, lag: 0.25f))),
            new("Hand", Turn: t => new(0, 12 * Wave.Sine(t, 2.5f), 0)),
            .. Enumerable.Range(0, Bubbles).Select(i => new PartMotion($"Foam/Bubble{i}", Stretch: t => Pop(t, i))),
        ],
        remove:
        [
            new("Hand", Move: Keys.From(Vector3.Zero).To(new Vector3(0.25f, 0.45f, 0))),
            .. Enumerable.Range(0, Bubbles).Select(i => new PartMotion(
                $"Foam/Bubble{i}",
                Stretch: t => new Vector3(1 - Scalar.Share(i * 0.06f, 0.4f + (i * 0.06f), t)))),
        ]);

    /// <summary>A sore spot shrinks away once the swab has dabbed it.</summary>
    public static Clip SoreHeals { get; } = Clip.Once("sore heals", 0.35f)
        .ScaleTo(Clip.Self, Keys.From(1).To(1.2f, at: 0.3f).To(0));

    /// <summary>
    /// A round, rosy sore that waits for the swab, facing the camera, so that the child sees what to dab.
    /// </summary>
    public static Node Sore() => ToolRig.Part("Sore", SoreSpot.Value).With(new ClipPlayer(SoreHeals));

    public static Clip BubbleShow { get; } = Clip.Once("bubble show", 0.35f)
        .ScaleTo(Clip.Self, Keys.From(0).To(1, Ease.Overshoot));

    /// <summary>It wobbles as if the suds were breathing.</summary>
    public static Clip BubbleStay { get; } = Clip.Loop("bubble stay", 1.6f)
        .Stretch(Clip.Self, t =>
        {
            var breath = 0.05f * Wave.Sine(t);
            return new(1 + breath, 1 - breath, 1 + breath);
        });

    /// <summary>It swells and is gone.</summary>
    public static Clip BubbleRemove { get; } = Clip.Once("bubble remove", 0.3f)
        .ScaleTo(Clip.Self, Keys.From(1).To(1.25f, at: 0.4f).To(0));

    /// <summary>The swab soaked in disinfectant: it dabs, squashing its cotton tip, and sparkles.</summary>
    public static ToolRig Swab { get; } = new(
        "swab",
        () => new Node("swab").Holding(
            new Node("Hand").Holding(ToolRig.Part("Swab", DabSwab.Value).Turned(0, 0, -40)),
            ToolRig.Part("Sparkle", CleanSparkle.Value, new(0, 0.02f, 0)).Scaled(0)),
        place: [new("Hand", Move: Keys.From(0, 0.35f, 0).To(Vector3.Zero, Ease.Overshoot))],
        progress:
        [
            new("Hand", Move: t => new(0, 0.06f * (1 - Wave.Bump(t, 0.2f, 0.8f)), 0)),
            new(
                "Hand/Swab",
                Stretch: t => Vector3.Lerp(Vector3.One, new(1.15f, 0.8f, 1.15f), Wave.Bump(t, 0.35f, 0.65f))),
            new("Sparkle", Stretch: t => new Vector3(1.4f * Wave.Bump(t, 0.45f, 1))),
        ],
        remove: [new("Hand", Move: Keys.From(Vector3.Zero).To(new Vector3(0.25f, 0.45f, 0)))]);

    /// <summary>The tweezers with a round little tick: they close on it and pull it out, along +z.</summary>
    public static ToolRig Tweezers { get; } = TweezersOn("tweezers", PickTick);

    /// <summary>The tweezers with the thorn that stuck in a paw.</summary>
    public static ToolRig ThornTweezers { get; } = TweezersOn("thorn tweezers", PickThorn);

    /// <summary>The tweezers with the sting that a biting insect left, and its little sac.</summary>
    public static ToolRig StingTweezers { get; } = TweezersOn("sting tweezers", PickSting);

    /// <summary>The bandage's roll, circling the leg three times while the wrap grows up the leg behind it.</summary>
    public static ToolRig Bandage(float legRadius)
    {
        var reach = legRadius + 0.06f;
        var length = 2.4f * legRadius;
        return new ToolRig(
            "bandage",
            () => new Node("bandage").Holding(
                ToolRig.Part("Sleeve", BandageSleeve.Value, new(0, -length / 2, 0))
                    .Scaled(legRadius * 1.12f, length, legRadius * 1.12f),
                new Node("Orbit")
                    .At(0, -length / 2, 0)
                    .Holding(ToolRig.Part("Roll", BandageRoll.Value, new(reach, 0, 0)))),
            place:
            [
                new("Orbit/Roll", Move: Keys.From(0.3f, 0.1f, 0).To(Vector3.Zero, Ease.Overshoot)),
                new("Sleeve", Stretch: _ => new(1, 0.04f, 1)),
            ],
            progress:
            [
                new("Orbit", Turn: t => new(0, -Windings * FullTurn * t, 0)),
                new("Orbit", Move: t => new(0, length * t, 0)),
                new("Sleeve", Stretch: t => new(1, float.Lerp(0.04f, 1, t), 1)),
            ],
            remove:
            [
                new("Orbit", Move: _ => new(0, length, 0)),
                new("Orbit/Roll", Move: t => new(0.3f * t, 0.25f * t, 0)),
                new("Orbit/Roll", Stretch: t => new Vector3(1 - Scalar.Share(0.6f, 1, t))),
            ]);
    }

    /// <summary>
    /// The needle with its pink thread, sewing three stitches across a wound that runs along z, which is up the screen
    /// in the minigame: each stitch crosses it from side to side.
    /// </summary>
    public static ToolRig Needle(float woundLength)
    {
        var half = woundLength / 2;
        return new ToolRig(
            "needle",
            () => new Node("needle").Holding(
                // No stitch shows until the needle has sewn it.
                new Node("Stitches").Holding(Enumerable.Range(0, Stitches).Select(i => Unsewn(ToolRig.Part(
                    $"Stitch{i + 1}",
                    SutureStitch.Value,
                    new(0, 0, -half + ((i + 0.5f) * woundLength / Stitches)))))),
                new Node("Hand").Holding(ToolRig.Part("Needle", SutureNeedle.Value).Turned(0, 0, -35))),
            place:
            [
                new("Hand", Move: Keys.From(new Vector3(0, 0.35f, -half)).To(new Vector3(0, 0, -half), Ease.Overshoot)),
                .. Enumerable.Range(0, Stitches)
                    .Select(i => new PartMotion($"Stitches/Stitch{i + 1}", Show: _ => false)),
            ],
            progress:
            [
                new("Hand", Move: t => new(
                    0.05f * Wave.Sine(t, Stitches),
                    0.03f * Wave.Bump(t * Stitches % 1),
                    float.Lerp(-half, half, t))),
                .. Enumerable.Range(0, Stitches).Select(i => new PartMotion(
                    $"Stitches/Stitch{i + 1}",
                    Show: t => t >= (i + 0.6f) / Stitches)),
            ],
            remove: [new("Hand", Move: t => new(0.2f * t, 0.4f * t, half))]);
    }

    private static Node Unsewn(Node stitch)
    {
        stitch.Active = false;
        return stitch;
    }

    // The tweezers close on what is caught in the skin and pull it out; it keeps the tick's part name for the clips.
    private static ToolRig TweezersOn(string _name, Lazy<Mesh> _caught) => new(
        _name,
        () => new Node("tweezers").Holding(
            ToolRig.Part("Tick", _caught.Value),
            new Node("Hand").Holding(ToolRig.Part("Tweezers", PickTweezers.Value).Turned(0, 0, -35)),
            ToolRig.Part("Sparkle", CleanSparkle.Value, new(0, 0.02f, 0)).Scaled(0)),
        place: [new("Hand", Move: Keys.From(0, 0.4f, 0).To(new Vector3(0, 0.03f, 0)).To(Vector3.Zero, Ease.Overshoot))],
        progress:
        [
            new("Hand", Move: t => new(0, 0.1f * t, 0.24f * t)),
            new("Tick", Move: t => new(0, 0.1f * t, 0.24f * t)),
            new("Tick", Turn: t => new(0, 0, 14 * Wave.Sine(t, 4))),
        ],
        remove:
        [
            new("Hand", Move: t => new(0.2f * t, 0.1f + (0.2f * t), 0.24f + (0.1f * t))),
            new("Tick", Move: t => new(0.2f * t, 0.1f + (0.2f * t), 0.24f + (0.1f * t))),
            new("Tick", Stretch: t => new Vector3(1 - t)),
            new("Sparkle", Stretch: t => new Vector3(1.6f * Wave.Bump(t, 0.1f, 1))),
        ]);

    // A foam bubble pops up, a little too big and back.
    private static Vector3 Pop(float t, int bubble)
    {
        var grown = Scalar.Share(bubble / (float)Bubbles, (bubble + 1.5f) / Bubbles, t);
        return new Vector3(Ease.Overshoot.At(grown));
    }

    // The bubble's own node keeps a scale of one, so that a clip may scale it absolutely; its ball has the size.
    private static Node FoamAt(int bubble)
    {
        var turn = bubble * 137.5f * MathF.PI / 180;
        var spread = 0.03f + (0.13f * MathF.Sqrt((bubble + 0.5f) / Bubbles));
        var size = 0.9f - (0.35f * bubble / Bubbles);
        return new Node($"Bubble{bubble}").At(spread * MathF.Cos(turn), 0.015f, spread * MathF.Sin(turn))
            .Holding(ToolRig.Part("Ball", FoamBubble.Value).Scaled(size));
    }

    private static ToolRig OintmentRig(OintmentLook look)
    {
        var tube = new Lazy<Mesh>(() => TubeShape(look).ToMesh($"{look.Name} tube"));
        var smear = new Lazy<Mesh>(() => SmearShape(look.Smear).ToMesh($"{look.Name} smear"));
        return new(
            look.Name,
            () => new Node(look.Name).Holding(
                ToolRig.Part("Smear", smear.Value, new(0, 0.004f, 0)),
                // Laid back across the picture, its side and cross towards the child rather than its end, and hanging
                // down from the finger, so that the hint at the top never covers it.
                new Node("Hand").Holding(new Node("Down").Turned(0, 180, 0).Holding(new Node("Tilt").Turned(60, 0, -60)
                    .Holding(ToolRig.Part("Tube", tube.Value).Turned(0, 180, 0))))),
            place:
            [
                new("Hand", Move: Keys.From(0, 0.35f, 0).To(Vector3.Zero, Ease.Overshoot)),
                new("Smear", Stretch: Keys.From(new Vector3(0.01f)).HoldUntil(0.5f).To(new Vector3(0.2f, 1, 0.2f))),
            ],
            progress:
            [
                new("Hand", Move: t => new(0.07f * Wave.Sine(t, 3), 0, 0.09f * Wave.Sine(t, 2, lag: 0.25f))),
                new("Hand", Turn: t => new(0, 0, 9 * Wave.Sine(t, 3, lag: 0.25f))),
                new("Smear", Stretch: t => new(float.Lerp(0.2f, 1, t), 1, float.Lerp(0.2f, 1, t))),
            ],
            remove:
            [
                new("Hand", Move: Keys.From(Vector3.Zero).To(new Vector3(0.25f, 0.45f, 0))),
                new("Hand", Show: t => t < 0.95f),
                new("Smear", Stretch: Keys.From(Vector3.One).HoldUntil(0.4f).To(new Vector3(0.9f, 0.3f, 0.9f))),
            ]);
    }

    // Nozzle down at the origin, the crimped end up.
    private static Shape TubeShape(OintmentLook look) => Group(
        Cone(0.02f, 0.035f, 0.05f, look.Cap).At(0, 0.025f, 0),
        Cylinder(0.045f, 0.04f, look.Cap, 0.012f).At(0, 0.06f, 0),
        Cylinder(0.075f, 0.24f, look.Body, 0.03f).Glossy().At(0, 0.2f, 0),
        Box(new(0.17f, 0.035f, 0.03f), look.Seam, 0.012f).At(0, 0.33f, 0),
        look.Emblem().OnMedal(0.06f).Scaled(1, 1, 0.6f).At(0, 0.2f, 0.07f));

    private static Shape SmearShape(Color colour) => Group(
        Ellipsoid(new(0.16f, 0.014f, 0.13f), colour).FadingUpTo(White).Glossy(),
        Ellipsoid(new(0.07f, 0.012f, 0.05f), White).Glossy().Glowing(0.3f).At(-0.04f, 0.008f, 0.03f));

    // Soft holes on its upper face, pressed in rather than standing out.
    private static Shape SpongeShape() => Group(
        Box(new(0.2f, 0.09f, 0.14f), Lavender, 0.04f),
        Box(new(0.205f, 0.025f, 0.145f), Rose, 0.012f).At(0, -0.012f, 0),
        Pore.At(-0.055f, 0.044f, -0.035f).Repeated(3, new(0.055f, 0, 0)),
        Pore.At(-0.028f, 0.044f, 0.005f).Repeated(2, new(0.055f, 0, 0)),
        Pore.At(-0.055f, 0.044f, 0.042f).Repeated(3, new(0.055f, 0, 0)));

    private static Shape Pore => Ellipsoid(new(0.014f, 0.003f, 0.011f), Purple);

    private static Shape BubbleShape() => Group(
        Ball(0.042f, Ice).FadingUpTo(White).Glossy().Glowing(0.35f),
        Ball(0.012f, White).Glowing().At(-0.016f, 0.02f, 0.026f)).Finer(3);

    private static Shape RollShape() => Group(
        Cylinder(0.06f, 0.1f, Teal, 0.02f),
        Cylinder(0.062f, 0.012f, White, 0.004f).At(0, -0.032f, 0).Repeated(2, new(0, 0.064f, 0)),
        Cylinder(0.025f, 0.104f, Ice, 0.005f));

    // A unit wrap, scaled to the leg: its bottom at the origin, one high.
    private static Shape SleeveShape() => Group(
        Cylinder(1, 1, Teal, 0.05f).At(0, 0.5f, 0),
        Torus(1.01f, 0.03f, White).Scaled(1, 0.6f, 1).At(0, 0.2f, 0).Repeated(3, new(0, 0.3f, 0)));

    // Tips at the origin and the grips up along y, as the tweezers on the bar.
    private static Shape TweezersShape() => Group(
        Tube([new(0.012f, 0.004f, 0), new(0.04f, 0.09f, 0), new(0.035f, 0.16f, 0)], 0.007f, Steel, endRadius: 0.018f),
        Tube([new(0.035f, 0.15f, 0), new(0.027f, 0.24f, 0), new(0.005f, 0.33f, 0)], 0.022f, Mint),
        Capsule(new(0.027f, 0.165f, 0.019f), new(0.045f, 0.168f, 0.019f), 0.005f, White)
            .Repeated(3, new(-0.003f, 0.025f, 0))).BothSides().Glossy();

    // A little round beetle of a tick, more button than bug.
    private static Shape TickShape() => Group(
        TickBody()).Scaled(1.5f);

    // A curved brown thorn lying along the skin, its point up the picture and lifted out of the fur.
    private static Shape ThornShape() => Group(
        Cone(0.018f, 0.002f, 0.11f, Caramel).Turned(70, 0, 0).At(0, 0.03f, 0.02f),
        Ball(0.019f, Brown).At(0, 0.012f, -0.03f)).Scaled(1.5f);

    // A dark sting with the yellow sac that stays on it.
    private static Shape StingShape() => Group(
        Cone(0.008f, 0.001f, 0.07f, Ink).Turned(70, 0, 0).At(0, 0.02f, 0.01f),
        Ellipsoid(new(0.02f, 0.016f, 0.024f), Yellow).Glossy().At(0, 0.012f, -0.026f)).Scaled(1.5f);

    private static Shape TickBody() => Group(
        Ellipsoid(new(0.04f, 0.028f, 0.048f), Brown).Glossy().At(0, 0.02f, -0.01f),
        Ball(0.02f, Caramel).At(0, 0.02f, 0.04f),
        Ball(0.008f, White).At(0.009f, 0.03f, 0.054f).BothSides(),
        Ball(0.004f, Ink).At(0.009f, 0.031f, 0.061f).BothSides(),
        Capsule(new(0.03f, 0.01f, 0), new(0.046f, 0.003f, 0.012f), 0.006f, Caramel)
            .Repeated(3, new(0, 0, -0.02f)).BothSides());

    private static Shape SparkleShape() => Group(
        Emblems.Sparkle(Yellow).Scaled(0.12f).Glowing(0.6f).Turned(90, 0, 0),
        Emblems.Sparkle(White).Scaled(0.05f).Glowing().Turned(90, 0, 0).At(0.06f, 0.01f, 0.05f));

    // The soaked cotton tip at the origin, the striped stick up along y.
    private static Shape SwabShape() => Group(
        Ellipsoid(new(0.04f, 0.05f, 0.04f), Lime).FadingUpTo(White).At(0, 0.045f, 0),
        Capsule(new(0, 0.08f, 0), new(0, 0.32f, 0), 0.014f, White),
        Capsule(new(0, 0.2f, 0), new(0, 0.32f, 0), 0.019f, Coral).Glossy(),
        Emblems.Sparkle(Teal).OnMedal(0.03f).Turned(0, 0, 0).At(0, 0.26f, 0.02f));

    // The needle's point at the origin, its eye up along y with the thread trailing.
    private static Shape NeedleShape() => Group(
        NeedleBody()).Scaled(1.4f);

    private static Shape NeedleBody() => Group(
        Tube([new(0, 0.003f, 0), new(0.01f, 0.09f, 0), new(0.006f, 0.2f, 0)], 0.005f, Steel, endRadius: 0.011f)
            .Glossy(),
        Torus(0.012f, 0.005f, Steel).Turned(90, 0, 0).Scaled(1, 1.7f, 1).At(0.006f, 0.222f, 0).Glossy(),
        Tube(
            [new(0.006f, 0.222f, 0), new(0.06f, 0.27f, 0.02f), new(0.11f, 0.2f, 0.03f), new(0.16f, 0.25f, 0.02f)],
            0.008f,
            Rose));

    private static Shape StitchShape() => Capsule(new(-0.03f, 0.006f, 0), new(0.03f, 0.006f, 0), 0.009f, Rose).Glossy();

    // Flat towards the camera, with a paler middle, like a little graze.
    private static Shape SoreShape() => Group(
        Ellipsoid(new(0.032f, 0.032f, 0.006f), Red),
        Ellipsoid(new(0.016f, 0.016f, 0.004f), Coral).At(0.004f, 0.004f, -0.004f)).Finer(2);

    /// <summary>An ointment tube's colours and emblem, those of its pot on the item bar.</summary>
    private sealed record OintmentLook(string Name, Color Body, Color Cap, Color Seam, Func<Shape> Emblem, Color Smear)
    {
        public static OintmentLook Healing { get; } =
            new("ointment", Mint, Red, Green, () => Emblems.Cross(Green), Mint);

        public static OintmentLook Cooling { get; } =
            new("cooling ointment", Sky, White, Blue, () => Emblems.Snowflake(Blue), Ice);

        public static OintmentLook Warming { get; } =
            new("warming ointment", Orange, Yellow, Yellow, () => Emblems.Flame, Ivory);
    }
}
