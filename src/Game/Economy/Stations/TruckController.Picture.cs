/*
 * Holds the nodes and effects that show the truck, and the methods by which the driving half of
 * the class changes them. SetTruckArt replaces the picture when the location changes,
 * AnimateMovement starts and stops the motion around each drive, and Refresh shows the load after
 * AmountInTruck changes.
 */
namespace Harborline.Game.Economy.Stations;

// What is seen of the truck.
public sealed partial class TruckController
{
    private const float WheelDegreesPerSecond = -220;

    /// <summary>Turned to face the way that it drives.</summary>
    public required Node TruckModelRoot { get; init; }

    /// <summary>The parent of the skin's picture.</summary>
    public required Node TruckRoot { get; init; }

    /// <summary>Shown while there are fish on board.</summary>
    public required Node LoadRoot { get; init; }

    public required UILabel Label { get; init; }

    public required Node TransactionRoot { get; init; }

    public required ProgressBar TransactionProgressFill { get; init; }

    /// <summary>Thrown from the store's door onto the bed.</summary>
    public required Particles LoadingFish { get; init; }

    public required Particles Exhaust { get; init; }

    public required Particles Coins { get; init; }

    public required Template CashText { get; init; }

    public TruckArtSettings? TruckArt { get; private set; }

    public Node? FishBox => TruckArt?.FishBox;

    /// <summary>
    /// Idle calls this while the truck stands at the store, so it already faces the market when it
    /// leaves with a load.
    /// </summary>
    public void FaceLeft() => TruckModelRoot.Yaw = 180;

    public void FaceRight() => TruckModelRoot.Yaw = 0;

    public void Refresh()
    {
        LoadRoot.SetActive(AmountInTruck > 0);
        Label.ShowStock(AmountInTruck);
    }

    /// <summary>
    /// Without a current skin TruckArt and FishBox are null, and the truck is left without a
    /// picture. The fish box stays hidden until a delivery starts.
    /// </summary>
    public void SetTruckArt()
    {
        TruckRoot.DestroyChildren();
        TruckArt = LocationSkinManager.CurrentLocationSkin?.TruckArt.Instantiate(TruckRoot);
        if (TruckArt is { IsAnimated: true })
            TruckArt.Scaled(35).At(18, 1);
        else
            TruckArt?.At(1, 1);

        FishBox?.SetActive(false);
        AnimateMovement(false);
    }

    public void AnimateMovement(bool shouldAnimate)
    {
        if (shouldAnimate)
            Exhaust.Play();
        else
            Exhaust.Stop();

        if (TruckArt is { IsAnimated: true })
        {
            // Animated art moves by its own triggers, so the wheels below are left alone.
            TruckRoot.GetBelow<Animator>()?.SetTrigger(shouldAnimate ? "move" : "stop");
            return;
        }

        foreach (var wheel in TruckRoot.GetAllBelow<ConstantRotator>())
            wheel.Speed = shouldAnimate ? WheelDegreesPerSecond : 0;
    }
}
