/*
 * Imitates a finger at a screen point: it holds a Began touch, schedules EndTouch for a moment
 * later, clicks the interface there at once, and leaves a marker that destroys itself after two
 * seconds.
 */
namespace Harborline.Game.Scene.Touches;

/// <summary>Clicks the interface at a point as a finger would, and marks the spot.</summary>
public sealed class FakeTouchInputController : BaseGameManager<FakeTouchInputController>
{
    private const float TouchSeconds = 0.1f;
    private const float MarkerSeconds = 2;

    public Touch? FakeTouch { get; private set; }

    public bool HasFakeTouch => FakeTouch is not null;

    public void FakeTouchAtWorldPosition(Vector2 point) => FakeTouchAtScreenPosition(GameScene.Camera.WorldToScreen(point));

    public void FakeTouchAtScreenPosition(Vector2 point)
    {
        FakeTouch = new Touch(TouchPhase.Began, point, Vector2.Zero);
        CoroutineManager.DoLater(EndTouch, TouchSeconds);
        // Graphics under a TouchableObject stand in the harbour and are passed over; the first
        // other one gets the click.
        if (UiInput.AllAt(point).Find(static graphic => graphic.Node.GetAbove<TouchableObject>() is null) is { } top)
            UiInput.Click(top.Node);

        var marker = new SpriteRenderer { Sprite = Art.Get("White-Arrow"), SortingLayer = SortingLayer.Front, SortingOrder = 500 };
        Scenes.Add(marker.Named("FakeTouch").Scaled(20).Rotated(Rng.Range(-45f, 45f)));
        marker.Node.Position = GameScene.Camera.ScreenToWorld(point);
        marker.Invoke(marker.Node.Destroy, MarkerSeconds);
    }

    /// <summary>
    /// Began turns into Ended; from Ended, or with no touch held, the result is null.
    /// </summary>
    public void EndTouch() => FakeTouch = FakeTouch is { Phase: TouchPhase.Began } touch ? touch with { Phase = TouchPhase.Ended } : null;
}
