namespace Harborline.Game.Economy.Upgrades.Popups;

/// <summary>Sells the levels of the dock, which let the sweeper carry more.</summary>
public sealed class PopupTransportDetails : StationUpgradePopup<PopupTransportDetails>
{
    public required UILabel TitleLabel { get; init; }

    protected override StationState Station => LocationState.ProcessingRoom;
    protected override ManagerRoles Role => ManagerRoles.Transport;
    protected override IStationHirePopup HirePopup => PopupCaptainAutomateTransport.Instance;

    protected override LevelUpgradeOptions Option
    {
        get => GameState.Options.ProcessingUpgradeOption;
        set => GameState.Options.ProcessingUpgradeOption = value;
    }

    protected override Sprite? ToastIcon(BoosterTypes boost) => boost == BoosterTypes.Duration
        ? AssetManager.FindSprite("Boost-Processing-Duration")
        : GameSettingsManager.FindCaptain(GameSettingsManager.CurrentSeasonSettings?.TransportSweeperCharacterKey)?.FullBodySprite;

    protected override void OnMilestoneReached() => GameEvents.Trigger_ProcessingMilestoneReached();

    protected override void ShowDetails(UpgradeQuote quote)
    {
        base.ShowDetails(quote);
        TitleLabel.Text = Language.Lookup("transport-level-x", "Transport Level {level}").Replace("{level}", $"{quote.Level}");
    }
}
