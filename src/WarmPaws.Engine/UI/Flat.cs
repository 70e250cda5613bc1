namespace WarmPaws.Engine.UI;

/// <summary>Poses as the screen sees them, without depth.</summary>
internal static class Flat
{
    public static Matrix3x2 Of(in Matrix4x4 pose) => new(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42);

    /// <summary>The upright rectangle that holds a transformed one.</summary>
    public static Rect Bounds(Rect rect, in Matrix3x2 pose)
    {
        var center = Vector2.Transform(rect.Center, pose);
        var reach = (Vector2.Abs(pose.X * rect.Width) + Vector2.Abs(pose.Y * rect.Height)) / 2;
        return new Rect(center - reach, center + reach);
    }
}
