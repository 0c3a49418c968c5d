namespace Harborline.Game.Core.Device;

/// <summary>
/// The back key asks whether to quit, whatever is on screen, the loading screen and a cut-scene too; pressed again, it takes the
/// question back. It closes nothing else.
/// </summary>
public sealed class AndroidBackButtonManager : BaseGameManager<AndroidBackButtonManager>
{
    protected override void OnUpdate()
    {
        if (!Keyboard.WasPressed(Key.Escape) || PopupQuitGame.Existing is not { } question)
            return;

        if (question.IsVisible)
            question.Hide();
        else
            question.Show();
    }
}
