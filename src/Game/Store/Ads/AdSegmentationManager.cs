namespace Harborline.Game.Store.Ads;

/// <summary>Tags each request for a video with whether the player is in their first day.</summary>
public sealed class AdSegmentationManager
{
    public string CurrentSegment { get; private set; } = "New";

    public void SetUserSegmentName()
    {
        if (GameStateManager.Existing is null || GameStateManager.StateIfLoaded is not { } state)
            return;

        CurrentSegment = TimeManager.Time < state.InstallTimestamp + TimeSpan.SecondsPerDay ? "New" : "Retained";
        Host.Ads.TargetingKeywords = null;
        Host.Ads.TargetingKeywords = ["segment:" + CurrentSegment];
    }
}
