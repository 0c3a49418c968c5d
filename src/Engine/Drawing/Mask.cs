namespace Harborline.Engine.Drawing;

/// <summary>Clips what lies below its node, for drawing and for touches, to the node's rectangle.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set; }

    /// <summary>Shows only what lies outside, which cuts a hole into a dimming overlay.</summary>
    public bool IsInverted { get; set; }
}
