/*
 * Hangs the camera on an orbit, turns it to known angles and releases it again, comparing each
 * position with one worked out by hand.
 */
using WarmPaws.Driver;
using WarmPaws.Engine;
using WarmPaws.Rules.World;

namespace WarmPaws.Tests.World;

public sealed class OrbitTests : PlayTest
{
    [Fact]
    public void TheOrbitCarriesTheCameraRoundItsCentreAndGivesItBackAsItHung()
    {
        Player.ToOverview();
        var camera = CamControl.GetCamera();
        // The parent and the field of view are read before SetCenter takes the camera over, as the
        // state that ReleaseCam must restore.
        var rig = camera.Node.Parent!;
        var fov = camera.FieldOfView;
        var info = Scenes.Add(new Node("Orbit info").At(2, 1, 3).Scaled(4, 2, 6)).With(new CamOrbitInfo())
            .Require<CamOrbitInfo>();
        CamOrbit.SetCenter(info, Quaternion.Identity, camera);
        Assert.Equal(CamOrbit.instance.fov, camera.FieldOfView);

        // The radii are half the node's scale: 2 along X, 1 in height and 3 along Z. Angle 0 is
        // therefore 2 to the right of the centre, and 90 is 3 in front of it, at Z 0.
        CamOrbit.SetRot(0, 0);
        AssertNear(new Vector3(4, 1, 3), camera.Node.Position);
        CamOrbit.SetRot(90, 0);
        AssertNear(new Vector3(2, 1, 0), camera.Node.Position);
        // One step reaches the limit. At 60 degrees the height is 1 + sin 60 * 1, and the distance
        // along Z shrinks to cos 60 * 3 = 1.5, which leaves Z at 1.5.
        CamOrbit.AddRot(0, 1);

        // Up as far as it may go: 60 degrees.
        AssertNear(new Vector3(2, 1 + (MathF.Sqrt(3) / 2), 1.5f), camera.Node.Position);
        var toCentre = Vector3.Normalize(info.center - camera.Node.Position);
        AssertNear(toCentre, camera.Node.Forward);

        CamOrbit.ReleaseCam(false);
        Assert.Same(rig, camera.Node.Parent);
        Assert.Equal((Vector3.Zero, fov), (camera.Node.LocalPosition, camera.FieldOfView));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}");
}
