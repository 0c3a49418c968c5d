namespace Harborline.Game.Store.Flotsam;

/// <summary>A bottle or a chest in the water, of either kind.</summary>
public interface IFloatingOffer
{
    /// <summary>What it will take of the water once it has drifted in.</summary>
    Rect RestingRect { get; }

    /// <summary>Whether it has drifted in.</summary>
    bool IsAtRest { get; }
}

/// <summary>A bottle or a chest in the water. It stays until it is tapped or the player travels.</summary>
public abstract class FloatingOffer<TOffer> : TouchableObject, IFloatingOffer where TOffer : FloatingOfferSetting
{
    private const float AlphaDuringCast = 0.4f;

    /// <summary>How many of this kind exist.</summary>
    public static int ActiveCount { get; private set; }

    public required Node HandPointRoot { get; init; }

    public TOffer? Offer { get; set; }

    /// <summary>The boat that it was placed for.</summary>
    public int BoatIndex { get; set; }

    /// <summary>Where it comes to rest, drifting in from the left.</summary>
    public float RestX { get; set; } = FloatingOfferLayout.RestX;

    public bool IsAtRest => MathF.Abs(Node.LocalPosition.X - RestX) < 0.5f;

    public Rect RestingRect
    {
        get
        {
            var rest = new Vector2((Node.Parent?.Position.X ?? 0) + RestX, Node.Position.Y);
            return new Rect(rest - FloatingOfferLayout.Size / 2, FloatingOfferLayout.Size);
        }
    }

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

    protected override void OnStart() => Node.TweenLocalX(RestX, FloatingOfferLayout.DriftSeconds).Eased(Ease.OutSine);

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
