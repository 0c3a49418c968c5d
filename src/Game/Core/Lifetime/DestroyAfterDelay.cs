namespace Harborline.Game.Core.Lifetime;

/// <summary>Destroys its node once that has been active for some seconds in all.</summary>
public sealed class DestroyAfterDelay : Component
{
    private float elapsed;

    public required float Delay { get; init; }

    protected override void OnUpdate()
    {
        elapsed += Clock.DeltaTime;
        if (elapsed >= Delay)
            Node.Destroy();
    }
}
