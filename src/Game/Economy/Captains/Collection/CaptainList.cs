/*
 * Holds what the sections of the captains' collection share: turning keys into cards, ordering
 * them, binding a card to its item and hiding the heading of an empty section. A subclass supplies
 * the cards through GetDataItems and picks the helpers it needs.
 */
namespace Harborline.Game.Economy.Captains.Collection;

/// <summary>One section of the captains' collection.</summary>
public abstract class CaptainList : UIListController<PopupCaptainCollectionListItem, CaptainState>
{
    /// <summary>Shown while the section has cards.</summary>
    public required Node HeaderLabel { get; init; }

    protected static SeasonSetting? Season => GameSettingsManager.CurrentSeasonSettings;

    /// <summary>Event captains are listed in events and all others elsewhere.</summary>
    protected static bool BelongsHere(CaptainSetting captain) =>
        !captain.HideInList && captain.IsEventCaptain == EventManager.IsCurrentLocationEvent;

    /// <summary>
    /// A repeated key gives one card, and OfType drops the keys for which no card comes back. The
    /// lookup runs only when the result is walked.
    /// </summary>
    protected static IEnumerable<CaptainState> CardsOf(IEnumerable<string?> keys) =>
        keys.Distinct().Select(key => GameState.FindOrCreateCaptainState(key)).OfType<CaptainState>();

    /// <summary>
    /// Owned captains come first, then earlier seasons. The key settles ties, so the order stays
    /// the same between refreshes.
    /// </summary>
    protected static List<CaptainState> InCollectionOrder(IEnumerable<string?> keys) =>
    [
        .. CardsOf(keys).OrderByDescending(card => card.IsUnlocked)
            .ThenBy(card => card.CaptainSetting?.SeasonNumber).ThenBy(card => card.Key, StringComparer.Ordinal),
    ];

    protected override void RefreshDisplayItem(PopupCaptainCollectionListItem item, CaptainState data)
    {
        item.Captain = data;
        item.Refresh();
    }

    protected override void PostRefresh()
    {
        base.PostRefresh();
        HeaderLabel.SetActive(CurrentDisplayItems.Length > 0);
    }
}
