using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Collision;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;
using WarmPaws.Engine.Particles;
using WarmPaws.Rules.Patients;
using WarmPaws.Rules.Treatment;
using static WarmPaws.Content.Items.Paints;
using static WarmPaws.Content.Minigames.Devices.MeterParts;

namespace WarmPaws.Content.Minigames.Devices;

/// <summary>
/// The lung tester: a clear tube beside the patient's face, joined to its mouth by a hose. With every breath a yellow
/// ball flies up the tube and sinks again; the coral marker beside the tube slides up and down under the finger.
/// </summary>
internal static class LungTester
{
    // Beside the face, in the patient's own size.
    private static readonly Vector3 Place = new(0.3f, -0.07f, 0.9f);

    // Drawn larger than its parts, so that the ball and the marker are big under a child's finger.
    private const float TesterSize = 1.4f;

    private const float Bottom = -0.09f;
    private const float Top = 0.09f;
    private const float TubeRadius = 0.035f;
    private const float BallRadius = 0.026f;
    private const float MarkerX = -0.065f;
    private const float BreathSeconds = 2.4f;

    // The glass is faint and the ball glows a little, so that the ball reads bright yellow through the tube.
    private const float GlassAlpha = 0.2f;
    private const float BallGlow = 0.3f;

    // The ball is small but seen close, so it is cut finely enough to look round.
    private const float BallFineness = 16;

    /// <summary>A healthy breath sends the ball this high.</summary>
    public const float HealthyHeight = 0.85f;

    /// <summary>The weak breaths of a sick lung: how high each gets, and how unsteady it is.</summary>
    private static readonly (float Height, int Wobbles)[] WeakBreaths = [(0.32f, 2), (0.48f, 1), (0.62f, 3)];

    public static Template Template() => new(nameof(TherapyID.spirometry), Build);

    private static Node Build()
    {
        var healthy = Breath("breath_good", HealthyHeight, 0);
        var weak = new SpirometryDataset[WeakBreaths.Length];
        for (var i = 0; i < weak.Length; i++)
        {
            weak[i] = new SpirometryDataset
            {
                clip = Breath($"breath_weak{i + 1}", WeakBreaths[i].Height, WeakBreaths[i].Wobbles),
                value = WeakBreaths[i].Height,
            };
        }

        var ballShape = Shape.Ball(BallRadius, Yellow).Glowing(BallGlow).Glossy().Finer(BallFineness);
        var ball = Solid("Ball", ballShape).At(0, HeightAt(0), 0)
            .With(new ClipPlayer([healthy, .. weak.Select(breath => breath.clip!)]));
        var slide = Clip.Once("slide", 1).MoveTo(Clip.Self, t => new Vector3(MarkerX, HeightAt(t), 0));
        var marker = Solid("Marker", Shape.Group(
            Shape.Cone(0.02f, 0.003f, 0.04f, Coral).Turned(0, 0, -90).At(0.005f, 0, 0),
            Slab(0.03f, 0.026f, 0.02f, Coral).At(-0.025f, 0, 0)))
            .At(MarkerX, HeightAt(0), 0).With(new ClipPlayer(slide));
        var track = new Node("Track").At(MarkerX + 0.02f, (Bottom + Top) / 2, -0.01f).Scaled(1, Top - Bottom, 1)
            .OnLayer(MinigameLayer).With(new BoxCollider(0.12f, 1.3f, 0.01f));
        var low = new Node("Low end").At(MarkerX, HeightAt(0), 0);
        var high = new Node("High end").At(MarkerX, HeightAt(0.8f), 0);
        var sparkles = new Node("Sparkles").At(0, Top, -0.03f).With(Sparkle(0.12f));
        var tester = new Node("Tester").At(Place).Scaled(TesterSize).Holding(
            Glass(),
            Solid("Tube", Tube()),
            Solid("Marks", Marks()),
            ball,
            marker,
            track,
            low,
            high,
            sparkles);
        var foot = new Node("Hose foot").At(0, Bottom - 0.07f, 0);
        tester.Holding(foot);
        var hose = Solid("Hose", Shape.Cylinder(0.011f, 1, Sky, 0).Glossy(0.5f).At(0, 0.5f, 0));
        var mouthpiece = Solid("Mouthpiece", Shape.Group(
            Shape.Ball(0.03f, Mint).Glossy().Finer(3),
            Shape.Torus(0.03f, 0.008f, White).Turned(90, 0, 0).Finer(3)));
        var dock = new Node("Lung tester dock").Holding(tester, hose, mouthpiece);
        return new Node(nameof(TherapyID.spirometry)).Holding(dock).With(new MinigameSpirometry
        {
            therapy = TherapyID.spirometry,
            screenID = MinigameScreenID.spirometry,
            animatorMinigameState = (int)Patients.PatientPose.Breathe,
            locaHint = "Meters.HINT_SPIROMETRY",
            helpAnchorStart = low,
            helpAnchorTarget = high,
            datasets = weak,
            clipGood = healthy,
            targetValueGood = HealthyHeight,
            objPlane = track,
            animationBall = ball.Get<ClipPlayer>(),
            animationSlider = marker.Get<ClipPlayer>(),
            dockingPoint = dock,
            objMouthpiece = mouthpiece,
            objHose = hose,
            objHoseFoot = foot,
            particlesSuccess = sparkles.Get<ParticleSystem>(),
            rewardXP = 12,
        });
    }

    private static float HeightAt(float value) => float.Lerp(Bottom, Top, value);

    // Up to the breath's height in the first third, a little sway there, and slowly down again.
    private static Clip Breath(string name, float height, int wobbles) => Clip.Once(name, BreathSeconds)
        .MoveTo(Clip.Self, t =>
        {
            var rise = t < 0.3f ? Ease(t / 0.3f) : t < 0.6f ? 1 : 1 - Ease((t - 0.6f) / 0.4f);
            var sway = t is > 0.3f and < 0.6f ? 0.02f * MathF.Sin((t - 0.3f) / 0.3f * MathF.PI * wobbles) : 0;
            return new Vector3(0, HeightAt(Math.Clamp((height * rise) + sway, 0, 1)), 0);
        });

    private static float Ease(float t) => t * t * (3 - (2 * t));

    // The clear tube, through which the ball is seen.
    private static Node Glass()
    {
        var renderer = new MeshRenderer(Shape.Cylinder(TubeRadius, Top - Bottom + 0.06f, White, 0.01f).Glossy()
            .ToMesh("lung tester glass"))
        {
            Material = new Material { Blend = Blend.Transparent, Color = Ice.WithAlpha(GlassAlpha) },
            CastsShadow = false,
        };
        return new Node("Glass").With(renderer);
    }

    private static Shape Tube() => Shape.Group(
        Shape.Cylinder(TubeRadius * 1.3f, 0.03f, Teal, 0.01f).At(0, Bottom - 0.045f, 0),
        Shape.Cylinder(TubeRadius * 1.3f, 0.02f, Teal, 0.008f).At(0, Top + 0.04f, 0),
        Slab(0.05f, 0.02f, 0.05f, Teal).At(0, Bottom - 0.07f, 0));

    // Rings at a quarter, a half and three quarters, and a star at the top.
    private static Shape Marks() => Shape.Group(
        Shape.Torus(TubeRadius * 1.05f, 0.003f, Steel).At(0, HeightAt(0.25f), 0),
        Shape.Torus(TubeRadius * 1.05f, 0.003f, Steel).At(0, HeightAt(0.5f), 0),
        Shape.Torus(TubeRadius * 1.05f, 0.003f, Steel).At(0, HeightAt(0.75f), 0),
        Shape.Patch(Outline.Star(0.022f), Yellow).Turned(0, 180, 0).At(0, Top + 0.075f, -0.01f));
}
