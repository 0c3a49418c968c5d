/*
 * Drives a boat through its round as a state machine. StateBehaviour runs the methods named after
 * a BoatActions value, such as Fishing_Enter and Fishing_Update, so renaming a value means
 * renaming its methods. Sailing ends when its tween completes, the catch after a timed wait, and
 * fishing, unloading and mooring from their Update. Fishing progress is kept outside this class,
 * which lets a start resume a catch, while the unload counters live here and are set on entering
 * Unloading.
 */
namespace Harborline.Game.Economy.Lines;

public enum BoatActions
{
    None,
    TravelingToFishingSpot,
    Fishing,
    CatchFish,
    TravelingToUnload,
    TravelingToDock,
    Unloading,
    WaitingToFish,
}

/// <summary>A boat's round: sail out, fish, sail home, pour the catch into the bin, and wait for a tap unless it has a captain.</summary>
public sealed class BoatActionController : StateBehaviour
{
    /// <summary>
    /// As long as the Haul and Strike clips in BoatClips, so the boat does not turn home before
    /// they have played out.
    /// </summary>
    private const float CatchSeconds = 1;
    /// <summary>
    /// Keeps small catches from trickling: a catch worth 1 goes into the bin in about five updates
    /// of 0.2.
    /// </summary>
    private const double SmallestPortion = 0.2;

    /// <summary>What summing the portions may leave over, which must not be rounded up into another fish.</summary>
    private const double RoundingNoise = 1e-6;

    private double unloadAmountPerTick;
    private double unloadAmountRemaining;
    private double amountAddedThisUnload;

    public float BoatTravelTime { get; init; } = 1;

    public float FishingSpotX { get; init; } = 100;

    public float UnloadSpotX { get; init; }

    public float BoatUnloadTime { get; init; } = 0.5f;

    public bool IsWaitingForTap { get; private set; }

    public bool IsAtMooring => GetState() is BoatActions.WaitingToFish;

    public BoatComponent Boat => field ??= Node.Require<BoatComponent>();

    /// <summary>
    /// This class only sets the flag, so while it stands each trip home is doubled: a
    /// BoatTravelTime of 1 gives 2 seconds.
    /// </summary>
    private float HomewardTime => Boat.WasJustPurchased ? 2 * BoatTravelTime : BoatTravelTime;

    /// <summary>
    /// The flag must be set first, because entering TravelingToDock reads HomewardTime at once.
    /// </summary>
    public void OnBoatPurchased()
    {
        Boat.WasJustPurchased = true;
        ChangeState(BoatActions.TravelingToDock);
    }

    public void OnBoatTapped()
    {
        if (IsAtMooring)
            ChangeState(BoatActions.TravelingToFishingSpot);
    }

    protected override void OnStart()
    {
        Initialize<BoatActions>();
        ChangeState(BoatActions.None);
    }

    private void None_Enter()
    {
        if (!Boat.GeneratorState.HasPurchased)
            return;

        // Progress above zero means a catch was under way, so the boat starts at the fishing spot
        // and goes on from that time.
        bool wasFishing = Boat.FishingProgressTime > 0;
        Boat.ShowBoatModel();
        Boat.BoatModelRoot.LocalX = wasFishing ? FishingSpotX : UnloadSpotX;
        ChangeState(wasFishing ? BoatActions.Fishing : BoatActions.WaitingToFish);
    }

    private void TravelingToDock_Enter() => SailHome(BoatActions.WaitingToFish);

    private void WaitingToFish_Enter()
    {
        Boat.LookLeft();
        Boat.FishingProgressTime = 0;
        // Run at once, so that a boat with a captain leaves without waiting for the next update. A
        // captain hired later is noticed by the regular updates.
        WaitingToFish_Update();
    }

    private void WaitingToFish_Update()
    {
        if (Boat.IsAutomated)
            ChangeState(BoatActions.TravelingToFishingSpot);
        else
            IsWaitingForTap = true;
    }

    private void WaitingToFish_Exit() => IsWaitingForTap = false;

    private void TravelingToFishingSpot_Enter()
    {
        Boat.LookLeft();
        Sail(FishingSpotX, BoatTravelTime, BoatActions.Fishing);
    }

    private void Fishing_Enter()
    {
        Boat.LookLeft();
        Boat.ShowFishingRod();
    }

    private void Fishing_Update()
    {
        Boat.BoatModelRoot.LocalX = FishingSpotX;
        // FishCatchTime is read anew on each update, so an upgrade shortens the catch in progress.
        if ((Boat.GeneratorState.FishingProgressTime += Clock.DeltaTime) >= Boat.FishCatchTime)
            ChangeState(BoatActions.CatchFish);
    }

    /// <summary>
    /// Left above zero, the progress would make None_Enter put the boat back to fishing.
    /// </summary>
    private void Fishing_Exit() => Boat.FishingProgressTime = 0;

    private IEnumerator<Wait> CatchFish_Enter()
    {
        Boat.HideFishingProgress();
        Boat.BoatAnimationController.PlayFishCaught();
        yield return Wait.Seconds(CatchSeconds);
        ChangeState(BoatActions.TravelingToUnload);
    }

    private void TravelingToUnload_Enter() => SailHome(BoatActions.Unloading);

    private void Unloading_Enter()
    {
        Boat.LookLeft();
        Boat.BoatAnimationController.PlayFishDropOff();
        Boat.GeneratorState.CollectCount++;
        (unloadAmountRemaining, amountAddedThisUnload) = (Boat.GetCurrentFishValue(), 0);
        // A catch of 300 over 0.5 seconds at 60 updates per second gives portions of 10. With a
        // BoatUnloadTime of 0 the portion is infinite and the first update takes the whole catch.
        unloadAmountPerTick = Math.Max(SmallestPortion, unloadAmountRemaining / (BoatUnloadTime * Clock.UpdatesPerSecond));
    }

    private void Unloading_Update()
    {
        if (unloadAmountRemaining > 0)
        {
            Boat.GeneratorState.PendingCollectAmount += TakePortion();
            Boat.RefreshFishBin();
        }
        else if (TimeInCurrentState >= BoatUnloadTime)
        {
            var line = Boat.GeneratorState;
            // The bin ends on whole fish: 2.4 becomes 3, while 3.0000001 stays 3 because the noise
            // is taken off first.
            line.PendingCollectAmount = Math.Max(0, Math.Ceiling(line.PendingCollectAmount - RoundingNoise));
            Boat.RefreshFishBin();
            ChangeState(BoatActions.WaitingToFish);
        }
    }

    /// <summary>This frame's share of the catch. The last is cut to what the catch is worth by then.</summary>
    private double TakePortion()
    {
        // The value can drop during unloading. If it falls from 10 to 4 after 6 went in, missing
        // is -2, so the portion takes 2 back out and the unloading ends.
        double missing = Boat.GetCurrentFishValue() - amountAddedThisUnload;
        amountAddedThisUnload += unloadAmountPerTick;
        unloadAmountRemaining = missing < unloadAmountPerTick ? 0 : unloadAmountRemaining - unloadAmountPerTick;
        return Math.Min(missing, unloadAmountPerTick);
    }

    private void SailHome(BoatActions then)
    {
        Boat.LookRight();
        Sail(UnloadSpotX, HomewardTime, then);
    }

    private void Sail(float x, float seconds, BoatActions then)
    {
        Boat.ShowBoatModel();
        Boat.HideFishingRod();
        // The sailing states have no Update, so this callback alone carries the round on.
        Boat.BoatModelRoot.TweenLocalX(x, seconds).Eased(Ease.OutSine).OnComplete(() => ChangeState(then));
    }
}
