/*
 * Binds the shared station popup to the ProcessingRoom. DockUpgradePopup supplies the station,
 * role, hire popup and option, so both concrete popups sell levels of the same station and share
 * one 1x or Max choice. They differ in title and carrier picture, and PopupProcessingRoomDetails
 * also replaces the button's scale, the bottleneck test, the messages and the counting of
 * purchases.
 */
namespace Harborline.Game.Economy.Upgrades.Popups;

/// <summary>What the two popups for the dock share.</summary>
public abstract class DockUpgradePopup<T> : StationUpgradePopup<T> where T : Component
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

    /// <summary>The picture for a boost to what one trip carries.</summary>
    protected abstract Sprite? CarrierIcon { get; }

    protected abstract string TitleAt(int level);

    protected override Sprite? ToastIcon(BoosterTypes boost) =>
        boost == BoosterTypes.Duration ? AssetManager.FindSprite("Boost-Processing-Duration") : CarrierIcon;

    protected override void OnMilestoneReached() => GameEvents.Trigger_ProcessingMilestoneReached();

    protected override void ShowDetails(UpgradeQuote quote)
    {
        base.ShowDetails(quote);
        // The title carries the level, so it is rewritten with the figures on each refresh.
        TitleLabel.Text = TitleAt(quote.Level);
    }
}

/// <summary>Sells the levels of the dock, which let the sweeper carry more.</summary>
public sealed class PopupTransportDetails : DockUpgradePopup<PopupTransportDetails>
{
    /// <summary>
    /// Looked up anew on each read, since the sweeper depends on the current season; the picture is
    /// null when no captain is found.
    /// </summary>
    protected override Sprite? CarrierIcon =>
        GameSettingsManager.FindCaptain(GameSettingsManager.CurrentSeasonSettings?.TransportSweeperCharacterKey)?.FullBodySprite;

    protected override string TitleAt(int level) =>
        Language.Lookup("transport-level-x", "Dock Level {level}").Replace("{level}", $"{level}");
}

/// <summary>The dock's popup in its earlier form, to which nothing leads.</summary>
public sealed class PopupProcessingRoomDetails : DockUpgradePopup<PopupProcessingRoomDetails>
{
    protected override Sprite? CarrierIcon => AssetManager.FindSprite("Green-Jar");
    /// <summary>
    /// Levels bought here leave TotalUpgradesPurchased and TotalMilestonesEarned as they are.
    /// </summary>
    protected override bool KeepsCount => false;
    /// <summary>
    /// Must match the scale this popup's button is built at, the default of 1, or the press
    /// animation would leave the button at another size.
    /// </summary>
    protected override float ButtonRestScale => 1;
    protected override bool IsBottleneck => GameStateQuery.LowestProducingRole == Role;
    protected override string MaxLevelMessage => "Max Level Reached!";
    protected override string ShortfallMessage => "Need more Cash!";

    protected override string TitleAt(int level) => $"Transport Level {level}";
}
