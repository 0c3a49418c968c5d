namespace Harborline.Game.Economy.Travel;

/// <summary>Presents the next season's sponsor and its bonus, and then leads on to the map.</summary>
public sealed class PopupSeasonSponsor : TimedRevealPopup<PopupSeasonSponsor>
{
    private SeasonSetting? nextSeason;

    public required UILabel SponsorTitle { get; init; }
    public required UILabel SponsorBonus { get; init; }
    public required Node ContinueRoot { get; init; }

    /// <summary>When the bonus turns from this season's into the next one's.</summary>
    public required float StatUpgradeDisplayTime { get; init; }

    public void Continue()
    {
        Hide();
        PopupMap.Instance.ShowForSeasonUnlock(GameState.SeasonNumber + 1);
    }

    protected override void OnTappedAtEnd() => Continue();

    protected override void OnShow()
    {
        nextSeason = GameSettingsManager.NextSeasonSettings;
        SponsorTitle.Text = nextSeason?.SeasonSponsor ?? "";
        OfferMusic.Start();
    }

    protected override void OnHide() => OfferMusic.Stop();

    protected override void RefreshLabels()
    {
        var season = AnimationTime >= StatUpgradeDisplayTime ? nextSeason : GameSettingsManager.CurrentSeasonSettings;
        SponsorBonus.Show(season, static shown => SeasonMultiplier.Of(shown));
        ContinueRoot.SetActive(AnimationTime > StatsAppearEndTime);
    }
}
