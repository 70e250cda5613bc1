/*
 * Checks sculpts, which are solids described by their distance to a surface, and the meshes made
 * from them. The tests either march rays against the sculpt itself or turn it into a mesh through
 * Shape and compare the vertices with the sculpt's own Distance. Most of them share one immobile
 * dumbbell, whose measures give the expected numbers.
 */
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Engine.Modelling;

namespace WarmPaws.Tests.Modelling;

public class SculptTests
{
    /// <summary>
    /// A bar of radius 0.2 from x = -1 to 1 with a ball of radius 0.5 on both ends, so it reaches
    /// to x = -1.5 and 1.5. The ball on the right follows bone 1 and its mirrored twin bone 2.
    /// </summary>
    private static readonly Sculpt Dumbbell = new Sculpt()
        .Add(Form.Limb(new(-1, 0, 0), 0.2f, new(1, 0, 0), 0.2f), Color.White)
        .BothSides(new Sculpt().Add(Form.Ball(new(1, 0, 0), 0.5f), Color.White, bone: 1), twinBone: _ => 2);

    [Fact]
    public void Marching_finds_the_surface_from_either_side_or_misses()
    {
        var fromOutside = Dumbbell.Outermost(Vector3.Zero, -Vector3.UnitX);
        var fromInside = Dumbbell.March(Vector3.Zero, new(0, 3, 0))!.Value;

        Assert.Equal(-1.5f, fromOutside.Position.X, 0.001f);
        Assert.Equal(-1, fromOutside.Normal.X, 0.001f);
        Assert.Equal(0.2f, fromInside.Position.Y, 0.001f);
        Assert.Equal(1, fromInside.Normal.Y, 0.001f);
        // Passes the middle of the bar at a height of 0.4, twice its radius, and so meets nothing.
        Assert.Null(Dumbbell.March(new(0, 0.4f, 5), -Vector3.UnitZ));
    }

    [Fact]
    public void Vertices_lie_on_the_surface_and_follow_the_nearest_bones()
    {
        var mesh = Shape.Of(Dumbbell, 0.05f).ToSkinnedMesh("dumbbell")[MeshDetail.Fine].Value;
        var skin = mesh.Vertices.Select(vertex => vertex.Position).Zip(mesh.Weights!).ToList();

        Assert.All(skin, at => Assert.Equal(0, Dumbbell.Distance(at.First), 0.002f));
        Assert.All(skin, at => Assert.Equal(1, Vector4.Sum(at.Second.Weights), 0.0001f));
        Assert.All(skin.Where(at => at.First.X > 1), at => Assert.Equal(1, at.Second.Bone0));
        Assert.All(skin.Where(at => at.First.X < -1), at => Assert.Equal(2, at.Second.Bone0));
        // Somewhere a second bone must weigh in noticeably, or the joints would break sharply
        // instead of blending.
        Assert.Contains(skin, at => at.Second.Weights.Y > 0.3f);
    }

    [Fact]
    public void Rounding_restores_a_tight_curve_and_spends_nothing_on_a_wide_one()
    {
        const float Cell = 0.8f;
        static MeshData Ball(float radius, bool roundsTips) => Shape
            .Of(new Sculpt().Add(Form.Ball(Vector3.Zero, radius), Color.White), Cell, roundsTips)
            .ToMesh("ball")[MeshDetail.Fine].Value;
        // Flat triangles cut the curve short, so a mesh of the unit ball lacks volume. Rounding
        // has to win back at least half of that without bulging past the true ball, which would
        // make the result negative.
        static float Missing(MeshData unitBall) => (4 * MathF.PI / 3) - unitBall.Volume();

        Assert.InRange(Missing(Ball(1, roundsTips: true)), 0, Missing(Ball(1, roundsTips: false)) / 2);
        // With a radius of ten cells the curve is wide, and rounding may not add a triangle.
        Assert.Equal(Ball(8, roundsTips: false).TriangleCount, Ball(8, roundsTips: true).TriangleCount);
    }

    [Fact]
    public void A_clinging_mark_wraps_around_what_it_lies_on()
    {
        var mark = Shape.Disc(0.3f, Color.Black, rings: 3).At(0, 0, 0.01f)
            .ClingingTo(Dumbbell, Dumbbell.Outermost(Vector3.Zero, Vector3.UnitZ))
            .ToMesh("mark")[MeshDetail.Fine].Value;

        mark.AssertFacesItsNormals();
        // The lift of 0.01 is kept out to the rim, where a flat disc would stand further off.
        Assert.All(mark.Vertices, vertex => Assert.Equal(0.01f, Dumbbell.Distance(vertex.Position), 0.001f));
    }

    [Fact]
    public void Crisp_paint_stays_crisp_on_a_coarse_mesh_and_spares_later_forms()
    {
        var sculpt = new Sculpt()
            .Add(Form.Ball(Vector3.Zero, 1), Color.White)
            .Paint(Form.Box(new(0, 5, 0), new(10), 0), Color.Black, 0.02f)
            .Add(Form.Ball(new(3, 1, 0), 0.6f), Color.White);
        var mesh = Shape.Of(sculpt, 0.1f).ToMesh("painted")[MeshDetail.Far].Value;
        var byDark = mesh.Vertices.ToLookup(vertex => vertex.Color.R < 0.5f, vertex => vertex.Position);

        // The edge of 0.02 lies evenly about y = 0, with vertices at 0.01 on the dark side and
        // -0.01 on the light one, though the cells are 0.1 wide.
        Assert.Equal(0.01f, byDark[true].Min(point => point.Y), 0.002f);
        Assert.Equal(-0.01f, byDark[false].Where(point => point.X < 2).Max(point => point.Y), 0.002f);
        Assert.DoesNotContain(byDark[true], point => point.X > 2);
    }
}
