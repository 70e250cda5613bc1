using WarmPaws.Engine;

namespace WarmPaws.Desktop.Rendering.Visibility;

/// <summary>
/// The square of the world, seen from the sun, that the shadow map covers. Its size changes in steps and it moves by
/// whole texels, so that the edges of shadows don't crawl when the camera does.
/// </summary>
internal readonly record struct ShadowFit(Matrix4x4 WorldToClip, float TexelMetres)
{
    /// <summary>Keeps shadows soft in a close view, in metres.</summary>
    private const float SmallestSize = 16;

    private const float SizeStepsPerDoubling = 3;

    /// <summary>Room for the band where shadows fade out.</summary>
    private const float Margin = 1.15f;

    /// <summary>Shadows reach this many times as far as the floor in the middle of the picture.</summary>
    private const float Reach = 2;

    /// <summary>A level camera is treated as if it looked down this steeply.</summary>
    private const float LeastSlope = 0.25f;

    /// <summary>Null when no shadow can fall into the view.</summary>
    public static ShadowFit? For(in View view, List<Solid> solids, int mapSize)
    {
        var worldToSun = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Angles.Facing(-view.ToSun)));
        var (seen, casters) = (Bounds.Empty, Bounds.Empty);
        foreach (var solid in solids)
        {
            if (view.Sees(solid.Renderer.Node))
            {
                seen = view.Frustum.Touches(solid.Bounds) ? seen.Including(solid.Bounds) : seen;
                casters = solid.CastsShadow ? casters.Including(solid.Bounds.Transformed(worldToSun)) : casters;
            }
        }

        if (seen.IsEmpty || casters.IsEmpty)
        {
            return null;
        }

        var near = NearPart(view, seen, worldToSun);
        var area = AcrossSun(near).Intersect(AcrossSun(casters));
        var depths = casters.Including(seen.Transformed(worldToSun)).Grown(1);
        return area.IsEmpty ? null : Covering(area, depths, worldToSun, mapSize);
    }

    /// <summary>The part of the view that gets shadows, in the sun's space.</summary>
    private static Bounds NearPart(in View view, in Bounds seen, in Matrix4x4 worldToSun)
    {
        var aboveFloor = Math.Max(view.Eye.Y - seen.Min.Y, 1);
        var aboveTop = Math.Max(view.Eye.Y - seen.Max.Y, 0);
        var farthest = Reach * aboveFloor / Math.Max(-view.Forward.Y, LeastSlope);
        var part = Bounds.Empty;
        ReadOnlySpan<Vector2> corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        foreach (var corner in corners)
        {
            var ray = Vector3.Transform(new Vector3(corner * view.HalfSize, 1), view.Rotation);
            var enters = ray.Y < 0 ? Math.Min(aboveTop / -ray.Y, farthest) : 0;
            var leaves = ray.Y < 0 ? Math.Min(aboveFloor / -ray.Y, farthest) : farthest;
            part = part
                .Including(Vector3.Transform(view.Eye + (ray * enters), worldToSun))
                .Including(Vector3.Transform(view.Eye + (ray * leaves), worldToSun));
        }

        return part;
    }

    private static Rect AcrossSun(in Bounds box) => new(box.Min.AsVector2(), box.Max.AsVector2());

    private static ShadowFit Covering(Rect area, in Bounds depths, in Matrix4x4 worldToSun, int mapSize)
    {
        var needed = Math.Max(Math.Max(area.Width, area.Height) * Margin, SmallestSize);
        var size = MathF.Pow(2, MathF.Ceiling(MathF.Log2(needed) * SizeStepsPerDoubling) / SizeStepsPerDoubling);
        var texel = size / mapSize;
        var middle = new Vector3(Vector2.Round(area.Center / texel) * texel, depths.Center.Z);
        var halfSize = new Vector3(size, size, depths.Size.Z) / 2;
        var sunToClip = Matrix4x4.CreateTranslation(-middle) * Matrix4x4.CreateScale(Vector3.One / halfSize);
        return new ShadowFit(worldToSun * sunToClip, texel);
    }
}
