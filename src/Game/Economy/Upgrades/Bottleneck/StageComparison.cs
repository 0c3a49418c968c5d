namespace Harborline.Game.Economy.Upgrades.Bottleneck;

/// <summary>One stage's column in the comparison.</summary>
public sealed record StageRate(UILabel PPSLabel, TransformToggle PPSBackground, Button Upgrade)
{
    public const string Balanced = "Balanced";
    public const string Imbalanced = "Imbalanced";

    public void Show(double rate, bool isBottleneck)
    {
        PPSLabel.ShowAmount(rate, 1);
        PPSBackground.Show(isBottleneck ? Imbalanced : Balanced);
    }
}

/// <summary>The three stages side by side, under a captain who says which is the slowest.</summary>
public sealed record StageComparison(
    CaptainInfoComponent InfoComponent, TransformToggle Messages, StageRate Boats, StageRate Transport, StageRate Shipping);
