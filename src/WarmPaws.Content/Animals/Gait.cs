using WarmPaws.Engine;
using WarmPaws.Engine.Animation;

namespace WarmPaws.Content.Animals;

/// <summary>A trot on the spot, worked out for an animal's own legs so that a planted paw never skates.</summary>
public static class Gait
{
    /// <summary>How fast the ground passes under an unscaled animal, in metres a second.</summary>
    public const float Speed = 1.5f;

    // The share of a round for which a paw is on the ground.
    private const float Stance = 0.45f;

    // In lengths of the shorter leg.
    private const float StepLength = 0.85f;
    private const float StepHeight = 0.22f;
    private const float Crouch = 0.08f;
    private const float Bounce = 0.035f;

    private const float HalfRound = 0.5f;

    // The round starts with each paw under its shoulder or hip: one pair planted halfway through its stance, the other
    // lifted halfway through its swing. Setting off from standing then moves no planted paw along the ground.
    private const float SetOff = Stance / 2;

    public static Clip Trot(Proportions body)
    {
        var leg = Math.Min(Drop(body.Foreleg), Drop(body.HindLeg));

        // The body is lowest as the paws reach furthest, which is what lets short legs take long steps.
        Vector3 Sink(float t) => -Vector3.UnitY * leg * (Crouch + (Bounce * Wave.Sine(t + SetOff, 2, lag: -0.3f)));
        Func<float, Vector3> Paw(float lag) => t => (PawPath(Scalar.Repeat(t + SetOff + lag, 1)) * leg) - Sink(t);

        return Clip.Loop("walk", leg * StepLength / Stance / Speed)
            .Move(Bone.Hips, Sink)
            .Reach(Bone.RightShoulder, body.Foreleg, Paw(0))
            .Reach(Bone.LeftShoulder, body.Foreleg, Paw(HalfRound))
            .Reach(Bone.RightThigh, body.HindLeg, Paw(HalfRound))
            .Reach(Bone.LeftThigh, body.HindLeg, Paw(0))
            .Turn(Bone.Head, t => new Vector3(-3 + (2 * Wave.Sine(t, 2)), 0, 2.5f * Wave.Sine(t)))
            .Ears(t => 12 + (10 * Wave.Sine(t, 2, lag: -0.15f)))
            .Wag(1, _ => 22);
    }

    private static float Drop(Knot[] leg) => leg[0].Y - leg[^1].Y;

    // Straight back along the ground, then forward in an arch.
    private static Vector3 PawPath(float moment)
    {
        var back = Scalar.Share(0, Stance, moment) - Scalar.SmoothStep(Stance, 1, moment);
        var lift = MathF.Sin(MathF.PI * Scalar.Share(Stance, 1, moment));
        return new Vector3(0, StepHeight * lift, StepLength * (0.5f - back));
    }
}
