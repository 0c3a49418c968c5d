namespace Harborline.Game.Store.Flotsam;

/// <summary>A bottle or a chest in the water. It stays until it is tapped or the player travels.</summary>
public abstract class FloatingOffer<TOffer> : TouchableObject where TOffer : FloatingOfferSetting
{
    private const float AlphaDuringCast = 0.4f;

    /// <summary>How many of this kind exist.</summary>
    public static int ActiveCount { get; private set; }

    public required Node HandPointRoot { get; init; }

    public TOffer? Offer { get; set; }

    /// <summary>The boat that it was placed for.</summary>
    public int BoatIndex { get; set; }

    /// <summary>Whether the player has still to learn that it can be tapped.</summary>
    protected abstract bool IsNewToPlayer { get; }

    public override void Tapped(Touch touch)
    {
        if (FishingMiniGameSceneController.IsMiniGameActive)
            return;
        if (Offer is not null)
            Open(Offer);
        Node.Destroy();
    }

    protected abstract void Open(TOffer offer);

    protected override void OnCreate()
    {
        ActiveCount++;
        GameEvents.OnMiniGameModeChanged += Fade;
        Fade();
    }

    protected override void OnDestroy()
    {
        ActiveCount--;
        GameEvents.OnMiniGameModeChanged -= Fade;
    }

    protected override void OnUpdate() => HandPointRoot.SetActive(
        IsNewToPlayer && TutorialText.ActiveCount == 0 && !BaseTutorialManager.IsAnyStepActive
        && !FishingMiniGameSceneController.IsBaitModeActive);

    private void Fade() => Node.Require<Fader>().Alpha = FishingMiniGameSceneController.IsMiniGameActive ? AlphaDuringCast : 1;
}
