/*
 * Shows the three sections of the collection and lets the player reverse the order in events.
 * OnShow refreshes the lists and the sort icon. ToggleSort stores the new order in the game state
 * and runs OnShow again, and the event's list reads the order from there.
 */
namespace Harborline.Game.Economy.Captains.Collection;

/// <summary>Every captain's card: those of this location, those of other seasons, and those who help everywhere.</summary>
public sealed class PopupCollection : BasePopup<PopupCollection>
{
    public required Node SortBtnHandle { get; init; }
    public required Image SortOrderIcon { get; init; }
    public required PopupCaptainCollectionList CurrentList { get; init; }
    public required PopupFutureCaptainCollectionList FutureList { get; init; }
    public required PopupGlobalCaptainCollectionList GlobalList { get; init; }

    public void RefreshCards()
    {
        // Outside events the current list has a fixed order, so there is nothing to toggle.
        SortBtnHandle.SetActive(EventManager.IsCurrentLocationEvent);
        CurrentList.Refresh();
        FutureList.Refresh();
        GlobalList.Refresh();
    }

    public void ToggleSort()
    {
        Sound.Play("UI-Button");
        GameState.CaptainSortOrder = GameState.CaptainSortOrder == SortOptions.LowToHigh ? SortOptions.HighToLow : SortOptions.LowToHigh;
        OnShow();
    }

    protected override void OnShow()
    {
        RefreshCards();
        // A vertical scale of -1 turns the icon upside down for high to low.
        SortOrderIcon.Scaled(1, GameState.CaptainSortOrder == SortOptions.HighToLow ? -1 : 1);
    }
}
