namespace Harborline.Game.Core.Device;

/// <summary>The back key asks whether to quit, whatever is on screen, a cut-scene too; it never closes anything.</summary>
public sealed class AndroidBackButtonManager : BaseGameManager<AndroidBackButtonManager>
{
    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Escape))
            PopupQuitGame.Existing?.Show();
    }
}
