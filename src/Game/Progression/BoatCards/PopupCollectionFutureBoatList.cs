namespace Harborline.Game.Progression.BoatCards;

/// <summary>The boats that fish only in other seasons.</summary>
public sealed class PopupCollectionFutureBoatList : BoatList
{
    // A boat sails in several seasons, but has one card.
    protected override IEnumerable<BoatSetting> Boats =>
        GameSettingsManager.FindBoatsInFutureSeasons(SeasonId).Where(boat => !boat.IsCurrentSeasonBoat).DistinctBy(boat => boat.Key);
}
