/*
 * Fixes the conventions for directions, angles, parenting and screen coordinates, with positions
 * worked out by hand and random round trips. Forward is +Z, heading 90 is +X and a positive pitch
 * looks down. Vectors are compared by distance through AssertNear, because rotations leave small
 * rounding errors.
 */
using CsCheck;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Tests.Core;

public sealed class SpaceTests
{
    private static readonly Gen<Vector3> AnyAngles =
        Gen.Select(Gen.Int[-720, 720], Gen.Int[-720, 720], Gen.Int[-720, 720], (x, y, z) => new Vector3(x, y, z));

    [Theory]
    [InlineData(0, 0, 0, 0, 1)]
    [InlineData(0, 90, 1, 0, 0)]
    [InlineData(90, 0, 0, -1, 0)]
    public void HeadingsRunClockwiseFromForwardAndPitchLowersTheNose(
        float pitch, float heading, float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        AssertNear(direction, new Node("a").Turned(pitch, heading, 0).Forward);
        // Facing must find the same direction without angles, even straight down, where the view
        // runs parallel to the up axis.
        AssertNear(direction, new Node("a").Facing(direction).Forward);
    }

    [Fact]
    public void AnglesReadBackAsTheSameRotation() => AnyAngles.Sample(angles =>
    {
        var rotation = Angles.ToRotation(angles);
        var again = Angles.ToRotation(Angles.FromRotation(rotation));
        // Compares rotations, not angles, because 720 degrees may read back as 0. A quaternion and
        // its negative are the same rotation, hence the absolute value.
        return Math.Abs(Quaternion.Dot(rotation, again)) > 0.9999f;
    });

    [Fact]
    public void AChildFollowsItsParentAndCanKeepItsWorldPoseUnderAnother()
    {
        var child = new Node("child").At(0, 0, 1).Turned(10, 20, 30);
        var parent = new Node("parent").Scaled(2).Holding(child);
        AssertNear(new Vector3(0, 0, 2), child.Position);

        parent.At(5, 0, 0).Turned(0, 90, 0);
        // The child is 2 ahead of its parent, scale included. Heading 90 turns that to +X, so 5 +
        // 2 = 7.
        AssertNear(new Vector3(7, 0, 0), child.Position);

        var corner = child.ToWorld(Vector3.One);
        // The parent's scale drops from 2 to 0.5, so the child's own has to grow from 1 to 4 to
        // keep the corner in place.
        child.SetParent(new Node("other").At(1, 2, 3).Turned(40, 50, 60).Scaled(0.5f), keepWorldPose: true);
        AssertNear(corner, child.ToWorld(Vector3.One));
        // A node cannot be placed under its own child, which would close a circle.
        Assert.Throws<InvalidOperationException>(() => child.Parent!.SetParent(child));
    }

    [Fact]
    public void ScreenPointsCountFromTheBottomLeftAndRaysLeadBack()
    {
        using var app = new TestApp();
        var camera = Scenes.Add(new Node("camera").At(0, 0, -5)).Add(new Camera { FieldOfView = 90 });
        // At depth 5 a 90-degree view reaches 5 units up, so the point is on the top edge, at 720.
        // Five units sideways are 360 pixels from the centre at 640, giving 1000; Z holds the
        // depth.
        AssertNear(new Vector3(1000, 720, 5), camera.WorldToScreen(new Vector3(5, 5, 0)));

        camera.Node.At(3, 4, -2).Facing(Vector3.Zero);
        var point = new Vector3(0.5f, 1, -0.25f);
        // Only X and Y go back in, so the ray knows the direction but not the depth, which the
        // next line supplies as a distance.
        var ray = camera.ScreenToRay(camera.WorldToScreen(point).AsVector2());
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"Expected {expected} but found {actual}.");
}
