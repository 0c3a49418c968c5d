/*
 * Decides on every update whether the store's button shows its badge and the free crate's bubble.
 * Stock is counted only at the start and when the inventory or the location changes, and is kept
 * in two flags. The crate's timer is asked anew on each update, because it can run out without any
 * event. Tapping the bubble opens the current store at its crates.
 */
namespace Harborline.Game.Store.Front;

/// <summary>The store's button in the bottom bar. It calls attention to whatever waits there for nothing.</summary>
public sealed class StoreButtonController : BottomBarButton
{
    private bool hasBoostInventory;
    private bool hasCrateInventory;

    public static StoreButtonController Instance =>
        Scenes.Find<StoreButtonController>() ?? throw new InvalidOperationException("There is no HUD.");

    public required Node BadgeRoot { get; init; }

    public required Node FreeCrateRoot { get; init; }

    public required Image FreeCrateIcon { get; init; }

    protected override IPopup Screen => StoreScreens.Current;

    /// <summary>
    /// An event's crate needs only its own timer to have finished. The seasons' crate must be
    /// unlocked as well.
    /// </summary>
    private static bool IsFreeCrateReady => EventManager.IsCurrentLocationEvent
        ? TimerManager.HasFinished(GameState.FreeEventCrateTimerId)
        : TimerManager.HasFinished(GameState.FreeCrateTimerId) && FreeCrateUIController.IsUnlocked;

    public void FreeCrateClicked() => StoreScreens.Current.ShowSection(PopupStoreTabs.Crates);

    protected override void OnStart()
    {
        GameEvents.OnInventoryChanged += OnInventoryChanged;
        GameEvents.OnLocationChanged += TakeStock;
        TakeStock();
    }

    protected override void OnDestroy()
    {
        GameEvents.OnInventoryChanged -= OnInventoryChanged;
        GameEvents.OnLocationChanged -= TakeStock;
    }

    protected override void OnUpdate()
    {
        bool isInView = !PopupController.IsPopupVisible;
        bool offersCrate = isInView && IsFreeCrateReady;
        // A visible popup hides both the badge and the bubble. With none in view, a ready crate or
        // either kind of stock is enough for the badge.
        BadgeRoot.SetActive(offersCrate || (isInView && (hasBoostInventory || hasCrateInventory)));
        // The bubble also waits until no tutorial text is active, while the badge does not.
        FreeCrateRoot.SetActive(offersCrate && TutorialText.ActiveCount == 0);
        if (FreeCrateRoot.IsActive)
            FreeCrateIcon.Sprite = CrateSkinsPrefab.Reference.GetSkinByType(CrateSettingsQuery.CurrentFreeCrateType)?.IconSprite;
    }

    private void OnInventoryChanged(string itemKey, int delta) => TakeStock();

    private void TakeStock()
    {
        hasBoostInventory = Enum.GetValues<ConsumableBoostType>().Any(type => InventoryQuery.CountBoostsByType(type) > 0);
        // The seasons' chests do not count during an event. Comparing with true makes missing
        // settings or a missing chest list count as no stock.
        hasCrateInventory = !EventManager.IsCurrentLocationEvent &&
            GameSettingsManager.Settings?.StoreChests?.Exists(chest => InventoryManager.HasItem(chest.Key, 1)) == true;
    }
}
