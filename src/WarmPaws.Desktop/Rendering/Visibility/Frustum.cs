using WarmPaws.Engine;

namespace WarmPaws.Desktop.Rendering.Visibility;

/// <summary>The part of the world that a projection shows.</summary>
internal readonly struct Frustum(Matrix4x4 worldToClip)
{
    private readonly Matrix4x4 axes = Matrix4x4.Transpose(worldToClip);

    /// <summary>Never false for a box that shows, though it may be true for one just off a corner.</summary>
    public bool Touches(in Bounds box) =>
        !box.IsEmpty
        && Reaches(box, axes.W + axes.X) && Reaches(box, axes.W - axes.X)
        && Reaches(box, axes.W + axes.Y) && Reaches(box, axes.W - axes.Y)
        && Reaches(box, axes.W + axes.Z) && Reaches(box, axes.W - axes.Z);

    private static bool Reaches(in Bounds box, Vector4 plane)
    {
        var normal = plane.AsVector3();
        return Vector3.Sum(Vector3.Max(normal * box.Min, normal * box.Max)) + plane.W >= 0;
    }
}
