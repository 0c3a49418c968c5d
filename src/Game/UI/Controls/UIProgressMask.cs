namespace Harborline.Game.UI.Controls;

/// <summary>Shows a fraction as the width of its node.</summary>
public sealed class UIProgressMask : BaseComponent
{
    /// <summary>The width that means all of it.</summary>
    public float MaxWidth { get; set; }

    public float Width
    {
        get => Node.Width;
        set => Node.Width = value;
    }

    public float Progress
    {
        get => MaxWidth <= 0 ? 1 : Blend.Clamp01(Width / MaxWidth);
        set => Width = MaxWidth * Blend.Clamp01(value);
    }
}
