namespace Harborline.Game.Scene.Fishing.Meter;

/// <summary>The bar between losing a fish and landing it. Its node stretches from the left of its parent as far as the fill.</summary>
public sealed class MiniGameFishProgress : Component
{
    private const string TweenId = "[MiniGame]Progress";
    private const float ShortestMove = 0.01f;

    /// <summary>Whole bars a second.</summary>
    public float fillAnimSpeed { get; init; } = 1;

    public required Graphic Bar { get; init; }
    public required Color Neutral { get; init; }
    public required Color CaughtColor { get; init; }
    public required Color GotAwayColor { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float ProgressFill
    {
        get => Node.AnchorMax.X;
        set => Node.AnchorMax = new Vector2(Blend.Clamp01(value), 1);
    }

    public void AnimateFillTo(float value)
    {
        Tween.Kill(TweenId);
        float seconds = MathF.Abs(ProgressFill - value) / fillAnimSpeed;
        if (seconds <= ShortestMove)
            ProgressFill = value;
        else
            Tween.Value(ProgressFill, value, seconds, fill => ProgressFill = fill).Named(TweenId).For(this);
    }

    protected override void OnUpdate() => Bar.Color = ProgressFill >= 0.5f
        ? Color.Lerp(Neutral, CaughtColor, ProgressFill)
        : Color.Lerp(Neutral, GotAwayColor, 1 - ProgressFill);
}
