namespace Harborline.Game.UI.Effects;

/// <summary>Turns its node by a fixed step in every frame, as a spinner does.</summary>
public sealed class RotateRect : Component
{
    /// <summary>Degrees a frame, clockwise.</summary>
    public float Speed { get; set; }

    protected override void OnUpdate() => Node.Rotation = (Node.Rotation - Speed) % 360;
}
