/*
 * Builds a stage far from the game, with a camera that draws it into a given texture. Two state
 * machines play it: Direction, on the stage, moves nodes by name and shows the hearts, while
 * Acting, on Star, poses the puppy. They meet in CueJump, by which the film's events trigger the
 * puppy's jump. Names used in Script must match the nodes made in Build, and the static fields
 * that Script and Acting read must stay declared above them.
 */
using WarmPaws.Content.Animals;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Content.Publisher;

/// <summary>
/// The built-in rewarded video: a ball bounces over a meadow, and the puppy runs after it and jumps for joy. It plays
/// by itself, in real time.
/// </summary>
public static class PuppyFilm
{
    /// <summary>
    /// The script divides times by this to get shares of the clip, and VideoScreen takes its
    /// countdown and bar from it.
    /// </summary>
    public const float Seconds = 5;

    /// <summary>When the puppy reaches its ball, in seconds.</summary>
    public const float Arrival = 2.5f;

    public const float SecondJump = 3.75f;

    private const int StageLayer = 30;
    /// <summary>
    /// Also the height of the ball's centre at rest, so that it touches the ground without sinking
    /// in.
    /// </summary>
    private const float BallRadius = 0.3f;
    private const float FirstBounceHeight = 1.5f;
    private const string Jump = "jump";

    /// <summary>When the ball touches the ground, in seconds. It is in the air as the film begins.</summary>
    public static readonly IReadOnlyList<float> Bounces = [0.4f, 1.15f, 1.75f, 2.2f, 2.5f, 2.68f];

    /// <summary>Far beyond the reach of the game's cameras.</summary>
    private static readonly Vector3 Backstage = new(0, -600, 0);

    private static readonly Vector3 PuppyStart = new(-3.9f, 0, 2.6f);
    private static readonly Vector3 PuppyGoal = new(-0.3f, 0, -0.2f);
    private static readonly Vector3 Way = PuppyGoal - PuppyStart;
    private static readonly Vector3[] HeartPlaces = [new(-1.3f, 1.3f, 0), new(0.75f, 1.45f, 0), new(1.2f, 0.95f, 0)];

    /// <summary>
    /// The stripe reaches 0.245 + 0.065 = 0.31 and the caps 0.315, just beyond the radius of 0.3,
    /// so they show on the surface.
    /// </summary>
    private static readonly Mesh Ball = Shape.Group(
        Shape.Ball(BallRadius, Theme.Coral.Face),
        Shape.Torus(0.245f, 0.065f, Theme.Cream).Scaled(1, 1.7f, 1),
        Shape.Ellipsoid(new Vector3(0.13f, BallRadius + 0.015f, 0.13f), Theme.Sunflower.Face))
        .Turned(25, 0, 0).Finer(2).Glossy().ToMesh("film ball");

    private static readonly Mesh Heart =
        Shape.Slab(Outline.Heart(0.34f), 0.12f, Color.Hex(0xFF6F8E), 0.05f).Glossy().ToMesh("film heart");

    /// <summary>
    /// The way is about 4.56 long and takes 2.5 seconds, which is 1.82 a second. Dividing by the
    /// gait's own speed fits the steps to the ground covered, so the feet don't slide.
    /// </summary>
    private static readonly StateMachine Acting = new StateMachine()
        .State("run", Gait.Trot(Puppy.Species.Proportions), speed: Way.Length() / Arrival / Gait.Speed)
        .State("joy", AnimalClips.Joy)
        .FromAny("joy", 0.12f, When.Trigger(Jump));

    private static readonly StateMachine Direction = new StateMachine().State("film", Script());

    /// <summary>The stage, with a camera that draws it into the picture.</summary>
    public static Node Build(RenderTexture picture)
    {
        // The puppy acts to the script here, and not as it would in the hospital.
        var puppy = AnimalModel.Build(Puppy.Species);
        puppy.Require<Animator>().Enabled = false;

        var camera = new Camera
        {
            Target = picture,
            LayerMask = 1 << StageLayer,
            Background = FilmMeadow.Sky,
            Lighting = Lighting.Studio,
            FieldOfView = 30,
        };
        // BallPlace travels along the ground and carries the shadow, while Ball inside it bounces
        // and spins. On one node, the shadow would leave the ground with the ball.
        var stage = new Node("Stage").At(Backstage).With(new Animator(Direction) { UnscaledTime = true }).Holding(
            Prop("Meadow", FilmMeadow.Mesh),
            new Node("Star").With(new Animator(Acting) { UnscaledTime = true }).Holding(puppy),
            new Node("BallPlace").With(new ContactShadow(0.9f)).Holding(Prop("Ball", Ball)),
            new Node("Lens").Turned(6, 0, 0).With(camera));
        stage.Holding(HeartPlaces.Select((place, i) => Prop($"Heart{i}", Heart).At(place)));

        // The camera draws just this layer, so this has to come after all nodes, the puppy's and
        // the hearts' included, have joined the stage.
        foreach (var node in stage.Tree())
        {
            node.Layer = StageLayer;
        }

        return stage;
    }

    private static Node Prop(string name, Mesh mesh) =>
        new Node(name).With(new MeshRenderer(mesh) { CastsShadow = false });

    private static Clip Script()
    {
        const float Arrived = Arrival / Seconds;
        // An angle of 0 looks along +z. The way (3.6, 0, -2.8) gives about 128 degrees; on arrival
        // the puppy turns to 168, nearly facing the camera.
        var heading = float.RadiansToDegrees(MathF.Atan2(Way.X, Way.Z));
        // Shared by the ball's travel and its spin, so both slow down and stop together at 0.64 *
        // 5 = 3.2 seconds. The path of about 3.76 is two circumferences of the ball, close to the
        // 690 degrees it turns.
        var roll = Keys.From(0).To(1, at: 0.64f, Ease.Out);

        var script = Clip.Once("film", Seconds)
            .MoveTo("Lens", Keys.From(-1.9f, 1.9f, -6.2f).To(new Vector3(0, 1.55f, -5.5f), at: 0.6f))
            .MoveTo("Star", Keys.From(PuppyStart).To(PuppyGoal, at: Arrived, Ease.Linear))
            .TurnTo("Star", Keys.From(0, heading, 0).HoldUntil(Arrived - 0.04f).To(new(0, 168, 0), at: Arrived + 0.05f))
            .MoveTo("BallPlace", t => Vector3.Lerp(new(-2.4f, 0, 1.3f), new(0.85f, 0, -0.6f), roll.At(t)))
            .MoveTo("Ball", t => Vector3.UnitY * (BallRadius + BallHeight(t * Seconds)))
            .TurnTo("Ball", t => new Vector3(0, 0, -690 * roll.At(t)))
            .Event(Arrived, CueJump)
            .Event(SecondJump / Seconds, CueJump);
        return Enumerable.Range(0, HeartPlaces.Length).Aggregate(script, WithRisingHeart);
    }

    private static void CueJump(Node stage) => stage.Find("Star")!.Require<Animator>().SetTrigger(Jump);

    private static Clip WithRisingHeart(Clip script, int index)
    {
        var name = $"Heart{index}";
        // As shares of the film: 0.57, 0.64 and 0.71, all after the arrival at 0.5. Growing takes
        // another 0.07 and has to end by 1, which leaves room for six hearts at most.
        var appears = 0.57f + (0.07f * index);
        return script
            .Show(name, t => t > appears)
            .Scale(name, Keys.From(0.01f).HoldUntil(appears).To(1 - (0.15f * index), appears + 0.07f, Ease.Overshoot))
            .Move(name, t => Vector3.UnitY * 0.5f * Scalar.Share(appears, 1, t))
            .Turn(name, t => new Vector3(0, 180, 14 * Wave.Sine(t, 4, lag: 0.3f * index)));
    }

    // Under one gravity, the height of a bounce goes with the square of its time.
    private static float BallHeight(float seconds)
    {
        var longest = Bounces[1] - Bounces[0];
        // As if the ball had taken off 0.4 seconds before the film, so that it begins at the top
        // of an arc, about 1.71 high.
        var takeOff = -Bounces[0];
        // Finds the arc that holds this moment by the first landing still to come, which needs
        // Bounces in ascending order.
        for (var i = 0; i < Bounces.Count; takeOff = Bounces[i++])
        {
            if (seconds < Bounces[i])
            {
                // A parabola that is zero at both ends. Halfway from 0.4 to 1.15 it gives 6 *
                // 0.375 * 0.375 / 0.5625 = 1.5, the full FirstBounceHeight; the last arc, 0.18
                // seconds long, reaches only about 0.09.
                return 4 * FirstBounceHeight * (seconds - takeOff) * (Bounces[i] - seconds) / (longest * longest);
            }
        }

        // After the last landing the ball just rolls.
        return 0;
    }
}
