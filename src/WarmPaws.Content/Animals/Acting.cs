using WarmPaws.Engine.Animation;

namespace WarmPaws.Content.Animals;

/// <summary>
/// What a patient does besides idling and walking: it eats, drinks, sleeps, answers the player, and shows gently how
/// it feels. Clips that fold the legs are worked out for the animal's own legs, so that its paws stay on the floor.
/// </summary>
public static class Acting
{
    // How far the body sinks when it lies down, in lengths of its shorter leg.
    private const float LyingDepth = 0.62f;

    private const float KneelingDepth = 0.78f;

    // Where a patient that holds still looks: a little towards the viewer, as in its standing pose.
    private const float StillGlance = -8;

    public static Clip Eat { get; } = MakeGrazing("eat", chews: 10, nod: 34);

    public static Clip Drink { get; } = MakeGrazing("drink", chews: 16, nod: 40);

    /// <summary>It sniffs what it was given and nods.</summary>
    public static Clip Sniff { get; } = Clip.Once("item", 1.3f)
        .Turn(Bone.Head, t => new Vector3(14 * Wave.Bump(t, 0, 0.55f), 0, 6 * Wave.Bump(t, 0.5f, 1)))
        .Pitch(Bone.Neck, t => 10 * Wave.Bump(t, 0, 0.55f))
        .Move(Bone.Head, t => Vector3.UnitZ * 0.012f * Wave.Sine(t, 7) * Wave.Bump(t, 0.05f, 0.5f))
        .Ears(t => 14 * Wave.Bump(t, 0.45f, 1))
        .Brows(t => 0.014f * Wave.Bump(t, 0.4f, 1))
        .Wag(6, t => 30 * Wave.Bump(t, 0.4f, 1));

    /// <summary>It leans into the hand, eyes half shut, tail going.</summary>
    public static Clip Stroked { get; } = Clip.Loop("stroked", 3)
        .Turn(Bone.Head, t => new Vector3(-4, 8, 12 + (3 * Wave.Sine(t))))
        .Pitch(Bone.Neck, t => -4 + Wave.Sine(t, 2))
        .ShutEyes(_ => 0.55f)
        .Brows(_ => 0.008f)
        .Ears(t => -6 + (2 * Wave.Sine(t, 2)))
        .Wag(6, _ => 30);

    /// <summary>A sorry little shrug with drooping ears: it must go to another hospital.</summary>
    public static Clip Referred { get; } = Clip.Once("referred", 2.2f)
        .Turn(Bone.Head, t => new Vector3(10 * Wave.Bump(t, 0.1f, 0.9f), -10 * Wave.Sine(t, 1), 0))
        .Ears(t => -16 * Wave.Bump(t, 0.05f, 0.95f))
        .Wag(2, t => 8 * Wave.Bump(t, 0.3f, 1))
        .Blink(0.2f, 0.7f);

    public static Clip Lying(Proportions body) => Lie(Clip.Loop("lie", 4), body)
        .Turn(Bone.Head, t => new Vector3(-6 + Wave.Sine(t), 10 * Wave.Sine(t, 1, lag: 0.2f), 6))
        .Wag(2, _ => 10)
        .Blink(0.3f, 0.8f);

    /// <summary>Curled up with its chin down, breathing slowly.</summary>
    public static Clip Sleep(Proportions body) => Lie(Clip.Loop("sleep", 5), body)
        .Stretch(Bone.Spine, t => Vector3.One + (new Vector3(0.02f, 0.01f, 0) * Wave.Sine(t, 1)))
        .Turn(Bone.Head, _ => new Vector3(26, -14, 12))
        .Pitch(Bone.Neck, _ => 18)
        .Ears(_ => -10)
        .Turn(Bone.Tail, _ => new Vector3(0, 40, 0))
        .ShutEyes(_ => 1);

    /// <summary>It lifts its head, blinks, stretches and stands up.</summary>
    public static Clip Wakeup(Proportions body)
    {
        var down = Keys.From(1).HoldUntil(0.45f).To(0, at: 0.85f);
        var shut = Keys.From(1).To(0, at: 0.2f).HoldUntil(0.3f).To(1, at: 0.34f).To(0, at: 0.4f);
        return Lie(Clip.Once("wakeup", 2.4f), body, down)
            .Turn(Bone.Head, t => new Vector3((26 * down.At(t) * (1 - Wave.Bump(t, 0.1f, 0.5f))) - 10, 0, 0))
            .Pitch(Bone.Jaw, t => 12 * Wave.Bump(t, 0.2f, 0.45f))
            .Ears(t => 10 * Wave.Bump(t, 0.5f, 1))
            .ShutEyes(shut)
            .Wag(4, t => 20 * Wave.Bump(t, 0.7f, 1));
    }

    /// <summary>It leaps for joy and wiggles: it is well again.</summary>
    public static Clip Healed { get; } = AnimalClips.MakeJoy("healed", 2)
        .Turn(Bone.Chest, t => new Vector3(0, 0, 8 * Wave.Sine(t, 3)));

    /// <summary>It turns its left side to the viewer and keeps the body still: a tool works there.</summary>
    public static Clip Stand { get; } = Standing("stand", -8);

    /// <summary>
    /// It holds still while it is looked over close up, so that the place under the ring stays where the child saw it.
    /// </summary>
    public static Clip Still { get; } = Clip.Loop("still", 4)
        .Turn(Bone.Head, _ => new Vector3(-2, StillGlance, 0))
        .Wag(4, _ => 10)
        .Blink(0.2f, 0.65f);

    /// <summary>Its answer to a tap while it holds still: a happy squint and a wag, and nothing else moves.</summary>
    public static Clip Noticed { get; } = Clip.Once("noticed", 1.2f)
        .Turn(Bone.Head, _ => new Vector3(-2, StillGlance, 0))
        .ShutEyes(t => 0.7f * Wave.Bump(t, 0.05f, 0.7f))
        .Brows(t => 0.012f * Wave.Bump(t, 0.05f, 0.7f))
        .Wag(6, _ => 30);

    public static Clip OfferFore { get; } = Standing("offer_fore", -14)
        .Turn(Bone.LeftShoulder, _ => new Vector3(-40, 0, -10))
        .Pitch(Bone.LeftWrist, _ => -6)
        .Pitch(Bone.LeftForePaw, _ => 20);

    public static Clip OfferHind { get; } = Standing("offer_hind", -20)
        .Turn(Bone.LeftThigh, _ => new Vector3(-22, 0, -18))
        .Pitch(Bone.LeftHock, _ => 12);

    /// <summary>It looks back over its shoulder at the treated flank.</summary>
    public static Clip ShowBack { get; } = Standing("show_back", -28);

    public static Clip OpenMouth { get; } = Clip.Loop("open_mouth", 3)
        .Turn(Bone.Head, _ => new Vector3(-14, -12, 0))
        .Pitch(Bone.Jaw, t => 16 + (2 * Wave.Sine(t, 2)))
        .Ears(_ => 6)
        .Blink(0.5f);

    /// <summary>It breathes into a mouthpiece: in slowly, out in one long puff.</summary>
    public static Clip Breathe { get; } = Clip.Loop("breathe", 3)
        .Stretch(Bone.Chest, t => Vector3.One + (new Vector3(0.06f, 0.04f, 0) * Wave.Sine(t, 1)))
        .Turn(Bone.Head, _ => new Vector3(-6, -6, 0))
        .Pitch(Bone.Jaw, t => 4 + (4 * Wave.Bump(t, 0.5f, 1)))
        .Brows(t => 0.01f * Wave.Bump(t, 0.5f, 1));

    public static Clip Look { get; } = Clip.Loop("look", 6)
        .Turn(Bone.Head, t => new Vector3(-6, 25 * Wave.Sine(t, 1), 8 * Wave.Sine(t, 2)))
        .Ears(t => 10 * Wave.Bump(t, 0.2f, 0.8f))
        .Wag(6, _ => 20)
        .Blink(0.1f, 0.6f);

    /// <summary>It sits back, ears up, and looks about: the second idle.</summary>
    public static Clip Curious { get; } = Clip.Once("curious", 4)
        .Turn(Bone.Head, t => new Vector3(-8 * Wave.Bump(t), 30 * Wave.Sine(t, 1), 14 * Wave.Bump(t, 0.3f, 0.7f)))
        .Pitch(Bone.Neck, t => -8 * Wave.Bump(t))
        .Ears(t => 16 * Wave.Bump(t))
        .Brows(t => 0.014f * Wave.Bump(t, 0.2f, 0.8f))
        .Wag(8, _ => 24);

    private static Clip Standing(string name, float glance) => Clip.Loop(name, 4)
        .Turn(Bone.Head, t => new Vector3(-2, glance + (5 * Wave.Sine(t)), 3 * Wave.Sine(t, 1, lag: 0.3f)))
        .Ears(t => 4 * Wave.Sine(t, 2))
        .Wag(4, _ => 14)
        .Blink(0.2f, 0.65f);

    private static Clip MakeGrazing(string name, int chews, float nod) => Clip.Loop(name, 4)
        .Pitch(Bone.Neck, t => nod * (0.9f + (0.1f * Wave.Sine(t, 2))))
        .Pitch(Bone.Head, _ => 28)
        .Pitch(Bone.Jaw, t => 5 + (5 * Wave.Sine(t, chews)))
        .PitchPair(Bone.RightShoulder, _ => -6)
        .Ears(t => 4 * Wave.Sine(t, 2))
        .Wag(4, _ => 18)
        .Blink(0.4f);

    private static Clip Lie(Clip clip, Proportions body, Func<float, float>? share = null)
    {
        share ??= _ => 1;
        var drop = Math.Min(Drop(body.Foreleg), Drop(body.HindLeg));
        if (body.Kneels)
        {
            return Kneel(clip, drop, share);
        }

        var depth = LyingDepth * drop;
        Func<float, Vector3> Folded(float forward) => t => new Vector3(0, depth, forward * depth) * share(t);

        // Short legs stretch their fore paws out in front.
        return clip
            .Move(Bone.Root, t => -Vector3.UnitY * depth * share(t))
            .Reach(Bone.RightShoulder, body.Foreleg, Folded(0.7f))
            .Reach(Bone.LeftShoulder, body.Foreleg, Folded(0.8f))
            .Reach(Bone.RightThigh, body.HindLeg, Folded(0.5f))
            .Reach(Bone.LeftThigh, body.HindLeg, Folded(0.4f));
    }

    // Long legs fold right under the body, hooves back, as a fawn lies in the grass.
    private static Clip Kneel(Clip clip, float drop, Func<float, float> share) => clip
        .Move(Bone.Root, t => -Vector3.UnitY * KneelingDepth * drop * share(t))
        .PitchPair(Bone.RightShoulder, t => -20 * share(t))
        .PitchPair(Bone.RightWrist, t => 150 * share(t))
        .PitchPair(Bone.RightForePaw, t => 10 * share(t))
        .PitchPair(Bone.RightThigh, t => -70 * share(t))
        .PitchPair(Bone.RightHock, t => 160 * share(t))
        .PitchPair(Bone.RightHindPaw, t => -40 * share(t));

    private static float Drop(Knot[] leg) => leg[0].Y - leg[^1].Y;
}
