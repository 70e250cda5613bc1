/*
 * Makes the resting loop and the hop of joy from keyed curves and waves over the clip's time,
 * which runs from 0 to 1. Each curve is shared by several bones, so head, ears, brows and paw keep
 * time with one another. The hop can be repeated within one clip, which is how the healed clip
 * gets two.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Animation;

namespace WarmPaws.Content.Animals;

/// <summary>The clips that fit every animal, whatever its proportions.</summary>
public static class AnimalClips
{
    /// <summary>
    /// It breathes, wags, blinks, and tilts its head to one side, then to the other while it offers a paw.
    /// </summary>
    public static Clip Idle { get; } = MakeIdle();

    /// <summary>It crouches, hops with flying ears and laughing eyes, lands and wiggles.</summary>
    public static Clip Joy { get; } = MakeJoy("joy", 1);

    private static Clip MakeIdle()
    {
        const int Breaths = 6;
        // Starts and ends at 0, so the loop joins without a jerk. The second tilt, from 0.56 to
        // 0.9, encloses the whole paw gesture below.
        var tilt = Keys.From(0).HoldUntil(0.08f).To(1, at: 0.15f, Ease.Overshoot).HoldUntil(0.33f).To(0, at: 0.41f)
            .HoldUntil(0.56f).To(-0.85f, at: 0.63f, Ease.Overshoot).HoldUntil(0.8f).To(0, at: 0.9f);
        var paw = Keys.From(0).HoldUntil(0.6f).To(1, at: 0.66f, Ease.Overshoot).HoldUntil(0.78f).To(0, at: 0.84f);
        // Ears, brows and wag rise for a tilt to either side: a tilt of -0.85 lifts the ears by 7
        // * 0.85, about 6.
        float Curiosity(float t) => Math.Abs(tilt.At(t));

        return Clip.Loop("idle", 9)
            .Stretch(Bone.Spine, t => Vector3.One + (new Vector3(0.014f, 0.006f, 0) * Wave.Sine(t, Breaths)))
            .Pitch(Bone.Neck, t => 1.2f * Wave.Sine(t, Breaths, lag: 0.15f))
            .Turn(Bone.Head, t => new Vector3(-3 - (2 * Curiosity(t)), 6 * tilt.At(t), 11 * tilt.At(t)))
            .Pitch(Bone.Jaw, t => 2 + (2 * Wave.Sine(t, 3 * Breaths)))
            .Ears(t => (7 * Curiosity(t)) + (3 * Wave.Sine(t, Breaths, lag: 0.3f)))
            .Turn(Bone.RightEarTip, t => new Vector3(0, 0, -7 * tilt.At(t)))
            .Turn(Bone.LeftEarTip, t => new Vector3(0, 0, -7 * tilt.At(t)))
            .Turn(Bone.RightShoulder, t => new Vector3(-42, 0, 14) * paw.At(t))
            .Pitch(Bone.RightWrist, t => paw.At(t) * (-8 + (7 * Wave.Sine(t, 16))))
            .Pitch(Bone.RightForePaw, t => paw.At(t) * (14 + (10 * Wave.Sine(t, 16, lag: 0.15f))))
            .Brows(t => 0.012f * Curiosity(t))
            .Wag(20, t => 16 + (14 * Curiosity(t)))
            .Blink(0.06f, 0.35f, 0.385f, 0.82f);
    }

    /// <summary>The hop of joy, with as many hops as asked for.</summary>
    public static Clip MakeJoy(string name, int hops)
    {
        // A high hop and a small rebound, both slowing on the way up and speeding up on the way
        // down, as a thrown body does.
        var height = Keys.From(0).HoldUntil(0.14f).To(0.3f, at: 0.31f, Ease.Out).To(0, at: 0.47f, Ease.In)
            .HoldUntil(0.54f).To(0.09f, at: 0.63f, Ease.Out).To(0, at: 0.72f, Ease.In);
        // Positive flattens and widens, negative stretches: 0.13 scales the height to 0.87 and the
        // width to 1.065. The peaks fall just before take-off and just after each landing at 0.47
        // and 0.72.
        var squash = Keys.From(0).To(0.13f, at: 0.11f).To(-0.08f, at: 0.2f).To(0, at: 0.34f).HoldUntil(0.45f)
            .To(0.12f, at: 0.51f).To(-0.03f, at: 0.6f).HoldUntil(0.69f).To(0.05f, at: 0.76f).To(0, at: 0.88f);
        var ears = Keys.From(0).To(8, at: 0.12f).To(-8, at: 0.22f).To(52, at: 0.42f).To(-8, at: 0.56f)
            .To(30, at: 0.7f).To(-4, at: 0.82f).To(0);
        var delight = Keys.From(0).To(1, at: 0.12f).HoldUntil(0.8f).To(0, at: 0.92f);
        static float Leap(float t) => Wave.Bump(t, 0.12f, 0.49f);
        static float Wiggle(float t) => Wave.Bump(t, 0.45f) * Wave.Sine(t, 4);

        // Wraps the clip's time into one hop: with two hops, 0.75 becomes 0.5. The curves above
        // are 0 at both ends of a hop, so the wrap does not show.
        float Hop(float t) => Scalar.Repeat(t * hops, 1);

        return Clip.Once(name, 1.4f * hops)
            .Move(Bone.Root, t => Vector3.UnitY * height.At(Hop(t)))
            .Stretch(Bone.Root, t => Vector3.One + (new Vector3(0.5f, -1, 0.5f) * squash.At(Hop(t))))
            .Pitch(Bone.Hips, t => -16 * Leap(Hop(t)))
            .PitchPair(Bone.RightShoulder, t => -30 * Leap(Hop(t)))
            .PitchPair(Bone.RightWrist, t => 22 * Leap(Hop(t)))
            .PitchPair(Bone.RightThigh, t => 36 * Leap(Hop(t)))
            .Turn(Bone.Head, t => new Vector3((12 * Leap(Hop(t))) - (6 * delight.At(Hop(t))), 0, 10 * Wiggle(Hop(t))))
            .Pitch(Bone.Jaw, t => 8 * delight.At(Hop(t)))
            .Ears(t => ears.At(Hop(t)))
            .Brows(t => 0.015f * delight.At(Hop(t)))
            .ShutEyes(t => delight.At(Hop(t)))
            .Wag(7 * hops, _ => 38);
    }
}
