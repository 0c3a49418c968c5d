namespace Harborline.Game.UI.Popups;

/// <summary>
/// Asks before the back key closes the game. A cut-scene hides the harbour and all of its interface, so over one the question
/// is drawn by a lens of its own above the scene, and no tap reaches the scene while it asks.
/// </summary>
public sealed class PopupQuitGame : BasePopup<PopupQuitGame>
{
    public required UILabel MessageLabel { get; init; }

    private long answeredInFrame = -1;

    /// <summary>The question's layer while it stands over a cut-scene.</summary>
    public static Layer OverStory { get; } = Layer.Named("Over Story");

    /// <summary>Draws <see cref="OverStory"/> over every other camera, with the main camera's view.</summary>
    public required Camera Lens { get; init; }

    /// <summary>While it asks, and in the frame of the tap that answered, which must not reach what lies behind.</summary>
    public bool IsAsking => IsVisible || answeredInFrame == Clock.Frame;

    public void ConfirmQuit() => Host.Shell.Quit();

    protected override void OnShow()
    {
        MessageLabel.Text = QuitBody();
        bool isOverStory = NarrativeManager.IsCutSceneActive;
        Node.Layer = isOverStory ? OverStory : Layer.Default;
        if (isOverStory)
            NarrativeManager.EnableUITouch();
        FollowMainCamera();
    }

    protected override void OnLateUpdate()
    {
        if (IsVisible)
            FollowMainCamera();
    }

    protected override void OnHide()
    {
        answeredInFrame = Clock.Frame;
        if (NarrativeManager.IsCutSceneActive)
            NarrativeManager.PreventUITouch();
    }

    // Only a boat with a hired captain fishes while the game is closed; a harbour without one waits as it was left.
    private static string QuitBody() =>
        GameStateManager.State?.AllSeasonLocationStates.Values.Any(static harbour => harbour.HasAutomatedGenerator) == true
            ? Language.Lookup("quit-body", "Your captains keep fishing while you are away.")
            : Language.Lookup("quit-body-no-captain", "Your harbour will be waiting for you, just as you left it.");

    private void FollowMainCamera()
    {
        if (Camera.Main is { } main)
            (Lens.Node.Position, Lens.Size) = (main.Node.Position, main.Size);
    }
}
