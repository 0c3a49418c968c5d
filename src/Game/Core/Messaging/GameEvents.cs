/*
 * Connects code that changes the game's state with code that reacts to it, without either knowing
 * the other. A subscriber adds its handler to an event, and the code that made the change calls
 * the matching trigger, which passes its arguments on unchanged. Nothing is stored or queued, so a
 * handler that subscribes after a raise has missed it, and a handler that raises another event
 * runs that one to its end before the first continues. The events are static and hold their
 * handlers until these are removed. StaticEvents does that in bulk through the field behind each
 * event, so they must stay plain events without accessors of their own.
 */
namespace Harborline.Game.Core.Messaging;

/// <summary>
/// The game-wide event bus. Whoever makes a change raises its event right after it; handlers run at once, in the order in which they
/// subscribed, and an error in one ends the raise.
/// </summary>
public static class GameEvents
{
    /// <summary>
    /// Carries no sum, so a handler has to read the cash for itself; OnCashAdded is the one that
    /// brings an amount.
    /// </summary>
    public static event Action? OnCashChanged;
    /// <summary>
    /// The arguments are the country id and then the amount, as Trigger_CashAdded passes them.
    /// </summary>
    public static event Action<string, double>? OnCashAdded;
    public static event Action<int>? OnGemsAdded;
    public static event Action? OnBaitChanged;
    public static event Action? OnMarketCashChanged;
    /// <summary>
    /// The number is the delta given to the trigger, so a handler that needs a total must look it
    /// up.
    /// </summary>
    public static event Action<string, int>? OnInventoryChanged;
    public static event Action<string>? OnCaptainUnlocked;
    /// <summary>
    /// Both arguments are strings, the captain's id first and the intro key second, so a handler
    /// that swaps them still compiles.
    /// </summary>
    public static event Action<string, string>? OnEventCaptainUnlocked;
    /// <summary>
    /// Raised by Trigger_ManagerUpgraded, whose name differs. It hands over a CaptainState, while
    /// the two manager events below hand over a CaptainLocationState.
    /// </summary>
    public static event Action<CaptainState>? OnCaptainUpgraded;
    public static event Action<CaptainLocationState>? OnManagerActivated;
    public static event Action<CaptainLocationState>? OnManagerDeactivated;
    public static event Action? OnBoatsAdded;
    public static event Action<string>? OnBoatCardEarned;
    public static event Action<BoatState>? OnBoatLevelUp;
    public static event Action? OnBoatTapped;
    public static event Action? OnGrowRoomUpgradeOptionChanged;
    public static event Action? OnProcessingMilestoneReached;
    public static event Action<string>? OnConsumableBoostStateChanged;
    public static event Action? OnTimeSkipped;
    /// <summary>
    /// Neither this nor OnLocationChanged raises the other, so whoever moves the player has to call
    /// both triggers, one on each side of the move.
    /// </summary>
    public static event Action? OnBeforeLocationChange;
    public static event Action? OnLocationChanged;
    public static event Action<string>? OnSeasonGoalCollected;
    public static event Action<LootBoxSetting>? OnCrateOpened;
    public static event Action? OnFreeCrateClaimed;
    /// <summary>
    /// Deals of the store and of events have separate setting types and separate events, so a
    /// handler interested in both must subscribe twice.
    /// </summary>
    public static event Action<StoreDailyDealSetting>? OnDailyDealClaimed;
    public static event Action<EventDailyDealSetting>? OnEventDailyDealClaimed;
    public static event Action<string>? OnAdViewed;
    public static event Action? OnNoAdsChanged;
    public static event Action<PurchaseRecord>? OnServerValidatedPurchase;
    public static event Action? OnBaitModeChanged;
    public static event Action? OnMiniGameModeChanged;
    public static event Action? OnPopupStateChanged;
    public static event Action? OnGameConfigReloaded;
    /// <summary>
    /// Language.SelectedLanguage raises this after it has stored the preference, so a handler that
    /// looks its labels up again gets the new language. Choosing the same language again raises it
    /// too.
    /// </summary>
    public static event Action? OnLanguageChanged;
    public static event Action<ScreenOrientation>? OnScreenOrientationChanged;

    /// <summary>
    /// With no subscriber the event is null and the call does nothing; the other triggers work the
    /// same way. The handler list is read once per raise, so subscribing or unsubscribing from
    /// within a handler takes effect at the next raise.
    /// </summary>
    public static void Trigger_CashChanged() => OnCashChanged?.Invoke();
    public static void Trigger_CashAdded(string countryId, double amt) => OnCashAdded?.Invoke(countryId, amt);
    public static void Trigger_GemsAdded(int amt) => OnGemsAdded?.Invoke(amt);
    public static void Trigger_BaitChanged() => OnBaitChanged?.Invoke();
    public static void Trigger_MarketCashChanged() => OnMarketCashChanged?.Invoke();
    public static void Trigger_InventoryChanged(string itemKey, int delta) => OnInventoryChanged?.Invoke(itemKey, delta);
    public static void Trigger_CaptainUnlocked(string captainId) => OnCaptainUnlocked?.Invoke(captainId);
    /// <summary>
    /// Keep the order of the two strings in step with the event's, as the types cannot catch a
    /// swap.
    /// </summary>
    public static void Trigger_EventCaptainUnlocked(string captainId, string captainIntroKey) =>
        OnEventCaptainUnlocked?.Invoke(captainId, captainIntroKey);
    public static void Trigger_ManagerUpgraded(CaptainState captain) => OnCaptainUpgraded?.Invoke(captain);
    public static void Trigger_ManagerActivated(CaptainLocationState managerState) => OnManagerActivated?.Invoke(managerState);
    public static void Trigger_ManagerDeactivated(CaptainLocationState managerState) => OnManagerDeactivated?.Invoke(managerState);
    public static void Trigger_BoatsAdded() => OnBoatsAdded?.Invoke();
    public static void Trigger_BoatCardEarned(string boatId) => OnBoatCardEarned?.Invoke(boatId);
    public static void Trigger_BoatLevelUp(BoatState boat) => OnBoatLevelUp?.Invoke(boat);
    public static void Trigger_OnBoatTapped() => OnBoatTapped?.Invoke();
    public static void Trigger_GrowRoomUpgradeOptionChanged() => OnGrowRoomUpgradeOptionChanged?.Invoke();
    public static void Trigger_ProcessingMilestoneReached() => OnProcessingMilestoneReached?.Invoke();
    /// <summary>
    /// Passes only the boost's id, not whether it started or ended, so handlers must query its
    /// state.
    /// </summary>
    public static void Trigger_ConsumableBoostStateChange(string boostId) => OnConsumableBoostStateChanged?.Invoke(boostId);
    public static void Trigger_OnTimeSkipped() => OnTimeSkipped?.Invoke();
    public static void Trigger_BeforeLocationChange() => OnBeforeLocationChange?.Invoke();
    public static void Trigger_LocationChanged() => OnLocationChanged?.Invoke();
    public static void Trigger_OnSeasonGoalCollected(string goalId) => OnSeasonGoalCollected?.Invoke(goalId);
    public static void Trigger_OnCrateOpened(LootBoxSetting crate) => OnCrateOpened?.Invoke(crate);
    public static void Trigger_FreeCrateClaimed() => OnFreeCrateClaimed?.Invoke();
    public static void Trigger_DailyDealClaimed(StoreDailyDealSetting deal) => OnDailyDealClaimed?.Invoke(deal);
    public static void Trigger_EventDailyDealClaimed(EventDailyDealSetting deal) => OnEventDailyDealClaimed?.Invoke(deal);
    public static void Trigger_AdViewed(string adViewSource) => OnAdViewed?.Invoke(adViewSource);
    public static void Trigger_OnNoAdsChanged() => OnNoAdsChanged?.Invoke();
    public static void Trigger_OnServerValidatedPurchase(PurchaseRecord purchaseEvent) => OnServerValidatedPurchase?.Invoke(purchaseEvent);
    public static void Trigger_OnBaitModeChanged() => OnBaitModeChanged?.Invoke();
    public static void Trigger_OnMiniGameModeChanged() => OnMiniGameModeChanged?.Invoke();
    public static void Trigger_PopupStateChanged() => OnPopupStateChanged?.Invoke();
    public static void Trigger_GameConfigReloaded() => OnGameConfigReloaded?.Invoke();
    public static void Trigger_LanguageChanged() => OnLanguageChanged?.Invoke();
    public static void Trigger_ScreenOrientationChanged(ScreenOrientation newOrientation) =>
        OnScreenOrientationChanged?.Invoke(newOrientation);
}
