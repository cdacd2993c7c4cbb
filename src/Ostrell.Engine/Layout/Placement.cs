namespace Ostrell.Engine;

/// <summary>Says where a node goes in its tree. Without any of these it fills its parent, or takes its turn in a group.</summary>
public static class Placement
{
    extension<T>(T node)
        where T : Node
    {
        /// <summary>A fixed size: centred in a plain parent unless pinned, and respected by a group.</summary>
        public T Sized(float width, float height) => node.Wide(width).Tall(height);

        public T Sized(float side) => node.Sized(side, side);

        public T Wide(float width) => node.Fix(Axis.Horizontal, width).Wishing(element => element.Width = width);

        public T Tall(float height) => node.Fix(Axis.Vertical, height).Wishing(element => element.Height = height);

        /// <summary>Takes a share of the room that is left in its stack.</summary>
        public T Grow(float share = 1) => node.Wishing(element => element.Grow = share);

        /// <summary>Lies across its stack otherwise than its siblings do.</summary>
        public T Aligned(Alignment alignment) => node.Wishing(element => element.Align = alignment);

        /// <summary>Takes the size of its content in a plain parent.</summary>
        public T Fit(bool width = true, bool height = true) => node.Having(new FitContent { Horizontal = width, Vertical = height });

        /// <summary>Puts one of its points on the same point of the parent, moved right and up; a group leaves it there.</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0)
        {
            var target = node.Floating().Object;
            target.AnchorMin = target.AnchorMax = target.Pivot = anchor;
            target.AnchoredPosition = new(x, y);
            return node;
        }

        /// <summary>Like <c>Pin</c>, but it is its centre that lies there, so that it scales and turns in place.</summary>
        public T CenterOn(Vector2 anchor, float x = 0, float y = 0) =>
            node.Pin(anchor, x, y).Configure(static self => self.Object.Pivot = Anchor.Center);

        /// <summary>Covers the parent, less the insets; a group leaves it there.</summary>
        public T Fill(Insets insets = default)
        {
            var target = node.Floating().Object;
            (target.AnchorMin, target.AnchorMax) = (Vector2.Zero, Vector2.One);
            target.SetOffsets(new(insets.Left, insets.Bottom), new(-insets.Right, -insets.Top));
            return node;
        }

        /// <summary>Lies along an edge of the parent, as thick as given or else as its content; a group leaves it there.</summary>
        public T Dock(Edge edge, float? thickness = null, Insets insets = default)
        {
            var target = node.Fill(insets).Object;
            var (axis, side, distance) = edge switch
            {
                Edge.Left => (0, 0, insets.Left),
                Edge.Right => (0, 1, -insets.Right),
                Edge.Bottom => (1, 0, insets.Bottom),
                _ => (1, 1, -insets.Top),
            };
            target.AnchorMin = target.AnchorMin.WithElement(axis, side);
            target.AnchorMax = target.AnchorMax.WithElement(axis, side);
            target.Pivot = target.Pivot.WithElement(axis, side);
            target.AnchoredPosition = target.AnchoredPosition.WithElement(axis, distance);
            target.SizeDelta = target.SizeDelta.WithElement(axis, thickness ?? 0);
            return thickness is null ? node.Fit(width: axis == 0, height: axis == 1) : node;
        }

        /// <summary>Stays out of its parent's group.</summary>
        public T Floating() => node.Wishing(static element => element.Floats = true);

        public T Wishing(Action<LayoutElement> wish)
        {
            wish(node.Object.GetOrAdd<LayoutElement>());
            return node;
        }

        private T Fix(Axis axis, float length)
        {
            var (target, index) = (node.Object, (int)axis);
            var middle = (target.AnchorMin[index] + target.AnchorMax[index]) / 2;
            target.AnchorMin = target.AnchorMin.WithElement(index, middle);
            target.AnchorMax = target.AnchorMax.WithElement(index, middle);
            target.SizeDelta = target.SizeDelta.WithElement(index, length);
            return node;
        }
    }
}
