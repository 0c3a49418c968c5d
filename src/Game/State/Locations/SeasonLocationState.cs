namespace Harborline.Game.State.Locations;

/// <summary>Everything saved about one location, a season's or an event's: its cash, lines, stations, captains and offers.</summary>
[NeverNegative]
public sealed partial class SeasonLocationState : BaseNonComponent
{
    public const string FirstLocationId = "1";

    private bool? isUnlocked;

    public SeasonLocationState()
    {
    }

    public SeasonLocationState(string locationId)
    {
        LocationId = locationId;
        SetDefaults();
    }

    [JsonKey("i")] public string LocationId { get; set; } = "";

    /// <summary>Cash earned while the player was elsewhere, paid on the next visit.</summary>
    [JsonKey("c"), Accrues] public double UncollectedCash { get; set; }

    [JsonKey("g")]
    public List<GeneratorState> Generators
    {
        get;
        set
        {
            field = value;
            generatorsByKey.Clear();
        }
    } = [];

    [JsonKey("ms")]
    public List<CaptainLocationState> Captains
    {
        get;
        set
        {
            field = value;
            captainsByKey.Clear();
        }
    } = [];

    // This and the two stations default from the id, which a saved text may give in any position.
    [JsonKey("u")] public bool IsUnlocked { get => isUnlocked ?? LocationId == FirstLocationId; set => isUnlocked = value; }
    [JsonKey("lgt")] public double LocationGameTime { get; set; }
    [JsonKey("fvts")] public long FirstVisitTs { get; set; }
    [JsonKey("tlv")] public long LastVisitTs { get; set; }
    [JsonKey("lgs")] public int LocationGemsSpent { get; set; }
    [JsonKey("lps")] public int LocationPearlsSpent { get; set; }
    [JsonKey("gpx")] public float GemProfitMultiplier { get; set; } = 1;
    [JsonKey("dx")] public double DurationMultiplier { get; set; }
    [JsonKey("rits")] public int LocationReturnFromIdleCount { get; set; }
    [JsonKey("lav")] public int LocationAdsViewed { get; set; }
    [JsonKey("pc")] public int LocationIAPCount { get; set; }
    [JsonKey("pv")] public float LocationIAPSpend { get; set; }
    [JsonKey("sr")] public ProcessingRoomState ProcessingRoom { get => field ??= new(LocationId); set; }
    [JsonKey("d")] public DispensaryState Dispensary { get => field ??= new(LocationId); set; }

    /// <summary>Spendable cash. Changes the player should see go through <see cref="AddCash"/> and <see cref="DeductCash"/>.</summary>
    [JsonKey("cb"), Accrues(Feeds = nameof(LifeTimeEarning))] public double Cash { get; set; }
    [JsonKey("lte"), Accrues] public double LifeTimeEarning { get; set; }
    [JsonKey("tme")] public int TotalMilestonesEarned { get; set; }
    [JsonKey("tup")] public int TotalUpgradesPurchased { get; set; }
    [JsonKey("hsi")] public bool HasSeenIntro { get; set; }
    [JsonKey("hcsc")] public bool HasCollectedSeasonChest { get; set; }
    [JsonKey("ntslpt")] public int NumberOfTradesSinceLastPriorityTrade { get; set; }
    [JsonKey("tafl")] public int TradesAcceptedForLocation { get; set; }
    [JsonKey("ts")] public TradeSetting? TradeSetting { get; set; }
    [JsonKey("et")] public List<string>? EligibleTrades { get; set; }
    [JsonKey("os")] public List<OfferState>? Offers { get; set; }

    public SeasonSetting? LocationSetting => GameSettingsManager.Existing?.FindLocation(LocationId);
    public bool IsEventLocation => EventManager.IsEventId(LocationId);
    public bool IsStarterEventLocation => IsEventLocation && LocationId == DefaultSettings.StarterEventId;
    public bool HasVisited => LastVisitTs > 1;

    public List<OfferState> ActiveOffers => OfferManager.Instance.GetActiveOffers(this, 0);
    public string OfferInterstitialTimerId => field ??= "Offer_" + LocationId;
    public string ExpansionTimerKey => field ??= LocationId + "_Expansion";

    /// <summary>Gives the location an untouched harbour. Cash, counters, trades and offers stay.</summary>
    public void SetDefaults()
    {
        GemProfitMultiplier = 1;
        IsUnlocked = LocationId == FirstLocationId;
        Captains = [];
        Generators = [];
        Dispensary = new DispensaryState(LocationId);
        ProcessingRoom = new ProcessingRoomState(LocationId);
    }

    public void AddCash(double amount)
    {
        if (!double.IsFinite(amount))
            return;

        if (LocationId != GameState.CurrentLocationId)
        {
            UncollectedCash += amount;
            return;
        }

        Cash += amount;
        LifeTimeEarning += amount;
        GameEvents.Trigger_CashChanged();
        GameEvents.Trigger_CashAdded(LocationId, amount);
    }

    public bool DeductCash(double amount)
    {
        // Prices and cash are shown as whole numbers, so fractions never stand between the player and a purchase.
        if (!double.IsFinite(amount) || Math.Floor(amount) > Math.Ceiling(Cash))
            return false;

        Cash = Math.Max(0, Cash - Math.Floor(amount));
        GameEvents.Trigger_CashChanged();
        GameState.TotalCashSpent += amount;
        return true;
    }

    /// <summary>Repairs the balance without telling anyone.</summary>
    public void _SetCash(double amount)
    {
        if (double.IsFinite(amount))
            Cash = amount;
    }

    public OfferState? FindOffer(string offerId) => Offers?.Find(offer => offer?.OfferId == offerId);
}
