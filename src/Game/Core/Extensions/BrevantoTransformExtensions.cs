namespace Harborline.Game.Core.Extensions;

/// <summary>Walking and changing a node's children, and setting one coordinate at a time.</summary>
public static class BrevantoTransformExtensions
{
    extension(Node node)
    {
        /// <summary>The first leaf of that name, depth first. A node that has children is searched but never matched.</summary>
        public Node? GetChildByName(string name) =>
            node.SelfAndDescendants().Skip(1).FirstOrDefault(child => child.ChildCount == 0 && child.Name == name);

        /// <summary>A copy of the list, which is safe to walk while the children change.</summary>
        public Node[] AllChildren() => [.. node.Children];

        public Node? GetLastChild(bool includeInactive = false) =>
            node.Children.LastOrDefault(child => includeInactive || child.IsActiveInHierarchy);

        /// <summary>1 for the last child.</summary>
        public int GetReverseSiblingIndex() => (node.Parent?.Children ?? Scenes.Roots).Count - node.SiblingIndex;

        public string GetHierarchyPath() => node.Parent == null ? node.Name : $"{node.Parent.GetHierarchyPath()} / {node.Name}";

        public void SetChildrenActive(bool active) => node.AllChildren().ForEach(child => child.SetActive(active));

        public void ResetChildrenScale(Vector2 scale) => node.Children.ForEach(child => child.Scale = scale);

        /// <summary>Destroys the nodes below this one that carry a <typeparamref name="T"/>, at once or when the frame ends.</summary>
        public void DestroyChildrenOfType<T>(bool includeInactive = false, bool immediate = false) where T : Component
        {
            foreach (var found in node.GetAllBelow<T>(includeInactive).Where(found => found.Node != node))
            {
                if (immediate)
                    found.Node.DestroyNow();
                else
                    found.Node.Destroy();
            }
        }

        public void SetPositionX(float x) => node.Position = node.Position with { X = x };

        public void SetPositionY(float y) => node.Position = node.Position with { Y = y };

        public void SetUniformLocalScale(float scale) => node.Scale = new Vector2(scale);

        public void SetLayerRecursively(Layer layer) => node.SelfAndDescendants().ForEach(each => each.Layer = layer);
    }

    public static Vector2 RotatePointAroundPivot(this Vector2 point, Vector2 pivot, float degrees) =>
        Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), pivot));

    /// <summary>A random world point inside the box; after many misses, one near it.</summary>
    public static Vector2 RandomPointInside(this Collider box)
    {
        const int MaxAttempts = 100;

        var extents = box.WorldBounds.Size / 2 / box.Node.Scale;
        var point = Vector2.Zero;
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            point = box.Node.LocalToWorld(new Vector2(Rng.Range(-extents.X, extents.X), Rng.Range(-extents.Y, extents.Y)));
            if (box.Contains(point))
                break;
        }

        return point;
    }
}
