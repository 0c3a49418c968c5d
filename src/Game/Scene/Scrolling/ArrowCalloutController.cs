namespace Harborline.Game.Scene.Scrolling;

/// <summary>Points up or down when something to buy, hire or collect lies out of view, and scrolls there on a tap.</summary>
public sealed class ArrowCalloutController : Singleton<ArrowCalloutController>
{
    private readonly List<Node> activePOIs = [];

    private Tween? scroll;

    public required Node TopArrow { get; init; }

    public required Node BottomArrow { get; init; }

    /// <summary>World units a second.</summary>
    public float CameraScrollSpeed { get; init; } = 30;

    /// <summary>Whatever lies above this point of the view counts as out of sight.</summary>
    public Vector2 ViewportTop { get; init; } = new(0.5f, 0.9f);

    public Vector2 ViewportBottom { get; init; } = new(0.5f, 0.1f);

    /// <summary>The points of interest, in the order in which the arrows lead to them.</summary>
    public IReadOnlyList<Node> ActivePOIs => activePOIs;

    private float Top => GameScene.Camera.ViewportToWorld(ViewportTop).Y;

    private float Bottom => GameScene.Camera.ViewportToWorld(ViewportBottom).Y;

    public void RefreshPOIs()
    {
        activePOIs.Clear();
        var boats = BoatsController.Instance.AllBoats;
        for (int i = 0; boats.Count > 1 && i < boats.Count; i++)
        {
            if (WantsAttention(boats[i]))
                activePOIs.Add(boats[i].Node);
        }

        if (CanHire(LocationState.ProcessingRoom))
            activePOIs.Add(TransportController.Instance.SweeperTarget);
        if (CanHire(LocationState.Dispensary))
            activePOIs.Add(ShippingController.Instance.Node);
        if (FreeOfferManager.Existing?.ActiveOfferDisplay is { IsAlive: true } offer)
            activePOIs.Add(offer.Node);
    }

    public void RefreshArrows()
    {
        var (isAbove, isBelow) = (false, false);
        // While a tutorial points, it is the only thing that does.
        if (GameState.HasCompletedTutorial && !FishingMiniGameSceneController.IsBaitModeActive && !PointingHand.IsLessonOn)
        {
            foreach (var point in activePOIs)
                (isAbove, isBelow) = (isAbove || point.Position.Y > Top, isBelow || point.Position.Y < Bottom);
        }

        TopArrow.SetActive(isAbove);
        BottomArrow.SetActive(isBelow && !isAbove);
    }

    public void OnTopArrowClicked() => ScrollToFirst(point => point.Position.Y >= Top);

    public void OnBottomArrowClicked() => ScrollToFirst(point => point.Position.Y <= Bottom);

    public void ScrollToTransform(Node point)
    {
        var camera = DraggableCamera.Instance;
        float target = camera.Reachable(point.Position.Y);
        float distance = MathF.Abs(camera.Node.Position.Y - target);
        if (distance > 1)
            scroll = camera.TweenYPosition(target, distance / CameraScrollSpeed);
    }

    /// <summary>Before the tweens step: a press on the way stops the scroll where the player aimed, and its release lands there.</summary>
    protected override void OnUpdate()
    {
        if (Pointer.Touch is not { Phase: TouchPhase.Began } || scroll is not { IsPlaying: true })
            return;
        scroll.Kill();
        scroll = null;
    }

    protected override void OnFixedUpdate()
    {
        RefreshPOIs();
        RefreshArrows();
    }

    private static bool CanHire(StationState station) => station is { IsAutomated: false, MeetsAutomationRequirements: true };

    private bool WantsAttention(BoatComponent boat) => boat.GeneratorState is { HasPurchased: true } line
        ? line is { IsAutomated: false, MeetsAutomationRequirements: true }
        : LocationState.Cash >= boat.GeneratorSetting.Cost;

    private void ScrollToFirst(Predicate<Node> isWanted)
    {
        RefreshPOIs();
        if (activePOIs.Find(isWanted) is { } point)
            ScrollToTransform(point);
    }
}
