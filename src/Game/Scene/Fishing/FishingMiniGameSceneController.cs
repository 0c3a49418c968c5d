namespace Harborline.Game.Scene.Fishing;

// TODO(minigame): bait mode and its casts.
public sealed class FishingMiniGameSceneController : Singleton<FishingMiniGameSceneController>
{
    public static bool IsBaitModeActive => false;

    public static bool IsMiniGameActive => false;

    public float AnimationTransitionTime { get; init; } = 0.3f;
}
