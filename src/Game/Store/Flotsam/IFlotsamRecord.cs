namespace Harborline.Game.Store.Flotsam;

/// <summary>What is saved about bottles and chests: once for all seasons, and once for each event.</summary>
public interface IFlotsamRecord
{
    int CurrentCycleFreeOffersClaimedCount { get; set; }
    int CurrentCycleAdOffersClaimedCount { get; set; }
    string? CurrentAdOffer { get; set; }
    string? PreviousAdOffer { get; set; }
}
