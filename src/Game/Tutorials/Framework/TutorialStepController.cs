namespace Harborline.Game.Tutorials.Framework;

/// <summary>One step of a tutorial: it leads the camera, keeps its pointer on its target, and may advance on a tap.</summary>
public class TutorialStepController : TouchableObject
{
    private readonly CameraPull cameraPull = new();

    /// <summary>Counts from 1. A step that is left at 0 takes its place in the layout as its number.</summary>
    public int StepNumber { get; set; }

    /// <summary>The part of the screen that the overlay leaves bright.</summary>
    public Node? Mask { get; set; }

    public bool AdvanceOnTap { get; init; }

    public bool SetCameraPosition { get; set; } = true;

    /// <summary>From the camera's starting height the first boats, the shore and the stations' buttons are all in view.</summary>
    public float CameraLocalY { get; set; } = SceneGeometry.CameraStartY;

    public bool HideOverlayIfPopupShowing { get; init; } = true;

    /// <summary>The step explains something inside a popup. All others are neither seen nor touched while one is open.</summary>
    public bool StaysOverPopups { get; set; }

    public float MinimumStepTime { get; init; } = 1;

    public float TimeSinceStepStarted { get; private set; }

    public bool IsScrollingCamera { get; private set; }

    /// <summary>What the step's pointers follow.</summary>
    public Node? FollowTarget { get; private set; }

    public BaseTutorialManager TutorialManager => field ??= Node.GetAbove<BaseTutorialManager>() ?? FirstSeason.TutorialManager.Instance;

    /// <summary>The step's bubble, if it speaks.</summary>
    public TutorialText? TutorialText => field ??= Node.GetBelow<TutorialText>(includeInactive: true);

    public bool IsTextRevealing => TutorialText is { IsLerpingText: true };

    protected static bool IsPopupVisible => PopupController.IsPopupVisible;

    protected bool HasHadMinimumTime => TimeSinceStepStarted >= MinimumStepTime;

    public override void Tapped(Touch touch)
    {
        if (AdvanceOnTap && HasHadMinimumTime)
            NextTutorialStep();
    }

    public virtual void TappedFromUI() => Tapped(TouchController.Instance.LastTouch);

    public virtual void NextTutorialStep() => TutorialManager.AdvanceTutorial();

    /// <summary>Runs when the step is advanced to, and so never for a first step that is merely shown.</summary>
    public virtual void OnStepStart() => (TimeSinceStepStarted, BaseTutorialManager.IsAnyStepActive) = (0, true);

    public virtual void OnStepExit() => BaseTutorialManager.IsAnyStepActive = false;

    /// <summary>Whether the tutorial that has the player's eye points at the node or at something on it.</summary>
    public static bool IsPointedAt(Node node) =>
        TutorialTurn.Current?.Node.GetBelow<TutorialStepController>() is { FollowTarget: { IsAlive: true } target } && target.IsWithin(node);

    /// <summary>Reports a moment of a tutorial with how long the player took to get there.</summary>
    public static void SendTimed(string eventName) =>
        AnalyticsManager.Send(eventName, new() { ["time_in_game"] = GameState.TimeSpentInGame });

    /// <summary>The first such component in the HUD, shown or not.</summary>
    protected static T? InHud<T>() where T : class => HUDController.Existing?.Node.GetBelow<T>(includeInactive: true);

    /// <summary>What to point at. It is asked whenever the step shows, and again for as long as its answer is missing or gone.</summary>
    protected virtual Node? FindTarget() => null;

    /// <summary>The step leads the camera once. Afterwards the view is the player's, also when the step comes back after a popup.</summary>
    protected virtual void OnCameraScrollFinished() => SetCameraPosition = false;

    protected void PointAt(Node? target)
    {
        if (target is null || target == FollowTarget)
            return;
        FollowTarget = target;
        foreach (var follower in Node.GetAllBelow<TransformFollowTarget>(includeInactive: true))
            follower.Target = target;
    }

    /// <summary>Spends a tap on showing the rest of the text. False when the text is whole already.</summary>
    protected bool CompleteText()
    {
        if (TutorialText is not { IsLerpingText: true } text)
            return false;
        text.SkipToEnd();
        return true;
    }

    protected override void OnEnable() => PointAt(FindTarget());

    protected override void OnUpdate()
    {
        if (!FollowTarget.IsAlive)
            PointAt(FindTarget());
        if (TutorialManager.Node.Get<TutorialTurn>() is { IsWaiting: true })
            return;

        TimeSinceStepStarted += Clock.DeltaTime;
        if (SetCameraPosition)
            UpdateCameraPosition();
        TutorialManager.OverlayRoot?.SetActive(!(HideOverlayIfPopupShowing && IsPopupVisible));
        FirstSeason.TutorialManager.IsStepMovingCamera = SetCameraPosition;
    }

    protected override void OnDisable() => FirstSeason.TutorialManager.IsStepMovingCamera = false;

    private void UpdateCameraPosition()
    {
        var camera = DraggableCamera.Instance;
        float reachable = camera.Reachable(CameraLocalY);
        bool wasScrolling = IsScrollingCamera || reachable != CameraLocalY;
        CameraLocalY = reachable;
        IsScrollingCamera = cameraPull.Step(camera, reachable);
        if (wasScrolling && !IsScrollingCamera)
            OnCameraScrollFinished();
    }
}
