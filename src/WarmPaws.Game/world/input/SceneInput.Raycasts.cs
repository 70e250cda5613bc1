namespace WarmPaws.Rules.World;

public sealed partial class SceneInput
{
    public const int layerClickable = 8;
    public const int layerMaskClickable = 1 << layerClickable;

    private const float maxRaycastDist = 100;

    /// <summary>The hit of the latest raycast that was given no record of its own.</summary>
    public static RaycastHit hitInfo { get; private set; }

    /// <summary>The node of the nearest collider on those layers behind a screen point.</summary>
    public static Node? Raycast(Vector2 _screenPoint, int _layerMask = layerMaskClickable)
    {
        var node = Raycast(_screenPoint, _layerMask, out var hit);
        hitInfo = hit;
        return node;
    }

    public static Node? Raycast(Vector2 _screenPoint, int _layerMask, out RaycastHit _hit)
    {
        var ray = CamControl.GetCamera().ScreenToRay(_screenPoint);
        return Physics.Raycast(ray, maxRaycastDist, _layerMask, out _hit) ? _hit.Node : null;
    }
}
