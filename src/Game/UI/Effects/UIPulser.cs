namespace Harborline.Game.UI.Effects;

/// <summary>Makes its node jump in size when asked, as a counter does when a reward lands on it.</summary>
public sealed class UIPulser : Component
{
    public float PulseAmount { get; set; } = 0.5f;
    public float PulseDuration { get; set; } = 0.15f;

    public void Pulse()
    {
        Node.Scale = Vector2.One;
        Node.PunchScale(new Vector2(PulseAmount), PulseDuration).OnComplete(() => Node.Scale = Vector2.One);
    }
}
