namespace Harborline.Game.Core.Lifetime;

/// <summary>One stage of a reveal: its node shows once the time that the popup feeds it has reached <see cref="Delay"/>.</summary>
public sealed class DelayStart : Component
{
    public required float Delay { get; init; }

    public void SetTime(float t) => Node.SetActive(t >= Delay);
}
