/*
 * Keeps a boat line's upgrade button in step with its quote, its progress and its next milestone,
 * and opens that line's upgrade popup on a tap. The boat is found among the nodes above. While it
 * has no line, the button is dimmed and a tap does nothing. DOPlay_Animation is separate from the
 * refresh: it flashes the boat and pulses the button.
 */
namespace Harborline.Game.Economy.Upgrades.Buttons;

/// <summary>The upgrade button beside a boat line.</summary>
public sealed class BoatUpgradeButton : StageUpgradeButton
{
    private const float PulseSeconds = 0.05f;

    /// <summary>Lit while the cash reaches the next milestone.</summary>
    public required Node MilestoneUpgradeHighlight { get; init; }

    public required MilestonePrize TokinAwardIndicatorIfMilestone { get; init; }
    public float AnimationTargetDefaultScale { get; init; } = 1;
    public float AnimationTargetScale { get; init; } = 1.1f;

    /// <summary>
    /// The search is repeated for as long as it finds nothing, and the first boat found is kept.
    /// </summary>
    public BoatComponent? BoatComponent => field ??= Node.GetAbove<BoatComponent>();

    public override void TappedFromUI()
    {
        if (BoatComponent?.GeneratorState is { } line)
            PopupBoatUpgradeDetails.Instance.ShowBoatUpgrade(line.GeneratorKey);
    }

    public void DOPlay_Animation()
    {
        if (BoatComponent is null)
            return;

        BoatComponent.FlashBoat();
        // Running tweens are stopped first, so that two quick calls do not pull at the scale
        // together. With the defaults the pulse goes to 1.1 and back to 1 in 0.1 seconds.
        Node.KillTweens();
        Tween.Sequence()
            .Append(Node.TweenScale(AnimationTargetScale, PulseSeconds).Eased(Ease.OutSine))
            .Append(Node.TweenScale(AnimationTargetDefaultScale, PulseSeconds).Eased(Ease.InSine))
            .For(Node);
    }

    protected override void Refresh()
    {
        if (BoatComponent?.GeneratorState is not { } line)
        {
            Face.ButtonSprite.IsDimmed = true;
            return;
        }

        var quote = UpgradeQuote.For(line, LevelUpgradeOptions.Max);
        // A maxed line is shown with zero levels. The change is made on a copy, so the highlight
        // and the award below still judge the quote as it came.
        Show(quote.IsMaxed ? quote with { Levels = 0 } : quote);
        Face.ProgressFill.Value = line.GetNextLevelUpgradeProgress();
        MilestoneUpgradeHighlight.SetActive(quote is { IsAffordable: true, ReachesMilestone: true });
        TokinAwardIndicatorIfMilestone.Show(quote);
    }
}
