/*
 * Walks the node tree depth first and paints each node's graphics before its children, so later
 * nodes cover earlier ones. Squash and tint pass down by value, while the clip is state on the
 * shared draw list that each call narrows and puts back.
 */
using WarmPaws.Engine.Graphics;

namespace WarmPaws.Engine.UI;

/// <summary>Draws a tree from back to front.</summary>
internal static class DrawPass
{
    public static void Run(UiNode root, DrawList list) => Draw(root, list, Matrix3x2.Identity, Color.White);

    /// <param name="squash">What the squashed nodes above it do to screen points.</param>
    private static void Draw(Node node, DrawList list, Matrix3x2 squash, Color tint)
    {
        tint = TintOf(node, tint);
        if (!node.Active || tint.A <= 0)
        {
            return;
        }

        var outerClip = list.Clip;
        if (node is UiNode area)
        {
            if (area.Squash != Vector2.One)
            {
                // The left matrix applies first: this node's squash about its own centre, then
                // those of its ancestors.
                squash = Matrix3x2.CreateScale(area.Squash, area.ScreenRect.Center) * squash;
            }

            var brush = new Brush(list, Flat.Of(area.WorldMatrix) * squash, tint);
            DrawGraphics(area, brush);
            if (ClipArea.IsOn(area))
            {
                // Set after the node's own graphics, so it narrows only what the children draw,
                // and never beyond the outer clip.
                list.Clip = outerClip.Intersect(Flat.Bounds(area.Rect, brush.ToScreen));
            }
        }

        for (var i = 0; i < node.Children.Count && !list.Clip.IsEmpty; i++)
        {
            Draw(node.Children[i], list, squash, tint);
        }

        list.Clip = outerClip;
    }

    private static Color TintOf(Node node, Color inherited)
    {
        // Alphas multiply down the tree: a group at 0.5 inside another at 0.5 shows at 0.25.
        var tint = node.Get<Button>() is { Interactable: false } button ? inherited * button.DisabledTint : inherited;
        return tint.WithAlpha(tint.A * Scalar.Clamp01(CanvasGroup.On(node)?.Alpha ?? 1));
    }

    private static void DrawGraphics(UiNode node, in Brush brush)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { Enabled: true, Alpha: > 0 } graphic)
            {
                continue;
            }

            try
            {
                graphic.Draw(brush);
            }
            catch (Exception exception)
            {
                Log.Fault(graphic, exception);
            }
        }
    }
}
