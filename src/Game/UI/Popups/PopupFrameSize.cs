namespace Harborline.Game.UI.Popups;

/// <summary>Makes a frame as wide as its canvas allows, up to a limit.</summary>
public sealed class PopupFrameSize : Component
{
    /// <summary>Zero for no limit.</summary>
    public float MaxWidth { get; init; } = Theme.DialogWidth;

    public float TargetEdgePadding { get; init; } = 20;

    public void RefreshSize()
    {
        float available = (Node.GetAbove<Canvas>()?.Node.Width ?? Screen.Width) - 2 * TargetEdgePadding;
        Node.Width = MaxWidth > 0 ? MathF.Min(MaxWidth, available) : available;
    }

    protected override void OnStart() => RefreshSize();
}
