/*
 * Takes fish from the lines' bins to the store through a state machine in which the Enter methods
 * do the work. Out of Idle or FindNextBoat, TrySetOut picks a line, TravelingToBoat walks to it
 * and CollectingFromBoat fills the cart, and this repeats until the cart is full or no farther
 * line has a whole fish. He then walks to the drop-off, DroppingOff adds the load to the store,
 * and Idle resets the trip. WalkTo ends each walk with a change of state, so whatever breaks off a
 * walk must kill its tween too.
 */
namespace Harborline.Game.Economy.Stations;

public enum SweeperState
{
    TravelingToBoat,
    CollectingFromBoat,
    TravelingToDropOff,
    DroppingOff,
    FindNextBoat,
    Idle,
}

/// <summary>The hand who pushes his cart up the dock, empties the bins into it until it is full, and brings it to the store.</summary>
public sealed class SweeperController : StateBehaviour
{
    /// <summary>The scale at which <see cref="CaptainRoot"/> rests.</summary>
    public const float FigureScale = 0.4f;

    private const float TappedFigureScale = 0.45f;

    public required Node CaptainRoot { get; init; }

    /// <summary>Shown while there are fish in the cart.</summary>
    public required Node CarryingRoot { get; init; }

    public required UILabel AmountCarryingLabel { get; init; }

    public required FilledBinController CarryingFishBin { get; init; }

    /// <summary>From a line to where he stops at its bin.</summary>
    public float FishBinYOffset { get; init; } = -10;

    public CaptainCharacter? CaptainCharacter { get; private set; }

    public BoatComponent? TargetBoat { get; private set; }

    /// <summary>The farthest line of this trip so far. He never turns back for a nearer one.</summary>
    public int MaxIndexCollected { get; private set; }

    /// <summary>
    /// Kinds and amounts in the cart. DroppingOff hands them to the store, and Idle clears them
    /// afterwards.
    /// </summary>
    public TrackedFillValues FishFillStats { get; } = new();

    public int TotalTapCount { get; private set; }

    /// <summary>
    /// Setting it redraws the cart from FishFillStats, so new fish must be recorded there first.
    /// </summary>
    public double AmountCarrying
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public double MaxCarryCapacity => LocationState.ProcessingRoom.Production;

    /// <summary>
    /// Rounded up, so a broken capacity still takes a whole fish: with 10.5 of capacity and 10 on
    /// board it gives 1, and the load ends at 11.
    /// </summary>
    public double CarryCapacityRemaining => Math.Ceiling(MaxCarryCapacity - AmountCarrying);

    public bool IsIdle => GetState() is SweeperState.Idle;

    private static TransportController Store => TransportController.Instance;

    public float TimeToMoveTo(float targetY) => TransportController.SweeperTimeToTravel(MathF.Abs(targetY - Node.Position.Y));

    /// <summary>
    /// The figure swells at each tap, but he sets out just when he is idle and the store is not
    /// automated.
    /// </summary>
    public void OnTapped()
    {
        CaptainRoot.Swell(FigureScale, TappedFigureScale, 0.2f);
        bool canLeave = IsIdle && !Store.IsAutomated;
        SoundManager.PlayTap(accepted: canLeave && Store.PendingCollectTotal > 0);
        if (!canLeave)
            return;

        TotalTapCount++;
        // If no line has a whole fish, FindNextBoat sends him straight back to Idle.
        ChangeState(SweeperState.FindNextBoat);
    }

    public void Refresh()
    {
        AmountCarryingLabel.ShowStock(AmountCarrying);
        CarryingRoot.SetActive(AmountCarrying > 0);
        if (AmountCarrying > 0)
        {
            // The heap is drawn full for any load; the label tells the amount.
            CarryingFishBin.FillProgress = 1;
            CarryingFishBin.SetFillImages(FishFillStats);
        }
    }

    /// <summary>His load stays at the location that the player is leaving.</summary>
    public void OnBeforeLocationChange()
    {
        // AmountInStorage writes to the current location's balance, so this has to run before the
        // location switches. Less than one fish is dropped.
        if (AmountCarrying >= 1)
            Store.AmountInStorage += AmountCarrying;

        AmountCarrying = 0;
    }

    /// <summary>
    /// Kills the walk first, or its arrival could change the state after the reset. The new figure
    /// is placed before Idle, whose WalkTo animates it.
    /// </summary>
    public void OnLocationChange()
    {
        Node.KillTweens();
        Node.Position = Node.Position with { Y = Store.SweeperIdleTarget.Position.Y };
        AddCaptainCharacter();
        AmountCarrying = 0;
        ChangeState(SweeperState.Idle);
    }

    protected override void OnStart()
    {
        // Must precede OnLocationChange, which already changes state.
        Initialize<SweeperState>();
        OnLocationChange();
        GameEvents.OnBeforeLocationChange += OnBeforeLocationChange;
    }

    protected override void OnDestroy() => GameEvents.OnBeforeLocationChange -= OnBeforeLocationChange;

    private void Idle_Enter()
    {
        // Not only after a drop-off: a trip can end empty-handed, when idle income has cleared the bin that he set out for.
        MaxIndexCollected = 0;
        FishFillStats.Clear();
        // He counts as idle while still on his way to rest, so he can be sent out again from
        // halfway.
        WalkTo(Store.SweeperIdleTarget.Position.Y, SweeperState.Idle);
    }

    private void Idle_Update()
    {
        if (Store.IsAutomated)
            TrySetOut();
    }

    /// <summary>
    /// Otherwise that walk would go on during the new trip and end it by changing to Idle.
    /// </summary>
    private void Idle_Exit() => Node.KillTweens();

    private void FindNextBoat_Enter()
    {
        TargetBoat = null;
        if (!TrySetOut())
            ChangeState(AmountCarrying < 1 ? SweeperState.Idle : SweeperState.TravelingToDropOff);
    }

    private void TravelingToBoat_Enter()
    {
        // The boat may have gone since it was chosen, so it is checked here and again on arrival.
        if (TargetBoat is { IsAlive: true } boat)
            WalkTo(boat.Node.Position.Y + FishBinYOffset, SweeperState.CollectingFromBoat);
        else
            ChangeState(SweeperState.FindNextBoat);
    }

    private void CollectingFromBoat_Enter()
    {
        if (TargetBoat is { IsAlive: true } boat)
            CollectFrom(boat);

        TargetBoat = null;
        ChangeState(CarryCapacityRemaining >= 1 ? SweeperState.FindNextBoat : SweeperState.TravelingToDropOff);
    }

    private void TravelingToDropOff_Enter() => WalkTo(Store.SweeperTarget.Position.Y, SweeperState.DroppingOff);

    /// <summary>
    /// The store gets the amount and the kinds before the cart is emptied and Idle clears
    /// FishFillStats. An empty cart leaves the store untouched.
    /// </summary>
    private void DroppingOff_Enter()
    {
        if (AmountCarrying > 0)
        {
            Store.AmountInStorage += AmountCarrying;
            Store.AddFillValues(FishFillStats);
            Store.RefreshStock();
            Store.BinController.Jolt();
        }

        AmountCarrying = 0;
        ChangeState(SweeperState.Idle);
    }

    /// <summary>Makes for the next line that has a whole fish waiting, if there is one.</summary>
    private bool TrySetOut()
    {
        var boats = BoatsController.Instance.AllBoats;
        // Starts at the last line visited, not the one after it, so a whole fish landed there
        // since is still taken.
        for (int index = MaxIndexCollected; index < boats.Count; index++)
        {
            if (boats[index].GeneratorState.PendingCollectAmount < 1)
                continue;

            (TargetBoat, MaxIndexCollected) = (boats[index], index);
            // TravelingToBoat reads TargetBoat on entry, so it is set before this.
            ChangeState(SweeperState.TravelingToBoat);
            return true;
        }

        return false;
    }

    /// <summary>
    /// Rounds the waiting amount up and stops the bin at zero: with 7.3 waiting and room for 20, he
    /// takes 8 and leaves 0. With room for 5 he takes 5 and leaves 2.3.
    /// </summary>
    private void CollectFrom(BoatComponent boat)
    {
        var line = boat.GeneratorState;
        double taken = Math.Min(Math.Ceiling(line.PendingCollectAmount), CarryCapacityRemaining);
        line.PendingCollectAmount = Math.Max(0, line.PendingCollectAmount - taken);
        FishFillStats.AddTrackedValue(boat.BoatSetting.FishSprite, taken);
        AmountCarrying = Math.Ceiling(AmountCarrying + taken);
        CarryingFishBin.Jolt();
        boat.RefreshFishBin();
    }

    /// <summary>
    /// A walk of no length skips the walking animation but still goes through the tween, whose
    /// completion changes the state.
    /// </summary>
    private void WalkTo(float y, SweeperState then)
    {
        float seconds = TimeToMoveTo(y);
        if (seconds > 0)
            CaptainCharacter?.Walk();

        Node.TweenY(y, seconds).Eased(Ease.Linear).OnComplete(() =>
        {
            CaptainCharacter?.Stand();
            ChangeState(then);
        });
    }

    /// <summary>
    /// If no captain is found for the season, the root stays empty and the walking and standing
    /// calls are skipped.
    /// </summary>
    private void AddCaptainCharacter()
    {
        CaptainRoot.DestroyChildren();
        var sweeper = GameSettingsManager.FindCaptain(GameSettingsManager.CurrentSeasonSettings?.TransportSweeperCharacterKey);
        CaptainCharacter = sweeper is null ? null : CaptainFigures.Place(sweeper, CaptainRoot);
        CaptainCharacter?.Stand();
    }
}
