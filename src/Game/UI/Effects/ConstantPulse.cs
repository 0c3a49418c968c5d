namespace Harborline.Game.UI.Effects;

/// <summary>Grows and shrinks its node between two sizes.</summary>
public sealed class ConstantPulse : Component
{
    private float progress;
    private bool isShrinking;

    public required float Minimum { get; init; }
    public required float Maximum { get; init; }

    /// <summary>The share of one way that is covered in a second.</summary>
    public float Speed { get; set; } = 0.1f;
    public bool IsPulsing { get; set; }

    public void ToggleDirection() => isShrinking = !isShrinking;

    protected override void OnUpdate()
    {
        if (!IsPulsing)
            return;
        Node.SetUniformLocalScale(isShrinking ? Blend.Lerp(Maximum, Minimum, progress) : Blend.Lerp(Minimum, Maximum, progress));
        progress += Speed * Clock.DeltaTime;
        if (progress <= 1)
            return;
        progress = 0;
        ToggleDirection();
    }
}
