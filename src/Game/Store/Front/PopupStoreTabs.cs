namespace Harborline.Game.Store.Front;

/// <summary>The sections that a store can be opened at. A section's node carries the value's name.</summary>
public enum PopupStoreTabs
{
    Crates,
    Gems,
    Pearls,
    TimeSkips,
    DailyDeals,
    Bait,
}
