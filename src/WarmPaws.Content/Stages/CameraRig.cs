/*
 * Builds the node tree for the game's camera: a rig that carries the camera, the area it may roam,
 * an orbit and two fixed poses. All positions, angles and reaches come from Views, and CamControl
 * ties the rig to the poses.
 */
using WarmPaws.Content.Hospital;
using WarmPaws.Engine;
using WarmPaws.Engine.Graphics;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Stages;

/// <summary>The one camera of the game scene, with the poses of the start menu and of the overview.</summary>
public static class CameraRig
{
    public static Node Build()
    {
        var camera = new Camera { Background = Views.Sky, Lighting = Views.Lighting };
        var roaming = Views.Roaming;
        // The roaming rectangle is flat, so its Y becomes the world's z and its height the depth
        // along z. A width of 20 and a height of 10 would scale the node by (20, 1, 10).
        var area = new Node("Area").At(roaming.Center.X, 0, roaming.Center.Y).Scaled(roaming.Width, 1, roaming.Height);
        var rig = new CamInterface
        {
            cam = camera,
            area = area,
            maxZoom = Views.ZoomReach,
            moveFactor = Views.DragReach,
            Order = Orders.Camera,
        };
        var menu = Pose(CameraTargetType.menu, Views.Menu);
        var start = Pose(CameraTargetType.start, Views.Overview);
        var control = new CamControl { cam = rig, standardTargets = [menu, start], Order = Orders.Camera };
        return new Node("Cameras").With(control).Holding(
            new Node("Rig").With(rig).Holding(new Node("Camera").With(camera)),
            area,
            new Node("Orbit").With(new CamOrbit()),
            menu.Node,
            start.Node);
    }

    /// <summary>
    /// Add returns the target itself and not its node, so that Build can both list it in the
    /// control and hang its node in the tree.
    /// </summary>
    private static CameraTarget Pose(CameraTargetType type, Viewpoint view) =>
        new Node($"{type}").At(view.Position).Turned(view.Angles.X, view.Angles.Y, view.Angles.Z)
            .Add(new CameraTarget { type = type, fov = view.FieldOfView });
}
