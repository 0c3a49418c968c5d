/*
 * Gives other classes small switches and effects for the line's picture, so that they need not
 * know its nodes. BoatActionController turns the boat and shows or hides its gear as the states
 * change, while events in BoatClips set off the flash, the bounces and the collect bubble. The
 * methods keep no fields of their own: what they change is stored in the nodes.
 */
namespace Harborline.Game.Economy.Lines;

// What the action cycle, the upgrade button and the animations may do to the line's picture.
public sealed partial class BoatComponent
{
    private const float BounceSeconds = 0.1f;

    /// <summary>The moving boat. Its local x is its place on the water.</summary>
    public required Node BoatModelRoot { get; init; }

    /// <summary>Bars and buttons that travel with the boat but do not turn with it.</summary>
    public required Node BoatSignsRoot { get; init; }

    public required SpriteRenderer BoatSprite { get; init; }

    public required Node CaptainBounceRoot { get; init; }

    public required Node ProgressRoot { get; init; }

    public required Node ProgressAnimRoot { get; init; }

    public required UILabel ProfitLabel { get; init; }

    public required Node CollectBubbleRoot { get; init; }

    public required UILabel CollectFishValueLabel { get; init; }

    public required Node FishingLineRoot { get; init; }

    public required Node BobberRoot { get; init; }

    public required SpriteRenderer BobberImage { get; init; }

    public required SpriteRenderer RodImage { get; init; }

    public required Node BuoyRoot { get; init; }

    public float CaptainBounceHeight { get; init; } = 0.5f;

    public void ShowBoatModel() => BoatModelRoot.SetActive(true);

    public void HideBoatModel() => BoatModelRoot.SetActive(false);

    public void LookLeft() => BoatModelRoot.Yaw = 0;

    /// <summary>
    /// Half a turn mirrors the flat picture together with what hangs below the model, which is why
    /// the signs have a root of their own.
    /// </summary>
    public void LookRight() => BoatModelRoot.Yaw = 180;

    /// <summary>
    /// Brings up the progress bar too, and HideFishingRod takes it away again.
    /// </summary>
    public void ShowFishingRod()
    {
        FishingLineRoot.SetActive(true);
        BobberRoot.SetActive(true);
        ShowFishingProgress();
    }

    public void HideFishingRod()
    {
        FishingLineRoot.SetActive(false);
        BobberRoot.SetActive(false);
        HideFishingProgress();
    }

    public void ShowFishingProgress()
    {
        ProgressRoot.SetActive(true);
        // Rounded up because unloading also rounds the bin up to whole fish. The amount is read
        // when the bar appears.
        ProfitLabel.ShowAmount(Math.Ceiling(GetCurrentFishValue()), 1);
    }

    /// <summary>
    /// Also called alone when a fish bites, so that the bar goes while rod and bobber still play
    /// their strike.
    /// </summary>
    public void HideFishingProgress() => ProgressRoot.SetActive(false);

    public void ShowBuoy() => BuoyRoot.SetActive(true);

    public void HideBuoy() => BuoyRoot.SetActive(false);

    public void ShowCollectBubble() => CollectBubbleRoot.SetActive(true);

    public void HideCollectBubble() => CollectBubbleRoot.SetActive(false);

    public void FlashBoat() => FlashSprite.For(BoatSprite).Flash(Color.White, 1, 0.7f);

    public void FlashFishProgress() => FlashSprite.For(ProgressFill).Flash(Color.White, 1, 0.8f);

    public void BounceFishProgress()
    {
        // A punch swings back to the scale it began with. Without the kill and the reset, one that
        // interrupts another could leave the bar slightly too large.
        ProgressAnimRoot.KillTweens();
        ProgressAnimRoot.Scale = Vector2.One;
        ProgressAnimRoot.PunchScale(new Vector2(0.1f), BounceSeconds);
    }

    /// <summary>
    /// Called as a caught fish lands on deck, which also happens on boats without a captain.
    /// </summary>
    public void BounceCaptain()
    {
        if (!IsAutomated)
            return;

        CaptainBounceRoot.KillTweens();
        CaptainBounceRoot.LocalPosition = Vector2.Zero;
        // The sideways part is random, so repeated catches do not look alike.
        CaptainBounceRoot.PunchPosition(new Vector2(Rng.Range(-0.3f, 0.3f), CaptainBounceHeight), BounceSeconds);
    }
}
