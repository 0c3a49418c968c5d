/*
 * Carries the purchase flow that the station popups share. The base class takes the quote, deducts
 * its cost and calls AddLevels, which raises the station level by level, announces milestones and
 * bounces the button. The refresh that follows ends in ShowDetails, which redraws the figures.
 */
namespace Harborline.Game.Economy.Upgrades.Popups;

/// <summary>Sells the levels of transport or shipping, and leads to the captain who automates it.</summary>
public abstract class StationUpgradePopup<T> : UpgradePopup<T> where T : Component
{
    private const float PressSeconds = 0.05f;
    private const float PressGrowth = 0.1f;

    public required StationStatsUI StatsUI { get; init; }

    public override UpgradeQuote? Quote => UpgradeQuote.For(Station, Option);

    protected abstract StationState Station { get; }
    protected abstract IStationHirePopup HirePopup { get; }

    /// <summary>Whether purchases count towards the location's goals.</summary>
    protected virtual bool KeepsCount => true;

    protected virtual float ButtonRestScale => StationUpgradeLayouts.ButtonScale;

    public void CaptainButtonClicked()
    {
        Hide();
        HirePopup.Show();
        HirePopup.ShowDetailsOnHide = true;
    }

    protected abstract Sprite? ToastIcon(BoosterTypes boost);

    protected virtual void OnMilestoneReached() { }

    protected override void ShowDetails(UpgradeQuote quote)
    {
        // Set before Refresh, which adds it to the present level to find the one to compare with.
        StatsUI.NumberOfLevels = quote.Levels;
        StatsUI.Refresh();
    }

    protected override void AddLevels(UpgradeQuote paid)
    {
        if (KeepsCount)
        {
            LocationState.TotalUpgradesPurchased += paid.Levels;
            LocationState.TotalMilestonesEarned += paid.ReachesMilestone ? 1 : 0;
        }

        for (int i = 0; i < paid.Levels; i++)
        {
            Station.AddLevel();
            // Checked after each single level, so a milestone met partway through a larger
            // purchase is announced too.
            if (Station.CurrentLevelMilestone is { } milestone)
                Announce(milestone);
        }

        var button = Controls.UpgradeButton.Node;
        // A held button can buy again before the last bounce ends, so that one is stopped first,
        // or two tweens would pull at the same scale. At rest scale 0.8 the button grows to 0.9
        // and returns, 0.05 seconds each way.
        button.KillTweens();
        Tween.Sequence()
            .Append(button.TweenScale(ButtonRestScale + PressGrowth, PressSeconds).Eased(Ease.OutSine))
            .Append(button.TweenScale(ButtonRestScale, PressSeconds).Eased(Ease.InSine))
            .For(button);
    }

    private void Announce(MilestoneSetting milestone)
    {
        SoundManager.Play(MilestoneSound);
        foreach (var boost in milestone.AllBoosts)
            ToastManager.Instance.CreateToast(ToastIcon(boost.BoosterType), boost.ToReadable(Role));
        OnMilestoneReached();
    }
}
