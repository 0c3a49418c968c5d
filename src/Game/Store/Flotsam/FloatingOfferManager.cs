/*
 * Paces one kind of floating offer and picks its contents. Each update starts a new claim cycle
 * once the old one has run out, then calls OnOfferDue while claims are left and the cooldown has
 * finished. The timers live in TimerManager under the ids in Cycle, and the subclass stores the
 * claim count. OnOfferDue is called again at every update until the subclass starts the cooldown
 * or the count reaches the cap.
 */
namespace Harborline.Game.Store.Flotsam;

/// <summary>Decides when a bottle or a chest is due and what it holds, favouring what the player's open goals can use.</summary>
public abstract class FloatingOfferManager<TManager, TOffer> : BaseGameManager<TManager>
    where TManager : Component
    where TOffer : FloatingOfferSetting
{
    private const int ShortestCooldown = 2;
    private const int FallbackCooldown = 45;

    public abstract int CurrentCycleOffersClaimedCount { get; set; }

    /// <summary>An event keeps its own pace.</summary>
    protected abstract OfferCycle Cycle { get; }

    /// <summary>
    /// Looked up at each use, so it follows the player from the main game into an event and back.
    /// </summary>
    protected static IFlotsamRecord Record => EventManager.CurrentLocationEventState ?? (IFlotsamRecord)GameState;

    protected static EventBalanceSetting? EventBalance =>
        EventManager.IsCurrentLocationEvent ? EventManager.BalanceSettingFor(EventManager.LiveOrActiveEventSetting?.Key) : null;

    public void SkipOffer() => StartCooldown();

    /// <summary>
    /// A cooldown of 2 seconds or more is used as configured; 1, 0 or a negative one becomes 45.
    /// </summary>
    public virtual void StartCooldown() =>
        TimerManager.SetTimeLeft(Cycle.CooldownTimerId, Cycle.Cooldown >= ShortestCooldown ? Cycle.Cooldown : FallbackCooldown);

    /// <summary>Called while the cycle allows another offer.</summary>
    protected abstract void OnOfferDue();

    /// <summary>The reward types, in lower case, that help a goal which asks for this kind of offer.</summary>
    protected virtual string[] RewardTypesFor(string offerType) => offerType switch
    {
        "cash" => ["boost"],
        "any" => [],
        _ => [offerType],
    };

    /// <param name="mainOffers">The main configuration's rows.</param>
    /// <param name="eventOffers">The current event's rows, which replace them.</param>
    protected TOffer? Draw(List<TOffer>? mainOffers, List<TOffer>? eventOffers)
    {
        // Event rows replace the main ones even when their list is empty. Main rows with a group
        // are dropped here, while event rows keep theirs for BelongsHere to check.
        var candidates = eventOffers ?? mainOffers?.Where(offer => string.IsNullOrEmpty(offer.OfferGroup)) ?? [];
        List<TOffer> local = [.. candidates.Where(offer => BelongsHere(offer) && FlotsamReward.CanBeGiven(offer))];

        var wanted = WantedRewardTypes();
        var helpful = local.FindAll(offer => wanted.Contains(offer.RewardType.ToLowerInvariant()));
        // Helpful rows narrow the draw only if there are some. With weights 1 and 9 where only the
        // first helps, the first is drawn despite its weight.
        return (helpful.Count > 0 ? helpful : local).WeightedRandom(static offer => offer.Weight);
    }

    protected override void OnUpdate()
    {
        if (!GameStateManager.HasState || GameSettingsManager.Settings is null)
            return;

        var cycle = Cycle;
        if (TimerManager.HasFinished(cycle.CycleTimerId))
        {
            // Done before the claim check, so a player who had reached the cap can get an offer in
            // this same update.
            TimerManager.SetTimeLeft(cycle.CycleTimerId, cycle.Length);
            CurrentCycleOffersClaimedCount = 0;
        }

        if (CurrentCycleOffersClaimedCount < cycle.MaxClaims && TimerManager.HasFinished(cycle.CooldownTimerId))
            OnOfferDue();
    }

    /// <summary>
    /// A group decides alone, by location id or balance key. Otherwise the highest unlocked season,
    /// not the current one, must lie in the inclusive range: 2 to 4 admits 4 but not 5. An id that
    /// does not parse rules the row out.
    /// </summary>
    private static bool BelongsHere(TOffer offer)
    {
        if (offer.OfferGroup is { Length: > 0 } group)
            return group == GameState.CurrentLocationId || group == EventManager.BalanceKeyFor(GameState.CurrentLocationId);

        return SeasonId.TryParse(GameStateQuery.HighestUnlockedLocation, out int highest)
            && SeasonId.TryParse(offer.MinLocation, out int first) && first <= highest
            && SeasonId.TryParse(offer.MaxLocation, out int last) && highest <= last;
    }

    /// <summary>
    /// A goal that asks only for "any" adds nothing, so on its own it leaves Draw with the whole
    /// local list.
    /// </summary>
    private HashSet<string> WantedRewardTypes() =>
    [
        .. SeasonGoalManager.Instance.AllGoalSlots
            .Where(slot => slot is { IsAssigned: true, GoalState.HasHitTargetValue: false })
            .SelectMany(slot => slot.GoalState?.GoalSetting?.OfferTypes ?? [])
            .SelectMany(RewardTypesFor),
    ];
}
