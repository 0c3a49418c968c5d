/*
 * Keeps one saved record for each offer an owner has been given, and derives from those records
 * what is on show and what may still be bought. A refresh, run at creation, on a change of
 * location and after a purchase, adds records for configured offers that have become available.
 * The active offers are then filtered and ranked from the records, and a purchase grants the
 * contents, updates the record and refreshes again. Subclasses supply the settings, the storage
 * and the texts.
 */
namespace Harborline.Game.Store.Offers;

/// <summary>Decides which timed offers a season or an event holds and in what order, and grants those that are bought.</summary>
/// <typeparam name="TManager">The manager itself.</typeparam>
/// <typeparam name="TOwner">The saved record that holds the offers.</typeparam>
/// <typeparam name="TState">The saved record of one offer.</typeparam>
public abstract class OfferManagerBase<TManager, TOwner, TState> : BaseGameManager<TManager>
    where TManager : Component
    where TOwner : class
    where TState : OfferStateBase, new()
{
    /// <summary>Asks for the offers of all paths.</summary>
    public const int AnyPath = 0;

    /// <summary>
    /// Static in a generic class, so each closed manager type has its own event, and a listener
    /// must subscribe through the right one.
    /// </summary>
    public static event Action<OfferSettingBase>? OnOfferPurchased;

    /// <summary>Who holds the offers of the current location; none where this manager has no business.</summary>
    protected abstract TOwner? CurrentOwner { get; }

    /// <summary>
    /// A limit of 0 or less means no limit. With a limit of 2, an offer bought once stays in and
    /// one bought twice drops out.
    /// </summary>
    public OfferSettingBase[] GetOffersUnderPurchaseLimit(TOwner? owner) => owner is null
        ? []
        : [.. ConfiguredOffers(owner).Where(offer => offer.PurchaseLimit <= 0 || GetPurchaseCount(owner, offer.Key) < offer.PurchaseLimit)];

    public void RefreshOffers(TOwner? owner)
    {
        if (owner is null)
            return;
        // The offers come as a finished array, so adding records in the loop cannot disturb it.
        // Records are only added here, never removed.
        foreach (var offer in GetOffersUnderPurchaseLimit(owner))
        {
            if (string.IsNullOrEmpty(offer.RequiredPurchase) || HasPurchasedOffer(owner, offer.RequiredPurchase))
                FindOrAddState(owner, offer.Key);
        }
    }

    /// <summary>In the order in which they are shown.</summary>
    public List<TState> GetActiveOffers(TOwner owner, int path) =>
        [.. StatesOf(owner)?.Where(state => IsOnShow(state, path)).OrderByDescending(RankOf).AsEnumerable() ?? []];

    /// <summary>The first of <see cref="GetActiveOffers"/>, cheap enough for every frame.</summary>
    public TState? FirstActiveOffer(TOwner owner, int path)
    {
        if (StatesOf(owner) is not { } states)
            return null;

        TState? first = null;
        foreach (var state in states)
        {
            // Only a strictly higher rank replaces the first find, so among equals the earlier
            // record wins, just as in the stable sort of GetActiveOffers.
            if (IsOnShow(state, path) && (first is null || RankOf(state).CompareTo(RankOf(first)) > 0))
                first = state;
        }

        return first;
    }

    /// <summary>Grants an offer that has been paid for.</summary>
    public void PurchaseOffer(TOwner owner, string offerId, string source)
    {
        // Without a setting there are no contents to give, so nothing is granted, recorded or
        // reported.
        if (FindSetting(offerId) is not { } offer)
            return;

        OfferGrant.Give(offer.Contents, offerId, source);
        var state = FindOrAddState(owner, offer.Key);
        state.PurchasedTimestamp = TimeManager.Time;
        // Must come before RefreshOffers, which reads this count to unlock offers that require
        // this one and to apply the purchase limit.
        state.PurchaseCount++;
        offer.RequiredBoatUnlock += offer.BoatIncrement;
        RefreshOffers(owner);

        ReportPurchase(owner, offerId, source);
        // The profit text is used only if a ProfitMult is the sole reward; a ProfitMult beside
        // gems gets the items text.
        OverlayMessage.Show(offer.Contents is [{ Type: OfferRewardTypes.ProfitMult } only]
            ? ProfitRaisedText().Replace("{target}", only.Value)
            : ItemsAddedText());
        // Raised last, so that listeners find the record and the list of offers up to date.
        OnOfferPurchased?.Invoke(offer);
    }

    public int GetPurchaseCount(TOwner? owner, string offerId) => FindState(owner, offerId)?.PurchaseCount ?? 0;

    public bool HasPurchasedOffer(TOwner? owner, string offerId) => GetPurchaseCount(owner, offerId) > 0;

    protected abstract IEnumerable<OfferSettingBase> ConfiguredOffers(TOwner owner);

    protected abstract OfferSettingBase? FindSetting(string offerId);

    protected abstract List<TState>? StatesOf(TOwner owner);

    protected abstract void AddState(TOwner owner, TState state);

    protected abstract void ReportPurchase(TOwner owner, string offerId, string source);

    protected abstract string ProfitRaisedText();

    protected abstract string ItemsAddedText();

    protected override void OnCreate()
    {
        base.OnCreate();
        GameEvents.OnLocationChanged += RefreshCurrentOffers;
        RefreshCurrentOffers();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameEvents.OnLocationChanged -= RefreshCurrentOffers;
    }

    /// <summary>
    /// Tuples compare from the left: an overriding offer of order 1 ranks above an ordinary one of
    /// order 9.
    /// </summary>
    private static (bool Overrides, int Order) RankOf(TState state) =>
        state.OfferSetting is { } offer ? (offer.OverrideOffer, offer.Order) : default;

    /// <summary>
    /// Path 0 lets every path through, while path 2 admits only offers of path 2. An offer that
    /// requires 12 boats stays hidden while 11 are added.
    /// </summary>
    private bool IsOnShow(TState state, int path) => state is { IsActive: true, OfferSetting: { } offer }
        && (path <= AnyPath || offer.OfferPath == path)
        && offer.RequiredBoatUnlock <= LocationState.BoatsAdded;

    private void RefreshCurrentOffers()
    {
        // Without a loaded state there is no owner to ask for; a later change of location runs
        // this again.
        if (GameStateManager.HasState)
            RefreshOffers(CurrentOwner);
    }

    private TState? FindState(TOwner? owner, string offerId) =>
        owner is null ? null : StatesOf(owner)?.Find(state => state?.OfferId == offerId);

    /// <summary>
    /// AddState must put the record where StatesOf finds it, or the next call would add a second
    /// one for the same id.
    /// </summary>
    private TState FindOrAddState(TOwner owner, string offerId)
    {
        if (FindState(owner, offerId) is not { } state)
            AddState(owner, state = new TState { OfferId = offerId });
        return state;
    }
}
