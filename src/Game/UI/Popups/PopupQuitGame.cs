namespace Harborline.Game.UI.Popups;

/// <summary>
/// Asks before the back key closes the game, over the harbour and over the loading screen, which has one of its own. A cut-scene
/// hides the harbour and all of its interface, so over one the question is drawn by a lens of its own above the scene, and no
/// tap reaches the scene while it asks.
/// </summary>
public sealed class PopupQuitGame : BasePopup<PopupQuitGame>
{
    public required UILabel MessageLabel { get; init; }

    private long answeredInFrame = -1;

    /// <summary>
    /// The question is open. The harbour may take the loading screen's place while it asks, and then asks on: the player has not
    /// answered yet.
    /// </summary>
    private static bool isAsking;

    /// <summary>The question's layer while it stands over a cut-scene.</summary>
    public static Layer OverStory { get; } = Layer.Named("Over Story");

    /// <summary>Draws <see cref="OverStory"/> over every other camera, with the main camera's view.</summary>
    public required Camera Lens { get; init; }

    /// <summary>While it asks, and in the frame of the tap that answered, which must not reach what lies behind.</summary>
    public bool IsAsking => IsVisible || answeredInFrame == Clock.Frame;

    public void ConfirmQuit() => Host.Shell.Quit();

    /// <summary>The question was open when the harbour took the loading screen's place; a restart starts unasked.</summary>
    public static void Forget() => isAsking = false;

    protected override void OnStart()
    {
        if (isAsking && !IsVisible)
            Show();
    }

    protected override void OnShow()
    {
        isAsking = true;
        MessageLabel.Text = QuitBody();
        StandOverStory(NarrativeManager.IsCutSceneActive);
        FollowMainCamera();
    }

    protected override void OnLateUpdate()
    {
        if (!IsVisible)
            return;

        // A story may begin while it asks, as a new player's does when the harbour opens under the loading screen's question.
        if (NarrativeManager.IsCutSceneActive != (Node.Layer == OverStory))
            StandOverStory(NarrativeManager.IsCutSceneActive);
        FollowMainCamera();
    }

    protected override void OnHide()
    {
        isAsking = false;
        answeredInFrame = Clock.Frame;
        if (NarrativeManager.IsCutSceneActive)
            NarrativeManager.PreventUITouch();
    }

    // Only a boat with a hired captain fishes while the game is closed; a harbour without one waits as it was left.
    private static string QuitBody() =>
        GameStateManager.StateIfLoaded?.AllSeasonLocationStates.Values.Any(static harbour => harbour.HasAutomatedGenerator) == true
            ? Language.Lookup("quit-body", "Your captains keep fishing while you are away.")
            : Language.Lookup("quit-body-no-captain", "Your harbour will be waiting for you, just as you left it.");

    private void StandOverStory(bool isOverStory)
    {
        Node.Layer = isOverStory ? OverStory : Layer.Default;

        // Elsewhere it stays out: the loading screen has no camera, and a lone lens would show nothing but the question.
        Lens.Node.SetActive(isOverStory);
        if (isOverStory)
            NarrativeManager.EnableUITouch();
    }

    private void FollowMainCamera()
    {
        if (Camera.Main is { } main)
            (Lens.Node.Position, Lens.Size) = (main.Node.Position, main.Size);
    }
}
