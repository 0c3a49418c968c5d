namespace Harborline.Game.Scene.Touches;

/// <summary>Hands the finger to the harbour: it tells taps from scrolls, calls what is touched, and drags the camera.</summary>
public sealed class TouchController : Singleton<TouchController>
{
    /// <summary>The release that closes a popup must not reach what lay behind it.</summary>
    private const double PopupGraceSeconds = 0.1;

    public enum InputStates
    {
        None,
        TouchStart,
        Scrolling,
    }

    public static Layer InteractableLayer { get; } = Layer.Named("Gameplay Interactable");

    /// <summary>Whether the present touch, or the last one, has scrolled the harbour.</summary>
    public static bool DidScrollLastTouch { get; private set; }

    /// <summary>How far the finger may stray, in screen points, and still tap.</summary>
    public required float ScrollMoveDelta { get; init; }

    /// <summary>Shown wherever the finger comes down.</summary>
    public Template? TouchIndicatorPreset { get; init; }

    public Node? LastTouchMarker { get; init; }

    public InputStates TouchInputState { get; private set; }

    /// <summary>When a finger was last on the screen, over the harbour or the interface alike.</summary>
    public static double LastFingerTime { get; private set; } = double.NegativeInfinity;

    public Vector2 TouchStartScreenPosition { get; private set; }

    public Vector2 TouchStartWorldPosition { get; private set; }

    public double TouchStartTime { get; private set; }

    public Vector2 LastScrollScreenPosition { get; private set; }

    /// <summary>Kept up to date also while touches are ignored.</summary>
    public Touch LastTouch { get; private set; }

    public bool IsTouchEventConsumed { get; private set; }

    public Vector2 LastTouchWorldPosition => GetWorldPosition(LastTouch.Position);

    public DraggableCamera? DraggableCamera => DraggableCamera.Existing;

    public bool IsTouchOverUI => IsOverInterface(LastTouch.Position);

    /// <summary>Before the camera, so that a drag shows in the frame in which it is made.</summary>
    public override int RunOrder => -10;

    private static bool IsBehindPopup =>
        PopupController.Existing is { IsPopupVisible: true } or { TimeSincePopupHidden: < PopupGraceSeconds };

    /// <summary>The camera, unless a tutorial or the mini-game has taken it.</summary>
    private DraggableCamera? FreeCamera =>
        TutorialManager.IsStepMovingCamera || FishingMiniGameSceneController.IsMiniGameActive ? null : DraggableCamera;

    public static int GetTouchCount() => Pointer.Touch is null ? 0 : 1;

    public static Touch[] GetTouches() => Pointer.Touch is { } touch ? [touch] : [];

    public static Vector2 GetWorldPosition(Vector2 screenPoint) => Camera.MainView.PointAt(screenPoint / Screen.Size);

    /// <summary>Whether a piece of the interface, rather than a button that stands in the harbour, lies at a screen point.</summary>
    public static bool IsOverInterface(Vector2 screenPoint) =>
        UiInput.AllAt(screenPoint).Exists(static graphic => graphic.Node.GetAbove<TouchableObject>() is null);

    /// <summary>Everything touchable at a point, once for each of its colliders there.</summary>
    public static ITouchInteractable[] GetTouchedObjects(Vector2 worldPoint) => Collider.AllAt(worldPoint, InteractableLayer)
        .Select(hit => hit.Node.GetAbove<ITouchInteractable>()).OfType<ITouchInteractable>().ToArray();

    /// <summary>Keeps the rest of this touch from the harbour.</summary>
    public void ConsumeTouch() => IsTouchEventConsumed = true;

    public void ShowTouchAtPosition(Vector2 worldPoint)
    {
        TouchIndicatorPreset?.InstantiateNode(Node).Position = worldPoint;
        LastTouchMarker?.Position = worldPoint;
    }

    protected override void OnEnable() => (TouchInputState, DidScrollLastTouch) = (InputStates.None, false);

    protected override void OnUpdate()
    {
        if (Pointer.Touch is not { } touch)
        {
            Rest();
            return;
        }

        (LastTouch, LastFingerTime) = (touch, Clock.RealTime);
        if (IsBehindPopup || IsTouchOverUI || NarrativeManager.IsCutSceneActive || IsTouchEventConsumed)
            return;

        var camera = FreeCamera;
        if (touch.Phase == TouchPhase.Began)
            camera?.CurrentMomentum = Vector2.Zero;

        TouchObjects(touch);
        if (camera is not null)
            Scroll(camera, touch.Position);
    }

    private void Rest()
    {
        (IsTouchEventConsumed, TouchInputState) = (false, InputStates.None);
        if (Pointer.Wheel != 0 && !IsBehindPopup && !NarrativeManager.IsCutSceneActive)
            FreeCamera?.Roll(Pointer.Wheel);

        if (DraggableCamera is { Enabled: true } camera)
            camera.Press(false);
    }

    private void TouchObjects(Touch touch)
    {
        var point = GetWorldPosition(touch.Position);
        var hits = GetTouchedObjects(point);
        foreach (var hit in hits)
        {
            if (touch.Phase != TouchPhase.Canceled)
                hit.Interact(touch);
            if (touch.Phase == TouchPhase.Began)
                hit.TouchStarted(touch);
        }

        if (touch.Phase == TouchPhase.Began)
            Begin(touch.Position, point);
        else if (touch.Phase is TouchPhase.Ended or TouchPhase.Canceled)
            End(touch, hits);
    }

    private void Begin(Vector2 screenPoint, Vector2 worldPoint)
    {
        (TouchStartScreenPosition, TouchStartWorldPosition, TouchStartTime) = (screenPoint, worldPoint, Clock.RealTime);
        (TouchInputState, DidScrollLastTouch) = (InputStates.TouchStart, false);
        ShowTouchAtPosition(worldPoint);
    }

    private void End(Touch touch, ITouchInteractable[] hits)
    {
        // A touch that began elsewhere, on a button, a popup or a video, taps nothing of the harbour where it ends.
        if (TouchInputState == InputStates.None)
            return;

        bool hasScrolled = TouchInputState == InputStates.Scrolling && Travel(touch.Position) >= ScrollMoveDelta;
        TouchInputState = InputStates.None;
        if (hasScrolled || touch.Phase == TouchPhase.Canceled)
            return;

        var atStart = GetTouchedObjects(TouchStartWorldPosition);
        foreach (var hit in hits.Where(atStart.Contains))
            hit.Tapped(touch);
    }

    private void Scroll(DraggableCamera camera, Vector2 point)
    {
        if (TouchInputState == InputStates.Scrolling)
        {
            camera.Drag(new Vector2(0, (point.Y - LastScrollScreenPosition.Y) * GameScene.WorldUnitsPerPixel), Clock.DeltaTime);
            DidScrollLastTouch |= Travel(point) >= ScrollMoveDelta;
            LastScrollScreenPosition = point;
        }
        else if (TouchInputState == InputStates.TouchStart && Travel(point) > ScrollMoveDelta)
        {
            (TouchInputState, LastScrollScreenPosition) = (InputStates.Scrolling, point);
        }
    }

    private float Travel(Vector2 point) => Vector2.Distance(TouchStartScreenPosition, point);
}
