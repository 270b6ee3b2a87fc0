namespace PebbleCat.Platform;

/// <summary>Setters that return their node, so that a layout reads as one tree.</summary>
public static class NodeLayout
{
    extension<T>(T node) where T : Node
    {
        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T At(Vector2 position)
        {
            node.Position = position;
            return node;
        }

        /// <summary>Places the node's origin at an offset from an <see cref="Edge"/> of its parent.</summary>
        public T At(Vector2 edge, float x, float y)
        {
            node.Anchor = edge;
            return node.At(x, y);
        }

        public T Sized(float width, float height)
        {
            node.Size = new(width, height);
            return node;
        }

        /// <summary>Makes an <see cref="Edge"/> of the node its origin.</summary>
        public T Pivoted(Vector2 edge)
        {
            node.Pivot = edge;
            return node;
        }

        public T Scaled(float scale)
        {
            node.Scale = new(scale);
            return node;
        }

        public T Turned(float degrees)
        {
            node.Angle = degrees;
            return node;
        }

        public T Tinted(Color tint)
        {
            node.Tint = tint;
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Hidden() => node.ShownIf(false);

        public T ShownIf(bool condition)
        {
            node.Visible = condition;
            return node;
        }

        /// <summary>Cuts the children off at the node's edges.</summary>
        public T Clipped(float radius = 0)
        {
            (node.Clips, node.ClipRadius) = (true, radius);
            return node;
        }

        public T With(params IEnumerable<Node?> children)
        {
            node.Add(children);
            return node;
        }

        /// <summary>Poses the node in every frame from the seconds that it has been shown.</summary>
        public T Animated(Action<T, float> pose)
        {
            node.AddComponent(new Animator(time => pose(node, time)));
            return node;
        }

        /// <summary>Floats gently up and down about wherever the node is.</summary>
        public T Bobbing(float height = 10, float period = 2)
        {
            float lift = 0;
            return node.Animated((self, time) =>
            {
                float next = height * Ease.Wave(time, period);
                self.Position += new Vector2(0, next - lift);
                lift = next;
            });
        }

        public T Pulsing(float amount = 0.05f, float period = 1.4f) =>
            node.Animated((self, time) => self.Scale = new(1 + amount * Ease.Wave(time, period)));

        public T Spinning(float degreesPerSecond = 15) =>
            node.Animated((self, time) => self.Angle = time * degreesPerSecond % 360);
    }
}
