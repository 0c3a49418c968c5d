/*
 * Keeps a station's captain slot in step with the game by polling its state on every update.
 * OnUpdate finds the placed captain and their setting, switches the assigned, vacant and hire
 * nodes, reloads the pictures when the captain's key changes, and then sets the badge, shine,
 * boost and cooldown looks. The subclasses differ only in Room, which decides whose captain is
 * read, which bottleneck counts and which captains raise the badge. The setting is cached by key
 * and dropped when the game config is reloaded.
 */
namespace Harborline.Game.Economy.Captains.Info;

/// <summary>The parts of a station's captain slot.</summary>
public sealed record RoomSlotView(
    Node ManagerAssignedRoot, Node ManagerNotAssignedRoot, Node HireManagerRoot, Node BoostActive, Node LegendaryBoostActive,
    Image BoostIcon, Image ManagerIcon, Graphic ButtonBackground, Node[] BadgeRoots, Node[] ShineRoots);

/// <summary>A station's captain slot: who is there, whether their boost runs, and whether the station needs attention.</summary>
public class RoomManagerController : BaseComponent
{
    private List<ClipPlayer> animations = [];
    /// <summary>
    /// Key of the captain whose pictures were last loaded, which spares a sprite lookup on every
    /// update.
    /// </summary>
    private string managerLastRefresh = "";
    private CaptainSetting? captainSettingCache;

    public required RoomSlotView View { get; init; }

    public virtual ManagerRoles Room => ManagerRoles.Boat;
    /// <summary>
    /// Reads the vacant root's state in the hierarchy, so OnUpdate must switch that root before it
    /// asks. A hidden ancestor also makes this false.
    /// </summary>
    public virtual bool ShowHireManager => View.ManagerNotAssignedRoot.IsActiveInHierarchy && LocationState.LifeTimeEarning > 0;

    public virtual bool ShowBadge
    {
        get
        {
            // A running boost rules the badge out before anything else is looked at.
            if (GetAssignedCaptain() is { IsBoostActive: true })
                return false;
            if (EventManager.IsCurrentLocationEvent)
                return GetIsBottleneck() && LocationState.Cash >= FindCheapestManagerCostForLocation();

            foreach (var captain in GameSettingsManager.FindCaptainsForLocation(GameState.CurrentLocationId) ?? [])
            {
                // One unlocked captain of this role who was never activated is enough: a count of
                // 0 raises the badge, a count of 1 does not. A captain without a state is passed
                // over.
                if (captain.Role == Room && GameState.FindCaptainState(captain.Key) is { IsUnlocked: true, ActivatedCount: <= 0 })
                    return true;
            }

            return false;
        }
    }

    /// <summary>Captains are not sold for cash, so no sum is enough.</summary>
    public static double FindCheapestManagerCostForLocation() => double.MaxValue;

    public CaptainLocationState? GetAssignedCaptain() => Room switch
    {
        ManagerRoles.Transport => LocationState.ProcessingRoom.Captain,
        ManagerRoles.Shipping => LocationState.Dispensary.CaptainState,
        _ => null,
    };

    public CaptainSetting? GetAssignedCaptainSetting()
    {
        if (GetAssignedCaptain() is not { } placed)
            return null;
        // An empty cache has no key to match, so it leads to a fresh lookup, as a change of
        // captain does. A lookup that finds nothing is tried again on the next call.
        if (captainSettingCache?.Key != placed.CaptainKey)
            captainSettingCache = GameSettingsManager.FindCaptain(placed.CaptainKey);
        return captainSettingCache;
    }

    public bool GetIsBottleneck() => GameStateQuery.RoleCausingBottleneck(GameState.CurrentLocationId) == Room;

    public void OnManagerChanged()
    {
        if (GetAssignedCaptainSetting() is not { } captain)
            return;
        View.BoostIcon.Sprite = captain.BoostIconName.Length > 0 ? AssetManager.FindSprite(captain.BoostIconName) : null;
        View.ManagerIcon.Sprite = captain.FullBodySprite;
    }

    protected override void OnStart()
    {
        // Inactive nodes are included because the slot's roots may be hidden at this moment. The
        // list is taken once, so a player added later is not in it.
        animations = Node.GetAllBelow<ClipPlayer>(includeInactive: true);
        GameEvents.OnGameConfigReloaded += ForgetSetting;
    }

    protected override void OnUpdate()
    {
        var (placed, captain) = (GetAssignedCaptain(), GetAssignedCaptainSetting());
        View.ManagerAssignedRoot.SetActive(captain is not null);
        View.ManagerNotAssignedRoot.SetActive(captain is null);
        View.HireManagerRoot.SetActive(ShowHireManager);
        if (placed is not null && placed.CaptainKey != managerLastRefresh)
        {
            managerLastRefresh = placed.CaptainKey;
            OnManagerChanged();
        }

        ShowAttention(ShowBadge, GetIsBottleneck());

        var isBoosting = captain is not null && placed is { IsBoostActive: true };
        var isLegendary = captain?.Rarity == RarityLevels.Legendary;
        // At most one of the two boost signs shows, chosen by rarity.
        View.BoostActive.SetActive(isBoosting && !isLegendary);
        View.LegendaryBoostActive.SetActive(isBoosting && isLegendary);
        // A vacant slot leaves the background's material as it was.
        if (captain is not null)
            View.ButtonBackground.Material = placed is { IsCooldownActive: true } ? Material.Greyscale : Material.Default;
    }

    /// <summary>
    /// Undoes the subscription of OnStart; otherwise the event would hold on to a destroyed slot
    /// and keep calling it.
    /// </summary>
    protected override void OnDestroy() => GameEvents.OnGameConfigReloaded -= ForgetSetting;

    private void ShowAttention(bool hasBadge, bool isBottleneck)
    {
        foreach (var badge in View.BadgeRoots)
            badge.SetActive(hasBadge);
        // The shine follows the flags and not the badge nodes, so a slot without badge roots can
        // still shine.
        foreach (var shine in View.ShineRoots)
            shine.SetActive(hasBadge && isBottleneck);
        foreach (var animation in animations)
        {
            if (animation.Enabled != isBottleneck)
                animation.Enabled = hasBadge && isBottleneck;
        }
    }

    private void ForgetSetting() => captainSettingCache = null;
}

/// <summary>The transport's captain slot.</summary>
public sealed class ProcessingRoomManagerController : RoomManagerController
{
    public override ManagerRoles Room => ManagerRoles.Transport;
}

/// <summary>The shipping's captain slot.</summary>
public sealed class DispensaryManagerController : RoomManagerController
{
    public override ManagerRoles Room => ManagerRoles.Shipping;
}
