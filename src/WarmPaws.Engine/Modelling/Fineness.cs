using WarmPaws.Engine.Graphics;

namespace WarmPaws.Engine.Modelling;

/// <summary>How finely to cut a shape that will be shown at some level of detail and scaled by some factor.</summary>
public readonly record struct Fineness(MeshDetail Detail, float Scale = 1)
{
    // At the finest level, for a radius of one metre. The square root keeps the error the same at any size.
    private const float SegmentsOfUnitCircle = 64;
    private const int MinSegments = 6;
    private const int MaxSegments = 64;

    /// <summary>How many times longer edges are than at the finest level.</summary>
    public float Coarseness => Detail switch
    {
        MeshDetail.Fine => 1,
        MeshDetail.Medium => 1.4f,
        MeshDetail.Coarse => 2,
        _ => 2.9f,
    };

    /// <summary>The number of segments for a whole circle. It is even.</summary>
    public int Around(float radius)
    {
        var segments = SegmentsOfUnitCircle * MathF.Sqrt(radius * Scale) / Coarseness;
        return Math.Clamp(2 * (int)MathF.Round(segments / 2), MinSegments, MaxSegments);
    }

    /// <summary>The number of segments for a quarter circle, such as a bevel.</summary>
    public int Quarter(float radius) => Around(radius) / 4;
}
