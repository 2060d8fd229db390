namespace Korvanta.Engine;

/// <summary>Chainable steps for assembling a tree in one expression. Each returns the node it was called on.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        /// <summary>Appends children, which keep their local poses.</summary>
        public T Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children)
            {
                child.SetParent(node, Keep.LocalPose);
            }
            return node;
        }

        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
            {
                node.Add(component);
            }
            return node;
        }

        public T At(float x, float y, float z)
        {
            node.LocalPosition = new(x, y, z);
            return node;
        }

        public T Turned(float pitch, float yaw, float roll)
        {
            node.LocalAngles = new(pitch, yaw, roll);
            return node;
        }

        public T Scaled(float factor)
        {
            node.LocalScale = new(factor);
            return node;
        }

        public T Inactive()
        {
            node.SetActive(false);
            return node;
        }
    }
}
