namespace WarmPaws.Engine.UI;

/// <summary>Lets a builder place interface nodes in one expression. Each step answers the node.</summary>
public static class UiBuilding
{
    extension<T>(T node)
        where T : UiNode
    {
        public T Sized(float width, float height)
        {
            node.Size = new Vector2(width, height);
            return node;
        }

        public T Sized(float side) => node.Sized(side, side);

        /// <summary>Puts that point of the node on the same point of its parent, then moves it right and up.</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0)
        {
            node.Pinned(anchor, x, y).Pivot = anchor;
            return node;
        }

        /// <summary>
        /// Puts its pivot, usually its middle, on that point of its parent, then moves it right and up.
        /// </summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0)
        {
            node.AnchorMin = anchor;
            node.AnchorMax = anchor;
            return node.Moved(x, y);
        }

        /// <summary>Sets the way from its anchor, which is the parent's middle unless it was given another.</summary>
        public T Moved(float x, float y)
        {
            node.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        /// <summary>Stretches it over its parent, less a margin.</summary>
        public T Filling(Edges margin = default) => node.Spanning(Vector2.Zero, Vector2.One, margin);

        /// <summary>Stretches it between two anchors, less a margin. A negative margin reaches beyond them.</summary>
        public T Spanning(Vector2 anchorMin, Vector2 anchorMax, Edges margin = default)
        {
            node.AnchorMin = anchorMin;
            node.AnchorMax = anchorMax;
            node.ExtraSize = -margin.Total;
            node.AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - (margin.Total * node.Pivot);
            return node;
        }

        public T Pivoted(Vector2 pivot)
        {
            node.Pivot = pivot;
            return node;
        }

        /// <summary>Turns it anticlockwise, in degrees.</summary>
        public T Tilted(float degrees) => node.Turned(0, 0, degrees);

        public T OutsideLayout()
        {
            node.IgnoresLayout = true;
            return node;
        }
    }
}
