namespace Harborline.Game.Economy.Stations;

/// <summary>The store at the foot of the dock: the sweeper fills it and the truck empties it.</summary>
public sealed class TransportController : StationController<TransportController>
{
    /// <summary>World units a second, whatever the level.</summary>
    public const float SweeperSpeed = 50;

    private const int TripsInFullBin = 5;

    public required SweeperController Sweeper { get; init; }

    /// <summary>At this height the sweeper empties his cart.</summary>
    public required Node SweeperTarget { get; init; }

    public required Node SweeperIdleTarget { get; init; }

    /// <summary>The truck loads a little to the left of it.</summary>
    public required Node TruckTarget { get; init; }

    public required FilledBinController BinController { get; init; }

    public required DockPositionController Dock { get; init; }

    public required Node TransferStationRoot { get; init; }

    public required UILabel MultiplierLabel { get; init; }

    /// <summary>Every fish that has come in since the game was started.</summary>
    public TrackedFillValues FishFillStats { get; } = new();

    public double AmountInStorage
    {
        get => LocationState.ProcessingRoom.Balance;
        set => LocationState.ProcessingRoom.Balance = value;
    }

    /// <summary>The fish that wait in the lines' bins.</summary>
    public double PendingCollectTotal
    {
        get
        {
            var boats = BoatsController.Instance.AllBoats;
            double total = 0;
            for (int i = 0; i < boats.Count; i++)
                total += Math.Max(0, boats[i].GeneratorState.PendingCollectAmount);

            return total;
        }
    }

    protected override StationState Station => LocationState.ProcessingRoom;

    protected override string? CaptainKey => GameSettingsManager.CurrentSeasonSettings?.TransportCaptainKey;

    private Node DockArtRoot => Dock.DockRoot;

    public static float SweeperTimeToTravel(float distance) => distance / SweeperSpeed;

    public void AddFillValues(TrackedFillValues fillValues)
    {
        FishFillStats.AddTrackedValues(fillValues);
        RefreshBinImages();
    }

    /// <summary>Says what the factor on the store stands for.</summary>
    public void ExplainMarketPrice() => OverlayMessage.Show(
        Language.Lookup("market-price-hint", "Fish sell at {value} here. Later harbours and every boost raise the price.")
            .Replace("{value}", MultiplierLabel.Text));

    public void RefreshBinImages() => BinController.SetFillImages(FishFillStats);

    public void RefreshStock() => BinController.Show(AmountInStorage, LocationState.ProcessingRoom.Production * TripsInFullBin);

    public override void Refresh()
    {
        base.Refresh();
        if (DockArtRoot.ChildCount == 0 && LocationSkinManager.CurrentLocationSkin is { } skin)
            PlaceArt(skin);

        Dock.Refresh();
        RefreshStock();
        MultiplierLabel.Show((float)MarketPrice.PerFish(LocationState),
            static price => Multiplier.SignFirst(NumberFormat.WithDecimalSign(FormattableString.Invariant($"{Math.Round(price, 2):0.##}"))));
    }

    public void OnLocationChange()
    {
        Sweeper.OnLocationChange();
        RemoveCaptain();
        DockArtRoot.DestroyChildren();
        TransferStationRoot.DestroyChildren();
        Refresh();
    }

    protected override void ShowUpgradePopup() => PopupTransportDetails.Instance.Show();

    protected override void ShowAutomatePopup() => PopupCaptainAutomateTransport.Instance.Show();

    protected override void OnStart()
    {
        base.OnStart();
        GameEvents.OnLocationChanged += OnLocationChange;
    }

    protected override void OnDestroy() => GameEvents.OnLocationChanged -= OnLocationChange;

    private void PlaceArt(LocationSkin skin)
    {
        skin.DockArt.Instantiate(DockArtRoot);
        skin.TransferStationArt.Instantiate(TransferStationRoot);

        // The save says how many fish are in store, but not of which kinds.
        BinController.SetFillImage(GameSettingsManager.CurrentSeasonSettings?.Generators.FirstOrDefault()?.BoatSetting?.FishSprite);
        RefreshBinImages();
    }
}
