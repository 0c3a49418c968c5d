namespace Harborline.Game.Economy.Staging;

/// <summary>When the model above it is flipped to face the other way, its picture swings round instead of snapping.</summary>
public sealed class TurnAbout : Component
{
    private const float DegreesPerSecond = 760;

    private float shownYaw;

    public required Node Model { get; init; }

    protected override void OnStart() => shownYaw = Model.Yaw;

    protected override void OnAnimate()
    {
        shownYaw = Blend.MoveTowards(shownYaw, Model.Yaw, DegreesPerSecond * Clock.DeltaTime);
        Node.Yaw = shownYaw - Model.Yaw;
    }
}
