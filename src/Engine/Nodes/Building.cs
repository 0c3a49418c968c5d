namespace Harborline.Engine.Nodes;

/// <summary>
/// Builds a subtree as one nested expression. Each step works on a node or on a component's node and returns what it was
/// given, so <c>new Image { ... }.Sized(40, 40).As(out var icon)</c> is still an image.
/// </summary>
public static class Building
{
    extension(SceneObject target)
    {
        /// <summary>The node itself, or the node that carries the component.</summary>
        public Node Node => target.Carrier;
    }

    extension<T>(T target) where T : SceneObject
    {
        /// <summary>Keeps a reference for wiring up later.</summary>
        public T As(out T reference) => reference = target;

        /// <summary>Keeps a reference to the node.</summary>
        public T AsNode(out Node node)
        {
            node = target.Carrier;
            return target;
        }

        /// <summary>Adds children; null ones are skipped.</summary>
        public T Add(params IEnumerable<SceneObject?> children)
        {
            foreach (var child in children)
                child?.Carrier.SetParent(target.Carrier);
            return target;
        }

        /// <summary>Adds components to the same node.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                target.Carrier.AddComponent(component);
            return target;
        }

        public T Named(string name) => target.Change(node => node.Name = name);

        public T OnLayer(Layer layer) => target.Change(node => node.Layer = layer);

        public T Inactive() => target.Change(node => node.SetActive(false));

        /// <summary>Places it relative to its anchor, which by default is the middle of its parent.</summary>
        public T At(float x, float y) => target.Change(node => node.AnchoredPosition = new Vector2(x, y));

        public T Scaled(float scale) => target.Scaled(scale, scale);

        public T Scaled(float x, float y) => target.Change(node => node.Scale = new Vector2(x, y));

        public T Rotated(float degrees) => target.Change(node => node.Rotation = degrees);

        public T Pivoted(Vector2 pivot) => target.Change(node => node.Pivot = pivot);

        public T Sized(float width, float height) => target.Wide(width).Tall(height);

        /// <summary>Fixes the width, also inside a stack.</summary>
        public T Wide(float width) => target.Change(node => (node.Width, node.Flex) = (width, node.Flex with { X = 0 }));

        /// <summary>Fixes the height, also inside a stack.</summary>
        public T Tall(float height) => target.Change(node => (node.Height, node.Flex) = (height, node.Flex with { Y = 0 }));

        /// <summary>Keeps the width that its content gives it, also inside a stack.</summary>
        public T Hugging() => target.FlexWidth(0);

        /// <summary>In a row, takes a share of the spare width; in a column, the whole width.</summary>
        public T FlexWidth(float share = 1) => target.Change(node => node.Flex = node.Flex with { X = share });

        /// <summary>In a column, takes a share of the spare height; in a row, the whole height.</summary>
        public T FlexHeight(float share = 1) => target.Change(node => node.Flex = node.Flex with { Y = share });

        /// <summary>Puts its own <paramref name="anchor"/> point on the parent's, moved by x and y, outside any layout.</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0) => target.Pinned(anchor, x, y).Pivoted(anchor);

        /// <summary>Puts its pivot on the parent's <paramref name="anchor"/> point, moved by x and y, outside any layout.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0) =>
            target.Change(node => (node.AnchorMin, node.AnchorMax, node.IgnoresLayout) = (anchor, anchor, true)).At(x, y);

        /// <summary>Stretches over the whole parent, outside any layout.</summary>
        public T Fill(float inset = 0) => target.Fill(new Insets(inset));

        public T Fill(Insets insets) => target.Change(node =>
        {
            (node.AnchorMin, node.AnchorMax, node.IgnoresLayout) = (Vector2.Zero, Vector2.One, true);
            node.SetOffsets(new Vector2(insets.Left, insets.Bottom), -new Vector2(insets.Right, insets.Top));
        });

        /// <summary>Stretches across the parent's width at the height of <paramref name="anchor"/>, outside any layout.</summary>
        public T Across(Vector2 anchor, float height, float y = 0, float margin = 0) => target.Change(node =>
        {
            node.Docked(anchor with { X = 0.5f }, 0, y);
            (node.AnchorMin, node.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 });
            node.SizeDelta = new Vector2(-2 * margin, height);
        });

        /// <summary>Sets anything else without leaving the expression.</summary>
        public T Set(Action<T> change)
        {
            change(target);
            return target;
        }

        private T Change(Action<Node> change)
        {
            change(target.Carrier);
            return target;
        }
    }
}
