using WarmPaws.Engine.Animation;

namespace WarmPaws.Content.Animals;

/// <summary>Poses a leg by where its paw should be.</summary>
public static class LegReach
{
    /// <summary>
    /// Bends the leg that starts at that bone so that its paw stays level and is shifted from its rest, up or forward,
    /// as far as the leg can reach. The middle joint folds the way it already does at rest.
    /// </summary>
    public static Clip Reach(this Clip clip, Bone top, Knot[] leg, Func<float, Vector3> shift)
    {
        var upper = FromTheSide(leg[1].At - leg[0].At);
        var lower = FromTheSide(leg[2].At - leg[1].At);
        (float Upper, float Lower) Swing(float t) => Solve(upper, lower, upper + lower + FromTheSide(shift(t)));

        return clip
            .Pitch(top, t => Swing(t).Upper)
            .Pitch(top + 1, t => Swing(t).Lower - Swing(t).Upper)
            .Pitch(top + 2, t => -Swing(t).Lower);
    }

    // Down and back, so that a leg's angle is its pitch.
    private static Vector2 FromTheSide(Vector3 way) => new(-way.Y, -way.Z);

    private static float AngleOf(Vector2 way) => MathF.Atan2(way.Y, way.X);

    private static (float Upper, float Lower) Solve(Vector2 upper, Vector2 lower, Vector2 goal)
    {
        var cosine = (upper.LengthSquared() + goal.LengthSquared() - lower.LengthSquared())
            / (2 * upper.Length() * goal.Length());
        var fold = MathF.CopySign(MathF.Acos(Math.Clamp(cosine, -1, 1)), AngleOf(upper) - AngleOf(lower));
        var upperSwing = AngleOf(goal) + fold - AngleOf(upper);
        var middle = Vector2.Transform(upper, Matrix3x2.CreateRotation(upperSwing));
        var lowerSwing = AngleOf(goal - middle) - AngleOf(lower);
        return (float.RadiansToDegrees(upperSwing), float.RadiansToDegrees(lowerSwing));
    }
}
