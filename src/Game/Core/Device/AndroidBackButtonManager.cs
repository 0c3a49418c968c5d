namespace Harborline.Game.Core.Device;

/// <summary>The back key asks whether to quit, whatever popup is on screen; it never closes anything.</summary>
public sealed class AndroidBackButtonManager : BaseGameManager<AndroidBackButtonManager>
{
    protected override void OnUpdate()
    {
        // Behind a cut-scene the question could be neither seen nor answered.
        if (Keyboard.WasPressed(Key.Escape) && !NarrativeManager.IsCutSceneActive)
            PopupQuitGame.Existing?.Show();
    }
}
