namespace Harborline.Game.Core.Extensions;

/// <summary>Placing a piece of interface one edge or coordinate at a time.</summary>
public static class BrevantoRectTransformExtensions
{
    extension(Node node)
    {
        public void SetAnchorX(float x) => node.AnchoredPosition = node.AnchoredPosition with { X = x };

        public void SetAnchorY(float y) => node.AnchoredPosition = node.AnchoredPosition with { Y = y };

        public void SetLeft(float left) => node.OffsetMin = node.OffsetMin with { X = left };

        public void SetBottom(float bottom) => node.OffsetMin = node.OffsetMin with { Y = bottom };

        public void SetRight(float right) => node.OffsetMax = node.OffsetMax with { X = -right };

        public void SetTop(float top) => node.OffsetMax = node.OffsetMax with { Y = -top };

        /// <summary>Stretches it from the left over a share of its parent's width.</summary>
        public void SetProgress(float percentage) => node.AnchorMax = node.AnchorMax with { X = percentage };

        /// <summary>The middle of its rectangle, wherever its pivot is.</summary>
        public Vector2 GetWorldPositionFromRectTransform() => node.WorldRect.Center;

        /// <summary>Where on the screen this world object is seen, measured from the middle.</summary>
        public Vector2 GetAnchorPositionFromWorld() => (node.Position - Camera.MainView.Center) / Camera.MainView.Size * Screen.Size;
    }

    /// <summary>Scrolls so that <paramref name="target"/> is where the top of the content was, moved up by the offset.</summary>
    public static void VerticalScrollToObject(this ScrollView scroll, Node target, float yOffset = 0) => scroll.Content.SetAnchorY(
        scroll.Node.WorldToLocal(scroll.Content.Position).Y - scroll.Node.WorldToLocal(target.Position).Y + yOffset);
}
