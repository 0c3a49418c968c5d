namespace Harborline.Game.Economy.Stations;

public enum TruckState
{
    Loading,
    Delivering,
    Returning,
    Idle,
}

/// <summary>Loads at the store, drives to the market and sells there. No other part of the running harbour earns cash.</summary>
public sealed partial class TruckController : StateBehaviour
{
    private const float LoadingDistance = 115;
    private const float CashTextOffsetX = 50;

    /// <summary>Less than this is not worth a trip.</summary>
    private const double SmallestLoad = 0.1;

    /// <summary>The share of a load that taking it in portions may leave behind in a store which it should have emptied.</summary>
    private const double RoundingNoise = 1e-12;

    /// <summary>Up to this step of the first tutorial the truck stays away until there is something to load.</summary>
    private const int LastTutorialStepAway = 3;

    private double loadingAmountPerTick;
    private double totalAmountToLoadThisTrip;

    /// <summary>From the left edge of the view to the market.</summary>
    public float DeliveryPointOffsetX { get; init; }

    public double AmountInTruck { get; private set; }

    /// <summary>From setting out with a load until its sale is over.</summary>
    public bool ShowWaitTimer { get; private set; }

    public double MaxCarryAmount => Shipping.ProductPerTruck;

    public float LoadingTime => Shipping.TruckLoadTime;

    public float TruckMoveTime => Shipping.TruckMoveTime;

    public float DeliveryOffscreenDelay => Shipping.TruckTransactionTime;

    public float LoadingX => Store.TruckTarget.Position.X - LoadingDistance;

    public float DeliveryX => GameScene.View.Left + DeliveryPointOffsetX;

    public bool IsWaitingForTap => GetState() is TruckState.Idle && Store.AmountInStorage > SmallestLoad && !Shipping.IsAutomated;

    private static TransportController Store => TransportController.Instance;

    private DispensaryState Shipping => LocationState.Dispensary;

    public void OnTapped()
    {
        TruckRoot.Swell(1, 1.2f, 0.1f);
        SoundManager.PlayTap(accepted: IsWaitingForTap);
        if (IsWaitingForTap)
            ChangeState(TruckState.Loading);
    }

    /// <summary>Drops the trip under way, with its load, and comes in from the market in the current skin.</summary>
    public void OnLocationChange()
    {
        Node.KillTweens();
        StopAllRoutines();
        (ShowWaitTimer, AmountInTruck, Node.LocalX) = (false, 0, DeliveryX);
        TransactionRoot.SetActive(false);
        LoadingFish.Stop();
        SetTruckArt();
        Refresh();

        // By way of another state, or a truck that was returning already would not set out again.
        ChangeState(TruckState.Idle, StateTransition.Overwrite);
        ChangeState(TruckState.Returning, StateTransition.Overwrite);
    }

    public void AwardCoins()
    {
        if (AmountInTruck > 0)
        {
            double cash = AmountInTruck * MarketPrice.PerFish(LocationState);
            LocationState.AddCash(cash);
            var place = Node.Position with { X = GameScene.View.Left + CashTextOffsetX };
            Coins.Sprite = LocationState.LocationSetting?.CashIconSprite;
            FadingText.Show(cash.Readable(1), place, Color.White, template: CashText).SetIcon(Coins.Sprite);
            Coins.Play();
        }

        AmountInTruck = 0;
        Refresh();
    }

    protected override void OnStart()
    {
        Initialize<TruckState>();
        OnLocationChange();
    }

    private IEnumerator<Wait> Returning_Enter()
    {
        FishBox?.SetActive(false);
        yield return Wait.NextFrame;
        if (GameState is { HasCompletedTutorial: false, TutorialStepNumber: <= LastTutorialStepAway })
            yield return Wait.Until(() => Store.AmountInStorage > 0);

        FaceRight();
        Node.LocalX = DeliveryX;
        DriveTo(LoadingX, () => ChangeState(TruckState.Idle));
    }

    private void Idle_Enter() => FaceLeft();

    private void Idle_Update()
    {
        if (Store.AmountInStorage >= SmallestLoad && Shipping.IsAutomated)
            ChangeState(TruckState.Loading);
    }

    private void Loading_Enter()
    {
        totalAmountToLoadThisTrip = Math.Min(MaxCarryAmount, Store.AmountInStorage);
        float frames = LoadingTime * Clock.UpdatesPerSecond;
        loadingAmountPerTick = frames > 0 ? Math.Max(SmallestLoad, totalAmountToLoadThisTrip) / frames : 0;
        LoadingFish.Sprite = Store.BinController.FillRoot?.GetBelow<SpriteRenderer>(includeInactive: true)?.Sprite;
        LoadingFish.Play();
    }

    private void Loading_Update()
    {
        if (Store.AmountInStorage <= 0)
        {
            ChangeState(AmountInTruck > SmallestLoad ? TruckState.Delivering : TruckState.Idle);
            return;
        }

        double portion = Math.Min(Math.Min(loadingAmountPerTick, Store.AmountInStorage), totalAmountToLoadThisTrip - AmountInTruck);
        AmountInTruck += portion;
        double left = Store.AmountInStorage - portion;
        Store.AmountInStorage = left > totalAmountToLoadThisTrip * RoundingNoise ? left : 0;
        bool isFull = AmountInTruck >= totalAmountToLoadThisTrip;
        if (isFull || Store.AmountInStorage <= 0)
        {
            AmountInTruck = isFull ? totalAmountToLoadThisTrip : Math.Ceiling(AmountInTruck);
            ChangeState(TruckState.Delivering);
        }

        Store.RefreshStock();
        Refresh();
    }

    private void Loading_Exit() => LoadingFish.Stop();

    private void Delivering_Enter()
    {
        if (AmountInTruck <= 0)
        {
            ChangeState(TruckState.Idle);
            return;
        }

        FishBox?.SetActive(true);
        ShowWaitTimer = true;
        DriveTo(DeliveryX, () => StartRoutine(WaitOffscreenThenReturn()));
    }

    private IEnumerator<Wait> WaitOffscreenThenReturn()
    {
        AwardCoins();
        yield return Wait.NextFrame;
        TransactionRoot.SetActive(true);
        float delay = DeliveryOffscreenDelay;
        for (float elapsed = 0; elapsed < delay;)
        {
            elapsed += Clock.DeltaTime;
            TransactionProgressFill.Value = elapsed / delay;
            yield return Wait.NextFrame;
        }

        ShowWaitTimer = false;
        TransactionRoot.SetActive(false);
        ChangeState(TruckState.Returning);
    }

    private void DriveTo(float x, Action arrived)
    {
        AnimateMovement(true);
        Node.TweenLocalX(x, TruckMoveTime).Eased(Ease.Linear).OnComplete(() =>
        {
            AnimateMovement(false);
            arrived();
        });
    }
}
