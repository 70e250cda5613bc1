namespace WarmPaws.Engine;

/// <summary>Lets a builder describe a tree of nodes in one expression. Each step answers the node.</summary>
public static class NodeBuilding
{
    extension<T>(T node)
        where T : Node
    {
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
            {
                node.Add(component);
            }

            return node;
        }

        public T Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
            {
                child.SetParent(node);
            }

            return node;
        }

        public T At(Vector3 localPosition)
        {
            node.LocalPosition = localPosition;
            return node;
        }

        public T At(float x, float y, float z) => node.At(new Vector3(x, y, z));

        /// <summary>Degrees about x (nose down), y (clockwise from above) and z.</summary>
        public T Turned(float pitch, float heading, float roll)
        {
            node.LocalAngles = new Vector3(pitch, heading, roll);
            return node;
        }

        /// <summary>Turns it towards a point in its parent's space, from where it now stands.</summary>
        public T Facing(Vector3 point)
        {
            node.LocalRotation = Angles.Facing(point - node.LocalPosition);
            return node;
        }

        public T Scaled(float x, float y, float z)
        {
            node.LocalScale = new Vector3(x, y, z);
            return node;
        }

        public T Scaled(float factor) => node.Scaled(factor, factor, factor);

        public T OnLayer(int layer)
        {
            node.Layer = layer;
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Inactive()
        {
            node.Active = false;
            return node;
        }
    }
}
