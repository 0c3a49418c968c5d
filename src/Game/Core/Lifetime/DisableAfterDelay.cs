/*
 * Sums frame time while the node is active; resetting the sum in OnEnable gives a node that is
 * shown again its full Delay.
 */
namespace Harborline.Game.Core.Lifetime;

/// <summary>Deactivates its node some seconds after each activation.</summary>
public sealed class DisableAfterDelay : Component
{
    private float elapsed;

    public required float Delay { get; init; }

    protected override void OnEnable() => elapsed = 0;

    protected override void OnUpdate()
    {
        elapsed += Clock.DeltaTime;
        if (elapsed >= Delay)
            Node.SetActive(false);
    }
}
