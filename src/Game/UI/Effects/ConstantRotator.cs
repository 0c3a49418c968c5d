namespace Harborline.Game.UI.Effects;

/// <summary>Turns its node at a steady rate.</summary>
public sealed class ConstantRotator : Component
{
    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Speed { get; set; }

    protected override void OnUpdate()
    {
        if (Speed != 0)
            Node.Rotation = (Node.Rotation + Speed * Clock.DeltaTime) % 360;
    }
}
