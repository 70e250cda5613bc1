using WarmPaws.Engine;
using WarmPaws.Engine.Animation;
using WarmPaws.Engine.Graphics;
using WarmPaws.Rules.World;

namespace WarmPaws.Content.Stages;

/// <summary>The one camera of the game scene, with the poses of the start menu and of the overview.</summary>
public static class CameraRig
{
    public static Node Build()
    {
        var camera = new Camera { Background = Color.Hex(0xBFE8FF) };
        var area = new Node("Area").At(0, 0, -14).Scaled(20, 1, 12);
        var rig = new CamInterface { cam = camera, area = area, Order = Orders.Camera };
        var menu = Pose(CameraTargetType.menu, new Vector3(0, 1.6f, -7), new Vector3(5, 0, 0), 35);
        var start = Pose(CameraTargetType.start, new Vector3(0, 14, -14), new Vector3(45, 0, 0), 35);
        var control = new CamControl { cam = rig, standardTargets = [menu, start], Order = Orders.Camera };
        return new Node("Cameras").With(control).Holding(
            new Node("Rig").With(rig).Holding(new Node("Camera").With(camera)),
            area,
            menu.Node,
            start.Node);
    }

    private static CameraTarget Pose(CameraTargetType type, Vector3 position, Vector3 angles, float fieldOfView) =>
        new Node($"{type}").At(position).Turned(angles.X, angles.Y, angles.Z)
            .Add(new CameraTarget { type = type, fov = fieldOfView });
}
