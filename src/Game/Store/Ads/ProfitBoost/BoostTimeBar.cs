namespace Harborline.Game.Store.Ads.ProfitBoost;

/// <summary>A bar of the boost's time left, with a paler stretch for what one more video would add.</summary>
public sealed class BoostTimeBar : Component
{
    public required Node Fill { get; init; }
    public required Node NextFill { get; init; }
    public required UILabel TimeLabel { get; init; }

    public static BoostTimeBar Build()
    {
        var bar = new BoostTimeBar
        {
            NextFill = new Box { Color = Theme.Sky.WithAlpha(0.4f) }.Fill().Node,
            Fill = new Box { Color = Tone.Gold.Face }.Fill().Add(new Box { Color = Theme.Gloss }.Across(Anchor.Top, 7, -5)).Node,
            TimeLabel = Kit.Outlined("", 17).Named("Time Left").Fill(),
        };
        return bar.Tall(32).FlexWidth().With(Kit.Panel(Theme.Navy, 16, outline: 0)).Add(
            new Mask { CornerRadius = 16 }.Fill().Add(bar.NextFill, bar.Fill),
            Kit.Panel(Color.Clear, 16).Fill(),
            bar.TimeLabel);
    }

    public void Show(double secondsLeft, double secondsPerVideo, double mostSeconds)
    {
        // The timer runs on below zero, but an extension starts from nothing.
        double left = Math.Max(0, secondsLeft);
        Stretch(Fill, left / mostSeconds);
        Stretch(NextFill, (left + secondsPerVideo) / mostSeconds);
        TimeLabel.Show(left > 1 ? (long)left : 0, static seconds => seconds > 0 ? TimeSpan.FromSeconds(seconds).ToReadableString(4) : "");
    }

    private static void Stretch(Node fill, double share) => fill.AnchorMax = new Vector2(share > 0 ? Blend.Clamp01((float)share) : 0, 1);
}
