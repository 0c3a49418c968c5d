namespace Harborline.Engine.Drawing;

/// <summary>Multiplies the opacity of everything on and below its node.</summary>
public sealed class Fader : Component, IFadable
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, touches pass through the whole subtree.</summary>
    public bool TakesTouches { get; set; } = true;
}
