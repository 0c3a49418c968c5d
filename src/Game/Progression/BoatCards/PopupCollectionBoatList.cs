namespace Harborline.Game.Progression.BoatCards;

/// <summary>The boats that fish at this location.</summary>
public sealed class PopupCollectionBoatList : BoatList
{
    /// <summary>Kept for the section's owner; the list always shows the current location.</summary>
    public string LocationId { get; set; } = "";

    protected override IEnumerable<BoatSetting> Boats => GameSettingsManager.FindBoatsBySeason(SeasonId);
}
