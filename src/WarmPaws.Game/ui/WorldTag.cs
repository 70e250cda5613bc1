namespace WarmPaws.Rules.UI;

/// <summary>
/// A small panel that hangs over a thing in the scene, such as the timed box's countdown. It shows only on the
/// hospital's overview and while the thing is in front of the camera.
/// </summary>
public sealed class WorldTag : Component
{
    public Node? followed { get; set; }

    /// <summary>How far above the followed node's origin it hangs, in metres.</summary>
    public float height { get; init; } = 1;

    /// <summary>What is switched off while the tag is not wanted.</summary>
    public Node? face { get; init; }

    /// <summary>
    /// How near, in canvas units, the tag's middle may come to either side of the screen, so that it stays clear of
    /// the buttons that stand down the sides.
    /// </summary>
    public float sideClearance { get; init; }

    protected override void OnLateFrame()
    {
        var shown = followed is { ActiveInScene: true } && UISystem.currentState == UIStateID.ingame;
        if (!shown)
        {
            face?.Active = false;
            return;
        }

        var camera = CamControl.GetCamera();
        var world = followed!.Position + (Vector3.UnitY * height);
        var point = camera.WorldToScreen(world);
        var inFront = camera.WorldToViewport(world).Z > 0;
        face?.Active = inFront;
        Node.Position = point with { X = KeptClearOfSides(point.X), Z = 0 };
    }

    // A thing that has left the screen takes its tag along; one still on it keeps its tag clear of the sides.
    private float KeptClearOfSides(float _x)
    {
        var clearance = sideClearance * Canvas.ScaleFactor;
        var width = Screen.Size.X;
        if (_x < 0 || _x > width || clearance * 2 >= width)
        {
            return _x;
        }

        return Math.Clamp(_x, clearance, width - clearance);
    }
}
