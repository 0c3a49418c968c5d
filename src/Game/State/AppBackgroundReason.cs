namespace Harborline.Game.State;

/// <summary>Why the game went to the background. Only <see cref="Unknown"/> means that the player left.</summary>
public enum AppBackgroundReason
{
    Unknown,
    VideoAd,
    IAP,
}
