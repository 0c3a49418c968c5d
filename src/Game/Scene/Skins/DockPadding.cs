namespace Harborline.Game.Scene.Skins;

/// <summary>How much longer a dock is than its lines need, in the dock's own units.</summary>
public sealed class DockPadding : Component
{
    public float Padding { get; init; } = 1;
}
