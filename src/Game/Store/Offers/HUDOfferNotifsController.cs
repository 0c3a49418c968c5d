namespace Harborline.Game.Store.Offers;

/// <summary>Carries the rail: it may stand elsewhere in bait mode, and during a cast it is hidden.</summary>
public sealed class HUDOfferNotifsController : BaseComponent
{
    public float BaitModeOffset { get; init; } = 50;

    private Node Root => Node.Children[0];

    // The goal panel stays in bait mode, and the rail must not slide under it.
    public static SceneObject Around(SceneObject rail) =>
        new HUDOfferNotifsController { BaitModeOffset = 0 }.Fill().Add(Kit.Group("Root", rail).Fill());

    public void RefreshLayout()
    {
        bool isCasting = FishingMiniGameSceneController.IsMiniGameActive;
        Root.Children.ForEach(child => child.SetActive(!isCasting));
        if (isCasting || FishingMiniGameSceneController.Existing is not { } fishing)
            return;

        Root.KillTweens();
        Root.TweenAnchoredY(FishingMiniGameSceneController.IsBaitModeActive ? BaitModeOffset : 0, fishing.AnimationTransitionTime);
    }

    protected override void OnStart()
    {
        GameEvents.OnBaitModeChanged += RefreshLayout;
        GameEvents.OnMiniGameModeChanged += RefreshLayout;
    }

    protected override void OnDestroy()
    {
        GameEvents.OnBaitModeChanged -= RefreshLayout;
        GameEvents.OnMiniGameModeChanged -= RefreshLayout;
    }
}
