/*
 * Walks the tree in the reverse of drawing order, children from last to first and then the node
 * itself, so the frontmost hit is added first. An inactive node, or one whose canvas group lets
 * hits through, drops out with its whole subtree.
 */
namespace WarmPaws.Engine.UI;

/// <summary>Collects the nodes under a screen point, from front to back.</summary>
internal static class HitPass
{
    public static void Run(Node node, Vector2 point, List<UiNode> hits)
    {
        if (!node.Active || CanvasGroup.On(node) is { BlocksHits: false })
        {
            return;
        }

        var area = node as UiNode;
        // A point outside the clip rules out the children only; the node itself is still tested
        // below.
        if (area is null || !ClipArea.IsOn(area) || area.ScreenRect.Contains(point))
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                Run(node.Children[i], point, hits);
            }
        }

        if (area is not null && IsTarget(area) && area.Contains(point))
        {
            hits.Add(area);
        }
    }

    private static bool IsTarget(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (component is HitArea { Enabled: true } or Graphic { Enabled: true, BlocksHits: true }
                || PointerRouting.TakesAnyGesture(component))
            {
                return true;
            }
        }

        return false;
    }
}
