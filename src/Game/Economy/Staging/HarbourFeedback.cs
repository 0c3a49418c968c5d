namespace Harborline.Game.Economy.Staging;

/// <summary>How the sweeper, the truck and the bins answer the player, all in the same way.</summary>
public static class HarbourFeedback
{
    private const float SettleSeconds = 0.1f;

    /// <summary>Shows an amount of fish, or nothing when there are none.</summary>
    public static void ShowStock(this UILabel label, double amount) =>
        label.Show(amount, static fish => fish > 0 ? fish.Readable(1) : "");

    public static void PlayTap(this SoundManager sounds, bool accepted) => sounds.Play(accepted ? "PowerupActivated" : "Customer-Tap");

    /// <summary>Grows from its resting scale to a peak, and settles again.</summary>
    public static void Swell(this Node node, float rest, float peak, float seconds)
    {
        node.KillTweens();
        node.Scale = new Vector2(rest);
        node.TweenScale(peak, seconds).OnComplete(() => node.TweenScale(rest, SettleSeconds));
    }
}
