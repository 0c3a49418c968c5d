namespace Harborline.Game.Scene.Ambient;

/// <summary>Lets each row of waves run at a pace of its own, so that the sea never moves in step.</summary>
public sealed class WaterWaveController : Component
{
    public const string RowsName = "Wave-Rows";
    public const float WaveSpacing = 230;

    public float MinAnimSpeed { get; init; } = 0.9f;
    public float MaxAnimSpeed { get; init; } = 1.1f;

    protected override void OnCreate()
    {
        foreach (var animator in Node.GetAllBelow<Animator>(includeInactive: true))
            animator.Speed = Rng.Range(MinAnimSpeed, MaxAnimSpeed);
        foreach (var row in Node.Find(RowsName)?.Children ?? [])
        {
            if (row.Get<TransformFixedSpacing>() is { } spacing)
                spacing.Spacing = spacing.Spacing with { X = WaveSpacing };
        }
    }
}
